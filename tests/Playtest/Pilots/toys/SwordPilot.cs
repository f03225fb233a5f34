/*
 * Plays the fruit-cutting fields to a win or a loss and times the load that follows. Win builds
 * the play for one level: it walks to the nearest uncut fruit until none is left, then checks the
 * win, the stored level and the next scene. Lose drives into the nearest bomb and checks that the
 * level stays and the same field loads again. Uncut and IsCut decide which fruit still needs a
 * visit.
 */
using Fairground.Games.Toys.Sword;

namespace Fairground.Playtest.Pilots;

public sealed class SwordPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("sword", "cuts every fruit and plays the first field again", Win(1, "sword")),
            new("sword", "cuts every fruit a second time and moves on", Win(2, "sword6"), AtLevel(2)),
            new("sword6", "cuts round two bombs and moves on", Win(3, "sword2"), AtLevel(3)),
            new("sword2", "gets round a row of bombs and moves on", Win(4, "sword4"), AtLevel(4)),
            new("sword4", "cuts a wide field and moves on", Win(5, "sword5"), AtLevel(5)),
            new("sword5", "cuts inside a ring of bombs and moves on", Win(6, "sword7"), AtLevel(6)),
            new("sword7", "cuts along the lanes and moves on", Win(7, "sword8"), AtLevel(7)),
            new("sword8", "cuts through the maze", Win(8, "sword", "sword2", "sword5", "sword7", "sword8"), AtLevel(8)),
            new("sword", "runs into a bomb and tries again", Lose),
        ];

    static Action<Play> Win(int level, params string[] next) =>
        play =>
        {
            var player = play.The<swordPlayer>();
            play.Expect(player.level == level);
            play.Press("Start").Expect(!player.startObj.Active);
            var cut = 0;
            // The list is read afresh for each walk, since the sword may cut other fruit on the
            // way.
            while (Uncut(play).ToList() is [_, ..] left)
            {
                var fruit = left.MinBy(node => node.DistanceTo(player.Node))!;
                play.WalkTo(fruit.Position, until: () => IsCut(fruit) || player.done);
                // Even after the last fruit, done can't yet mean a win, because cut fruit still
                // counts; here it means that a bomb was touched.
                play.Expect(!player.done, "no bomb touched").Expect(IsCut(fruit), $"the {fruit.Name} cut");
                if (++cut == 3)
                    play.Wait(0.1f).Picture("mid");
            }
            // The longest wait is the time a cut fruit lasts, plus one full period between checks,
            // plus a small margin.
            play.LetGo();
            // Cut fruit counts until it has dropped away, so the win waits for that.
            play.Wait(() => player.done, swordSword.CutLife + swordPlayer.CheckPeriod + 0.1f);
            play.Expect(player.winButton.Active && player.winPar.Active && !player.failButton.Active);
            play.Expect(play.World.AllTagged("wc").Count == 0 && play.Store.Int("level") == level + 1);
            // Ticks are noted as soon as done is seen, so the half second spent on the picture
            // counts towards the 2.5 s.
            var won = play.World.Ticks;
            play.Wait(0.5f).Picture("ending");
            var loads = play.World.SceneLoads;
            play.Wait(() => play.World.SceneLoads > loads, 2.6f);
            var after = (play.World.Ticks - won) * World.TickLength;
            play.Expect(MathF.Abs(after - 2.5f) < 0.03f, $"the next field {after.Text()} s after the win");
            // Where several scenes are named, as after level 8, a load of any one of them passes.
            play.Expect(next.Contains(play.World.SceneName), $"a load of {string.Join(" or ", next)}");
        };

    static void Lose(Play play)
    {
        var player = play.The<swordPlayer>();
        play.Press("Start");
        var bomb = play.World.AllTagged("bad").MinBy(node => node.DistanceTo(player.Node))!;
        play.Drive(bomb, until: () => player.done, within: 10);
        var failed = play.World.Ticks;
        play.Wait(0.2f).Picture("mid");
        // The 1 is the default for a level not yet stored, so a loss passes whether nothing or 1
        // is stored.
        play.Expect(player.failButton.Active && !player.winButton.Active && play.Store.Int("level", 1) == 1);
        play.WaitForLoad("sword", within: 1.5f);
        var after = (play.World.Ticks - failed) * World.TickLength;
        play.Expect(MathF.Abs(after - 1.5f) < 0.03f, $"the field again {after.Text()} s after the fail");
    }

    static IEnumerable<Node> Uncut(Play play) => play.World.AllTagged("wc").Where(fruit => !IsCut(fruit));

    /// <summary>
    /// A cut fruit moves to the cut layer before it goes. IsGone comes first so that the collider
    /// is asked only of a fruit still there.
    /// </summary>
    static bool IsCut(Node fruit) => fruit.IsGone || fruit.Get<Collider>().LayerName == swordSword.CutLayer;
}

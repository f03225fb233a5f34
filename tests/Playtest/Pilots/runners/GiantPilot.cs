/*
 * Plays the giant runner to a win on two levels and to a loss on the first. Wins alternates
 * between steering for the green gates and standing by while a gang is fought, then follows the
 * win through to the next scene. Loses uses the same Steer with the choice reversed, so that the
 * giant arrives too small for a gang. Both look the player up afresh after a scene change, because
 * the one they hold belongs to the scene before.
 */
using Fairground.Games.Runners.Giant;

namespace Fairground.Playtest.Pilots;

public sealed class GiantPilot : Pilot
{
    static readonly (string Tag, int Worth)[] Worths = [("good", 5), ("bad", -5)];

    public override IEnumerable<Flight> Flights =>
        [
            new("giant", "grows at the green gates, beats every gang and finishes", play => Wins(play, 1, "giant2")),
            new(
                "giant2",
                "grows at the green gates, beats every gang and finishes",
                play => Wins(play, 2, "giant"),
                AtLevel(2)
            ),
            new("giant", "shrinks at the red gates and is beaten by the first gang", Loses),
        ];

    static void Steer(Play play, bool best = true) => play.SteerByWorth(Worths, playerGiant.XMax, best: best);

    static void Wins(Play play, int level, string next)
    {
        var player = play.The<playerGiant>();
        // Sorted by depth so that the loop below meets the gangs in the order the giant runs into
        // them.
        var fights = play.All<giantAttacker>().OrderBy(fight => fight.Node.Z).ToList();
        play.Picture("opening").Expect(player.size == playerGiant.StartSize && player.body.Scale.X == 0.7f);
        play.Press("Start");
        foreach (var (index, fight) in fights.Index())
        {
            play.Repeat(() => Steer(play), until: () => player.attacking, within: 30).LetGo();
            // Size on entering the fight. Winning must cost some of it but not all, while hp has
            // to be back at 100 afterwards.
            var size = player.size;
            play.Expect(player.Node.X == 0 && size > 0);
            play.Wait(until: () => fight.op.Any(opponent => opponent.hp < 100), within: 3);
            if (index == 0)
                play.Wait(1).Picture("mid");
            play.Wait(until: () => !player.attacking, within: 30);
            if (index == 0)
                play.Wait(0.1f).Picture("bubble");
            play.Expect(fight.op.All(opponent => !opponent.Node.Active && opponent.hp <= 0));
            play.Expect(player.size < size && player.size > 0 && player.hp == 100 && !player.done);
        }
        play.Repeat(() => Steer(play), until: () => player.done, within: 30).LetGo();
        play.Expect(play.Shows("YOU WIN!") && player.winPar.Active && play.World.TimeScale == 1);
        play.Expect(play.Store.Int("level") == level + 1);
        // Time still runs at full speed here, so an unchanged position shows that the player
        // itself has stopped, not the clock.
        var stopped = player.Node.Position;
        play.Wait(0.5f).Expect(player.Node.Position == stopped);
        play.Picture("won").Press("Next").Wait(0.1f).Expect(play.World.SceneName == next);
        play.Expect(!play.The<playerGiant>().began && play.The<playerGiant>().size == playerGiant.StartSize);
    }

    static void Loses(Play play)
    {
        var player = play.The<playerGiant>();
        play.Press("Start");
        play.Repeat(() => Steer(play, best: false), until: () => play.Shows("OH NO!"), within: 40).LetGo();
        play.Picture("lost").Expect(player.done && player.size <= 0 && play.World.TimeScale == 0);
        // The second argument is the fallback for a missing entry, so this holds if the loss
        // stored no level at all.
        play.Expect(!player.bodyPart.Active && !player.winButton.Active && play.Store.Int("level", 1) == 1);
        play.Wait(0.5f).Press("Retry").Wait(0.1f);
        play.Expect(play.World.TimeScale == 1 && play.The<playerGiant>().size == playerGiant.StartSize);
    }
}

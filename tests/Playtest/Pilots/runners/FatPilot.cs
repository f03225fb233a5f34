/*
 * Plays the fat runner through three winning levels and one loss. The winning flights share one
 * routine, which ticks the same eating rule through three stages: licking, first weight gained,
 * done. That rule chooses each tick between steering for gates and holding back before a table.
 * The losing flight pushes straight on into the first table instead.
 */
using Fairground.Games.Runners.Fat;

namespace Fairground.Playtest.Pilots;

public sealed class FatPilot : Pilot
{
    static readonly (string Tag, int Worth)[] Worths = [("good", 1), ("bad", -1)];

    /// <summary>How near a full table the eater stands still to lick it clean.</summary>
    const float Standoff = 2.2f;

    public override IEnumerable<Flight> Flights =>
        [
            new("fat", "licks the tables clean, gulps their dishes and weighs in", play => Wins(play, 1, "fat2")),
            new("fat2", "eats a bigger lane and weighs in", play => Wins(play, 2, "fat3"), AtLevel(2)),
            new("fat3", "eats the biggest tables and weighs in", play => Wins(play, 3, "fat|fat2|fat3"), AtLevel(3)),
            new("fat", "walks into a table with food left on it", Loses),
        ];

    static void Wins(Play play, int level, string next)
    {
        var eater = play.The<fatPlayer>();
        // Counted before the start, since the later check needs fewer tables than this to be left.
        var tables = play.All<fatTable>().Count();
        play.Press("Start");
        play.Repeat(() => Eat(play, eater), until: () => IsLicking(play, eater), within: 30).Picture("licking");
        play.Repeat(() => Eat(play, eater), until: () => eater.body.Weight > 0, within: 30).Picture("mid");
        play.Repeat(() => Eat(play, eater), until: () => eater.done, within: 90);
        play.Expect(play.All<fatTable>().Count() < tables && !eater.failButton.Active);
        play.Repeat(() => play.Push(Vector2.Zero), until: () => play.Shows("WEIGHED IN!"), within: 30).LetGo();
        // Takes the scoring zone nearest along the way to where the eater stopped, then asks that
        // zone whether it admits the eater's final girth.
        var zone = play.All<fatFinish>()
            .Where(zone => zone.value > 0)
            .MinBy(zone => MathF.Abs(zone.Node.Z - eater.Node.Z))!;
        play.Expect(zone.Admits(eater.bodyChub) && eater.winPar.Active && play.World.TimeScale == 0);
        play.Expect(play.Store.Int("level") == level + 1);
        play.Picture("won")
            .Press("Next")
            .Wait(0.1f)
            .Expect(System.Text.RegularExpressions.Regex.IsMatch(play.World.SceneName, $"^({next})$"));
        // The pattern in next is wrapped in a group with both ends anchored, so "fat|fat2|fat3"
        // accepts just those three whole names.
        play.Expect(play.World.TimeScale == 1 && !play.The<fatPlayer>().began);
    }

    /// <summary>Lines up with the nearest table and stands off it until it is clean, or takes the better gate.</summary>
    static void Eat(Play play, fatPlayer eater)
    {
        var at = eater.Node.Position;
        var table = play.All<fatTable>()
            .Where(table => table.Node.Active && table.Node.Z > at.Z + 0.5f)
            .MinBy(table => table.Node.Z);
        var gate = play.World.AllTagged("good").Concat(play.World.AllTagged("bad")).Where(gate => gate.Z > at.Z - 0.3f);
        // A gate goes first only if it lies more than 1 short of the table: with the table at 12,
        // a gate at 10 is steered for, one at 11.5 is not. Gates count until they are 0.3 behind.
        if (table == null || gate.Any(gate => gate.Z < table.Node.Z - 1))
        {
            play.SteerByWorth(Worths, fatPlayer.XMax);
            return;
        }
        var across = Math.Clamp((table.Node.X - at.X) * 3, -1, 1);
        var distance = table.Node.Z - at.Z;
        // Two units from a table that still needs 4, the push is a third backward; once needed is
        // 0 it returns to 0 and the eater goes on.
        play.Push(new(across, distance < Standoff && table.needed > 0 ? -1 / 3f : 0));
    }

    /// <summary>
    /// More than 3 must still be needed, so the picture catches a table with plenty left to lick.
    /// </summary>
    static bool IsLicking(Play play, fatPlayer eater) =>
        play.All<fatTable>().Any(table => table.Node.Z - eater.Node.Z < Standoff + 0.3f && table.needed > 3);

    static void Loses(Play play)
    {
        var eater = play.The<fatPlayer>();
        var table = play.All<fatTable>().MinBy(table => table.Node.Z)!;
        // The full forward push brings the eater to the table before it can be licked clean, which
        // is what loses the run.
        play.Press("Start")
            .Repeat(
                () => play.Push(new(Math.Clamp((table.Node.X - eater.Node.X) * 3, -1, 1), 1)),
                until: () => play.Shows("OH NO!"),
                within: 30
            )
            .LetGo();
        play.Picture("mid").Expect(table.needed > 0 && play.World.TimeScale == 0 && !eater.winButton.Active);
        play.Expect(play.Store.Int("level", 1) == 1);
        play.Wait(0.5f).Press("Retry").Wait(0.1f);
        play.Expect(play.World.TimeScale == 1 && play.World.SceneName == "fat");
    }
}

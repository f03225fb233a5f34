/*
 * Plays the three boat levels to a win and runs the first one onto a rock. Wins repeats a round
 * trip, loading at "wc" and unloading at "sell", until the dock is empty, then checks the store
 * that the next scene finds. Its legs go through Sail, which steers by the scene's entry in
 * Fairways and bends away from dangers, while Sinks drives straight at one. The later levels start
 * from a store filled by Arrive.
 */
using Fairground.Games.Transport.Boat;

namespace Fairground.Playtest.Pilots;

public sealed class BoatPilot : Pilot
{
    /// <summary>How far from rocks and sharks the pilot starts to steer away.</summary>
    const float Caution = 2.3f;

    /// <summary>The way round the land of each level, from its near end to its far one.</summary>
    static readonly Dictionary<string, Vector3[]> Fairways = new()
    {
        ["boat"] = [new(1.6f, 0, -2), new(1.4f, 0, 2.4f), new(-1, 0, 5), new(-0.8f, 0, 9.6f)],
        ["boat2"] = [new(4.4f, 0, -0.6f), new(4.6f, 0, 5), new(1.6f, 0, 8.4f)],
        ["boat3"] = [new(2.4f, 0, -1.4f), new(2, 0, 7.4f)],
    };

    public override IEnumerable<Flight> Flights =>
        [
            new("boat", "upgrades and empties the pier", play => Wins(play, "boat2")),
            new("boat2", "empties the pier", play => Wins(play, "boat3"), store => Arrive(store, level: 2)),
            new("boat3", "empties the pier", play => Wins(play, "boat3"), store => Arrive(store, level: 3)),
            new("boat", "runs onto a rock and tries again", Sinks),
        ];

    static void Arrive(Store store, int level)
    {
        store.SetInt("level", level);
        // Level 2 starts with 4 seats and level 3 with 5, so the purchase in Wins, which needs a
        // capacity of 1, does not happen there.
        store.SetInt("capacity", level + 2);
    }

    static void Wins(Play play, string next)
    {
        var boat = play.The<boatPlayer>();
        var (dock, seats) = (boat.pasController, boat.capacity);
        for (var trip = 0; ; trip++)
        {
            Sail(play, "wc", until: () => boat.currentPas > 0);
            play.Wait(until: () => boat.currentPas == boat.capacity || dock.pasCount == 0);
            if (dock.pasCount == 0)
                break;
            // Reckoned before the sale, at 10 a passenger: 5 in hand and 2 aboard must make
            // exactly 25.
            var owed = boat.money + 10 * boat.currentPas;
            if (trip == 1)
                Sail(play, "sell", until: () => MathF.Abs(boat.Node.Z - 3) < 0.3f).Picture("mid");
            Sail(play, "sell", until: () => boat.currentPas == 0).Expect(boat.money == owed);
            if (boat is { capacity: 1, money: >= 20 })
                Sail(play, "upgrade", until: () => boat.upgradeMenu.Active)
                    .Buy("Seats", () => boat.money)
                    .Wait(0.3f)
                    .Picture("boatyard");
        }
        play.WaitToSee("YOU WIN!").Wait(0.8f).Picture("ending").WaitForLoad(next);
        // The boat here is still the one of the finished scene, so its level is the old one. A
        // start with 1 seat must end with 2, and a start with 4 must keep 4.
        play.Expect(play.Store.Int("level") == boat.level + 1 && play.Store.Int("capacity") == Math.Max(seats, 2));
    }

    static void Sinks(Play play)
    {
        play.Drive(play.World.Tagged("bad"), until: () => play.World.TimeScale == 0).Picture("mid");
        play.Wait(0.6f).Picture("ending");
        play.Expect(play.Shows("SUNK!"))
            .Press("Retry")
            .Wait(0.1f)
            .Expect(play.World.TimeScale == 1 && !play.Shows("SUNK!"));
    }

    /// <summary>Follows the fairway to a zone, pushed off and sideways by each danger that is near.</summary>
    static Play Sail(Play play, string zone, Func<bool> until)
    {
        var (boat, goal) = (play.Mover, play.World.Tagged(zone));
        return play.Drive(Course, until, what: $"the boat to reach \"{zone}\"");

        Vector3 Course()
        {
            var way = MathF.Sign(goal.Z - boat.Z);
            // Picks the nearest fairway point that is over 0.5 ahead and short of the goal, or the
            // goal when none is left. Multiplying by the sign of the way makes this work in both
            // directions: from Z 0 to a goal at Z 12 on "boat" it picks 2.4, and from 12 back to 0
            // it picks 9.6.
            var mark = Fairways[play.World.SceneName]
                .Where(point => (point.Z - boat.Z) * way > 0.5f && (goal.Z - point.Z) * way > 0)
                .Append(goal.Position)
                .MinBy(point => point.Z * way);
            var wanted = (mark - boat.Position).Unit();
            var course = wanted;
            foreach (var danger in play.World.AllTagged("bad"))
            {
                var away = (boat.Position - danger.Position).Flat();
                // The sideways push takes the side that agrees with the wanted course, so the boat
                // slips round a danger instead of stalling before it. CopySign gives 1 or -1 even
                // for a dot product of zero, so a side is chosen head-on too.
                var aside = Vector3.Cross(away.Unit(), Axis.Up);
                // Zero beyond Caution, growing as the gap closes: at a distance of 1.3 it is 1,
                // which pushes 3 away and 1 aside against a wanted course of length 1.
                var alarm = MathF.Max(0, Caution - away.Length());
                course += (away.Unit() * 3 + aside * float.CopySign(1, Vector3.Dot(aside, wanted))) * alarm;
            }
            return boat.Position + course.Unit() * MathF.Min(1, boat.DistanceTo(goal));
        }
    }
}

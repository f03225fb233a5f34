/*
 * Plays the lift puzzle in two runs: a small group that first overloads one lift, and a crowd of
 * fourteen from which three must be picked. Both bring people in with Q, wait until they stand
 * still, and then use Send to tap a person and a lift and wait until that person is seated. After
 * that they compare the lift's counts, weights, icons and labels with sums worked out from the
 * people sent. The lifts are told apart by their X position, the one furthest right being the
 * larger.
 */
using Fairground.Games.Puzzles.Elevator;

namespace Fairground.Playtest.Pilots;

public sealed class ElevatorPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("elevator", "overloads the small lift, then moves its people on and sends the big one up full", Fill),
            new(
                "elevator",
                "brings in fourteen people and sends three from the edge of the crowd up in the orange lift",
                Crowd
            )
            {
                IsHeaviest = true,
            },
        ];

    /// <summary>
    /// Shows that people can be picked out of a full ring, and that a lift leaves once its three
    /// seats are taken within its weight limit.
    /// </summary>
    static void Crowd(Play play)
    {
        var lift = play.All<elevatorElevator>().MaxBy(lift => lift.Node.Position.X)!;
        for (var i = 0; i < 14; i++)
            play.Type(Key.Q).Wait(0.7f);
        var guys = play.All<elevatorGuy>().ToList();
        play.Expect(guys.Count == 14);
        // Positions decide who is near the lift, so they are read after every agent has stopped.
        play.Wait(() => guys.All(guy => guy.agent.Velocity == Vector3.Zero), 12, "everyone waiting round the ring");
        play.Picture("mid");
        // Those at the edge of the crowd nearest the lift can get out: three of them who are light enough together.
        var near = guys.OrderBy(guy => guy.Node.DistanceTo(lift.Node)).Take(7).ToList();
        // The index conditions keep each trio once and in order of nearness, so seven people give
        // at most 35 trios and the first hit favours those closest. First throws if no trio is
        // light enough.
        var chosen = (
            from a in near
            from b in near
            from c in near
            where near.IndexOf(a) < near.IndexOf(b) && near.IndexOf(b) < near.IndexOf(c)
            where a.weight + b.weight + c.weight <= lift.weightCapacity
            select new[] { a, b, c }
        ).First();
        foreach (var guy in chosen)
            Send(play, guy, lift);
        var load = chosen.Sum(guy => guy.weight);
        play.Expect(lift.totalWeight == load && load <= lift.weightCapacity && lift.shallMove && lift.greenIcon.Active);
        play.Expect(play.Shows(load + "/" + lift.weightCapacity));
        play.Wait(1).Expect(lift.Node.Position.Y > 3);
    }

    static void Fill(Play play)
    {
        // Taken before anything is touched and compared at the end, to show that this scene leaves
        // the store alone.
        var (stored, version) = (play.Store.Numbers.Count, play.Store.Version);
        var lifts = play.All<elevatorElevator>().OrderBy(lift => lift.Node.Position.X).ToList();
        var (small, big) = (lifts[0], lifts[1]);
        play.Expect(
            small.capacity == 2 && small.weightCapacity == 150 && big.capacity == 3 && big.weightCapacity == 250
        );

        for (var i = 0; i < 3; i++)
            play.Type(Key.Q).Wait(0.9f);
        var guys = play.All<elevatorGuy>().ToList();
        // The rest of the run rests on these weights: 90 + 100 = 190 overloads the small lift's
        // 150, while 60 + 90 + 100 = 250 just meets the big lift's limit.
        play.Expect(
            guys.Select(guy => guy.weight).SequenceEqual([60, 90, 100]),
            "the first three weigh 60, 90 and 100"
        );
        play.Wait(() => guys.All(guy => guy.agent.Velocity == Vector3.Zero), 8, "everyone waiting on the ring");
        play.Expect(play.Shows("60KG") && play.Shows("90KG") && play.Shows("100KG"));
        var (light, middle, heavy) = (guys[0], guys[1], guys[2]);

        // 90 and 100 are more than the small lift takes: it is full, and shows red, and stays.
        Send(play, middle, small);
        Send(play, heavy, small);
        // Both seats are taken, yet the lift must stay down because 190 is over 150: a full count
        // alone does not send it.
        play.Expect(small.guyCount == 2 && small.totalWeight == 190 && play.Shows("190/150"));
        play.Expect(small.redIcon.Active && !small.greenIcon.Active);
        play.Wait(1).Expect(!small.shallMove && small.Node.Position.Y == 0);
        play.Picture("mid");

        // Moved on to the big lift one by one, they give their seats back as they step off.
        Send(play, light, big);
        // With the heavy one gone the small lift drops from 190 to 90 and turns green, while the
        // big one holds 60 + 100 = 160. The middle one goes last, which fills the big lift.
        Send(play, heavy, big);
        play.Expect(small.guyCount == 1 && small.totalWeight == 90 && small.greenIcon.Active && !small.redIcon.Active);
        play.Expect(play.Shows("90/150") && play.Shows("160/250"));
        Send(play, middle, big);
        play.Expect(small.guyCount == 0 && small.totalWeight == 0 && play.Shows("0/150"));
        play.Expect(big.guyCount == 3 && big.totalWeight == 250 && big.greenIcon.Active && play.Shows("250/250"));
        play.Expect(big.shallMove);
        // The lift may already be moving, so the climb is measured from here. The people are held
        // to the same height, which shows that they ride along.
        var from = big.Node.Position.Y;
        play.Wait(1);
        play.Expect(
            big.Node.Position.Y > from + 3 && guys.All(guy => guy.Node.Position.Y > from + 3),
            "the full lift going up"
        );
        play.Expect(!small.shallMove && small.Node.Position.Y == 0);
        play.Expect(play.Store.Numbers.Count == stored && play.Store.Version == version, "nothing stored");
    }

    /// <summary>Taps the person, then the lift's back wall, and waits for them to sit down there.</summary>
    static void Send(Play play, elevatorGuy guy, elevatorElevator lift)
    {
        var player = play.The<elevatorPlayer>();
        // Someone in front may cover the chest: the head or the legs may be in the clear.
        foreach (var height in (ReadOnlySpan<float>)[1.2f, 1.7f, 0.5f])
        {
            play.Tap(play.ScreenPointOf(guy.Node.Position + Axis.Up * height)).Wait(0.05f);
            if (player.selectedGuy == guy)
                break;
        }
        play.Expect(player.selectedGuy == guy && guy.isSelected && guy.arrow.Active, "the person chosen");
        // A point given in the lift's own space, so the tap lands on the same part of whichever
        // lift is passed in.
        var wall = lift.Node.ToWorld(new(0, 2, 1));
        play.Tap(play.ScreenPointOf(wall)).Wait(0.05f);
        // For someone moved from another lift hasDone was already true. Seeing it false here keeps
        // the wait below from passing on the old seat.
        play.Expect(player.selectedGuy == null && !guy.arrow.Active && !guy.hasDone, "the person sent");
        play.Wait(() => guy.hasDone && guy.Node.Parent == lift.Node, 10, "the person seated in the lift").Wait(0.05f);
    }
}

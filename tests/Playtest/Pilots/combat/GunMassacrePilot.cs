using Fairground.Games.Combat.GunMassacre;

namespace Fairground.Playtest.Pilots;

public sealed class GunMassacrePilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [new("gunmassacre", "drives into the crowd until the bus is full and the rest run, then ends the run", Ride)];

    static void Ride(Play play)
    {
        var bus = play.The<gunmassacrePlayer>();
        play.Wait(until: () => play.All<gunmassacreSpawner>().Single().count == 0, within: 3);
        // The guns may have shot someone aboard already.
        var (crowd, aboard) = (play.All<transportpeopleGuy>().Count, bus.customerCount);
        play.Expect(crowd > bus.capacity - aboard);

        // Into the crowd: people run to the door or are shot aboard, one each tenth of a second at most.
        play.Drive(
            () => Nearest(play, bus)?.Node.Position ?? bus.Node.Position,
            until: () => bus.customerCount >= 3 && Within(play, bus, transportpeopleGuy.SquaredReach).Count() >= 6,
            within: 20
        );
        play.Picture("mid");
        play.Drive(() => Nearest(play, bus)?.Node.Position ?? bus.Node.Position, until: () => bus.IsFull, within: 40);
        play.Wait(1).Expect(bus.customerCount == bus.capacity);
        play.Expect(play.All<transportpeopleGuy>().Count == crowd - (bus.capacity - aboard));
        play.Expect(bus.Node.Children.Count(child => child.Name == "person") == bus.capacity);

        // Full, the bus drives on among the rest, and those near it run away while the guns go on firing.
        var shots = 0;
        var seen = new HashSet<Node>();
        play.Repeat(
                () =>
                {
                    if (Nearest(play, bus) is { } person)
                        play.SteerAt(person.Node.Position);
                    foreach (var shot in play.All<Shot>())
                        if (seen.Add(shot.Node))
                            shots++;
                },
                until: () => shots >= 3 && RunningAway(play, bus).Any(),
                within: 15
            )
            .LetGo();
        play.Expect(bus.customerCount == bus.capacity).Picture("full");

        // "p" takes a picture of the window; "a" ends the run and freezes it.
        play.Type(Key.P).Expect(play.Host.Screenshots.Contains("screen.jpg"));
        play.Type(Key.A).WaitToSee("GAME OVER", within: 1).Expect(play.World.TimeScale == 0);
        var at = bus.Node.Position;
        play.Wait(1).Expect(bus.Node.Position == at).Picture("over");
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(0.5f);
        play.Expect(play.World.SceneLoads > loads && play.World.TimeScale == 1 && !play.Shows("GAME OVER"));
    }

    static transportpeopleGuy? Nearest(Play play, gunmassacrePlayer bus) =>
        play.All<transportpeopleGuy>().MinBy(guy => guy.Node.SquaredDistanceTo(bus.Node));

    static IEnumerable<transportpeopleGuy> Within(Play play, gunmassacrePlayer bus, float squared) =>
        play.All<transportpeopleGuy>().Where(guy => guy.Node.SquaredDistanceTo(bus.Node) < squared);

    /// <summary>Those within reach of the bus whose way leads them further from it.</summary>
    static IEnumerable<transportpeopleGuy> RunningAway(Play play, gunmassacrePlayer bus) =>
        play.All<transportpeopleGuy>()
            .Where(guy =>
                guy.Node.SquaredDistanceTo(bus.Node) < transportpeopleGuy.SquaredReach
                && Vector3.Dot(guy.agent.Velocity, guy.Node.Position - bus.Node.Position) > 0
            );
}

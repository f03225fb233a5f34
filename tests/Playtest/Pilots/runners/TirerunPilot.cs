/*
 * Drives the tire runner through one run that fills each car and one that arrives at a car with
 * nothing. Wins alternates Gather, which steers for tires until the runner is stopped, with checks
 * that the car took its tires and the run resumed, and ends with a restart. Loses steers with
 * Dodge so that the first stop ends the run, then retries. The runner's carCollided and curCar
 * mark the stop, and both flights read them to know which phase they are in.
 */
using Fairground.Games.Runners.Tirerun;

namespace Fairground.Playtest.Pilots;

public sealed class TirerunPilot : Pilot
{
    static readonly (string Tag, int Worth)[] Worths = [("bluff", 1)];

    public override IEnumerable<Flight> Flights =>
        [
            new("tirerun", "gathers tires and fills every car, which drives off, to the end of the road", Wins),
            new("tirerun", "comes to a car without a tire", Loses),
        ];

    static void Wins(Play play)
    {
        var runner = play.The<tirerunPlayer>();
        // Sorted by distance along the road, so that the loop takes the cars in the order the
        // runner meets them. The check on curCar depends on it.
        var cars = play.All<tirerunCar>().OrderBy(car => car.Node.Z).ToList();
        foreach (var (index, car) in cars.Index())
        {
            // Taken before the stop, since loading brings need down to 0. A car with 1 wheel on
            // and a need of 3 must later show 4 active tires.
            var (wheels, need) = (car.tires.Count(tire => tire.Active), car.need);
            Gather(play, until: () => runner.carCollided);
            play.Expect(runner.curCar == car && play.World.AllTagged("coin").Count >= need);
            var stoppedAt = runner.Node.Z;
            play.Wait(0.3f);
            if (index == 0)
                play.Picture("mid");
            play.Wait(() => !runner.carCollided, within: 3).Expect(!runner.failButton.Active);
            // Every tire went onto the car, which drives off, and the run goes on from where it stopped.
            play.Expect(car.need == 0 && car.shallMove && car.tires.Count(tire => tire.Active) == wheels + need);
            // Checked as soon as the stop clears, so the runner may have moved by less than 0.1.
            // The half second after that must then carry it more than 1 further.
            play.Expect(runner.curCar == null && runner.Node.Z < stoppedAt + 0.1f);
            var carAt = car.Node.Position;
            play.Wait(0.5f).Expect(runner.Node.Z > stoppedAt + 1 && Vector3.Distance(car.Node.Position, carAt) > 2);
        }
        play.Picture("past the cars");
        Gather(play, until: () => runner.over);
        play.LetGo().Expect(play.Shows("ALL ROLLING!") && !runner.failButton.Active && play.Store.Numbers.Count == 0);
        var stopped = runner.Node.Position;
        play.Wait(1).Picture("won").Expect(runner.Node.Position == stopped);
        // The restart may load a scene of the same name, so the load counter, read before the
        // press, is what shows that it happened.
        var loads = play.World.SceneLoads;
        play.Press("Again").Wait(() => play.World.SceneLoads > loads, within: 1);
        play.Expect(!play.The<tirerunPlayer>().over && play.All<tirerunCar>().All(car => !car.shallMove));
    }

    static void Loses(Play play)
    {
        var runner = play.The<tirerunPlayer>();
        play.Repeat(() => Dodge(play, runner), until: () => runner.carCollided, within: 20);
        // Guards the premise of this flight: had one tire been picked up, the stop would not prove
        // what happens without any.
        play.LetGo().Expect(play.World.AllTagged("coin").Count == 0);
        play.Wait(0.1f).Picture("mid").Expect(runner.failButton.Active && play.Shows("OH NO!"));
        var stopped = runner.Node.Position;
        play.Wait(1).Expect(runner.Node.Position == stopped && runner.curCar!.need > 0 && !runner.curCar.shallMove);
        var loads = play.World.SceneLoads;
        play.Press("Retry")
            .Wait(() => play.World.SceneLoads > loads, within: 1)
            .Expect(!play.The<tirerunPlayer>().failButton.Active);
    }

    /// <summary>Steers for the place across the next row that lies furthest from every tire on it.</summary>
    static void Dodge(Play play, tirerunPlayer runner)
    {
        var at = runner.Node.Position;
        // A tire stays in the list until its far edge is 0.3 behind the runner, so the steering
        // does not swing back into it while passing.
        var ahead = play
            .World.AllTagged("bluff")
            .Select(tire => tire.Get<Collider>().Bounds)
            .Where(bounds => bounds.Max.Z > at.Z - 0.3f)
            .ToList();
        // Min throws on an empty list of bounds, so the clear road is handled first by running
        // straight.
        if (ahead.Count == 0)
        {
            play.Push(Vector2.Zero);
            return;
        }
        var nearest = ahead.Min(bounds => bounds.Min.Z);
        // Tires whose near edges lie within 1 of the closest count as one row. The closest itself
        // qualifies, so the row is not empty.
        var row = ahead.Where(bounds => bounds.Min.Z < nearest + 1).ToList();
        // Tries 21 evenly spaced places from -xClamp to xClamp and keeps the one whose nearest
        // tire is furthest away. The gap is negative inside a tire: for one from 0.5 to 1.5, x = 0
        // scores 0.5 and x = 1 scores -0.5.
        var goal = Enumerable
            .Range(-10, 21)
            .Select(step => step * runner.xClamp / 10)
            .MaxBy(x => row.Min(bounds => MathF.Max(bounds.Min.X - x, x - bounds.Max.X)));
        // The push grows with the distance left and is full from a third of a unit, so the runner
        // eases into place: 0.1 to go gives 0.3.
        play.Push(new(Math.Clamp((goal - at.X) * 3, -1, 1), 0));
    }

    /// <summary>Steers across each row for a tire, and runs straight on where none lies ahead.</summary>
    static void Gather(Play play, Func<bool> until) =>
        play.Repeat(() => play.SteerByWorth(Worths, play.The<tirerunPlayer>().xClamp), until, within: 30);
}

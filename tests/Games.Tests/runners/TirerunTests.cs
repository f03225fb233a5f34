/*
 * Checks how a runner feeds carried tires to a car that blocks the road, and what happens when
 * there are too few, too many or some still in flight. Open sets up a standing runner with a
 * chosen load and a car with a chosen need, and RunOn sends it into the car's zone, where
 * carCollided marks the stop. From there the game feeds the car by itself until need reaches zero
 * and the car drives off. Carried counts the tires by their tag, including any dropped on the
 * road.
 */
using Fairground.Games.Runners.Tirerun;

namespace Fairground.Games.Tests;

public class TirerunTests
{
    /// <summary>
    /// The road with the runner standing just short of the first car's zone with so many tires, so that it meets the
    /// zone once it runs on.
    /// </summary>
    static (Play, tirerunPlayer, tirerunCar) Open(int tires, int need)
    {
        var play = new Play("tirerun").Wait(0.1f);
        var runner = play.The<tirerunPlayer>();
        var car = play.All<tirerunCar>().MinBy(car => car.Node.Z)!;
        // The runner is halted first, so that it stays one unit short of the zone while the
        // pickups are brought to it.
        runner.speed = 0;
        runner.Node.Position = new(0, 0, Zone(play, car).Z - 1);
        foreach (var pickup in play.World.AllTagged("bluff").Take(tires).ToList())
            Meet(play, pickup);
        (car.need, car.filled) = (need, 0);
        car.tires.ForEach(wheel => wheel.Hide());
        return (play, runner, car);
    }

    static void RunOn(Play play, tirerunPlayer runner)
    {
        runner.speed = 5;
        // The zone is about one unit away, which takes roughly a fifth of a second at speed 5.
        play.Wait(() => runner.carCollided, within: 1);
    }

    static void Meet(Play play, Node thing)
    {
        thing.Position = play.Mover.Position;
        play.Tick(2);
    }

    static Node Zone(Play play, tirerunCar car) =>
        play.World.AllTagged("wc").Single(zone => zone.Get<tirerunCarcollider>().car == car);

    static int Carried(Play play) => play.World.AllTagged("coin").Count;

    [Fact]
    public void ACarFedAllItNeedsTakesItsWheelsDrivesOffAndLetsTheRunGoOn()
    {
        var (play, runner, car) = Open(tires: 3, need: 3);
        Assert.Equal(3, Carried(play));

        RunOn(play, runner);
        Assert.True(runner.curCar == car);
        var stoppedAt = runner.Node.Z;
        play.Wait(() => car.need == 0, within: 3);
        // The tick at which the last tire went in is noted, since the runner must be released at
        // most 0.075 seconds later. One more tick is allowed because time only moves in whole
        // ticks.
        var lastIn = play.World.Ticks;
        play.Wait(() => !runner.carCollided, within: 0.1f);

        Assert.True((play.World.Ticks - lastIn) * World.TickLength <= 0.075f + World.TickLength);
        Assert.True(car.shallMove && runner.curCar == null && !runner.failButton.Active);
        Assert.Equal((0, 3, 3), (Carried(play), car.filled, car.tires.Count(wheel => wheel.Active)));
        var carAt = car.Node.Position;
        play.Wait(1);
        Assert.Equal(5, Vector3.Distance(car.Node.Position, carAt), 0.2f);
        Assert.True(runner.Node.Z > stoppedAt + 4);
    }

    [Fact]
    public void ACarReachedWithoutATireShowsTheFailButtonAndTheRunnerStays()
    {
        var (play, runner, car) = Open(tires: 0, need: 3);

        RunOn(play, runner);
        var stopped = runner.Node.Position;
        play.Wait(1);

        Assert.True(runner.failButton.Active && runner.carCollided && !car.shallMove);
        Assert.Equal(stopped, runner.Node.Position);
    }

    [Fact]
    public void TiresDroppedByTheRecordingKeyAreFedLikeCarriedOnes()
    {
        var (play, runner, car) = Open(tires: 0, need: 1);

        play.Type(Key.Space);
        var dropped = play.World.AllTagged("coin").Single();
        // A dropped tire has no parent, unlike one taken along, but it carries the same tag and so
        // is found for feeding.
        Assert.Null(dropped.Parent);
        RunOn(play, runner);
        play.Wait(1);

        Assert.True(car.shallMove && !dropped.Active && !runner.failButton.Active);
    }

    [Fact]
    public void ACarriedTireThatTouchesACarGoesOnItLikeAFlyingOne()
    {
        var (play, runner, car) = Open(tires: 2, need: 3);
        var tire = play.World.AllTagged("coin")[0];

        // The tire is put on the car while the runner still stands outside the zone, so touching
        // alone fits it: need goes from 3 to 2 and the first wheel appears.
        tire.Position = car.Node.Position;
        play.Tick(2);

        Assert.False(tire.Active || runner.carCollided);
        Assert.Equal((2, 1), (car.need, car.filled));
        Assert.True(car.tires[0].Active && !car.tires[1].Active);
    }

    [Fact]
    public void ACarFullOfWheelsStillCountsTheTiresThatReachIt()
    {
        var (play, runner, car) = Open(tires: 2, need: 2);
        // All wheels count as fitted before the feeding starts, so filled runs two past the end of
        // the wheel list. The need must still go down to zero and no wheel may be looked up there.
        car.filled = car.tires.Count;

        RunOn(play, runner);
        play.Wait(1.5f);

        Assert.True(car.shallMove && car.need == 0);
        Assert.Equal(car.tires.Count + 2, car.filled);
    }

    [Fact]
    public void SteeringBackOutOfTheZoneAndInAgainEndsTheSecondFeedingOnceTheCarIsGone()
    {
        var (play, runner, car) = Open(tires: 6, need: 4);
        RunOn(play, runner);
        var stoppedAt = runner.Node.Position;

        // Steering still works while the car is fed: back out of the zone, aside, and into it again.
        play.Type(Key.Down, heldFor: 0.2f);
        Assert.True(runner.Node.Z < stoppedAt.Z - 0.5f && runner.carCollided);
        play.Type(Key.Right, heldFor: 0.1f);
        Assert.True(runner.Node.X > stoppedAt.X);
        play.Type(Key.Up, heldFor: 0.3f);
        Assert.True(car.need > 0 && runner.Node.Z > stoppedAt.Z);
        play.Wait(2);

        Assert.True(car.shallMove && runner.curCar == null && !runner.carCollided && !runner.failButton.Active);
        // Going into the zone twice must not leave a feeding repeat behind. Only the 4 tires
        // needed are used, which leaves 2 of the 6.
        Assert.False(runner.IsPending(runner.fillCar));
        Assert.Equal((0, 2), (car.need, Carried(play)));
    }

    [Fact]
    public void ATireStillFlyingWhenItsCarIsLetGoStopsWhereItIs()
    {
        var (play, runner, car) = Open(tires: 2, need: 1);
        var spare = play.World.AllTagged("coin")[1].Get<tirerunTire>();

        RunOn(play, runner);
        play.Wait(() => car.need == 0, within: 1);
        // Sent off in the short time between the last tire going in and the runner's release, so
        // the spare is in flight for a car that needs nothing more.
        spare.shallFly = true;
        play.Wait(() => !runner.carCollided, within: 1);
        // The local position is compared because it leaves out the movement of a parent, so the
        // runner going on doesn't count as the tire flying.
        var left = spare.Node.LocalPosition;
        play.Wait(0.5f);

        Assert.True(spare.Node.Active && car.need < 1);
        Assert.Equal(left, spare.Node.LocalPosition);
    }
}

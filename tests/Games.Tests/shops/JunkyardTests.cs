/*
 * Checks the junkyard from the ordering of wrecks through pressing and the factory to the rental
 * cars and customers. The worker's counters go with rows of figures on the stack, and many tests
 * check that the two stay in step at the ends of a row or while something is in flight. Bring puts
 * goods at the worker's feet to be picked up, and keys or direct calls then pass them on. Places
 * for cars keep an isColliding flag that decides whether a car may be put down.
 */
using Fairground.Games.Shops.Junkyard;

namespace Fairground.Games.Tests;

public class JunkyardTests
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each one has a yard of its own.
    /// </summary>
    readonly Play play = new("junkyard");

    junkyardPlayer Worker => play.The<junkyardPlayer>();

    [Fact]
    public void TheOrderPanelOpensAtNoWrecksAndAnOrderDropsOneAQuarterSecondApart()
    {
        play.Tick();
        Assert.True(play.Shows("Order 0 Wrecks for $0"));

        for (var i = 0; i < 4; i++)
            play.Press("+");
        // Four wrecks at $15 each make $60. The first falls at once and the others at 0.25, 0.5
        // and 0.75 s, so three lie there after 0.7 s.
        play.Expect(play.Shows("Order 4 Wrecks for $60")).Press("Order");
        Assert.False(Worker.orderPanel.IsShown);
        Assert.Single(play.World.AllTagged("coin"));
        play.Wait(0.7f);
        Assert.Equal(3, play.World.AllTagged("coin").Count);
        play.Wait(2);
        Assert.Equal((4, 0), (play.World.AllTagged("coin").Count, Worker.orderCount));
    }

    [Fact]
    public void TheKeysToggleThePanelAndDropFiftyWrecks()
    {
        play.Type(Key.H);
        Assert.False(Worker.orderPanel.IsShown);
        play.Type(Key.H);
        Assert.True(Worker.orderPanel.IsShown);

        // Twenty units away the worker cannot pick up wrecks and spoil the count. Fifty drops a
        // quarter second apart take about 12.5 s, which fits into the 15.
        Worker.Node.Position = Worker.wreckSpawnPos.Position + new Vector3(20, 0, 0);
        play.Type(Key.G).Wait(15);
        Assert.Equal((50, 0), (play.World.AllTagged("coin").Count, Worker.wreckSpawnCount));
    }

    [Fact]
    public void TheKeyZSendsARentalCarOffUnreservedSoACustomerMayStillChooseIt()
    {
        Bring(Worker.factory.carPrefab, 1);
        play.Type(Key.D).Wait(until: () => play.All<junkyardNavmeshcar>().Count == 1, within: 3);
        var car = play.The<junkyardNavmeshcar>();
        // Measured while the car is on its way, as the starting point for the check that Z brings
        // it closer to pos.
        var away = play.Wait(0.5f).The<junkyardNavmeshcar>().Node.DistanceTo(car.pos);

        play.Type(Key.Z).Wait(2);
        Assert.True(car.Node.DistanceTo(car.pos) < away - 1 && !car.isReserved);
        play.Type(Key.F).Wait(0.5f);
        Assert.True(car.isReserved);
    }

    [Fact]
    public void PickUpsAndHandOversPastTheLastFigureChangeNothing()
    {
        play.Type(Key.A).Type(Key.S).Type(Key.D);
        Assert.Equal((0, 0, 0), (Worker.wreckCount, Worker.pressedWreckCount, Worker.carCount));

        // One more than the stack has figures for: the last bale has to stay on the ground.
        Bring(Worker.presser.pressedWreckPrefab, Worker.pressedWrecks.Length + 1);
        Assert.Equal(Worker.pressedWrecks.Length, Worker.pressedWreckCount);
        Assert.Single(play.World.AllTagged("wc"));

        for (var i = 0; i < 25; i++)
            Worker.giveToFactory();
        // Of 25 calls only 18 move a bale, because the factory holds no more. The 12 left over
        // show that the stack began with 30.
        Assert.Equal((18, 12), (Worker.factory.wreckCount, Worker.pressedWreckCount));
    }

    [Fact]
    public void ACarStaysOnTheStackWhileNoPlaceHasEverBeenFree()
    {
        Bring(Worker.factory.carPrefab, 1);
        Array.ForEach(Worker.galleryPlaces, place => place.isColliding = true);

        play.Type(Key.D).Wait(2);

        // With nowhere to go, the car must remain in the count and in sight.
        Assert.Equal((1, true), (Worker.carCount, Worker.cars[0].Active));
    }

    [Fact]
    public void ACustomerWaitsForACarAndOnePickedUpDuringItsFlightIsKept()
    {
        play.Type(Key.F).Wait(2);
        var customer = play.The<junkyardCustomer>();
        Bring(Worker.factory.carPrefab, 1);
        play.Type(Key.D);
        // The second car arrives while the first is still flying to the customer. The end of that
        // flight must not take away the figure that now stands for the second.
        Bring(Worker.factory.carPrefab, 1);

        play.Wait(until: () => customer.IsGone);

        Assert.Equal((1, true), (Worker.carCount, Worker.cars[0].Active));
    }

    [Fact]
    public void ACarMadeUnderTheWorkersFeetLeavesItsPlaceFree()
    {
        var place = Worker.factory.carPlaces[0];
        Worker.Node.Position = place.Node.Position;

        Bring(Worker.factory.carPrefab, 1);

        // Picking the car up has to free the place, or the factory would treat it as taken.
        Assert.Equal((1, false), (Worker.carCount, place.isColliding));
    }

    [Fact]
    public void AFigureHandedOverWhilePoppingInKeepsItsSizeAndIsPressedInFifteenSteps()
    {
        // Read before the pop-in starts, because the animation changes Scale.
        var size = Worker.wrecks[0].Scale;
        Bring(Worker.wreckPrefab, 1);

        // Bring waits only three ticks, so the figure is handed over before it has reached full
        // size.
        play.Type(Key.A).Wait(until: () => Worker.presser.isPressing);
        play.Wait(until: () => Worker.presser.pressedWreckCount == 1, within: 0.79f);

        Assert.Equal(size, Worker.wrecks[0].Scale);
        Assert.Equal(0.25f, Worker.presser.curWreck.Scale.Y, tolerance: 0.001f);
    }

    [Fact]
    public void StackFiguresSwellPastTheirSizeAndSettleInTheirOwnShape()
    {
        Node[] figures = [Worker.wrecks[0], Worker.pressedWrecks[0].Scaled(0.8f, 0.4f, 0.8f)];
        foreach (var figure in figures)
        {
            var size = figure.Scale;
            figure.Show();

            play.Wait(until: () => figure.Scale.Y > size.Y * 1.15f, within: 0.5f).Wait(0.5f);

            Assert.InRange(figure.Scale.X / size.X, 0.94f, 1.001f);
            // The ratio of height to width must survive the swelling; the flat bale keeps its 0.4
            // / 0.8 = 0.5.
            Assert.Equal(size.Y / size.X, figure.Scale.Y / figure.Scale.X, tolerance: 0.001f);
        }
    }

    /// <summary>
    /// A car costs three bales: two wait, four leave one over, and three are spent even when a full
    /// lot means that no car appears.
    /// </summary>
    [Theory]
    [InlineData(2, false, 2, 0)]
    [InlineData(4, false, 1, 1)]
    [InlineData(3, true, 0, 0)]
    public void TheFactorySpendsThreeBalesOnACarEvenWithNowhereToPutIt(int bales, bool isLotFull, int left, int cars)
    {
        Array.ForEach(Worker.factory.carPlaces, place => place.isColliding = isLotFull);
        for (var i = 0; i < bales; i++)
            Worker.factory.getWreckFromPlayer();

        play.Wait(10);

        Assert.Equal((left, cars), (Worker.factory.wreckCount, play.World.AllTagged("good").Count));
    }

    [Fact]
    public void WrecksThatMeetInTheAirAtTheEdgesOfTheDropComeToRestWithinReach()
    {
        Worker.Node.Position = new(0, 0, 10);
        // The far corners of the drop, at its greatest height: each pair meets there and drops under gravity.
        foreach (var x in new[] { -5f, 5f })
        foreach (var z in new[] { -5f, 5f })
        foreach (var aside in new[] { 0f, 0.3f })
            Worker.wreckPrefab.Copy(Worker.wreckSpawnPos.Position + new Vector3(x + aside, 3, z + aside));
        play.Wait(6);

        var yard = Area.Between(-6.3f, 6.3f, -11.4f, 19.4f);
        // The height limit catches a wreck left resting on top of others, the area one that was
        // thrown out sideways when a pair overlapped.
        Assert.All(
            play.World.AllTagged("coin"),
            wreck => Assert.True(yard.Contains(wreck.Position) && wreck.Y < 1.5f, $"a wreck lies at {wreck.Position}")
        );
    }

    /// <summary>
    /// The goods come one at a time with three ticks between them, so each is picked up before the
    /// next one appears. The worker's position is read anew for each.
    /// </summary>
    void Bring(Template thing, int count)
    {
        for (var i = 0; i < count; i++)
        {
            thing.Copy(Worker.Node.Position + Axis.Up * 0.5f);
            play.Tick(3);
        }
    }
}

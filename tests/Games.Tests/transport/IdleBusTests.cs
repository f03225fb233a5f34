/*
 * Drives the idle bus game by keys, pointer and direct calls, and checks its vehicles, queue,
 * truck and money. The shared Play starts with 5000 in the store, so purchases are affordable. The
 * taxi pattern is itself a vehicle on the road and comes first among the vehicles, so the first
 * one made after it is found at index 1.
 */
using Fairground.Games.Transport.IdleBus;
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Games.Tests;

public class IdleBusTests
{
    readonly Play play = new("idlebus", host => host.Store.SetFloat("money", 5000));

    idlebusPlayer Player => play.The<idlebusPlayer>();
    idlebusVehicle Taxi => Player.taxiPrefab.Get<idlebusVehicle>();

    [Fact]
    public void AStoredBusLineIsRestoredForFree()
    {
        // This needs a Play of its own, as the shared one stores 5000: money of 0 beside an active
        // bus shows that restoring it charged nothing.
        var player = new Play("idlebus", host => host.Store.SetInt("bus", 1)).The<idlebusPlayer>();

        Assert.Equal(
            (true, false, false, 0f),
            (player.bus.Active, player.taxiPrefab.Active, player.busButton.Active, player.money)
        );
    }

    [Fact]
    public void AMergeOfNothingStillCosts()
    {
        // With a single vehicle there is nothing to merge, yet 100 goes, and the store already
        // holds the new sum.
        Player.merge();

        Assert.Equal((4900f, 1), (play.Store.Float("money"), play.All<idlebusVehicle>().Count));
    }

    [Fact]
    public void AnEmptyQueueGivesNobodyAndTheVehicleGoesOnAsking()
    {
        Player.spawner.CancelAll();
        Player.spawner.destroyCount = 3;
        Player.spawner.remove();
        // The wait stands first in the tuple, so the taxi's state is read after the 5 seconds too.
        // It must stand still with nobody aboard.
        Assert.Equal((0, false), (play.Wait(5).The<idlebusVehicle>().customerCount, Taxi.shallMove));

        Player.spawner.setspawn();
        play.Wait(until: () => Taxi.customerCount == 3);
    }

    [Fact]
    public void APressOnNothingOrOnAZoneSelectsNothing()
    {
        Assert.Null(play.PointerDown(play.ScreenPointOf(Vector3.Zero)).The<idlebusPlayer>().selectedObj);
        // The pointer is still held down, so without the ground the press now meets nothing at
        // all.
        play.World.Named("ground").Remove();
        Assert.Null(play.Wait(0.1f).The<idlebusPlayer>().selectedObj);
    }

    [Fact]
    public void APressOnAHiddenThingThatIsNoVehicleSelectsNothing()
    {
        var spot = new Vector3(0, 0.5f, 2);
        var ghost = play.World.NewNode("ghost").At(spot).Showing(Props.Crate()).Trigger(Collider.Box(new(2, 2, 2)));
        // The renderer is off but the trigger remains, so the press can still hit the crate. The
        // drag must then leave it in place.
        ghost.Get<Renderer>().Enabled = false;

        play.PointerDown(play.ScreenPointOf(spot)).PointerTo(play.ScreenPointOf(spot + Axis.Right * 2)).LetGo();
        Assert.Equal((null, spot), (Player.selectedObj, ghost.Position));

        var taxi = Taxi.Node.Position;
        // The same press on the taxi does select it and takes it off the path, which shows that
        // the null above is not due to a press that missed.
        play.PointerDown(play.ScreenPointOf(taxi)).Tick();
        Assert.Equal((Taxi.Node, false), (Player.selectedObj, Taxi.onPath));
    }

    [Fact]
    public void OnlyTheFollowerWaitsAndItGoesOnWhenItsBlockerVanishes()
    {
        Player.getMoto();
        var bike = play.All<idlebusVehicle>()[1];
        play.Tick(3);
        Assert.Equal((true, false), (Taxi.shallMove, bike.shallMove));

        // The blocker is hidden, not driven away, so the bike must notice that it is gone within
        // one tick.
        Taxi.Node.Hide();
        play.Tick();
        Assert.True(bike.shallMove);
    }

    [Fact]
    public void ARingFullOfVehiclesStillEarns()
    {
        for (var i = 0; i < 30; i++)
            play.Press("Motorbike").Wait(0.6f);
        var money = play.Wait(20).The<idlebusPlayer>().money;

        play.Wait(until: () => Player.money >= money + 100, within: 60);
    }

    [Fact]
    public void ACopyOfTheLoadedTaxiStartsEmptyAndTheKeyTSparesThePatterns()
    {
        // The taxi is caught while loading, with 2 aboard and standing, so a copy that took over
        // its state would show up below.
        play.Wait(until: () => Taxi is { customerCount: 2, shallMove: false }).Type(Key.T);

        Assert.False(Player.taxiPrefab.IsGone);
        Assert.True(play.All<idlebusVehicle>()[1] is { customerCount: 0, shallMove: true });
    }

    [Fact]
    public void TheRecordingKeysStageVehiclesTheTruckTheBillsAndTheQueue()
    {
        var truck = play.The<idlebusTruck>();
        var bike = Makes(Key.A, seats: 1);
        // The drag takes the bike off the path, so that F has something to bring back to the spawn
        // position.
        play.Drag(play.ScreenPointOf(bike.Node), Vector2.Zero).Wait(1);
        Assert.False(bike.onPath);
        play.Type(Key.F);
        Assert.True(bike.onPath && bike.Node.DistanceTo(Player.vehicleSpawnPos) < 0.5f);

        play.Type(Key.G).Wait(until: () => truck.boxcount == 1);
        foreach (
            var (key, seats) in new[] { (Key.S, 1), (Key.Z, 2), (Key.D, 3), (Key.C, 3), (Key.Space, 1), (Key.X, 1) }
        )
            Makes(key, seats);
        Assert.Equal(idlebusTruck.ParkedX, truck.Node.X);
        play.Type(Key.Q);
        Assert.True(Player.curse.Active);

        var money = Player.money;
        // Money is compared with at least 40 more, not exactly, since the vehicles may earn while
        // the bills are collected.
        play.Type(Key.M).Wait(until: () => play.All<idlebusMoney>().Count == 40, within: 3);
        play.Wait(until: () => play.All<idlebusMoney>().Count == 0);
        Assert.True(Player.money >= money + 40);
        play.Type(Key.T);
        // Of the taxi and the seven vehicles made by keys, only two are left after T.
        Assert.Equal(2, play.All<idlebusVehicle>().Count);

        play.Type(Key.P);
        Assert.Equal(["screen.jpg"], play.Host.Screenshots);
        // The array keeps those who queue now. The live list may lose them or gain others, and
        // could not tell when these have gone.
        ropewayCustomer[] queue = [.. Player.spawner.customers];
        play.Type(Key.W).Wait(until: () => queue.All(customer => customer.IsGone), within: 6);

        // Types the key after a pause and requires exactly one more vehicle with the given number
        // of seats. The newest is last in the list, and is returned.
        idlebusVehicle Makes(Key key, int seats)
        {
            var before = play.All<idlebusVehicle>().Count;
            play.Wait(0.5f).Type(key);
            Assert.Equal(
                (before + 1, seats),
                (play.All<idlebusVehicle>().Count, play.All<idlebusVehicle>()[^1].capacity)
            );
            return play.All<idlebusVehicle>()[^1];
        }
    }

    [Fact]
    public void TheTruckStopsAtItsLastSlot()
    {
        var truck = play.The<idlebusTruck>();

        // Two calls more than there are slots: boxcount must stop at the length of the array, not
        // run past it.
        for (var i = 0; i < truck.boxes.Length + 2; i++)
            truck.getBox();

        Assert.Equal(truck.boxes.Length, truck.boxcount);
    }
}

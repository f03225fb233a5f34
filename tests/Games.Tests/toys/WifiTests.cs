/*
 * Sends signals straight to the printer and checks that two at once yield a single bill, and that
 * one arriving while the slot is taken only moves that bill.
 */
using Fairground.Games.Toys.Wifi;

namespace Fairground.Games.Tests;

public class WifiTests
{
    [Fact]
    public void Two_signals_together_print_one_bill_and_one_over_a_taken_slot_only_pushes()
    {
        var play = new Play("wifi").Wait(0.1f);
        var printer = play.The<wifiPrinter>();
        var signal = play.The<wifiRouter>().wifi;
        // The routers' own timers are stopped, so the two copies below are the only signals that
        // arrive.
        foreach (var router in play.All<wifiRouter>())
            router.CancelAll();

        signal.Copy(at: printer.Node.Position);
        signal.Copy(at: printer.Node.Position);
        play.Wait(0.1f);
        Assert.Single(play.World.AllTagged("coin"));
        Assert.Empty(play.All<wifiWifi>());

        play.Wait(0.2f);
        var bill = play.World.AllTagged("coin")[0];
        var at = bill.Position;
        Assert.True(printer.collisionChecker.collided && !printer.hasChecked);
        signal.Copy(at: printer.Node.Position);
        play.Wait(0.1f);
        Assert.Single(play.World.AllTagged("coin"));
        // The push is 0.1 towards negative Z.
        Assert.Equal(at.Z - 0.1f, bill.Position.Z, 5);
    }
}

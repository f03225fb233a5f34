using Fairground.Games.Toys.WheelVacuum;

namespace Fairground.Games.Tests;

public class WheelVacuumTests
{
    [Fact]
    public void A_bill_braked_below_zero_backs_off_for_one_frame_and_braking_stops_near_rest()
    {
        var play = new Play("wheelvacuum").Wait(0.1f);
        var vacuum = play.The<wheelvacuumPlayer>();
        // Two bills far back on the belt, carried alike: one of them braked below zero.
        var (bill, beside) = (play.All<wheelvacuumMoney>()[^1], play.All<wheelvacuumMoney>()[^2]);
        float Far(wheelvacuumMoney money) => Vector3.Distance(money.Node.Position, money.propeller.Position);
        var (billFar, besideFar) = (Far(bill), Far(beside));

        bill.speed = -0.5f;
        play.Tick();
        var backedOff = Far(bill) - billFar - (Far(beside) - besideFar);
        Assert.InRange(backedOff, 0.009f, 0.011f);
        Assert.Equal(0, bill.speed);

        // Braking takes twice the pull off every 0.075 s while above 0.025, then stops.
        bill.speed = 0.1f;
        bill.decrease();
        Assert.Equal(0.1f - 2 * vacuum.speedIncrease, bill.speed, 5);
        play.Wait(0.5f);
        Assert.Equal(0.02f, bill.speed, 5);
    }
}

/*
 * Checks that a bullet meeting the cash while isEffecting is set neither stops nor changes the
 * cash's scale.
 */
using Fairground.Games.Toys.WheelGun;

namespace Fairground.Games.Tests;

public class WheelGunTests
{
    [Fact]
    public void Bullets_that_reach_the_cash_during_a_pop_fly_on_through_it()
    {
        var play = new Play("wheelgun");
        var cash = play.The<wheelgunMoneyobj>();
        var gun = play.The<wheelgunGun>();
        // One whole pop is let through first, so the scale read afterwards is the resting one.
        play.Wait(() => cash.isEffecting, within: 1.5f);
        play.Wait(() => !cash.isEffecting, within: 0.2f);
        var rest = cash.Node.Scale;

        // A pop held on from outside, so that a whole volley arrives during it.
        cash.isEffecting = true;
        var bullet = gun.bullet.Copy(at: cash.Node.Position + Axis.Up - gun.bullet.Node.Forward * 1.5f);
        play.Wait(0.2f);
        Assert.True(bullet.Active && !bullet.IsGone);
        // The dot product is the distance along the line of flight, so more than 1 means beyond
        // the cash.
        Assert.True(Vector3.Dot(bullet.Position - cash.Node.Position, gun.bullet.Node.Forward) > 1, "past the cash");
        Assert.Equal(rest, cash.Node.Scale);
    }
}

/*
 * Plays the boomerang scene to check its starting values, throw timing, target pay and upgrade
 * buttons. Each test loads its own Play and reads boomerangPlayer, which holds the money, points,
 * cooldown and price labels. Throws and purchases go through presses and keys, while the target
 * test moves a probe node by hand to control each contact.
 */
using Fairground.Games.Growing.Boomerang;
using Fairground.Kit;

namespace Fairground.Games.Tests;

public class BoomerangTests
{
    [Fact]
    public void EveryStartBeginsAfreshWhateverWasBought()
    {
        var play = new Play(
            "boomerang",
            host =>
            {
                // All three stored values differ from the starting ones asserted below, so a start
                // that kept any of them would fail.
                host.Store.SetFloat("money", 3);
                host.Store.SetFloat("cooldown", 0.5f);
                host.Store.SetInt("points", 3);
            }
        );
        var thrower = play.The<boomerangPlayer>();
        play.Wait(0.1f);

        Assert.Equal((9876f, 0.8f, 0), (thrower.money, thrower.cooldown, thrower.points));
        Assert.Equal(("$75", "$300"), (thrower.pointPriceText.Text, thrower.cooldownPriceText.Text));
        Assert.All(thrower.p, row => Assert.False(row.Active));
        Assert.True(play.Shows("9876"));
    }

    [Fact]
    public void TapsWaitForTheCooldownButSpaceThrowsAtOnce()
    {
        var play = new Play("boomerang");
        var thrower = play.The<boomerangPlayer>();
        int Flying() => play.All<boomerangBoomerang>().Count;

        // The second tap comes 0.3 seconds after the first, inside the starting cooldown of 0.8,
        // so one boomerang is out.
        play.Press("Tap").Wait(0.3f).Press("Tap").Wait(0.3f);
        Assert.Equal(1, Flying());
        play.Type(Key.Space).Type(Key.Space, heldFor: 0.05f).Wait(0.3f);
        Assert.Equal(3, Flying());
        // A full cooldown is waited out before this tap. The count of 4 also needs the three
        // earlier boomerangs to be still there.
        play.Wait(thrower.cooldown).Press("Tap").Wait(0.3f);
        Assert.Equal(4, Flying());
    }

    [Fact]
    public void ATargetPaysOnceWhileTippingOverAndAgainOnTheWayBack()
    {
        var play = new Play("boomerang");
        var thrower = play.The<boomerangPlayer>();
        var cap = play.All<boomerangCap>().First(cap => cap.Node.IsShown);
        var face = cap.Node.Position + Axis.Up * RangeModels.FaceHeight;
        var probe = play.World.NewNode("probe").Tagged("coin").Kinematic().Trigger(Collider.Sphere(0.2f));
        var away = face + Axis.Up * 5;
        probe.Position = away;
        play.Wait(0.1f);
        var money = thrower.money;

        void Touch()
        {
            // The cap tips between touches, so the point on its face is worked out again from its
            // current position and Up.
            probe.Position = cap.Node.Position + cap.Node.Up * RangeModels.FaceHeight;
            play.Tick(2);
            probe.Position = away;
            play.Tick(2);
        }

        // The first touch pays 2.5 and the second, made while the cap tips over, pays nothing.
        // Once getBack is set a touch pays 2.5 again, which makes 5 in all.
        Touch();
        Assert.Equal(money + 2.5f, thrower.money);
        Touch();
        Assert.Equal(money + 2.5f, thrower.money);
        play.Wait(0.15f);
        Assert.True(cap.getBack);
        Touch();
        Assert.Equal(money + 5, thrower.money);
        play.Wait(1);
        Assert.False(cap.isHit || cap.getBack);
    }

    [Theory]
    [InlineData(0.75f)] // a cooldown from no rung
    [InlineData(0.4f)]
    public void ACooldownOffTheLadderOrAtItsTopBuysNothing(float cooldown)
    {
        var play = new Play("boomerang");
        var thrower = play.The<boomerangPlayer>();
        thrower.cooldown = cooldown;
        thrower.cooldownPriceText.Text = "$300";

        // The price of 300 is well within the 9876 held, so lack of money cannot be why nothing is
        // bought.
        play.Press("Cooldown").Wait(0.1f);

        Assert.Equal((cooldown, 9876f, "$300"), (thrower.cooldown, thrower.money, thrower.cooldownPriceText.Text));
    }

    [Fact]
    public void TheLettersShowTheRowsForNothing()
    {
        var play = new Play("boomerang");
        var thrower = play.The<boomerangPlayer>();
        foreach (var key in new[] { Key.A, Key.S, Key.D, Key.F })
            play.Type(key);
        play.Wait(0.1f);

        Assert.All(thrower.p, row => Assert.True(row.Active));
        Assert.Equal((9876f, 0, "$75"), (thrower.money, thrower.points, thrower.pointPriceText.Text));
    }
}

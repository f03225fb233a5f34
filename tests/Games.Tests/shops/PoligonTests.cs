/*
 * Checks the shooting range, where single keys drive the keeper, his customers, the guns and the
 * bills. The tests type keys in the order of a visit, with waits for the walking and shooting
 * between them, and then see which props are active. A customer who has left is still held in
 * curCustomer, so the keys must cope with that as well as with no customer at all.
 */
using Fairground.Games.Shops.Poligon;

namespace Fairground.Games.Tests;

public class PoligonTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KeysWithNoLivingCustomerMoveOnlyTheKeepersProps(bool hasOneLeft)
    {
        var play = new Play("poligon");
        var keeper = play.The<poligonPlayer>();
        // The second case needs a customer who has come and gone, so that curCustomer is set but
        // its node no longer exists.
        if (hasOneLeft)
            play.Type(Key.Q).Wait(3).Type(Key.Y).Wait(until: () => keeper.curCustomer!.IsGone);

        foreach (var key in new[] { Key.W, Key.E, Key.R, Key.T, Key.Y, Key.F, Key.H, Key.K })
            play.Type(key);

        // Only the state after the whole row of keys is checked: headset and ammunition back in
        // place, the pistol on the bench, and no bill paid.
        Assert.Equal(
            (false, false, true, true),
            (keeper.headset.Active, keeper.ammo.Active, keeper.ammoAtPlatform.Active, keeper.pistol.Active)
        );
        Assert.Empty(play.All<poligonDollar>());
    }

    [Fact]
    public void TheKeeperPaysOutEveryBillBeforeTheSecondPlatformOpensAndSwapsHisPistol()
    {
        var play = new Play("poligon");
        var keeper = play.The<poligonPlayer>();
        // Read before the payout counts it down. The check that it was above zero proves that the
        // wait below had something to wait for.
        var bills = keeper.dollarToSpawn;

        play.Type(Key.A);
        Assert.False(keeper.platform2.Active);
        play.Wait(until: () => keeper.dollarToSpawn == 0);
        // The last bill and the opening are separate moments: the platform is still closed when
        // the count reaches zero and opens within the next second.
        Assert.False(keeper.platform2.Active);
        play.Wait(until: () => keeper.platform2.Active, within: 1);
        Assert.False(keeper.platform2stuff.Active);
        Assert.True(bills > 0);

        var carried = keeper.selfPistol.Active;
        play.Type(Key.S);
        // The two pistols trade states, so the check holds whichever one the keeper carried.
        Assert.Equal((!carried, carried), (keeper.selfPistol.Active, keeper.pistol2.Active));
    }

    [Fact]
    public void ACustomerWhoseGunIsNotOnTheBenchStillShootsAndLeaves()
    {
        // D puts the rifle on the bench in place of the pistol, while this customer shoots with a
        // pistol.
        var play = new Play("poligon").Type(Key.D).Wait(3).Type(Key.Q).Wait(3).Type(Key.Y);
        var keeper = play.The<poligonPlayer>();
        Assert.True(keeper.curCustomer!.pistol.Active);

        play.Wait(until: () => keeper.curCustomer.IsGone);

        Assert.Equal((false, true), (keeper.pistol.Active, keeper.rifle.Active));
    }

    [Fact]
    public void ABillThatAlreadyTouchesTheKeeperIsTakenWhenItSetsOff()
    {
        var play = new Play("poligon").Type(Key.Q).Wait(3).Type(Key.W).Wait(2);
        var bill = play.The<poligonDollar>();
        // The bill overlaps the keeper before it may be taken, so no new contact will announce it.
        // It must still be there after 0.3 s and gone by 0.7 s.
        bill.Node.Position = bill.player.Position + Axis.Up * 0.5f;

        play.Wait(0.3f);
        Assert.False(bill.IsGone);
        play.Wait(0.4f);
        Assert.True(bill.IsGone);
    }
}

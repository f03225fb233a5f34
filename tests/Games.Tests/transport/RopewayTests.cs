/*
 * Checks the ropeway game across its maps: upgrades, queue, fares, speed boosts and the move to
 * the next map. Open puts the given values into the store as the Play is made, so a test can begin
 * at any stage of progress. Most tests then reach into the queue or the carts, let time run, and
 * compare the result.
 */
using Fairground.Games.Transport.Ropeway;

namespace Fairground.Games.Tests;

public class RopewayTests
{
    /// <summary>
    /// Whole numbers such as level and capacity are stored as floats too. A test that passes no
    /// pairs gets the scene with an untouched store.
    /// </summary>
    static Play Open(string scene, params (string Key, float Value)[] stored) =>
        new(scene, host => Array.ForEach(stored, entry => host.Store.SetFloat(entry.Key, entry.Value)));

    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 30, true)]
    [InlineData(2, 0, false)]
    [InlineData(2, 30, true)]
    public void TheNextMapWantsAtLeastThreeTopsOrLaterFour(int level, int vip, bool isOpen)
    {
        // Capacity, income and speed are at their tops in each row, so only vip varies. Level 1
        // opens with these three, while level 2 needs vip at 30 as the fourth.
        var play = Open(
            "ropeway",
            ("level", level),
            ("vip", vip),
            ("capacity", 6),
            ("income", 6),
            ("speed", 3.25f),
            ("money", 500)
        );
        play.Tick();

        Assert.Equal(isOpen, play.The<ropewayPlayer>().nextlevelButton.Interactable);
    }

    [Fact]
    public void TheFactoryKeysAddCartsAndLoadsForFree()
    {
        var play = Open("ropeway factory");
        var (player, stack) = (play.The<ropewayPlayer>(), play.The<ropewayBoxstackController>().boxes);
        var (cart, stocked, money) = (play.The<ropewayCartFactory>(), stack.Count, player.money);

        // A adds a second cart and C raises the load from 1 to 2, with the money unchanged.
        play.Type(Key.A).Type(Key.C);
        Assert.Equal(
            (2, 2, money),
            (play.All<ropewayCartFactory>().Count(other => other.active), player.factoryCap, player.money)
        );
        play.Wait(until: () => cart.box[1].Active);

        play.Type(Key.A).Type(Key.A).Type(Key.A).Type(Key.A).Type(Key.C);
        Assert.Equal(6, play.All<ropewayCartFactory>().Count(other => other.active));
        // The stack must run empty and then fill up to its first count again, so the six carts
        // cannot use up the boxes for good.
        play.Wait(until: () => stack.Count == 0).Wait(until: () => stack.Count == stocked);
        // The second C has raised the load to 3, so three boxes are dropped together.
        play.Wait(until: () => play.All<ropewayDroppedBox>().Count == 3);
    }

    [Fact]
    public void NothingIsSoldOnceTheNextMapIsBought()
    {
        var play = Open("ropeway", ("capacity", 6), ("income", 6), ("speed", 3.25f), ("money", 2000));

        var money = play.Press("Next map").Press("VIP").The<ropewayPlayer>().moneyText.Node;
        // The direct call does not depend on the button. A level of 2 below, not 3, shows that the
        // map was bought once, and a vip of 0 that the VIP press bought nothing.
        play.The<ropewayPlayer>().buyNext();
        Assert.Equal((false, true), (money.IsShown, money.Parent!.IsShown));
        play.WaitForLoad("ropeway winter");

        Assert.Equal((2, 0, 15f), (play.Store.Int("level"), play.Store.Int("vip"), play.Store.Float("money")));
    }

    [Theory]
    [InlineData("ropeway", 5, 5)]
    [InlineData("ropeway", 80, 6)]
    [InlineData("ropeway factory", 3, 3)]
    [InlineData("ropeway cliff", 3, 3)]
    [InlineData("ropeway cliff", 80, 6)]
    public void StoredCapacityBringsOnlySeatsThatExist(string scene, int capacity, int seats)
    {
        var play = Open(scene, ("capacity", capacity));

        // The three kinds of cart are added up so that one check serves each scene: a kind that
        // the scene lacks adds 0.
        Assert.Equal(
            seats,
            play.All<ropewayCart>().Sum(cart => cart.seat.Count(seat => seat.Active))
                + play.All<ropewayCartCircle>().Count(cart => cart.seat.Active)
                + play.All<ropewayCartFactory>().Count(cart => cart.seat.Active)
        );
    }

    [Fact]
    public void VipsLeaveFirstAndPayMore()
    {
        var play = Open("ropeway", ("capacity", 3), ("income", 6), ("money", 0)).Wait(0.2f);
        var (player, queue) = (play.The<ropewayPlayer>(), play.The<ropewayCustomerSpawn>().customers);
        // The types are changed while the three still queue. The customer at the head stays
        // ordinary, so the VIPs have someone to overtake.
        queue[1].type = queue[2].type = ropewayCustomer.VipType;

        play.Wait(until: () => player.ropeway.customersToDrop == 3);
        Assert.Equal([false, true, true], player.ropeway.v.Select(figure => figure.Active));

        // The first fare is 18 and the three come to 49.5. If the second VIP pays 18 as well, 13.5
        // is left for the ordinary customer.
        Assert.Equal(18, play.Wait(until: () => player.money > 0).The<ropewayPlayer>().money);
        Assert.Equal(49.5f, play.Wait(1).The<ropewayPlayer>().money);
    }

    [Fact]
    public void ACartSkipsAClaimedCustomerAndTakesOutTheOneItTouched()
    {
        var play = Open("ropeway").Wait(0.2f);
        var queue = play.The<ropewayCustomerSpawn>().customers;
        // The claim is made here and no cart holds it, so the head is never fetched and must still
        // be first at the end.
        var (head, second) = (queue.ClaimNext(), queue[1]);

        play.Wait(until: () => second.IsGone, within: 4);

        Assert.Same(head, queue[0]);
        Assert.DoesNotContain(queue, customer => customer.IsGone);
    }

    [Fact]
    public void AClaimEndsWhenItsCustomerIsGone()
    {
        var play = Open("ropeway");
        var cart = play.The<ropewayCart>();

        play.Wait(until: () => cart.cToFly[0] != null);
        cart.cToFly[0]!.Node.Remove();
        play.Tick();

        // A claim left on a removed customer would keep this seat waiting for someone who cannot
        // come.
        Assert.Null(cart.cToFly[0]);
    }

    [Fact]
    public void TheQueueClosesUpBehindOneWhoVanishes()
    {
        var play = Open("ropeway").Wait(0.6f);
        var queue = play.The<ropewayCustomerSpawn>().customers;
        var second = queue[1];

        queue[0].Node.Remove();
        // Removing the node does not take the customer off the list, so the test does both, and
        // second becomes the head.
        queue.RemoveAt(0);

        Assert.True(play.Wait(0.4f).All<ropewayCustomer>().Contains(second) && second.pointCollided);
    }

    [Fact]
    public void AQueuerWalksOnOnlyWhenNobodyStandsBeforeIt()
    {
        var play = Open("ropeway").Wait(6);
        var queue = play.The<ropewayCustomerSpawn>().customers;
        var (front, behind, stranger) = (queue[3], queue[4], queue[^1]);
        var place = behind.Node.Position;
        Assert.False(behind.Node.Get<Agent>().Enabled);

        // A second one comes to stand in its way, and then the one that it queued behind goes.
        Aside(stranger, place + behind.Node.Forward * 0.75f);
        // Both blockers must be in place for a moment before the front one leaves, so that its
        // going alone cannot set the queuer walking.
        play.Wait(0.1f);
        Aside(front, front.Node.Position + Axis.Right * 30);
        play.Wait(0.3f);
        Assert.Equal(place, behind.Node.Position);

        Aside(stranger, stranger.Node.Position + Axis.Left * 30);
        play.Wait(0.3f);
        Assert.True(Vector3.Distance(place, behind.Node.Position) > 0.3f);

        // The agent is switched off before the move, so that it does not steer the customer away
        // from its new place.
        static void Aside(ropewayCustomer customer, Vector3 to)
        {
            customer.lastOrder = true;
            customer.Node.Get<Agent>().Enabled = false;
            customer.Node.Position = to;
        }
    }

    [Fact]
    public void TapsBoostUpToALimitAndWearOffButTheGiftHolds()
    {
        var play = Open("ropeway");
        var player = play.The<ropewayPlayer>();

        for (var i = 0; i < 12; i++)
            play.Tap(Vector2.Zero);
        // The boost is already wearing off between taps, so the speed may lie a little under the
        // limit of 3.
        Assert.InRange(player.totalSpeed, 2.95f, 3);
        Assert.Equal((1.5f, true), (play.Wait(6).The<ropewayPlayer>().totalSpeed, player.speedUpText.Active));

        // Taps wore off within 6 seconds, so a speed of 3 after 15 can only come from the gift.
        Assert.Equal(3, play.Press("Gift").Wait(15).The<ropewayPlayer>().totalSpeed);
        play.Wait(until: () => player.rewardedSpeedMenu.Active, within: 6);
    }

    [Fact]
    public void AnotherGamesValuesStandOnTheRungBelowSoThatFaresArePaidAndTheMapCanBeLeft()
    {
        var play = Open("ropeway", ("capacity", 20), ("income", 0), ("speed", 3.1f), ("vip", 32), ("money", 790));

        // The speed upgrade costs 300, and the first fare of 12 comes in although the stored
        // income is 0.
        play.Press("Speed").Wait(until: () => play.The<ropewayPlayer>().money == 490 + 12);

        // Level 1 asks for three tops: capacity 20 and vip 32 must count as two, and the speed
        // bought from 3.1 as the third.
        play.Press("Next map").WaitForLoad("ropeway winter");
    }
}

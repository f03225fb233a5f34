/*
 * Plays the cable car game headless: purchases and their prices, houses dragged between plots,
 * customers and carts, saving, sound and the connection check. Open and Stored write whole numbers
 * into the store before a map loads, so a test can begin with any money, houses or carts it needs.
 * Purchases go through the cards on screen or straight to the player's methods, and results are
 * read from the player, the world and the store. Tests of saving hand one play's store to the next
 * or compare its version, while the connection test answers from a local server.
 */
using System.Net;
using System.Net.Sockets;
using Fairground.Desktop;
using Fairground.Games.Transport.CableCraze;

namespace Fairground.Games.Tests;

public class CableCrazeTests
{
    [Fact]
    public void PurchasesComeBackAtTheNextLoadButLaterFaresDoNot()
    {
        var (play, player) = Open(("money", 5000));
        play.Press("VIP").Press("VIP").Press("VIP").Press("Speed").Press("Income").Press("House");
        player.buyPassive(0);
        // More carts than one line can take are asked for, so the price label must read MAX after
        // the reload.
        for (var i = 0; i < 6; i++)
            player.addSeatPlatform(0);
        player.unlockPlatform(0);
        // The store holds the money as of the last purchase. Fares earned after it raise
        // player.money only, which is why the wait below must end above paid and the reload must
        // come back to paid.
        var paid = play.Store.Float("money");
        play.Wait(until: () => player.money > paid + 1);

        // A second play on the same store stands for closing the game and opening it again.
        player = new Play(Maps.Valley, store: play.Store).Wait(0.1f).The<cablecrazePlayer>();

        Assert.Equal(paid, player.money, 0.06f);
        Label[] labels =
        [
            player.vipLevelText,
            player.vipPriceText,
            player.speedPriceText,
            player.housePriceText,
            player.platformPriceText[0],
        ];
        Assert.Equal(["Level 6%", "$109.8", "$39", "$25", "MAX"], labels.Select(label => label.Text));
        Assert.Equal(("3.5", "12.6"), (player.speed.Text(), player.customerIncome[0].Text()));
        Assert.All(player.seatsPlatform[0], cart => Assert.True(cart.Get<Cabin>().isActive));
        Assert.Equal(
            (true, true, false),
            (player.passive[0].Active, player.platform[0].Active, player.platform[1].Active)
        );
        Assert.False(player.platformButton[0].Interactable);
    }

    /// <summary>
    /// Equal houses merge into the next level, an empty plot takes the house, and unequal ones stay
    /// apart, as do two of level 5. The counts fit n(n+1)/2 customers for a house of level n, plus
    /// one for a merge: two fours give 10 + 10 + 1 = 21, while two fives stay at 15 + 15 = 30.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 2, 3)]
    [InlineData(4, 4, 0, 5, 21)]
    [InlineData(2, 0, 0, 2, 3)]
    [InlineData(1, 3, 1, 3, 7)]
    [InlineData(3, 1, 3, 1, 7)]
    [InlineData(5, 5, 5, 5, 30)]
    public void AHouseDroppedOnAPlotMergesSitsOrGoesBack(int dragged, int resident, int left, int stays, int customers)
    {
        // Anywhere on the plot will do, also where the house brushes the next one.
        foreach (var miss in new Vector3[] { default, new(1.2f, 0, 0), new(-1.2f, 0, 1.2f) })
        {
            // Each miss gets a fresh scene, since the drop before it has already changed the
            // stored plots.
            var (play, player) = Open(("p", dragged), ("p2", resident));
            Carry(play, player.housePlaces[0].Node, player.housePlaces[1].Node.Position + miss);

            Assert.Equal((left, stays), (play.Store.Int("p"), play.Store.Int("p2")));
            Assert.Equal(customers, player.customerCount[0]);
            // Plots marked as taken must match the houses one for one, in place and in order, so a
            // house that came back or settled sits exactly on its plot.
            Assert.Equal(
                player.housePlaces.Where(plot => plot.collided).Select(plot => plot.Node.Position),
                play.World.AllTagged("house").Select(house => house.Position)
            );
        }
    }

    [Fact]
    public void CustomersComeFromHousesAndPurchasesOnly()
    {
        // A stored 0 leaves the first plot empty; without that entry the map starts with a house
        // of level 1, which would send customers of its own.
        var (play, player) = Open(("p", 0), ("money", 1000));
        play.Wait(10);
        Assert.Equal((0, 0), (player.customerCount.Sum(), play.All<cablecrazeCustomer>().Count));

        play.Press("Add rider").Wait(until: () => play.All<cablecrazeCustomer>().Count == 1);
        // The further five seconds show that one purchase brings one customer and does not start a
        // stream.
        play.Wait(5);
        Assert.Equal((1, 1), (player.customerCount[0], play.All<cablecrazeCustomer>().Count));
    }

    [Theory]
    [InlineData("House")]
    [InlineData("Speed")]
    [InlineData("Income")]
    [InlineData("VIP")]
    [InlineData("Add rider")]
    [InlineData("Merge 3")]
    public void EachPurchaseTakesTheShownPriceAndGivesItsDue(string card)
    {
        var (play, player) = Open(("money", 5000), ("p", 3));
        List<float> prices = [Price()];
        var owned = Owned();
        // Two purchases give three prices, enough to see the price rise after each one.
        for (var bought = 0; bought < 2; bought++)
        {
            play.Buy(card, () => player.money).Wait(0.3f);
            prices.Add(Price());
        }

        Assert.True(prices[0] < prices[1] && prices[1] < prices[2], string.Join(", ", prices));
        // The tuple gathers what the various cards can change, so one comparison serves them all;
        // it shows that something was gained, not which part.
        Assert.NotEqual(owned, Owned());

        float Price() => play.PriceOn(null, play.World.Canvas.Child(card), card);

        (int, int, int, float, float, float) Owned() =>
            (
                player.customerCount[0],
                player.customerCount[1],
                play.World.AllTagged("house").Count,
                player.speed,
                player.customerIncome[0],
                player.vipLevel
            );
    }

    [Fact]
    public void CartsLinesAndEarnersTakeTheirPrices()
    {
        var (play, player) = Open(("money", 20000));
        var before = player.money;
        // The price is read before the purchase, so that it is the amount that was due and not the
        // price of the next cart.
        var cart = player.platformPrice[0];
        player.addSeatPlatform(0);
        Assert.Equal((before - cart, 2), (player.money, player.platformLevel[0]));

        (before, var line) = (player.money, play.PriceOn(null, player.platformUnlockButton[0].Node, "the line"));
        player.unlockPlatform(0);
        Assert.Equal((before - line, 1), (player.money, player.platformUnlocked[0]));

        (before, var earner) = (player.money, play.PriceOn(null, player.passiveButton[0].Node, "the earner"));
        player.buyPassive(0);
        Assert.Equal((before - earner, 1), (player.money, player.passiveUnlocked[0]));
        Assert.Equal((1000, 500), (line, earner));
    }

    [Fact]
    public void AHouseDroppedOffThePlotsGoesBack()
    {
        var (play, player) = Open();
        // The spot is on open ground away from the plots, so both the stored level and the house's
        // position must be as they were before the drag.
        Carry(play, player.housePlaces[0].Node, new(-3, 0, 5));
        Assert.Equal(
            (1, player.housePlaces[0].Node.Position),
            (play.Store.Int("p"), play.World.Tagged("house").Position)
        );
    }

    [Fact]
    public void AFullVillageSellsNoHouse()
    {
        var (play, player) = Open(("money", 5000));
        // The map starts with one house, so eight presses fill the nine plots and the ninth must
        // add nothing.
        for (var i = 0; i < 9; i++)
            play.Press("House").Wait(0.3f);
        Assert.Equal((9, 9), (player.houseLevel, play.World.AllTagged("house").Count));
    }

    [Fact]
    public void NothingOverwritesTheNextMapsStoreOnceItIsPaidFor()
    {
        var (play, player) = Open(("money", 30000), ("p", 3), ("p2", 3));
        player.setNext();
        // Taken after setNext has written the next map's starting values; any later write to the
        // store would raise the version and show up at the end.
        var version = play.Store.Version;

        Action[] purchases =
        [
            player.setNext,
            player.buyHouse,
            player.buyVip,
            player.upgradeSpeed,
            player.upgradeIncome,
            player.addCustomer,
            player.mergeCustomer,
        ];
        Array.ForEach(purchases, buy => buy());
        // These three take the number of a line or an earner, so they need an array of their own.
        Array.ForEach([player.addSeatPlatform, player.unlockPlatform, player.buyPassive], (Action<int> buy) => buy(0));
        // Both plots hold a level 3 house, so this drop would normally merge them and save the
        // result.
        Carry(play, player.housePlaces[0].Node, player.housePlaces[1].Node.Position);
        play.WaitForLoad(Maps.Lagoon);

        // An unchanged version and 500 in money mean that the new map started from what setNext
        // wrote, untouched by the purchases tried during the change.
        Assert.Equal((version, 500f), (play.Store.Version, play.The<cablecrazePlayer>().money));
    }

    [Fact]
    public void TwoCartsNeverClaimOneCustomerAndAClaimEndsWithItsCustomer()
    {
        var (play, player) = Open(("platformLevel", 2), ("p", 2));
        play.Wait(until: () => CabinOf(0).customerShallFly);
        var first = CabinOf(0).cToFly!;

        // Moving the second cart to the trigger makes it look for a customer while the first
        // cart's claim still stands.
        CabinOf(1).Node.Position = play.World.Tagged("trigger").Position;
        play.Tick();
        Assert.NotNull(CabinOf(1).cToFly);
        Assert.NotSame(first, CabinOf(1).cToFly);

        // With its customer gone the first cart has to drop the claim on the next tick, or it
        // would go on waiting for someone who no longer exists.
        first.Remove();
        play.Tick();
        Assert.False(CabinOf(0).customerShallFly || CabinOf(0).hasTaken);

        Cabin CabinOf(int seat) => player.seatsPlatform[0][seat].Get<Cabin>();
    }

    [Theory]
    [InlineData(Maps.Valley, 1, 1)]
    [InlineData(Maps.Valley, 6, 20)]
    [InlineData(Maps.Lagoon, 6, 20)]
    [InlineData(Maps.Canyon, 54500, 54500)]
    public void ACrowdNeverStallsALine(string map, int carts, int speedLevel)
    {
        var play = new Play(
            map,
            Stored(("platformLevel", carts), ("speedLevel", speedLevel), ("p", 5), ("p5", 5), ("p9", 5))
        );
        // The rows run from a single slow cart to counts far beyond what a line can hold, so a
        // stored number that is too large must not jam it either.
        var player = play.The<cablecrazePlayer>();
        player.getRewardedTap();
        while (play.World.Time < 90)
        {
            var money = player.money;
            // A stall shows as ten seconds without more than 1 earned; the loop asks this again
            // and again until 90 seconds of world time have passed.
            play.Wait(until: () => player.money > money + 1, within: 10);
        }
        // The difference is the number of customers who have left the queue. It may not exceed one
        // per cart, and it may dip to -1 for a moment.
        Assert.InRange(player.totalCustomerCount - player.spawner[0].customers.Count, -1, cablecrazePlayer.MostCarts);
    }

    [Fact]
    public void QueuersNeverStandInsideEachOther()
    {
        var play = new Play(Maps.Valley, Stored(("p", 5), ("p5", 5), ("p9", 5))).Wait(20);
        var standing = play.All<cablecrazeCustomer>()
            .Where(customer => customer.pointCollided || customer.halfPointCollided)
            .ToArray();

        // Guards the loop below, which would pass without checking anything if hardly anyone were
        // standing.
        Assert.True(standing.Length > 10);
        // Each customer is compared only with those after it, so a pair is checked once and nobody
        // is measured against themselves.
        foreach (var (i, one) in standing.Index())
        foreach (var other in standing[(i + 1)..])
            Assert.True(one.Node.DistanceTo(other.Node) > 0.5f, $"{one.Node.Position} and {other.Node.Position}");
    }

    [Fact]
    public void TheBoostIsCappedAndGoneTwoSecondsLater()
    {
        var (play, player) = Open();
        for (var i = 0; i < 5; i++)
            play.Tap(new Vector2(0, 600));
        // Five quick taps would add up to more than the limit; the boost must stop at 0.8 of the
        // speed, which makes 1.8 times the speed in total.
        Assert.Equal(0.8f * player.speed, player.speedup, 0.001f);
        Assert.True(play.Wait(1.9f).The<cablecrazePlayer>().totalSpeed > player.speed);
        // The two waits make 2.1 s in all: the boost is still felt at 1.9 s and has gone
        // completely at 2.1 s.
        Assert.Equal(player.speed, play.Wait(0.2f).The<cablecrazePlayer>().totalSpeed);
    }

    [Fact]
    public void FaresAndMusicAreHeardUntilSwitchedOff()
    {
        var (play, player) = Open(("passiveUnlocked", 1));
        var (heard, music) = (play.Host.SoundsStarted, player.Node.Get<Speaker>());
        play.Wait(7);
        Assert.True(music.IsStarted && heard["coin"] >= 2);

        play.Press("Sound").Press("Music");
        // Counted after the switches are pressed, so sounds made up to that moment do not matter.
        // Money must still grow, which proves that fares kept coming and were merely silent.
        var (starts, money) = (heard.Values.Sum(), player.money);
        play.Wait(76);
        Assert.True(!music.IsStarted && heard.Values.Sum() == starts && player.money > money);

        play.Press("Menu").Expect(play.Shows("Sound: Off") && play.Shows("Music: Off")).Press("Quit");
        Assert.True(play.Host.HasQuit);
    }

    [Theory]
    [InlineData(1, Maps.Valley)]
    [InlineData(2, Maps.Lagoon)]
    [InlineData(7, Maps.Canyon)]
    public void ContinueOpensTheStoredLevel(int level, string map) =>
        Assert.Equal(map, new Play(Maps.Menu, Stored(("level", level))).Press("Continue").World.SceneName);

    /// <summary>
    /// Refusal is a port where nobody listens; silence is a server that takes the connection but
    /// never answers, so the check has to run out of time.
    /// </summary>
    [Theory]
    [InlineData("refusal", "Try Again", Maps.Valley)]
    [InlineData("silence", "Back to menu", Maps.Menu)]
    public async Task WithoutAConnectionTheGameFreezesAndOffersAWayOn(string trouble, string button, string scene)
    {
        using var broken = Listen(out var address);
        if (trouble == "refusal")
            broken.Stop();
        var check = new ConnectionCheck(address, TimeSpan.FromSeconds(0.3)).Run();
        // The lambda reads the variable check each time it is called, so the check assigned
        // further down is the one that the retry gets.
        var play = new Play(Maps.Valley, host => host.Connection = () => check);
        await check;
        Assert.Equal((true, 0f), (play.Wait(1).Shows("No internet"), play.World.TimeScale));

        using var server = Listen(out address);
        // The long limit keeps a slow machine from failing the good connection; the reply below
        // ends the check well before it.
        check = new ConnectionCheck(address, TimeSpan.FromMinutes(2)).Run();
        play.Press(button);
        // Plays the server by hand: accept the connection, read the request, then send a complete
        // empty reply. The check can finish only once this is done, so it is awaited afterwards.
        using var client = await server.AcceptSocketAsync();
        await client.ReceiveAsync(new byte[4096]);
        await client.SendAsync("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n"u8.ToArray());
        await check;
        Assert.Equal(
            (false, 1f, scene),
            (play.Wait(0.1f).Shows("No internet"), play.World.TimeScale, play.World.SceneName)
        );

        static TcpListener Listen(out Uri address)
        {
            // Port 0 lets the system choose a free port, and LocalEndpoint then supplies the
            // address and number for the link, so tests running side by side do not collide.
            var server = new TcpListener(IPAddress.Loopback, port: 0);
            server.Start();
            address = new($"http://{server.LocalEndpoint}/");
            return server;
        }
    }

    static (Play, cablecrazePlayer) Open(params (string Key, int Value)[] stored)
    {
        // The 0.6 s lets the map settle before a test reads prices or drags a house.
        var play = new Play(Maps.Valley, Stored(stored)).Wait(0.6f);
        return (play, play.The<cablecrazePlayer>());
    }

    /// <summary>
    /// The entries are written as the host is prepared, before the map reads them. They are whole
    /// numbers, even for money, which the game keeps as a float.
    /// </summary>
    static Action<HeadlessHost> Stored(params (string Key, int Value)[] stored) =>
        host => Array.ForEach(stored, entry => host.Store.SetInt(entry.Key, entry.Value));

    /// <summary>A carried house rides at height 1, so that is where the pointer has to see the spot.</summary>
    static void Carry(Play play, Node plot, Vector3 spot) =>
        play.Drag(play.ScreenPointOf(plot), play.ScreenPointOf(spot + Axis.Up)).Wait(0.2f);
}

/*
 * Builds the on-screen controls and hands them to the controller by writing them into fields of
 * ropewayPlayer, so the player must exist first. Build makes the whole screen for a passenger map,
 * while Shop makes the part that the controller writes to and calls NextMap and Boosts to fill the
 * same group. Presses travel the other way, as methods of the player passed in as callbacks.
 */
namespace Fairground.Games.Transport.Ropeway;

/// <summary>The money, the four upgrade cards, the next map and the two ways to speed up.</summary>
static class RopewayHud
{
    const float CardsY = SafeArea.CardRow;

    public static void Build(Stage stage, ropewayPlayer player, Map map)
    {
        var hud = stage.Hud;
        Shop(stage, player, map.Title);
        hud.Hint("Spend the fares on upgrades");
        hud.TapArea(player.speedUp);
    }

    /// <summary>All that the controller writes to. Gives the group of what is only of use with fares.</summary>
    public static Node Shop(Stage stage, ropewayPlayer player, string title)
    {
        var hud = stage.Hud;
        hud.LevelLabel(title);
        var shop = hud.Group("shop");
        player.moneyText = shop.Counter(Icons.Coin, new(370, Hud.TopRow));

        hud.CardBand(shop);
        var cards = shop.CardRow(4, at: new(0, CardsY));
        (player.capacityButton, player.capacityLevelText, player.capacityPriceText) = cards.Add(
            "Seats",
            Icons.Of(Cableway.Gondola(Palette.Red)),
            player.upgradeRopeway
        );
        (player.speedButton, player.speedLevelText, player.speedPriceText) = cards.Add(
            "Speed",
            Icons.Speed,
            player.upgradeSpeed
        );
        (player.incomeButton, player.incomeLevelText, player.incomePriceText) = cards.Add(
            "Income",
            Icons.Bill,
            player.upgradeIncome
        );
        (player.vipButton, player.vipLevelText, player.vipPriceText) = cards.Add(
            "VIP",
            Icons.Of(Hats.TopHat),
            player.upgradeVip
        );
        // The number is worked out once, from the saved level, while the HUD is built. A save that
        // holds no level counts as level 1.
        NextMap(shop, player, ropewayPlayer.LaddersToTop(stage.World.Host.Store.Int("level", 1) == 1));
        Boosts(hud, shop, player);

        player.curseObj = hud.PointerHand();
        player.finishPar = hud.WinPanel(title: "MOVING ON!", line: "The next map is yours").WithConfetti();
        return shop;
    }

    static void NextMap(Node shop, ropewayPlayer player, int laddersToTop)
    {
        var spot = new Vector2(-355, Hud.TopRow - 10);
        player.nextlevelButton = shop.Button("Next map", player.buyNext, spot, new(320, 136));
        var caption = player.nextlevelButton.Caption();
        caption.FontSize = 42;
        caption.Node.At(0, 24, 0);
        // The price hangs from the caption's parent, 24 below the middle where the caption is 24
        // above, so that both lines share one button. It starts out empty.
        player.nextlevelPriceText = caption.Node.Parent!.Text("", 44, new(0, -24), Palette.Yellow);
        player.nextlevelInfoText = shop.Chip($"Needs {laddersToTop} at MAX", spot - new Vector2(0, 104));
    }

    static void Boosts(Hud hud, Node shop, ropewayPlayer player)
    {
        player.speedUpText = hud.Hint("Tap for speed", stays: true).Under(shop);

        var gift = player.rewardedSpeedMenu = shop.Spot("gift", new(425, 725));
        // Two method groups can't be joined with +, so the first goes into a typed delegate. A
        // press then calls showRewarded and after it rewardSpeed, which is not reached if the
        // first throws.
        Action accept = player.showRewarded;
        gift.GiftButton("SPEED x2", accept + player.rewardSpeed);
    }
}

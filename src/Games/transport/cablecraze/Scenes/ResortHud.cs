/*
 * Builds the interface of a map and connects it to the player both ways: buttons call the player's
 * methods, and the labels, buttons and panels that it will change later are stored in its fields.
 * Build runs once the player has its starting prices, because two of the cards print them straight
 * away. Each helper covers one region of the screen, and the hints and the connection notice are
 * added after the purchases.
 */
namespace Fairground.Games.Transport.CableCraze;

/// <summary>A map's interface: switches and money along the top, purchases along the bottom.</summary>
static class ResortHud
{
    const float CardHeight = 172;
    const float Gap = 10;

    /// <summary>Just above the purchases.</summary>
    const float HintRow = -540;
    const float SwitchSize = 94;

    public static void Build(Stage stage, cablecrazePlayer player, Resort resort)
    {
        var hud = stage.Hud;
        player.moneyText = hud.MoneyCounter();
        player.curIncomeText = hud
            .Node.Plate(new(220, 52), Palette.Ink.WithAlpha(0.75f), new(400, 788))
            .Node.Text("$0/sec", 34, default, Palette.Lime, new(190, 44));
        Switches(hud, player);
        NextMap(stage, player, resort);
        Cards(hud, player);

        Hints(hud, player);
        NoInternet(hud, player);
    }

    static void Switches(Hud hud, cablecrazePlayer player)
    {
        Switch(0, "Menu", Icons.Home, player.gomenu);
        // Sound swaps the picture on its own button, so the player gets that icon along with both
        // sprites.
        player.soundImage = Switch(1, "Sound", Icons.Sound, player.changesound).Get<ButtonLook>().Icon!;
        (player.soundOn, player.soundOff) = (Icons.Sound, ResortIcons.Muted);
        // Music keeps its picture and has the muted sign laid over it as a separate node, which is
        // what the player is given.
        player.musicOffImage = Switch(2, "Music", Icons.Music, player.changemusic).Icon(ResortIcons.Muted, 64).Node;
        hud.Node.RoundButton("Look around", Icons.Swap, player.enableCamText, new(475, HintRow + 10), SwitchSize);

        // Columns are 100 apart and the buttons 94 wide, so 6 is left between them: columns 0, 1
        // and 2 stand at x = -482, -382 and -282.
        Node Switch(int column, string name, Sprite icon, Action click) =>
            hud.Node.RoundButton(name, icon, click, new(column * 100 - 482, Hud.TopRow), SwitchSize).Node;
    }

    static void NextMap(Stage stage, cablecrazePlayer player, Resort resort)
    {
        // This is null when no map follows. The button is still built, so that the player's field
        // is filled, but its price reads just "$" and its node is left inactive. Where there is a
        // next map, the button shows but cannot be pressed at first.
        var move = Maps.After(resort.Level);
        var (button, _) = stage.Hud.Node.Offer(
            "Next map",
            Icons.Flag,
            $"${move?.Price}",
            player.setNext,
            at: new(-2, Hud.TopRow)
        );
        (button.Interactable, button.Node.Active) = (false, move != null);
        player.nextlevelButton = button;
        player.nextlevelPar = stage
            .Hud.WinPanel(title: "MOVING ON!", line: "A new resort is waiting for you")
            .WithConfetti();
    }

    /// <summary>The six purchases, in two rows of three.</summary>
    static void Cards(Hud hud, cablecrazePlayer player)
    {
        hud.CardBand();
        var tray = hud.Group("upgrades", new(0, -775));
        // The plate takes hits itself, so a tap that lands between two cards stops at the tray.
        tray.Plate(new(1120, 420), Palette.Cream, new(0, -18), corner: 0).IsHittable = true;
        (player.houseButton, player.houseLevelText, player.housePriceText) = Card(
            0,
            "House",
            Icons.Home,
            player.buyHouse
        );
        (player.speedButton, player.speedLevelText, player.speedPriceText) = Card(
            1,
            "Speed",
            Icons.Speed,
            player.upgradeSpeed
        );
        (player.incomeButton, player.incomeLevelText, player.incomePriceText) = Card(
            2,
            "Income",
            Icons.Coin,
            player.upgradeIncome
        );
        (player.vipButton, player.vipLevelText, player.vipPriceText) = Card(3, "VIP", Icons.Star, player.buyVip);
        (var add, player.customerLevelText, player.customerPriceText) = Card(
            4,
            "Add rider",
            Icons.Person,
            player.addCustomer,
            player.customerPrice
        );
        (var merge, player.mergeCustomerLevelText, player.mergeCustomerPriceText) = Card(
            5,
            "Merge 3",
            Icons.Up,
            player.mergeCustomer,
            player.mergeCustomerPrice
        );
        // The buttons for adding and merging riders are not handed to the player, unlike the other
        // four, so this readout switches them. It reads money and prices afresh on each run and so
        // follows price changes; having exactly the price is enough.
        tray.Add(
            new Readout(() =>
                (add.Interactable, merge.Interactable) = (
                    player.money >= player.customerPrice,
                    player.money >= player.mergeCustomerPrice
                )
            )
        );

        (Button, Label, Label) Card(int place, string title, Sprite icon, Action buy, float price = 0)
        {
            // The remainder picks the column and whole-number division the row, both centred on
            // the tray. Place 4 is in column 1 and row 1, which gives x = 0 and y = -0.5 × 182 =
            // -91.
            var spot = new Vector2(
                (place % 3 - 1) * (Fittings.OfferWidth + Gap),
                (0.5f - place / 3) * (CardHeight + Gap)
            );
            // Cards given no price open with that of zero, and the returned tag lets the player
            // write the real one.
            var (button, tag) = tray.Offer(title, icon, "$" + price.Text(), buy, Palette.Blue, spot, CardHeight);
            var content = button.Node.Get<ButtonLook>().Content;
            // The icon is found by its child name and raised by 22, which makes room for the level
            // text beneath it at the same x.
            var picture = content.Child("icon").Scaled(0.9f);
            picture.LocalPosition += Axis.Up * 22;
            var level = content.Text("Level 0", 30, new(picture.LocalPosition.X, -48), size: new(108, 36));
            return (button, level, tag);
        }
    }

    static void Hints(Hud hud, cablecrazePlayer player)
    {
        // The opening hint is claimed last, so that it is read first; the others wait under it.
        player.speedUpText = hud.Hint("Tap for speed", stays: true);
        hud.Hint("Buy houses, then drag twins together");
        // Starts hidden, as does the tap offer below; both are kept in the player's fields so that
        // they can be shown later.
        player.camText = hud.Hint("Drag sideways to find more lines", stays: true).Hidden();
        var boost = player.rewardedTapButton = hud.Group("tap offer", new(-380, 735)).Scaled(0.9f).Hidden();
        boost.Offer("Auto tap", Icons.Gift, "60 s", player.getRewardedTap, Palette.Magenta);
    }

    static void NoInternet(Hud hud, cablecrazePlayer player)
    {
        var notice = player.internetMenu = hud.Notice(
            "No internet",
            "This game needs a connection",
            Icons.Wifi,
            Palette.Red,
            player.checkConnection,
            "Try Again"
        );
        // The button is found by its caption, so this name must match the one passed to Notice
        // above.
        notice.Child("Try Again").Add(new RetryLock(player));
        notice.Button("Back to menu", Leave, new(0, -400), new(460, 120), Palette.Blue);

        // The clock is set back to normal speed before leaving, so that a pause or slowdown in
        // force here does not carry over into the menu.
        void Leave()
        {
            player.World.TimeScale = 1;
            player.gomenu();
        }
    }
}

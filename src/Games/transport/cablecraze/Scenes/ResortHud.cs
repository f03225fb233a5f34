namespace Fairground.Games.Transport.CableCraze;

/// <summary>A map's interface: switches and money along the top, purchases along the bottom.</summary>
static class ResortHud
{
    const float CardRow = -780;
    const float OfferRow = -535;
    const float SwitchSize = 96;

    static readonly Sprite Muted = Sketch.Of(
        "muted",
        s => s.Part(Palette.Coral, Form.Box(90, 22, 10).Ringed(4).Turned(45))
    );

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
        CustomerButtons(hud, player);
        Hints(hud, player);
        NoInternet(hud, player);
    }

    static void Switches(Hud hud, cablecrazePlayer player)
    {
        Switch(0, "Menu", Icons.Home, player.gomenu);
        player.soundImage = Switch(1, "Sound", Icons.Sound, player.changesound).Get<ButtonLook>().Icon!;
        (player.soundOn, player.soundOff) = (Icons.Sound, Muted);
        player.musicOffImage = Switch(2, "Music", Icons.Music, player.changemusic).Icon(Muted, 64).Node;
        hud.Node.RoundButton("Look around", Icons.Swap, player.enableCamText, new(475, -400), SwitchSize);

        Node Switch(int column, string name, Sprite icon, Action click) =>
            hud.Node.RoundButton(name, icon, click, new(column * 108 - 470, Hud.TopRow), SwitchSize).Node;
    }

    static void NextMap(Stage stage, cablecrazePlayer player, Resort resort)
    {
        var move = Maps.After(resort.Level);
        var (button, _) = stage.Hud.Node.Offer(
            "Next map",
            Icons.Flag,
            $"${move?.Price}",
            player.setNext,
            at: new(10, Hud.TopRow)
        );
        (button.Interactable, button.Node.Active) = (false, move != null);
        player.nextlevelButton = button;
        player.nextlevelPar = stage.Hud.WinPanel(title: "MOVING ON!", line: "A new resort is waiting for you");
        stage.WinConfetti().Under(player.nextlevelPar).Show();
    }

    static void Cards(Hud hud, cablecrazePlayer player)
    {
        var row = hud.Group("upgrades", new(0, CardRow));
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

        (Button, Label, Label) Card(int column, string title, Sprite icon, Action buy)
        {
            var card = row.UpgradeCard(title, icon, buy, Widgets.CardSpot(column, 4));
            return (card.Button, card.Level, card.Price);
        }
    }

    static void CustomerButtons(Hud hud, cablecrazePlayer player)
    {
        (player.customerLevelText, player.customerPriceText) = Small(
            -380,
            "Add rider",
            Icons.Person,
            player.customerPrice,
            player.addCustomer
        );
        (player.mergeCustomerLevelText, player.mergeCustomerPriceText) = Small(
            380,
            "Merge 3",
            Icons.Up,
            player.mergeCustomerPrice,
            player.mergeCustomer
        );

        var boost = player.rewardedTapButton = hud.Group("tap offer", new(-390, 720)).Hidden();
        boost.Offer("Auto tap", Icons.Gift, "60 s", player.getRewardedTap, Palette.Magenta);

        (Label, Label) Small(float x, string title, Sprite icon, float price, Action buy)
        {
            var group = hud.Group("customers", new(x, OfferRow)).Scaled(0.9f);
            var (_, tag) = group.Offer(title, icon, "$" + price.Text(), buy, Palette.Teal);
            return (group.Text("Level 0", 30, new(-62, 82)), tag);
        }
    }

    static void Hints(Hud hud, cablecrazePlayer player)
    {
        hud.Hint("Buy houses, then drag twins together", y: 705);
        player.speedUpText = hud.Hint("Tap to speed up!", stays: true, y: OfferRow - 15);
        player.camText = hud.Hint("Drag sideways to find more lines", stays: true, y: -400).Hidden();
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
        notice.Child("Try Again").Add(new RetryLock(player));
        notice.Button("Back to menu", Leave, new(0, -400), new(460, 120), Palette.Blue);

        void Leave()
        {
            player.World.TimeScale = 1;
            player.gomenu();
        }
    }
}

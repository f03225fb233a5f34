namespace Fairground.Games.Growing.Tree;

/// <summary>The trees left, the load, the money and the upgrade menu.</summary>
static class TreeHud
{
    public static void Build(Hud hud, playerTree player)
    {
        player.joystick = hud.Joystick();
        player.moneyText = hud.MoneyCounter(Icons.Bill);
        hud.Hint("Saw down every tree and sell the wood");
        player.soldText = hud.Node.Text("", 100, new(0, 330), Palette.Yellow, new(900, 120));
        player.fullText = hud.Node.Text("", 100, new(0, -750), Palette.Coral, new(900, 120));
        Gauges(hud, player);

        var menu = player.buyMenu = hud.Sheet("Upgrades").Hidden();
        var length = menu.UpgradeCard("Length", Icons.Blade, player.upgradeLength, Widgets.CardSpot(0, 2));
        var power = menu.UpgradeCard("Power", Icons.Speed, player.upgradePower, Widgets.CardSpot(1, 2));
        (player.lengthLevelText, player.lengthPriceText) = (length.Level, length.Price);
        (player.powerLevelText, player.powerPriceText) = (power.Level, power.Price);
    }

    static void Gauges(Hud hud, playerTree player)
    {
        var stage = hud.LevelLabel();
        var standing = hud.Counter(Icons.Of(Nature.Pine()), new(-350, Hud.TopRow));
        var load = hud.Node.Bar(Icons.Of(Nature.Log()), Palette.Gold, new(0, -870), width: 620);
        hud.Node.Add(
            new Readout(() =>
            {
                stage.Text = "STAGE " + player.stage;
                standing.Text = player.proceedCheck.Text();
                load.Fill = player.collected / player.capacity;
            })
        );
    }
}

/*
 * Creates the on-screen texts, gauges and upgrade cards and hands them to the player through its
 * fields. The player must exist first, and the fields must be filled before playerTree.Start
 * writes to soldText. Gauges and the cards' money go through lambdas, so they read the current
 * values.
 */
namespace Fairground.Games.Growing.Tree;

/// <summary>The trees left, the load, the money and the upgrade menu.</summary>
static class TreeHud
{
    public static void Build(Hud hud, playerTree player)
    {
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        player.moneyText = hud.MoneyCounter(Icons.Bill);
        hud.Hint("Saw down every tree and sell the wood");
        player.soldText = hud.Node.Text("", 100, new(0, 330), Palette.Yellow, new(900, 120));
        player.fullText = hud.Node.Text("", 100, new(0, -750), Palette.Coral, new(900, 120));
        Gauges(hud, player);

        var menu = player.buyMenu = hud.Sheet("Upgrades").Hidden();
        var cards = menu.CardRow(2, () => player.money);
        (player.lengthLevelText, player.lengthPriceText) = cards.Add("Length", Icons.Blade, player.upgradeLength);
        (player.powerLevelText, player.powerPriceText) = cards.Add("Power", Icons.Speed, player.upgradePower);
    }

    static void Gauges(Hud hud, playerTree player)
    {
        hud.LevelLabel().Reads(() => "STAGE " + player.stage);
        hud.Counter(Icons.Of(Nature.Pine()), new(-350, Hud.TopRow)).Reads(() => player.proceedCheck.Text());
        // playerTree.Frame clamps collected to between 0 and capacity, so the bar gets a share
        // from 0 to 1: 175 of 350 fills half.
        hud.Node.Bar(Icons.Of(Nature.Log()), Palette.Gold, new(0, -870), width: 620)
            .Reads(() => player.collected / player.capacity);
    }
}

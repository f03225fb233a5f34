/*
 * Builds the bee game's controls and hands the labels and panels to the player, which fills and
 * shows them. Build must finish before the player's first Frame, which writes to the labels
 * without a null check.
 */
namespace Fairground.Games.Growing.FlowerGrow;

/// <summary>The money, the upgrade menu with the start button, the button for one more bee, and the end of a run.</summary>
static class FlowerGrowHud
{
    public static void Build(Stage stage, flowergrowPlayer player)
    {
        var hud = stage.Hud;
        player.moneyText = hud.MoneyCounter();
        hud.Hint("Each leaf a bee brings home pays $20");

        var menu = player.upgradeMenu = hud.Sheet("Bees");
        var cards = menu.CardRow(3, () => player.money);
        (player.beeCountLevelText, player.beeCountPriceText) = cards.Add("Bees", Icons.Plus, player.upgradeBeeCount);
        (player.beeSpeedLevelText, player.beeSpeedPriceText) = cards.Add("Speed", Icons.Speed, player.upgradeBeeSpeed);
        (player.beeLifeLevelText, player.beeLifePriceText) = cards.Add("Life", Icons.Heart, player.upgradeBeeLife);
        menu.Button("Start", player.begin, new(0, 400), new(520, 130), icon: Icons.Play);

        // This hangs on the HUD and not on the menu, so it remains when begin hides the menu.
        hud.Node.RoundButton("One more bee", Icons.Plus, player.spawnBeesManually, new(400, 560), 150, Palette.Gold)
            .Node.Chip("+1 BEE", new(0, -115));
        // Kept by the player, whose check shows it once no bee is left.
        player.failButton = hud.FailPanel(title: "ALL HOME!", line: "Every bee has lived its life");
    }
}

/*
 * Connects the boomerang player to its screen: taps and both cards call the player's methods, and
 * the labels made here are handed back for it to write, so the player must exist before Build
 * runs.
 */
namespace Fairground.Games.Growing.Boomerang;

/// <summary>The money, the line that says to tap, and the two upgrade cards along the bottom.</summary>
static class BoomerangHud
{
    public static void Build(Stage stage, boomerangPlayer player)
    {
        var hud = stage.Hud;
        hud.TapArea(player.tap);
        player.moneyText = hud.MoneyCounter();
        hud.Hint("Tap to throw the boomerang");
        hud.CardBand();
        var cards = hud.Node.CardRow(2, () => player.money, new(0, SafeArea.CardRow));
        var rows = cards.Add("Rows", Icons.Plus, player.upgradePoint);
        var cooldown = cards.Add("Cooldown", Icons.Clock, player.upgradeCooldown);
        (player.pointPriceText, player.cooldownPriceText) = (rows.Price, cooldown.Price);
        // Only the price labels go to the player, so the level labels are blanked here.
        rows.Level.Text = cooldown.Level.Text = "";
        player.Node.Add(new Takings(() => player.money) { Height = 2.4f });
    }
}

/*
 * Builds the field's HUD and ties it to the manager: taps and card presses call the manager's
 * methods, and the labels made here go into its fields. The cards get the bank's money through a
 * lambda that looks up manager.storage at each call, so the storage must be set before the lambda
 * first runs.
 */
namespace Fairground.Games.Growing.MoneyField.Scenes;

/// <summary>The bank's count, the tap that grows the field, and the three upgrade cards along the bottom.</summary>
static class FieldHud
{
    public static void Build(Stage stage, moneyfieldManager manager)
    {
        var hud = stage.Hud;
        manager.moneyText = hud.MoneyCounter(Icons.Bill);
        hud.TapArea(manager.grow);
        hud.Hint("Tap to grow the money");
        manager.text = hud.Node.Text("MONEY FIELD", 120, new(0, 560), Palette.Yellow, new(960, 150)).Node.Hidden();

        hud.CardBand();
        var cards = hud.Group("upgrades", new(0, SafeArea.CardRow)).CardRow(3, () => manager.storage.money);
        var pot = cards.Add("Pot", Icons.Plus, manager.upgradePot);
        var speed = cards.Add("Speed", Icons.Clock, manager.upgradeCooldown);
        // The level labels of the other two cards get fixed captions below; for this one the label
        // itself goes to the manager.
        var luck = cards.Add("Diamond", Icons.Star, manager.upgradeDiamond);
        (pot.Level.Text, speed.Level.Text) = ("+1 POT", "FASTER");
        (manager.potPriceText, manager.cooldownPriceText) = (pot.Price, speed.Price);
        (manager.diamondLevelText, manager.diamondPriceText) = (luck.Level, luck.Price);
    }
}

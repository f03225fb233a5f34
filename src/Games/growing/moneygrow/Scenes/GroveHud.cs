/*
 * Builds the grove's screen controls and stores the labels, the joystick and the upgrade sheet in
 * the player's fields, so that the player's code can reach them later. It expects
 * player.moneyStorage to be set before the cards ask for the bank's count.
 */
namespace Fairground.Games.Growing.MoneyGrow.Scenes;

/// <summary>The bank's count, the soldiers waiting, the level, the upgrade panel and the battle's outcome.</summary>
static class GroveHud
{
    public static void Build(Stage stage, moneygrowPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = player.joystickNormal = hud.Joystick();
        player.joystick.DragCue();
        player.moneyText = hud.MoneyCounter(Icons.Bill);
        hud.LevelLabel().Reads(() => "LEVEL " + player.level);
        player.spawnedSoldiersText = hud.Counter(Icons.Person, new(-370, Hud.TopRow));
        hud.Hint("Pick up the falling bills and bring them to the bank");

        var menu = player.upgradeMenu = hud.Sheet("Upgrades", player.close).Hidden();
        // Passed as a function, so each call sees the bank's present count and not the one at
        // build time.
        var cards = menu.CardRow(4, () => player.moneyStorage.moneyCount);
        (player.capacityLevelText, player.capacityPriceText) = cards.Add(
            "Carry",
            Icons.Capacity,
            player.upgradeCapacity
        );
        (player.treeLevelText, player.treePriceText) = cards.Add(
            "Trees",
            Icons.Of(Nature.MoneyTree()),
            player.upgradeTree
        );
        (player.trainLevelText, player.trainPriceText) = cards.Add("Training", Icons.Clock, player.upgradeSoldier);
        (player.armyLevelText, player.armyPriceText) = cards.Add("Army", Icons.Person, player.upgradeArmy);
    }
}

/*
 * Creates the interface and stores its parts in the player's fields, through which ringreapPlayer
 * shows and fills them. It has to run before the planet is built, as ringreapSphere is given
 * player.joystick at that point.
 */
namespace Fairground.Games.Fields.RingReap;

/// <summary>The upgrade menu before a run, the bars during it, and the panel at its end.</summary>
static class RingReapHud
{
    public static void Build(Hud hud, ringreapPlayer player)
    {
        player.joystick = hud.Joystick();
        player.moneyText = hud.MoneyCounter();
        UpgradeMenu(hud, player);

        player.fuelBar = hud.Node.Bar(Icons.Fuel, Palette.Coral, at: new(-270, Hud.TopRow));
        // The bar is only the filling image. Its parent is the whole gauge, which stays hidden
        // until begin shows it.
        player.fuelObj = player.fuelBar.Node.Parent!.Hidden();
        // The hint waits for the run, which the fuel gauge comes with, rather than lie under the menu.
        hud.Hint("Drag to reap, then stop at the barn to sell").Under(player.fuelObj);
        player.capacityBar = hud.Node.Bar(Icons.Of(HarvesterModels.Bale), Palette.Gold, at: new(0, -800), width: 620);
        player.capacityObj = player.capacityBar.Node.Parent!.Hidden();

        // ringreapPlayer sets fullCapacityObj.Active anew in each Frame, which would undo hiding
        // the hint itself. The end panel is therefore given the Hide of a group around it.
        var advice = hud.Group("advice");
        player.fullCapacityObj = hud.Hint("FULL! Stop at the barn", stays: true).Under(advice).Hidden();

        player.noFuelMenu = hud.Notice("Out of fuel!", "The bales aboard are sold for you", Icons.Fuel, Palette.Coral);
        player.noFuelMenu.Add(new Readout(advice.Hide));
    }

    static void UpgradeMenu(Hud hud, ringreapPlayer player)
    {
        var menu = player.upgradeMenu = hud.Group("upgrades");
        // Money is passed as a function, so the cards can read the current sum after each
        // purchase.
        var cards = menu.CardRow(4, () => player.money, at: new(0, -540));
        (player.cutterLevelText, player.cutterPriceText) = cards.Add("Cutter", Icons.Blade, player.upgradeCutter);
        (player.fuelLevelText, player.fuelPriceText) = cards.Add("Fuel", Icons.Fuel, player.upgradeFuel);
        (player.capacityLevelText, player.capacityPriceText) = cards.Add(
            "Capacity",
            Icons.Capacity,
            player.upgradeCapacity
        );
        (player.speedLevelText, player.speedPriceText) = cards.Add("Speed", Icons.Speed, player.upgradeSpeed);
        menu.Button("Start", player.begin, at: new(0, -820), size: new(520, 150), Palette.Green, Icons.Play);
    }
}

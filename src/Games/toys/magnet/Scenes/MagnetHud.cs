/*
 * Builds the magnet game's on-screen controls and hands them to the player component through its
 * fields. The scene calls Build once the repeller exists. The player's Start then hides the
 * joystick and sets the fuel bar's maximum, so both must be assigned before Start runs. From there
 * the player itself shows and hides the menu and the end panels.
 */
namespace Fairground.Games.Toys.Magnet;

/// <summary>The upgrade cards and the start button before a run, the fuel bar during it, and the panels at its end.</summary>
static class MagnetHud
{
    public static void Build(Stage stage, magnetPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.moneyText = hud.MoneyCounter();
        // Read from the store because player.level stays 0 until Start loads it.
        hud.LevelLabel("LEVEL " + stage.World.Store.Int("level", 1));
        player.slider = hud.Node.Slider(Palette.Coral, at: new(-300, SafeArea.SecondRow), width: 380);
        hud.Node.Icon(Icons.Fuel, 90, new(-510 + 45, SafeArea.SecondRow));

        var menu = player.upgradeMenu = hud.Group("upgrades");
        // Passed as a delegate because money is still 0 here; Start loads it later.
        var cards = menu.CardRow(4, () => player.money, at: new(0, -540));
        (player.fuelLevelText, player.fuelPriceText) = cards.Add("Fuel", Icons.Fuel, player.upgradeFuel);
        (player.pushLevelText, player.pushPriceText) = cards.Add("Push", MagnetIcons.Push, player.upgradePush);
        (player.radiusLevelText, player.radiusPriceText) = cards.Add(
            "Radius",
            MagnetIcons.Radius,
            player.upgradeRadius
        );
        (player.speedLevelText, player.speedPriceText) = cards.Add("Speed", Icons.Speed, player.upgradeSpeed);
        menu.Button("Start", player.begin, at: new(0, -820), size: new(520, 150), Palette.Green, Icons.Play);

        hud.Hint("Drag to push everything into the gutters").Under(player.joystick.Node);
        player.noFuelMenu = hud.Notice("Out of fuel!", "Upgrade and try again", Icons.Fuel, Palette.Coral);
        player.wonMenu = hud.WinPanel(line: "Arena cleared");
        player.wonPar = stage.WinConfetti();
    }
}

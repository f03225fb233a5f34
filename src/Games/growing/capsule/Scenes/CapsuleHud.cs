/*
 * Builds the capsule game's screen and hands its parts to the player. Some readouts poll the
 * player through lambdas, while other labels and nodes are stored in its fields for it to write,
 * show or hide. The full sign, menu and replant button start hidden and wait for game code to
 * reveal them.
 */
namespace Fairground.Games.Growing.Capsule;

/// <summary>The level's progress, the load, the upgrade menu and the win.</summary>
static class CapsuleHud
{
    public static void Build(Stage stage, capsulePlayer player)
    {
        var (hud, pill) = (stage.Hud, Icons.Of(PillModels.Emblem, new(10, 0, 40)));
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        player.moneyText = hud.MoneyCounter(Icons.Bill);
        hud.Hint("Mow the capsules, then sell them");
        Progress(hud, player, pill);

        player.fullText = hud.Node.Text("FULL!", 80, new(0, 400), Palette.Red).Node.Hidden();
        UpgradeMenu(hud, player, pill);
        player.winButton = hud.WinPanel(line: "The order is filled");
        player.winPar = stage.WinConfetti();
    }

    /// <summary>
    /// Reloads the world when pressed. Gardener shows it only while no stalk stands and sold plus
    /// unsold capsules fall short of the target.
    /// </summary>
    public static Node ReplantButton(Stage stage) =>
        stage.Hud.Node.Button("Replant", stage.World.Reload, new(0, 560), icon: Icons.Restart).Node.Hidden();

    static void Progress(Hud hud, capsulePlayer player, Sprite pill)
    {
        // Shows the unsold load, so it drops to zero at each sale.
        hud.Counter(pill, new(-350, Hud.TopRow)).Reads(() => player.totalCollected.Text());
        hud.LevelLabel().Reads(() => "LEVEL " + player.level);
        // The cast keeps the fraction: 250 of 500 gives 0.5, where whole numbers would give 0.
        hud.Node.Bar(Icons.Flag, Palette.Lime, new(0, 745), width: 760)
            .Reads(() => (float)player.totalFilled / player.needed);
        // Left empty because the player's Frame writes the text.
        player.needText = hud.Node.Text("", 40, new(20, 745), size: new(600, 50));
    }

    /// <summary>
    /// The first three cards get their level and price from ShowUpgrades while the machine is on
    /// the pad. That method leaves capacity out, so its fixed texts are set once here.
    /// </summary>
    static void UpgradeMenu(Hud hud, capsulePlayer player, Sprite pill)
    {
        // The field must be set, as player.close hides the menu through it, both from the sheet
        // and when the machine leaves the pad.
        var menu = player.upgradeMenu = hud.Sheet("Upgrades", player.close).Hidden();
        var cards = menu.CardRow(4, () => player.money);
        (player.growLevelText, player.growPriceText) = cards.Add("Growth", pill, player.upgradeGrowSpeed);
        (player.knifeLevelText, player.knifePriceText) = cards.Add("Knife", Icons.Blade, player.upgradeKnifeSpeed);
        (player.speedLevelText, player.speedPriceText) = cards.Add("Speed", Icons.Speed, player.upgradeMoveSpeed);
        (player.capacityLevelText, player.capacityPriceText) = cards.Add(
            "Capacity",
            Icons.Capacity,
            player.upgradeCapacity
        );
        (player.capacityLevelText.Text, player.capacityPriceText.Text) = ("NO LIMIT", "Max");
    }
}

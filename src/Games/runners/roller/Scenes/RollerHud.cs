/*
 * Makes the on-screen controls and hands them to the player through its public fields, so Build
 * has to run before the player's first step and frame, which use the joystick and counters. From
 * then on rollerPlayer shows the menu and panels itself. RivalGauge needs the bridge, which the
 * scene makes later.
 */
namespace Fairground.Games.Runners.Roller;

/// <summary>The counters, the upgrade menu of the upgrade pad, and the panels at the end.</summary>
static class RollerHud
{
    public static void Build(Stage stage, rollerPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.moneyText = hud.MoneyCounter();
        player.capacityText = hud.Counter(Icons.Capacity, new(-350, Hud.TopRow));
        player.joystick.DragCue();
        hud.Hint("Scoop up the coin cubes and sell them before the red ball bridges the river");

        var menu = player.upgradeMenu = hud.Sheet("Upgrades", player.close).Hidden();
        var cards = menu.CardRow(2, () => player.money);
        (player.speedLevelText, player.speedPriceText) = cards.Add("Speed", Icons.Speed, player.upgradeSpeed);
        (player.capacityLevelText, player.capacityPriceText) = cards.Add(
            "Capacity",
            Icons.Capacity,
            player.upgradeCapacity
        );
        foreach (var level in (Label[])[player.speedLevelText, player.capacityLevelText])
            level.Text = "LVL 1";
        // $200 is the first price on both ladders. ShowLadders overwrites these texts while the
        // ball stays on the pad, unless the value lies off its ladder.
        foreach (var price in (Label[])[player.speedPriceText, player.capacityPriceText])
            price.Text = "$200";

        player.winText = hud.WinPanel(line: "Every coin cube is sold");
        player.winPar = stage.WinConfetti();
        player.failText = hud.FailPanel(player.restart, line: "The red ball crossed its bridge first");
    }

    /// <summary>How far the rival's bridge has come, under the counters.</summary>
    public static void RivalGauge(Stage stage, rollerBridge bridge)
    {
        var gauge = stage.Hud.Node.Bar(Icons.Flag, Palette.Red, new(0, SafeArea.SecondRow), width: 560);
        // With 117 cubes laid, 351 of 468 remain and the bar reads 0.25; without the cast the
        // division would give 0 and a full bar.
        gauge.Reads(() => 1 - (float)bridge.remaining / rollerBridge.Length);
        gauge.Node.Parent!.Text("RIVAL'S BRIDGE", 30, new(22, 2), size: new(440, 40));
    }
}

namespace Fairground.Games.Shops.Suck;

/// <summary>The load, the level and its goals along the top, the carried cubes along the bottom, and the notices between.</summary>
static class SuckHud
{
    public static void Build(Stage stage, Chart chart, suckPlayer player, suckHouse? house)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint(chart.Hint);
        Prompts(hud, chart, player);
        UpgradeLabels(hud, player);

        player.pieceTexts =
        [
            .. Enumerable.Range(0, Hues.Count).Select(hue => hud.Node.Counter(PieceModels.Icon(hue), width: 216)),
        ];
        player.fullText = Banner(hud, "FULL! Unload on a pad", Palette.Red, y: -750).Node.Parent!;
        player.upgradedText = Banner(hud, "", Palette.Green, y: 420);
        player.upgradeFrame = player.upgradedText.Node.Parent!;

        Sprite[] goalIcons =
            house == null ? [.. Enumerable.Range(0, Hues.Count).Select(PieceModels.Icon)] : [Icons.Home];
        hud.Node.Add(
            new Dashboard
            {
                Player = player,
                Level = hud.LevelLabel(),
                Load = hud.Node.Bar(Icons.Capacity, Palette.Gold, new(-345, Hud.TopRow), width: 290),
                Goals =
                [
                    .. goalIcons.Zip(
                        house == null ? player.taskTexts : [house.remainingText],
                        (icon, source) => (Goal(hud, icon), source)
                    ),
                ],
                // Progress is stored as it is made, so a reload only empties the tank and fills the beds again.
                Refill = hud.Node.Button(
                    "Refill",
                    stage.World.Reload,
                    new(400, Hud.TopRow),
                    new(230, 96),
                    Palette.Blue,
                    Icons.Restart
                ),
            }
        );
        player.levelCompleteCanvas = hud.WinPanel(title: "WELL DONE!", line: "On to the next islands");
        player.levelCompleteCanvas.At(0, -430, 0).Scaled(0.85f);
        player.finishPar = stage.WinConfetti();
        Stranding.Watch(hud, player, chart);
    }

    static Label Goal(Hud hud, Sprite icon)
    {
        var chip = hud.Node.Panel(new(220, 92), Palette.Cream).Node;
        chip.Icon(icon, 76, new(-58, 4));
        return chip.Text("", 54, new(38, 4), Palette.Ink, new(120, 64));
    }

    static Label Banner(Hud hud, string line, Colour colour, float y) =>
        hud.Node.Panel(new(760, 104), colour, new(0, y)).Node.Hidden().Text(line, 52, new(0, 4), size: new(710, 64));

    static void Prompts(Hud hud, Chart chart, suckPlayer player)
    {
        var steering = player.joystick.DragCue();
        // The first level times its own prompt; on the others it stays until the first step.
        if (chart == Charts.All[0])
            steering.Tagged("tutorial");

        var bridge = hud.Group("bridge prompt").Tagged("tutorial2");
        bridge.Add(new BridgePrompt(player, hud.Hint("Bring green cubes here to build the bridge").Under(bridge)));
    }

    /// <summary>The pads show their own levels and are paid in cubes, so these stay out of sight.</summary>
    static void UpgradeLabels(Hud hud, suckPlayer player)
    {
        var menu = hud.Group("upgrades").Hidden();
        (player.hoseLevelText, player.hosePriceText) = Row();
        (player.capacityLevelText, player.capacityPriceText) = Row();
        (player.speedLevelText, player.speedPriceText) = Row();

        (Label, Label) Row() => (menu.Text("", 30), menu.Text("", 30));
    }
}

/*
 * Wires the screen to the race: Build hands the joystick, labels and end panels to the fields
 * through which playerHour and the hourglasses later use them. The prompt, the guide marker and
 * the line on the fail panel are instead given functions that read the state of the race. Build
 * writes into player.hour and each rival's hour, so those must be set before it runs.
 */
namespace Fairground.Games.Combat.Hour;

/// <summary>The level at the top, the three hourglasses under it once the race is on, and one line saying what to do.</summary>
static class HourHud
{
    const float CounterSpacing = 330;

    public static void Build(Stage stage, playerHour player, hourOpponent[] rivals, Node pad)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();

        player.countCanvas = hud.Group("hourglasses", new(0, SafeArea.SecondRow)).Hidden();
        // Columns -1, 0 and 1 put the player's, the red and the orange counter at x -330, 0 and
        // 330.
        player.hour.canvasText = Counter(player.countCanvas, 0, -1);
        foreach (var rival in rivals)
            rival.hour.canvasText = Counter(player.countCanvas, rival.color, rival.color == 1 ? 0 : 1);
        foreach (var rival in rivals)
            stage.Empty("dropout").Add(new Dropout(rival));

        hud.Prompter(() => new(NextStep(player), ShowsStick: player.began && player.sandCount == 0));
        stage.GuideMarker(() => Goal(stage, player, pad));
        player.beginButton = hud.StartPrompt(player.begin, "TAP TO START").Node;
        player.winButton = hud.WinPanel(player.next, title: "YOU WIN!", line: "Both rivals ran out of sand");
        player.loseButton = hud.FailPanel(player.restart);
        // Both kinds of loss show this one panel, so the count tells them apart: spikes touched
        // with 3 left give the trap line.
        player
            .loseButton.Child("line")
            .Get<Label>()
            .Reads(() => player.hour.count == 0 ? "Your hourglass ran dry" : "Mind the spike traps!");
        player.winPar = stage.WinConfetti();
    }

    static Label Counter(Node group, int colour, int column) =>
        group.Counter(Icons.Of(HourModels.Hourglass(HourScene.RacerColours[colour])), new(column * CounterSpacing, 0));

    static string NextStep(playerHour player)
    {
        if (!player.began)
            return "Keep your hourglass running longer than your rivals'";
        if (player.sandCount >= playerHour.MostSand)
            return "Full! Pour the sand into your hourglass";
        if (player.sandCount > 0)
            return "Take more sand, or pour it on your pad";
        return "Walk into the nests with green eggs";
    }

    /// <summary>Over the pad once the player carries much, or its glass runs low; else over the nearest green nest.</summary>
    static Vector3? Goal(Stage stage, playerHour player, Node pad)
    {
        if (!player.began || player.done)
            return null;
        // One sand with the glass at 7 points to the pad, but nine with the glass at 8 still point
        // to a nest. With no sand there is nothing to pour, however low the glass.
        var carrying = player.sandCount >= playerHour.MostSand || (player.sandCount > 0 && player.hour.count < 8);
        if (carrying)
            return pad.Position + Axis.Up * 1.2f;
        // A nest's tag follows the colour of its egg, so red and orange nests are left out; with
        // no green one there is no marker.
        var nest = stage.World.AllTagged("greenParent").Nearest(player.Node.Position);
        return nest == null ? null : nest.Position + Axis.Up * 1.3f;
    }
}

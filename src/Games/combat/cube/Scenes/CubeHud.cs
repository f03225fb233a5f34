namespace Fairground.Games.Combat.Cube;

/// <summary>The level at the top and the life warning under it; the stick, one line of what to do, and the endings.</summary>
static class CubeHud
{
    public static void Build(Stage stage, playerCube player)
    {
        var hud = stage.Hud;
        player.levelText = hud.LevelLabel("Level " + stage.World.Store.Int("level", 1));
        player.warningText = hud.Node.Text("", 52, new(0, SafeArea.SecondRow), Palette.Red.Lighter(0.2f));
        player.joystick = hud.Joystick();
        hud.Hint("Carry each colour to its zone");
        player.joystick.DragCue();
        player.failButton = hud.FailPanel(player.reset, line: "Out of lives");
        player.winButton = hud.WinPanel(player.next, line: "Every zone is full");
        player.winPar = stage.WinConfetti();
    }
}

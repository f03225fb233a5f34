/*
 * Builds the display and hands the player the parts it drives: the stick that steers it and the
 * panel that End shows. The counters and the prompt get functions rather than values, so that they
 * follow the state of the battle.
 */
namespace Fairground.Games.Combat.MergeArmy;

/// <summary>The two armies' counts, the stick over the road, the line that says what to do, and the end panel.</summary>
static class CommanderHud
{
    public static void Build(Stage stage, mergearmyPlayer player)
    {
        var hud = stage.Hud;
        // The stick takes the road ahead, and leaves the army to the pointer.
        player.joystick = hud.Joystick(new(Interface.Size.X, 1060), new(0, 430));
        player.joystick.DragCue();
        hud.Counter(Icons.Person, new(-330, Hud.TopRow)).Reads(() => Soldiers(player).Text());
        hud.Counter(Icons.Of(Troops.Posed(Team.Red.Colour)), new(330, Hud.TopRow)).Reads(() => Enemies(player).Text());
        hud.Prompter(() => NextStep(player));
        player.endPanel = hud.Notice(
            "DEFEAT",
            "The battle is over",
            Icons.Flag,
            Palette.Blue,
            stage.World.Reload,
            "Again"
        );
        // The label is found by its wording, so this text must match the title given to Notice;
        // First throws if no label has it.
        player.text = player.endPanel.AllBelow<Label>().First(label => label.Text == "DEFEAT");
    }

    static int Soldiers(mergearmyPlayer player) => player.World.AllTagged("soldier").Count;

    /// <summary>
    /// A fallen enemy keeps its node for half a second after Die, so the dead flag takes it off the
    /// count at once.
    /// </summary>
    static int Enemies(mergearmyPlayer player) =>
        player.World.All<mergearmyEnemy>().Count(enemy => !enemy.dead && !enemy.IsGone);

    static Cue NextStep(mergearmyPlayer player)
    {
        var z = player.Node.Z;
        // StopFight clears isFighting only a second later; the second wording covers that time,
        // while the army runs back.
        if (player.isFighting)
            return new(
                player.World.All<mergearmyEnemy>().Any(enemy => !enemy.dead) && Near(player)
                    ? "Charge! Break their ranks"
                    : "Fall in again"
            );
        var gate = player.World.AllTagged("trigger").FirstOrDefault(gate => gate.Z > z);
        if (gate != null && gate.Z - z < 14)
            return new($"Steer through the +{mergearmyPlayer.GateSoldiers} gate", ShowsStick: true);
        if (Enemies(player) == 0)
            return new("The road is clear: the battle is won");
        return new("March on to the enemy", ShowsStick: true);
    }

    /// <summary>
    /// The distance is squared and refreshed every half second by checkEnemy, so the limit of 75
    /// means about 8.7 units.
    /// </summary>
    static bool Near(mergearmyPlayer player) => player.dist < mergearmyPlayer.FightUntil;
}

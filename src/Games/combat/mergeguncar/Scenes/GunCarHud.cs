namespace Fairground.Games.Combat.MergeGunCar;

/// <summary>The stick, the keys, the line that walks through them, and the fail text.</summary>
static class GunCarHud
{
    public static void Build(Stage stage, mergeguncarPlayer player)
    {
        var hud = stage.Hud;
        // The stick takes the screen over the road ahead, and leaves the car's guns to the pointer.
        player.joystick = hud.Joystick(new(Interface.Size.X, 760), new(0, 520));
        hud.KeyLegend(("s f g k l", "Guns"), ("d h j i", "Merge"), ("q", "Fire"), ("w", "Stop"), ("a", "End"));
        hud.Prompter(() => NextStep(player));
        player.failText = hud.FailPanel(stage.World.Reload, title: "FAILED", line: "The gun car is out of the fight");
    }

    static Cue NextStep(mergeguncarPlayer player)
    {
        if (!player.g2.Active && !player.gB.Active && !player.gC.Active)
            return new("Press S for a second gun", Key.S);
        if (player.g2.Active)
            return new("Press D to merge the pair", Key.D);
        if (!player.g3.Active && !player.gB2.Active && !player.gC.Active)
            return new("Press F for another gun", Key.F);
        if (!player.g4.Active && !player.gB2.Active && !player.gC.Active)
            return new("Press G for its twin", Key.G);
        if (player.g3.Active)
            return new("Press H to merge the pair", Key.H);
        if (!player.gC.Active && player.gB.Active)
            return new("Press J for the big gun", Key.J);
        return new("Steer at the enemies: the guns shoot", ShowsStick: true);
    }
}

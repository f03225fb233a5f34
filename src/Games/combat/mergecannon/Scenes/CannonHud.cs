/*
 * Lays the HUD over a cannon that is already built and hands two parts back to it: the joystick
 * that its Step steers by and the fail panel that E shows. Counters and prompts take functions,
 * not values, so they follow the world and the player's stats as these change.
 */
using Fairground.Games.Combat.PickArmy;

namespace Fairground.Games.Combat.MergeCannon;

/// <summary>Both armies' counts and the cannon's stats, the stick, the keys, and the panel that ends the clip.</summary>
static class CannonHud
{
    public static void Build(Stage stage, mergecannonPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        var world = stage.World;
        hud.Counter(Icons.Of(Troops.Posed(Team.Blue.Colour)), new(-370, Hud.TopRow))
            .Reads(() => world.AllTagged("soldier").Count.Text());
        // Shows the same floor that fire() applies, so the reading is the real wait between shots.
        hud.Counter(Icons.Clock, new(0, Hud.TopRow))
            .Reads(() => $"{MathF.Max(player.fireInterval, mergecannonPlayer.ShortestInterval).Text()}s");
        hud.Counter(Icons.Of(Troops.Posed(Team.Red.Colour)), new(370, Hud.TopRow))
            .Reads(() => world.AllTagged("enemy").Count.Text());
        const float Narrow = 250;
        // A lifetime of 0.6 reads 3.5 * 0.6 = 2.1m, before the landing scatter.
        hud.Node.Counter(Icons.Of(Guns.CannonBall), new(-360, SafeArea.SecondRow), Narrow)
            .Reads(() => (Launch.Reach * player.lifetime).ToTenth().Text() + "m");
        hud.Node.Counter(Icons.Of(Hats.Helmet(Palette.Silver)), new(0, SafeArea.SecondRow), Narrow)
            .Reads(() => $"{Chance(player.armorChance)}%");
        hud.Node.Counter(Icons.Of(Held.Sword), new(360, SafeArea.SecondRow), Narrow)
            .Reads(() => $"{Chance(player.swordChance)}%");
        hud.KeyLegend(("a", "Fire"), ("s", "Charge"), ("f", "Foes charge"), ("e", "Give up"));
        // Latches once a soldier is seen, so the first prompt does not return when the road
        // empties.
        var started = false;
        hud.Prompter(() => NextStep(player, started |= world.AllTagged("soldier").Count > 0));
        player.failText = hud.FailPanel(world.Reload, line: "The cannon has fallen");
    }

    /// <summary>
    /// Gates add without limit: a sword chance of 10 less 20 is -10, and shows as 0.
    /// </summary>
    static string Chance(float percent) => Math.Clamp(percent, 0, 100).ToTenth().Text();

    /// <summary>
    /// The first case that holds wins, so gates ahead outrank the fight.
    /// </summary>
    static Cue NextStep(mergecannonPlayer player, bool started)
    {
        var world = player.World;
        if (!started)
            return new("Press A to start firing soldiers", Key.A);
        if (world.AllTagged("trigger").Any(gate => gate.Z > player.Node.Z && gate.Z < player.Node.Z + 20))
            return new("Steer through the gates worth having", ShowsStick: true);
        if (!player.fightBegan)
            return new("Roll on to the enemies", ShowsStick: true);
        if (world.AllTagged("enemy").Count == 0)
            return new("The road is yours!");
        // This list changes only when S or D is pressed, so soldiers on the road alone do not move
        // the prompt on.
        if (player.soldiers.Count == 0)
            return new("Press S to send your soldiers in", Key.S);
        return new("Press F to bring the enemies on", Key.F);
    }
}

using Fairground.Games.Combat.Minion;

namespace Fairground.Games.Combat.Multiply;

/// <summary>The level and each side's strength at the top, the start, the fire button, and the endings.</summary>
static class MultiplyHud
{
    public static void Build(Stage stage, playerMultiply player)
    {
        var hud = stage.Hud;
        var world = stage.World;
        player.levelText = hud.LevelLabel();
        hud.Counter(Icons.Of(Troops.Posed(Team.Blue.Colour)), new(-370, Hud.TopRow))
            .Reads(() => Strength<minionOfOurs>(world, player.ourSpawner, minion => minion.dead).Text());
        hud.Counter(Icons.Of(Troops.Posed(Team.Red.Colour)), new(370, Hud.TopRow))
            .Reads(() => Strength<minionOfEnemy>(world, player.enemySpawner, minion => minion.dead).Text());
        // The whole screen is the fire button, so that nothing covers the gun.
        hud.TapArea(player.fire, name: "Fire");
        hud.Prompter(() => new("Tap when the line points at your minions' way"));
        player.beginButton = hud.StartPrompt(player.begin, "TAP TO START").Node;
        player.winButton = hud.WinPanel(player.next, line: "The red army is spent");
        player.failButton = hud.FailPanel(player.restart, line: "Your army is spent");
        player.winPar = stage.WinConfetti();
    }

    /// <summary>A side's minions standing, and those its gate has still to send.</summary>
    static int Strength<T>(World world, Node gate, Func<T, bool> dead)
        where T : Behaviour =>
        world.All<T>().Count(minion => minion.Node.Active && !dead(minion))
        + Math.Max(gate.Get<multiplySpawner>().count - 1, 0);
}

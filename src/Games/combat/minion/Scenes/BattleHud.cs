/*
 * Builds the battle's display and ties it to the rules. Build fills the player's joystick, label,
 * button and panel fields, which playerMinion then shows, hides and writes to. The counters,
 * prompts and marker are given functions instead of values, so they follow the live state of the
 * player, the spawners and the minions. NextStep picks the prompt and Goal the place to point at,
 * from the same egg count.
 */
namespace Fairground.Games.Combat.Minion;

/// <summary>The level and each side's minions at the top, the start and the endings, and one line saying what to do.</summary>
static class BattleHud
{
    /// <summary>
    /// Needs both gates with their spawners, and the player's and the rival's spawner fields,
    /// already set.
    /// </summary>
    public static void Build(
        Stage stage,
        playerMinion player,
        minionOpponent rival,
        Node pad,
        Node ourGate,
        Node enemyGate
    )
    {
        var hud = stage.Hud;
        var world = stage.World;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Counter(Icons.Of(Troops.Posed(Team.Blue.Colour)), new(-370, Hud.TopRow))
            .Reads(() => Standing<minionOfOurs>(world, minion => minion.dead).Text());
        hud.Counter(Icons.Of(Troops.Posed(Team.Red.Colour)), new(370, Hud.TopRow))
            .Reads(() => Standing<minionOfEnemy>(world, minion => minion.dead).Text());
        var starters = ourGate.Get<minionOurSpawner>();
        // The player's gate has two spawners, one for starters and one for delivered eggs, so its
        // label adds them: 2 starters and 4 eggs read "+6".
        ToCome(stage, ourGate, () => player.spawner.count + starters.count);
        ToCome(stage, enemyGate, () => rival.spawner.count);

        hud.Prompter(() => new(NextStep(player)));
        stage.GuideMarker(() => Goal(world, player, pad));
        player.beginButton = hud.StartPrompt(player.begin, "TAP TO START").Node;
        player.winButton = hud.WinPanel(player.next, line: "The enemy's ancient has fallen");
        player.loseButton = hud.FailPanel(player.restart);
        // One panel serves both ways to lose, so its line is chosen from the ancient's hp: above
        // 0, the loss came from a trap.
        player
            .loseButton.Child("line")
            .Get<Label>()
            .Reads(() => player.ourAncient.hp <= 0 ? "Your ancient has fallen" : "Mind the spike traps!");
        player.winPar = stage.WinConfetti();
    }

    static int Standing<T>(World world, Func<T, bool> dead)
        where T : Behaviour => world.All<T>().Count(minion => minion.Node.Active && !dead(minion));

    /// <summary>How many minions a gate has still to send, over it.</summary>
    static void ToCome(Stage stage, Node gate, Func<int> count)
    {
        // At a count of 0 the label is left blank, not "+0".
        var label = stage.WorldLabel("", gate.Position + Axis.Up * 3.9f, height: 0.8f, Palette.White);
        label.Reads(() => count() > 0 ? "+" + count().Text() : "");
    }

    static string NextStep(playerMinion player)
    {
        if (!player.began)
            return "Bring eggs to your gate: each hatches a minion";
        // Full is tested before the plain "has eggs" case, which 10 eggs would also meet. Stepping
        // on the pad replaces the spawner's count instead of adding to it, hence the advice to
        // wait while minions are still to come.
        if (player.eggCount >= playerMinion.MostEggs)
            return player.spawner.count > 0
                ? "Wait for your gate, then send the eggs"
                : "Full! Take the eggs to your pad";
        if (player.eggCount > 0)
            return "Take more eggs, or send them to battle";
        return "Walk into your nests of blue eggs";
    }

    static Vector3? Goal(World world, playerMinion player, Node pad)
    {
        // Null means no marker: before the start, after the end, or when no nest is found. With 1
        // to 9 eggs it still points to the nearest nest.
        if (!player.began || player.done)
            return null;
        if (player.eggCount >= playerMinion.MostEggs)
            return pad.Position + Axis.Up * 1.2f;
        var nest = world.AllTagged("good").Nearest(player.Node.Position);
        return nest == null ? null : nest.Position + Axis.Up * 1.3f;
    }
}

/*
 * Puts the prompt, the key legend and the replay button on the stage's HUD. The prompt is worked
 * out afresh from which nodes are active and how full the pans are, so no step counter has to be
 * kept in line with the player's keys.
 */
namespace Fairground.Games.Merge.StoveMerge;

/// <summary>The line that says which key comes next, and the row of keys.</summary>
static class StoveHud
{
    public static void Build(Stage stage, stovemergePlayer player)
    {
        var hud = stage.Hud;
        hud.Prompter(() => NextStep(player));
        hud.KeyLegend(("a s d", "Pan 1"), ("f g", "Cooker"), ("h j k", "Pan 2"), ("space", "Faster"));
        hud.ReplayButton(
            "Cook again",
            when: () => !player.p.Node.Active && !player.p2.Node.Active,
            y: -300,
            size: new(440, 130)
        );
    }

    /// <summary>
    /// The order of the tests is the order of play: a hidden first pan means that its turn is over,
    /// and a visible small cooker must be swapped before the second pan is prompted.
    /// </summary>
    static Cue NextStep(stovemergePlayer player)
    {
        var (first, second) = (player.p, player.p2);
        if (first.Node.Active)
            return Pan(first, Key.A, Key.S, Key.D);
        if (!player.c2.Active && !player.cExtra.Active)
            return new("Bring in a cooker", Key.F);
        if (player.c2.Active)
            return new("Swap it for the big cooker", Key.G);
        if (second.Node.Active)
            return Pan(second, Key.H, Key.J, Key.K);
        return new("Everything is cooked!");
    }

    /// <summary>
    /// The isCooking case comes first because an unstarted pan also has a fill below 1.
    /// </summary>
    static Cue Pan(stovemergePan pan, Key on, Key cheer, Key off) =>
        pan switch
        {
            { isCooking: false } => new("Put the pan on the stove", on),
            { fill: < 1 } => new("Cooking! Press Space to cook faster"),
            _ => new($"Done! {cheer} for confetti, then take it off", off),
        };
}

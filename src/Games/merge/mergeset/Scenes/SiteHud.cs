/*
 * Sets up the building site's display once; the counter, prompt and replay button get lambdas that
 * read the player and the parts, so nothing about progress is stored here. A part counts as built
 * when its doneObj is shown, which setDone brings about. NextStep picks the prompt from what is
 * carried and how high.
 */
namespace Fairground.Games.Merge.MergeSet;

/// <summary>The parts built so far, the line that says what to do, and the keys.</summary>
static class SiteHud
{
    static readonly Dictionary<int, string> Places = new()
    {
        [1] = "the walls",
        [3] = "the floor",
        [5] = "the porch",
        [7] = "the roof",
    };

    public static void Build(Stage stage, mergesetPlayer player, mergesetPlacedObj[] parts)
    {
        var hud = stage.Hud;
        hud.Counter(Icons.Home, new(-350, Hud.TopRow))
            .Reads(() => $"{parts.Count(part => part.doneObj.IsShown)}/{parts.Length}");
        hud.Prompter(() => NextStep(player, parts));
        hud.ReplayButton(
            "Build another",
            when: () => parts.All(part => part.doneObj.IsShown),
            y: -560,
            size: new(460, 120)
        );
        hud.KeyLegend(
            ("s", "Brick"),
            ("e", "Cement"),
            ("q w", "Wood"),
            ("a d", "Bulb"),
            ("1 2 3", "Height"),
            ("r", "Back")
        );
    }

    static Cue NextStep(mergesetPlayer player, mergesetPlacedObj[] parts)
    {
        if (parts.All(part => part.doneObj.IsShown))
            return new("The house is built!");
        if (player.selectedObj?.Get<mergesetMergeobj>() is not { } held)
            return new("Make two of a kind with the keys, and drag one onto the other");
        // A material that can still merge does so first; past this check the type is 1, 3, 5 or 7,
        // the keys of Places.
        if (held.prefabToSpawn != null)
            return new("Bring it onto its twin");
        // These pairings must agree with the trigger boxes in SiteScene, or the prompt names a
        // height that misses the place.
        var height = held.type switch
        {
            3 => (Key.D1, "low"),
            7 => (Key.D2, "high"),
            _ => (Key.D3, "level"),
        };
        var move = Math.Abs(player.yPosCurrent - HeightOf(player, height.Item1)) > 0.01f;
        return move ? new($"Hold it {height.Item2}", height.Item1) : new($"Bring it to {Places[held.type]}");
    }

    static float HeightOf(mergesetPlayer player, Key key) =>
        key switch
        {
            Key.D1 => player.yPosBottom,
            Key.D2 => player.yPosUp,
            _ => player.yPosDef,
        };
}

namespace Fairground.Games.Fields.Harvest;

/// <summary>How the level colours trees and rocks, and how worn they begin.</summary>
static class FieldLevels
{
    public const float PreHitGap = 0.1f;

    // csharpier-ignore
    static readonly (int Color, int FewestHits, int MostHits)[] Table =
    [
        (1, 0, 0), (2, 3, 4), (3, 2, 4), (4, 1, 3), (1, 0, 3), (2, 0, 3),
        (1, 0, 2), (2, 0, 2), (1, 0, 1), (2, 0, 1), (1, 0, 2), (2, 0, 2),
    ];

    /// <summary>Below level 1 the colour stays as it is and nothing is worn.</summary>
    public static (int Color, int PreHits) Roll(int level, int color, Dice random) =>
        level >= 1 && Table.ForLevel(level) is var row
            ? (row.Color, random.Int(row.FewestHits, row.MostHits + 1))
            : (color, 0);

    /// <summary>Paints slots of a node with the choice of that number, counted from 1, if there is one.</summary>
    public static void Paint(this Node node, int color, Colour[] choices, params int[] slots)
    {
        if (color >= 1 && color <= choices.Length)
            foreach (var slot in slots)
                node.Get<Renderer>().SetMaterial(choices[color - 1], slot);
    }

    /// <summary>A saw that has not been bought is there, but unseen, and cuts neither tree nor rock.</summary>
    public static bool IsVisibleCutter(this Node other) => other.Tag == "bluff" && other.Get<Renderer>().Enabled;
}

namespace Fairground.Games.Growing.Ufo;

/// <summary>How each level colours its crops and how far it has already shrunk them.</summary>
public static class PlantLevels
{
    /// <summary>No colour: the crop keeps the one it was planted with.</summary>
    const int Planted = -1;

    // csharpier-ignore
    static readonly (int Color, int Fewest, int Most)[] Levels =
    [
        (1, 4, 4), (2, 3, 4), (Planted, 2, 4), (4, 0, 1), (Planted, 0, 2), (1, 1, 4), (2, 1, 4),
    ];

    /// <summary>Beyond the table, only these fields dress their crops, in their table rows from the fourth.</summary>
    static readonly string[] LateFields = ["harvestD", "harvestE", "harvestF", "harvestG"];

    public static (int Color, int PreDecrease) Roll(int level, string scene, int color, Dice random)
    {
        var row = level switch
        {
            >= 1 and <= 7 => Levels[level - 1],
            > 7 when Array.IndexOf(LateFields, scene) is var late and >= 0 => Levels[3 + late],
            _ => (Color: Planted, Fewest: 0, Most: 0),
        };
        return (row.Color == Planted ? color : row.Color, random.Int(row.Fewest, row.Most + 1));
    }
}

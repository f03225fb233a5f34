namespace Fairground.Games.Puzzles.Coloring;

/// <summary>The colour names, what two base colours make together, and how each name looks.</summary>
public static class Paints
{
    /// <summary>The colours that a figure can carry, in the order of the mixing table.</summary>
    public static readonly string[] Bases = ["blue", "red", "yellow", "green", "white", "black"];

    /// <summary>Row: the occupant's colour; column: the joiner's. The table is symmetric.</summary>
    static readonly string[,] Table =
    {
        { "blue", "purple", "asparagus", "forest green", "polo blue", "green vogue" },
        { "purple", "red", "orange", "rusty nail", "geraldine", "maroon" },
        { "asparagus", "orange", "yellow", "lima", "dolly", "olive" },
        { "forest green", "rusty nail", "lima", "green", "pastel green", "san felix" },
        { "polo blue", "geraldine", "dolly", "pastel green", "white", "gray" },
        { "green vogue", "maroon", "olive", "san felix", "gray", "black" },
    };

    /// <summary>The mix of two base colours, or none when either is not a base colour.</summary>
    public static string? Mix(string? occupant, string? joiner) =>
        (Array.IndexOf(Bases, occupant), Array.IndexOf(Bases, joiner)) is (>= 0 and var row, >= 0 and var column)
            ? Table[row, column]
            : null;

    /// <summary>Every colour name, each with its paint, in the order of the figure's materials.</summary>
    public static readonly IReadOnlyDictionary<string, Colour> Looks = new Dictionary<string, Colour>
    {
        ["blue"] = Palette.Blue,
        ["green"] = Palette.Green,
        ["yellow"] = Palette.Yellow,
        ["red"] = Palette.Red,
        ["white"] = Colour.Hex(0xF7F7F2),
        ["black"] = Colour.Hex(0x2F3038),
        ["purple"] = Colour.Hex(0x8E44C8),
        ["asparagus"] = Colour.Hex(0x7BA05B),
        ["forest green"] = Colour.Hex(0x228B22),
        ["polo blue"] = Colour.Hex(0x8AA8D8),
        ["green vogue"] = Colour.Hex(0x1F3A5A),
        ["maroon"] = Colour.Hex(0x800020),
        ["rusty nail"] = Colour.Hex(0x8A5A19),
        ["geraldine"] = Colour.Hex(0xFB8989),
        ["orange"] = Palette.Orange,
        ["lima"] = Colour.Hex(0x76BD17),
        ["dolly"] = Colour.Hex(0xF9FF8B),
        ["pastel green"] = Colour.Hex(0x77DD77),
        ["san felix"] = Colour.Hex(0x1A6B2E),
        ["gray"] = Colour.Hex(0x8A8A8A),
        ["olive"] = Colour.Hex(0x808000),
    };
}

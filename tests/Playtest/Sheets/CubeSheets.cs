/*
 * Lays out one labelled sample of each kind of cube, tile, rack and spot. Build hands Lay the
 * pairs of label and node, and the helpers compose the samples that need more than one mesh or a
 * text.
 */
namespace Fairground.Playtest;

/// <summary>Letter and number cubes, tiles, a rack and colour spots.</summary>
public sealed class CubesSheet : KitSheet
{
    /// <summary>
    /// Indexed by position: the letters use 0 to 3, the rack 0 to 2 and the spots 0, 2 and 4, so at
    /// least five must remain.
    /// </summary>
    static readonly Colour[] Colours =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Gold,
        Palette.Lime,
        Palette.Blue,
        Palette.Purple,
    ];

    protected override void Build(Stage stage) =>
        Lay(
            stage,
            cell: 1.6f,
            [
                .. "WORD".Select(
                    (letter, i) => ($"letter {letter}", Printed(stage, Cubes.Cube(Colours[i]), $"{letter}"))
                ),
                ("number 12", Printed(stage, Cubes.Cube(Palette.Teal), "12")),
                ("word cube", Printed(stage, Cubes.Cube(Palette.Magenta), "CAT")),
                ("tile", stage.Place(Cubes.Tile(Palette.Gold))),
                ("rack of 5", Rack(stage)),
                ("spots", Spots(stage)),
            ]
        );

    static Node Printed(Stage stage, Mesh cube, string text)
    {
        var node = stage.Place(cube).Turned(25);
        node.Print(text);
        return node;
    }

    static Node Rack(Stage stage)
    {
        // Tiles sit at x -0.6, -0.3 and 0, which leaves the right of the rack empty. At 0.26 wide
        // in steps of 0.3, they keep a small gap.
        var rack = stage.Place(Cubes.Rack(5, Palette.Wood, 0.3f)).Turned(170);
        for (var i = 0; i < 3; i++)
            rack.Place(Cubes.Tile(Colours[i], 0.26f), new((i - 2) * 0.3f, 0.06f, 0));
        return rack;
    }

    static Node Spots(Stage stage)
    {
        var spots = stage.Empty("spots");
        // Spots stand at x -0.5, 0 and 0.5, with the middle one moved 0.3 along z.
        for (var i = 0; i < 3; i++)
            spots.Place(Cubes.Spot(Colours[i * 2], 0.3f), new((i - 1) * 0.5f, 0, (i % 2) * 0.3f));
        return spots;
    }
}

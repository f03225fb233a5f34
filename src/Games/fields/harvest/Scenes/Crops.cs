/*
 * Turns the letters of a plan into things to cut and gives them their colours and drops. The chip
 * effect and the four crystal templates are made once per Crops and shared by what Plant places.
 * Plant picks the maker by letter and tags the result itself, so Tree, Rock and Pen do not. Border
 * stands apart: its plants get no tag and so do not count.
 */
namespace Fairground.Games.Fields.Harvest;

/// <summary>Plants what is to be cut. Everything that counts toward the win is tagged "good".</summary>
sealed class Crops(Stage stage)
{
    static readonly Colour Green = Palette.Green;
    static readonly Colour Emerald = Palette.Mint.Mixed(Palette.Teal, 0.55f);
    static readonly Colour Yellow = Palette.Gold;
    static readonly Colour Blue = Palette.Water;
    static readonly Colour Pink = Palette.Pink.Mixed(Palette.Magenta, 0.25f);
    static readonly Colour[] Lacquers = [Palette.Magenta, Palette.Gold, Palette.Blue, Palette.Red, Palette.Teal];

    readonly Template chips = stage.EffectTemplate(Effects.Burst(Palette.Tan, 0.8f, count: 3));
    /// <summary>
    /// The place in this list sets the number that a crystal carries: index 0 is green and carries
    /// 1, index 3 is pink and carries 4. Rock relies on the same order when it hands the templates
    /// out by index.
    /// </summary>
    readonly Template[] crystals =
    [
        .. new[] { Emerald, Yellow, Blue, Pink }.Select((colour, index) => Ore(stage, colour, index + 1)),
    ];

    public void Plant(char letter, Vector3 at)
    {
        // Any letter other than P and R becomes a tree, and only F makes it a fir.
        var crop = letter switch
        {
            'P' => Pen(at),
            'R' => Rock(at),
            _ => Tree(at, isFir: letter == 'F'),
        };
        crop.Tagged("good");
    }

    /// <summary>Ornamental plants, which cannot be cut, line the outside of the side fences.</summary>
    public void Border(Area yard)
    {
        // The strips are 1 wide and centred 1 outside the yard, so they run from 0.5 to 1.5 beyond
        // the fence. The index starts again on the second side and cycles the colours: 0 gives 1,
        // 4 gives 5, 5 gives 1.
        foreach (var side in new[] { yard.Left - 1, yard.Right + 1 })
        foreach (var (index, spot) in new Area(1, yard.Depth, yard.Centre with { X = side }).Grid(1.3f).Index())
            stage
                .Place(FieldModels.Plant, spot, yaw: 40 * index)
                .Shadowless()
                .Add(
                    new harvestPlant
                    {
                        color = index % 5 + 1,
                        green = Palette.Lime,
                        yellow = Yellow,
                        orange = Palette.Orange,
                        blue = Blue,
                        pink = Pink,
                    }
                );
    }

    Node Tree(Vector3 at, bool isFir)
    {
        // The stump is a node of its own without the tag, so it does not count as a crop and is
        // not removed with the tree.
        stage.Place(Nature.SawnStump(), at).Scaled(0.72f).Shadowless();
        var tree = stage
            .Place(FieldModels.Tree(isFir), at, stage.Random.Float(0, 360))
            .Scaled(FieldModels.TreeScale)
            .Trigger(Collider.Cylinder(0.45f / FieldModels.TreeScale, 5 / FieldModels.TreeScale));
        tree.Get<Renderer>().Tint = Palette.White.Darker(stage.Random.Float(0, 0.2f));
        return tree.With(
            new harvestTree
            {
                parWood = chips,
                green = Green,
                yellow = Yellow,
                blue = Blue,
                pink = Pink,
            }
        );
    }

    /// <summary>
    /// Only the radius is divided by the scale, so it ends up as 0.9, while the height of 2 scales
    /// with the rock. The colour 1 is only a starting value, since mineMine sets its colour again
    /// as it starts.
    /// </summary>
    Node Rock(Vector3 at) =>
        stage
            .Place(FieldModels.Rock, at, stage.Random.Float(0, 360))
            .Scaled(FieldModels.RockScale)
            .Trigger(Collider.Cylinder(0.9f / FieldModels.RockScale, 2))
            .With(
                new mineMine
                {
                    color = 1,
                    green = Emerald,
                    yellow = Yellow,
                    blue = Blue,
                    pink = Pink,
                    cryGreen = crystals[0],
                    cryYellow = crystals[1],
                    cryBlue = crystals[2],
                    cryPink = crystals[3],
                }
            );

    Node Pen(Vector3 at)
    {
        // The same lacquer goes to the pen and to its chunks, so that the pieces match what they
        // are cut from.
        var lacquer = stage.Random.Pick(Lacquers);

        // No two are equally thick, or those that fall across each other would flicker.
        var girth = stage.Random.Float(0.85f, 1.05f);
        var pen = stage
            .Place(FieldModels.Pen, at + Axis.Up * FieldModels.PenHeight)
            .Scaled(girth, 1, girth)
            .Trigger(Collider.Cylinder(0.5f / girth, 2 * FieldModels.PenHeight));

        // A chunk is made well above the pen's top, so it is lowered to where the cut is.
        var chunk = stage.Place(FieldModels.PenChunk).Recoloured(lacquer, slot: 1).With(new harvestPenpart());
        chunk.With(new Lowered(height: 1)).With(new Toss(up: 6, sideways: 3, rest: 0.3f));
        return pen.With(
            new harvestPen
            {
                penShell = pen,
                pink = lacquer,
                penPart = chunk.AsTemplate(),
                parGreen = stage.Random.Pick(crystals),
            }
        );
    }

    /// <summary>
    /// The number ends up in mineOre.color, which is handed to TakePiece when the crystal touches
    /// the player.
    /// </summary>
    static Template Ore(Stage stage, Colour colour, int number) =>
        stage
            .Place(FieldModels.Crystal)
            .Scaled(0.7f)
            .Shadowless()
            .Recoloured(colour)
            .Trigger(Collider.Sphere(0.3f))
            .With(new Toss(up: 7, sideways: 3))
            .With(new mineOre { color = number })
            .AsTemplate();
}

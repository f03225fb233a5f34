namespace Fairground.Kit;

// What dresses a show ground, a tournament or a fair.
public static partial class Props
{
    static readonly Colour[] PennantCloth = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Lime, Palette.Pink];
    static readonly Colour[] CrowdShirts =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Yellow,
        Palette.Lime,
        Palette.Purple,
        Palette.Orange,
        Palette.Pink,
        Palette.Teal,
    ];
    static readonly Colour[] CrowdSkins = [Palette.Skin, Palette.Skin.Darker(0.25f), Palette.Tan, Palette.Skin];

    /// <summary>
    /// A string of pennants along x, hung between two poles that stand at 0 and at the length, <paramref name="height"/>
    /// tall. The line is tied just below their tops and sags by <paramref name="sag"/> in the middle; a pennant hangs
    /// from it about every <paramref name="every"/>, <paramref name="pennant"/> times the usual size, swung
    /// <paramref name="lean"/> degrees about the line (toward -z as the angle grows), in the colours of
    /// <paramref name="cloth"/> in turn.
    /// </summary>
    public static Mesh Bunting(
        float length,
        float height = 2.4f,
        float sag = 0.35f,
        float pennant = 1,
        float lean = 0,
        float every = 0.5f,
        IReadOnlyList<Colour>? cloth = null
    ) =>
        Model.Of(
            (
                Length: length,
                Height: height,
                Sag: sag,
                Pennant: pennant,
                Lean: lean,
                Every: every,
                Cloth: cloth ?? PennantCloth
            ),
            (m, bunting) =>
            {
                var (span, line) = (bunting.Length, bunting.Height - 0.1f);
                m.Cylinder(Palette.White, 0.06f, bunting.Height, 5)
                    .At(0, bunting.Height / 2, 0)
                    .Repeated(2, Axis.Right * span);
                m.Rod(Palette.Cream, new(0, line, 0), new(span / 2, line - bunting.Sag, 0), 0.02f, 3);
                m.Rod(Palette.Cream, new(span / 2, line - bunting.Sag, 0), new(span, line, 0), 0.02f, 3);
                var (count, size) = (Math.Max(2, (int)(span / bunting.Every)), bunting.Pennant);
                for (var i = 1; i < count; i++)
                {
                    var sag = bunting.Sag * MathF.Sin(MathF.PI * i / count);
                    m.Extrusion(
                            bunting.Cloth[i % bunting.Cloth.Count],
                            [new(-0.17f * size, 0), new(0.17f * size, 0), new(0, -0.36f * size)],
                            0.02f
                        )
                        .Turned(bunting.Lean, 0, 0)
                        .At(span * i / count, line - sag, 0);
                }
            }
        );

    /// <summary>
    /// Tiers of benches along x with a seated crowd, rising toward -z so that they face +z: the width long, 1.1 deep
    /// and 0.55 higher for each row.
    /// </summary>
    public static Mesh Stands(float width, int rows = 3, Colour? paint = null) =>
        Model.Of(
            (Width: width, Rows: rows, Paint: paint ?? Palette.Blue),
            (m, stands) =>
            {
                const float Step = 0.55f;
                const float Tread = 1.1f;
                const float Seat = 0.62f;
                var (depth, dice) = (stands.Rows * Tread, new Dice(stands.Rows * 31 + (int)stands.Width));
                for (var row = 0; row < stands.Rows; row++)
                {
                    var (top, z) = ((row + 1) * Step, depth / 2 - (row + 0.5f) * Tread);
                    m.Box(row % 2 == 0 ? Palette.Cloud : Palette.Silver, stands.Width, top, Tread, bevel: 0.04f)
                        .At(0, top / 2, z);
                    m.Box(stands.Paint, stands.Width, 0.12f, 0.4f, bevel: 0.04f).At(0, top + 0.06f, z - 0.2f);
                    var seats = Area.Fitting(stands.Width - 0.3f, Seat);
                    for (var seat = 0; seat < seats; seat++)
                    {
                        if (dice.Chance(0.18f))
                            continue;
                        var x = (seat + 0.5f) * (stands.Width - 0.3f) / seats - (stands.Width - 0.3f) / 2;
                        var shirt = dice.Pick(CrowdShirts);
                        m.Block(shirt, 0.38f, 0.46f, 0.3f).At(x, top + 0.35f, z - 0.15f);
                        m.Sphere(dice.Pick(CrowdSkins), 0.16f, 5).At(x, top + 0.74f, z - 0.12f);
                        if (dice.Chance(0.3f))
                            m.Rod(
                                Palette.Skin,
                                new(x + 0.15f, top + 0.5f, z - 0.1f),
                                new(x + 0.25f, top + 0.95f, z),
                                0.05f,
                                4
                            );
                    }
                }
                m.Block(stands.Paint.Darker(0.2f), 0.12f, stands.Rows * Step + 0.5f, depth)
                    .At(stands.Width / 2 + 0.06f, (stands.Rows * Step + 0.5f) / 2, 0)
                    .MirroredX();
            }
        );

    /// <summary>A striped ridge tent, its door toward +z: 2.6 wide, 2.2 high and 3 deep.</summary>
    public static Mesh Tent(Colour? cloth = null) =>
        Model.Of(
            cloth ?? Palette.Red,
            (m, colour) =>
            {
                m.Extrusion(colour, [new(-1.3f, 0), new(1.3f, 0), new(0, 2)], 3);
                m.Extrusion(Palette.White, [new(-1.05f, 0), new(1.05f, 0), new(0, 1.62f)], 0.04f).At(0, 0, 1.5f);
                m.Extrusion(colour.Darker(0.35f), [new(-0.45f, 0), new(0.45f, 0), new(0, 1.3f)], 0.05f).At(0, 0, 1.53f);
                m.Cylinder(Palette.Wood, 0.05f, 2.4f, 5).At(0, 1.2f, 1.45f).MirroredZ();
                m.Extrusion(Palette.Yellow, [new(0, 0), new(0.5f, 0.15f), new(0, 0.3f)], 0.03f).At(0.05f, 2.1f, 1.45f);
            }
        );

    /// <summary>A long pennon hanging from a crossbar on a pole, 3.4 high, its face toward +z.</summary>
    public static Mesh Banner(Colour? cloth = null) =>
        Model.Of(
            cloth ?? Palette.Red,
            (m, colour) =>
            {
                m.Lathe(Palette.Wood, [new(0.2f, 0), new(0.06f, 0.15f), new(0.06f, 3.3f)], 6);
                m.Sphere(Palette.Gold, 0.1f, 6).At(0, 3.38f, 0);
                m.Rod(Palette.Wood, new(-0.45f, 3.1f, 0.08f), new(0.45f, 3.1f, 0.08f), 0.04f, 4);
                m.Extrusion(
                        colour,
                        [new(-0.4f, 0), new(0.4f, 0), new(0.4f, -1.3f), new(0, -1.6f), new(-0.4f, -1.3f)],
                        0.04f
                    )
                    .At(0, 3.1f, 0.1f);
                m.Extrusion(Palette.Gold, Outline.Star(5, 0.2f, 0.09f), 0.02f).At(0, 2.55f, 0.13f);
            }
        );
}

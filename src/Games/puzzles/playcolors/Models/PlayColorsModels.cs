namespace Fairground.Games.Puzzles.PlayColors;

static class PlayColorsModels
{
    /// <summary>A painted ring on the floor where new figures stop.</summary>
    public static Mesh Mark =>
        Model.Of(m =>
        {
            m.Disc(Palette.Yellow, 0.55f, 16).At(0, 0.02f, 0);
            m.Disc(Palette.Cream, 0.4f, 16).At(0, 0.025f, 0);
        });

    /// <summary>A floor tile, its top in paint slot 0, on a darker grout edge.</summary>
    public static Mesh Tile(float size) =>
        Model.Of(
            size,
            (m, across) =>
            {
                m.Block(Palette.Stone, across, 0.04f, across).At(0, 0.02f, 0);
                m.Box(Palette.White, across - 0.1f, 0.06f, across - 0.1f, bevel: 0.02f).At(0, 0.05f, 0).InSlot();
            }
        );

    /// <summary>
    /// A paint booth to walk through, open front and back: white walls striped in its colour with spray nozzles inside,
    /// a floor grate, and on the roof a tipped paint tin whose paint runs over the edges.
    /// </summary>
    public static Mesh Booth(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Box(Palette.White, 0.18f, 2.2f, 1.5f, bevel: 0.04f).At(0.74f, 1.1f, 0).MirroredX();
                m.Block(colour, 0.04f, 0.35f, 1.52f).At(0.84f, 1.3f, 0).MirroredX();
                m.Block(colour.Lighter(0.3f), 0.04f, 0.12f, 1.52f).At(0.84f, 0.95f, 0).MirroredX();
                m.Cylinder(Palette.Silver, 0.07f, 0.12f, 6)
                    .Turned(0, 0, 90)
                    .At(0.6f, 1.1f, 0.35f)
                    .Repeated(3, Axis.Back * 0.35f)
                    .MirroredX();
                m.Box(Palette.White, 1.9f, 0.28f, 1.75f, bevel: 0.05f).At(0, 2.32f, 0);
                m.Box(colour, 1.76f, 0.08f, 1.6f, bevel: 0.03f).At(0, 2.48f, 0);
                foreach (var (x, length) in new[] { (-0.6f, 0.5f), (-0.15f, 0.3f), (0.3f, 0.6f), (0.7f, 0.35f) })
                {
                    m.Block(colour, 0.14f, length, 0.05f).At(x, 2.42f - length / 2, 0.88f);
                    m.Sphere(colour, 0.09f, 6).At(x, 2.42f - length, 0.88f);
                }
                m.Cylinder(Palette.Silver, 0.32f, 0.55f, 12).Turned(0, 0, 70).At(0.25f, 2.82f, 0.45f);
                m.Cylinder(colour, 0.33f, 0.2f, 12).Turned(0, 0, 70).At(0.3f, 2.82f, 0.45f);
                m.Torus(Palette.Charcoal, 0.3f, 0.03f, 10, 4).Turned(0, 0, 90).At(0, 2.9f, 0.45f);
                m.Disc(colour.Lighter(0.15f), 0.55f, 14).Scaled(1.2f, 1, 0.9f).At(-0.2f, 2.53f, 0.2f);
                m.Disc(colour.Darker(0.25f), 0.7f, 18).At(0, 0.02f, 0);
                m.Block(Palette.Slate, 0.05f, 0.02f, 1.1f).At(-0.45f, 0.03f, 0).Repeated(5, Axis.Right * 0.22f);
            }
        );

    /// <summary>A tin of paint, 0.5 across: a silver can with a label and a lid of its colour, and a run down one side.</summary>
    public static Mesh Tin(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Cylinder(Palette.Silver, 0.25f, 0.5f, 10);
                m.Cylinder(colour, 0.255f, 0.24f, 10).At(0, 0.12f, 0);
                m.Cylinder(colour, 0.22f, 0.04f, 10).At(0, 0.5f, 0);
                m.Block(colour, 0.08f, 0.2f, 0.04f).At(0, 0.4f, 0.24f);
                m.Torus(Palette.Charcoal, 0.2f, 0.015f, 8, 3).Turned(70, 0, 0).At(0, 0.55f, 0);
            }
        );

    /// <summary>Tins of paint in four colours stacked three, two and one on a pallet: 1.6 by 1.8 by 1.2.</summary>
    public static Mesh TinStack =>
        Model.Of(m =>
        {
            Colour[] paints =
            [
                Palette.Pink,
                Palette.Blue,
                Palette.Yellow,
                Palette.Mint,
                Palette.Orange,
                Palette.Purple,
            ];
            m.Add(Props.Pallet()).Scaled(1.1f);
            var tin = 0;
            for (var row = 0; row < 3; row++)
            for (var i = 0; i < 3 - row; i++)
                m.Add(Tin(paints[tin++ % paints.Length]))
                    .At((i - (2 - row) / 2f) * 0.52f, 0.2f + row * 0.5f, (tin % 2) * 0.3f - 0.15f);
        });

    /// <summary>A brick gatepost with a tin of paint on top, spilling its colour down the sides.</summary>
    public static Mesh GatePost(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Box(Palette.Brick, 0.5f, 1.5f, 0.5f, bevel: 0.04f).At(0, 0.75f, 0);
                m.Box(Palette.Cloud, 0.62f, 0.12f, 0.62f, bevel: 0.03f).At(0, 1.55f, 0);
                m.Block(colour, 0.12f, 0.45f, 0.04f).At(0.1f, 1.35f, 0.31f).MirroredZ();
                m.Add(Tin(colour)).Scaled(0.8f).At(0, 1.6f, 0);
            }
        );
}

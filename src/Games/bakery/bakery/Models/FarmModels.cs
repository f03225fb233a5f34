/*
 * Builds the farm's meshes out of simple solids, with y up. Fixed models are properties; those
 * that vary are methods, which hand Model.Of the values that their builder uses along with the
 * builder itself, so a new parameter belongs in both places. The order within a chain counts: a
 * shape is turned first, then moved, and only then mirrored, ringed or repeated, so that the
 * copies are spread about the model's middle and not the shape's own.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The houses and furniture of the yard.</summary>
static class FarmModels
{
    /// <summary>
    /// Height of the top of a bin's floor, on which the contents rest. The walls rise to 0.48, so
    /// the rim stands 0.16 above it.
    /// </summary>
    public const float BinFloor = 0.32f;

    /// <summary>On stilts, with a ramp.</summary>
    public static Mesh Coop =>
        Model.Of(m =>
        {
            m.Add(Buildings.Shed(Palette.Yellow, Palette.Red)).Scaled(0.85f, 0.7f, 0.8f).At(0, 0.7f, 0);
            // One leg becomes four. Each reaches from the ground to 0.7, the height to which the
            // shed is raised.
            m.Block(Palette.Soil, 0.2f, 0.7f, 0.2f).At(0.95f, 0.35f, 0.8f).MirroredX().MirroredZ();
            // Tilted by 30 degrees, the 1.4 long ramp rises 1.4 * sin 30 = 0.7, just from the
            // ground to the shed, so its middle lies at 0.35.
            m.Group(ramp =>
                {
                    ramp.Block(Palette.Wood, 0.8f, 0.08f, 1.4f);
                    ramp.Block(Palette.Soil, 0.8f, 0.06f, 0.08f).At(0, 0.06f, -0.45f).Repeated(4, Axis.Forward * 0.3f);
                })
                .Turned(30, 0, 0)
                .At(0, 0.35f, 1.6f);
        });

    public static Mesh Dairy =>
        Model.Of(m =>
        {
            m.Add(Buildings.House(Palette.White, Palette.Blue));
            m.Add(Good.Cheese.Model()).Scaled(2.6f).Turned(0, 70, 0).At(-0.2f, 4.1f, 0.8f);
            m.Add(Good.Milk.Model()).Scaled(2.2f).At(-2.75f, 0, 1.2f);
        });

    /// <summary>A notice board with a roof, pinned full of coloured slips.</summary>
    public static Mesh OrderBoard =>
        Model.Of(m =>
        {
            m.Block(Palette.Soil, 0.24f, 3.1f, 0.24f).At(1.75f, 1.55f, 0).MirroredX();
            // Board, paper and slips share one middle and are 0.2, 0.24 and 0.28 deep, so each
            // layer stands 0.02 proud of the last on both faces.
            m.Box(Palette.Wood, 3.5f, 2.1f, 0.2f).At(0, 1.7f, 0);
            m.Block(Palette.Cream, 3.1f, 1.75f, 0.24f).At(0, 1.7f, 0);
            m.Gable(Palette.Purple, 0.9f, 0.5f, 4.2f).Turned(0, 90, 0).At(0, 3.3f, 0);
            Colour[] slips = [Palette.Sky, Palette.Yellow, Palette.Pink, Palette.Lime, Palette.Coral];
            // Two rows of four; i / 4 is a whole-number division that gives the row. Slip 6 is in
            // column 2 of row 1, at x 0.37 and y 2.1, tilted by -5 degrees.
            for (var i = 0; i < 8; i++)
                m.Block(slips[i % slips.Length], 0.56f, 0.6f, 0.28f)
                    .Turned(0, 0, i % 3 * 5 - 5)
                    .At((i % 4 - 1.5f) * 0.74f, 1.3f + i / 4 * 0.8f, 0);
        });

    /// <summary>Cups that catch the wind on top of the mill.</summary>
    public static Mesh Fan =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Bark, 0.07f, 0.9f, 5).At(0, -0.3f, 0);
            // Each arm starts at the axis, so the fan can spin about its own origin.
            m.Block(Palette.Bark, 0.9f, 0.06f, 0.06f).At(0.45f, 0, 0).Ringed(4);
            m.Dome(Palette.Gold, 0.24f, 7).Turned(90, 0, 0).At(0.95f, 0, 0).Ringed(4);
        });

    /// <summary>A clump of tall blades, cheap enough for hundreds.</summary>
    public static Mesh Grass(Colour foot) =>
        Model.Of(
            foot,
            m =>
                m.Lathe(foot, [new(0.18f, 0), new(0, 1)], sides: 3)
                    .Painted(at => foot.Mixed(Palette.Yellow, at.Y))
                    .Turned(16, 0, 0)
                    .At(0, 0, 0.13f)
                    .Ringed(3)
        );

    /// <summary>A shop with what it sells, larger than life, on its roof.</summary>
    public static Mesh Kitchen(Good good, Colour walls, Colour awning) =>
        Model.Of(
            (good, walls, awning),
            m =>
            {
                m.Add(Buildings.Shop(walls, awning)).Scaled(0.9f);
                m.Add(good.Model()).Scaled(3.1f).At(0, 2.9f, -0.1f);
            }
        );

    /// <summary>A table under a chequered cloth, whose top is at the height of the size.</summary>
    public static Mesh Table(Vector3 size, Colour cloth) =>
        Model.Of(
            (size, cloth),
            m =>
            {
                m.Block(Palette.Soil, 0.2f, size.Y - 0.1f, 0.2f)
                    .At(size.X / 2 - 0.2f, size.Y / 2 - 0.05f, size.Z / 2 - 0.2f)
                    .MirroredX()
                    .MirroredZ();
                // The cloth spans size.Y - 0.32 to size.Y - 0.02, which hides the tops of the legs
                // at size.Y - 0.1 and leaves room for the squares just above it.
                m.Box(cloth, size.X, 0.3f, size.Z, 0.06f).At(0, size.Y - 0.17f, 0);
                var (columns, rows) = ((int)(size.X / 0.5f), (int)(size.Z / 0.5f));
                var top = new Area(size.X - 0.14f, size.Z - 0.14f, Axis.Up * (size.Y - 0.005f));
                // Column plus row decides the colour. The index alone would give stripes whenever
                // the number of columns is even.
                foreach (var (i, spot) in top.Grid(columns, rows).Index())
                    if ((i % columns + i / columns) % 2 == 0)
                        m.Sheet(cloth.Lighter(0.4f), top.Width / columns, top.Depth / rows).At(spot);
            }
        );

    /// <summary>An open box for one input, 1.2 by 2.6.</summary>
    public static Mesh Bin =>
        Model.Of(m =>
        {
            m.Block(Palette.Bark, 1.1f, BinFloor, 2.5f).At(0, BinFloor / 2, 0);
            // Side and end walls overlap at the corners but end 0.02 to 0.03 apart, so no two
            // outer faces lie in one plane.
            m.Box(Palette.Wood, 0.12f, 0.48f, 2.6f).At(0.56f, 0.24f, 0).MirroredX();
            m.Box(Palette.Wood, 1.2f, 0.48f, 0.12f).At(0, 0.24f, 1.27f).MirroredZ();
        });

    /// <summary>A banded wad of bills. A sale rains dozens.</summary>
    public static Mesh Wad =>
        Model.Of(m =>
        {
            m.Add(Props.Bill()).Scaled(1.15f, 4, 1.15f);
            m.Block(Palette.Cream, 0.14f, 0.41f, 0.54f).At(0.24f, 0.2f, 0);
        });

    /// <summary>Two posts and a beam, 4 wide.</summary>
    public static Mesh Gate(Colour beam) =>
        Model.Of(
            beam,
            m =>
            {
                m.Cylinder(Palette.Soil, 0.24f, 3.6f, 7).At(1.9f, 1.8f, 0).MirroredX();
                m.Box(beam, 4.8f, 0.7f, 0.5f).At(0, 3.5f, 0);
                // Deeper than the beam's 0.5, so that the stars are not buried in it. They sit at
                // x -1, 0 and 1.
                m.Extrusion(Palette.White, Outline.Star(5, 0.27f, 0.13f), 0.56f)
                    .At(-1, 3.5f, 0)
                    .Repeated(3, Axis.Right);
            }
        );

    /// <summary>Curved scythes round a ring that the farmer stands in.</summary>
    public static Mesh Scythes(float reach, int count, Colour colour) =>
        Model.Of(
            (reach, count, colour),
            m =>
            {
                // Runs up the outer edge to the tip at y 1.05 and back down the inner one.
                Vector2[] edge =
                [
                    new(0.1f, -0.1f),
                    new(0.12f, 0.3f),
                    new(-0.02f, 0.7f),
                    new(-0.42f, 1.05f),
                    new(-0.24f, 0.6f),
                    new(-0.2f, 0.25f),
                    new(-0.25f, -0.1f),
                ];
                m.Torus(colour, 0.7f, 0.07f, 12, 4);
                // The reach must exceed the ring's 0.7. With a reach of 2 the arm spans 0.65 to
                // 1.95, so it bites into the ring and ends under the blade.
                m.Block(colour, reach - 0.7f, 0.1f, 0.12f).At(reach / 2 + 0.3f, 0, 0).Ringed(count);
                // Laid flat by the turn. The outline's largest x is 0.12, so the blade's outer
                // edge comes to x = reach.
                m.Extrusion(Palette.Cloud, edge, 0.06f).Turned(-90, 0, 0).At(reach - 0.12f, 0, 0).Ringed(count);
            }
        );
}

namespace Fairground.Games.Fields.CapsuleHarvest;

/// <summary>The field's plants, which hang from their tops so that cutting sinks them, and the harvest's gear.</summary>
static class LavenderModels
{
    public const float LavenderHeight = 1.25f;
    public const float SunflowerHeight = 1.8f;

    /// <summary>Where the suction hose ends, over the carriage.</summary>
    public static Vector3 Spout => new(0, 2.4f, -1.5f);

    public static Mesh Lavender =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Leaf.Mixed(Palette.Silver, 0.25f), [new(0.42f, -LavenderHeight), new(0, -0.3f)], 3);
            m.Add(Spike).Turned(27, 0, 0).At(0, -0.68f, 0.17f).Ringed(5);
            m.Add(Spike).At(0, -0.55f, 0);
        });

    public static Mesh SunflowerHead =>
        Model.Of(m =>
        {
            m.Patch(Palette.Yellow, Outline.Star(9, 0.48f, 0.28f));
            m.Lathe(Palette.Bark, [new(0.22f, 0), new(0, 0.1f)], 7);
        });

    public static Mesh Sunflower =>
        Model.Of(m =>
        {
            m.Rod(Palette.Leaf, new(0, -SunflowerHeight, 0.05f), new(0, -0.45f, 0.05f), 0.05f, 3);
            m.Disc(Palette.Green, 0.15f, 5).Scaled(1.9f, 1, 1).Turned(0, 0, 25).At(0.26f, -1.1f, 0).MirroredX();
            m.Add(SunflowerHead).Turned(-40, 0, 0).At(0, -0.4f, 0);
        });

    /// <summary>
    /// A bale of cut lavender, centred on its origin: a block of dried stems bound with twine, the flower heads
    /// bunched out of one end and a few loose sprigs on top.
    /// </summary>
    public static Mesh Bale =>
        Model.Of(m =>
        {
            var stems = Palette.Straw.Mixed(Palette.Leaf, 0.3f);
            m.Box(stems, 0.86f, 0.62f, 0.68f, 0.12f).At(-0.07f, 0, 0);
            m.Disc(stems.Darker(0.2f), 0.05f, 4)
                .Turned(0, 0, 90)
                .At(-0.505f, 0.16f, 0.18f)
                .Repeated(3, new(0, -0.16f, -0.18f));
            m.Lump(Palette.Purple.Lighter(0.1f), 0.36f, 6).Scaled(0.55f, 0.95f, 1.02f).At(0.36f, 0, 0);
            m.Lump(Palette.Lilac, 0.2f, 5).Scaled(0.6f, 0.8f, 1).At(0.44f, 0.14f, 0.16f);
            m.Block(Palette.Cream, 0.06f, 0.64f, 0.7f).At(-0.3f, 0, 0).Repeated(2, Axis.Right * 0.34f);
            m.Add(Spike).Scaled(0.45f).Turned(0, 0, -80).At(-0.28f, 0.32f, 0.08f);
            m.Add(Spike).Scaled(0.4f).Turned(0, 24, -84).At(-0.1f, 0.32f, -0.14f);
        });

    /// <summary>The funnel before the suction tractor, and the hose over its roof.</summary>
    public static Mesh Nozzle =>
        Model.Of(m =>
        {
            m.Cone(Palette.Yellow, 0.55f, 0.9f, 0.2f).Turned(-90, 0, 0).Scaled(2, 0.9f, 1).At(0, 0.55f, 1.7f);
            Vector3[] bends = [new(0, 0.7f, 1.4f), new(0, 2.1f, 0.7f), new(0, 2.5f, -0.5f), Spout];
            foreach (var (from, to) in bends.Zip(bends.Skip(1)))
            {
                m.Rod(Palette.Cloud, from, to, 0.17f);
                m.Sphere(Palette.Yellow, 0.24f, 6).At(to);
            }
        });

    /// <summary>Flat, so that tractors can drive over them.</summary>
    public static Mesh Poppies =>
        Model.Of(m =>
        {
            m.Disc(Palette.Red, 0.17f, 5).At(0.42f, 0.08f, 0).Ringed(3);
            m.Disc(Palette.Ink, 0.06f, 3).At(0.42f, 0.09f, 0).Ringed(3);
        });

    /// <summary>A strip of earth under each row and a paler one between them, in one layer.</summary>
    public static Mesh Ridges(Area field, int rows) =>
        Model.Of(
            (field, rows),
            m =>
            {
                var strips = 2 * rows + 1;
                var width = field.Width / rows / 2;
                foreach (var (index, at) in new Area(strips * width, 0).Grid(strips, 1).Index())
                    m.Sheet(index % 2 == 0 ? Palette.Tan : Palette.Wood, width, field.Depth + width)
                        .At(at with { Y = Heights.Floor });
            }
        );

    static Mesh Spike =>
        Model.Of(m =>
            m.Lathe(Palette.Purple, [new(0, -0.05f), new(0.19f, 0.27f), new(0, 0.78f)], 3)
                .Painted(point => Palette.Purple.Darker(0.15f).Mixed(Palette.Lilac, Math.Clamp(point.Y * 1.3f, 0, 1)))
        );
}

namespace Fairground.Games.Shops.Suck;

/// <summary>Islands, bridges, and what floats or stands in the sea between them.</summary>
static class IslandModels
{
    public static Mesh Islet =>
        Model.Of(m =>
        {
            m.Disc(Palette.White, 1.75f, sides: 12).At(0, 0.02f, 0);
            m.Dome(Palette.Sand, 1.5f).Scaled(1, 0.35f, 1);
            m.Add(Nature.Palm()).Scaled(0.75f).At(0, 0.4f, 0);
        });

    public static Mesh Lighthouse =>
        Model.Of(m =>
        {
            m.Disc(Palette.White, 1.5f, sides: 12).At(0, 0.02f, 0);
            m.Lump(Palette.Stone, 1.25f).Scaled(1, 0.5f, 1);
            for (var band = 0; band < 4; band++)
                m.Cone(band % 2 == 0 ? Palette.White : Palette.Red, 0.75f - band * 0.07f, 0.7f, 0.68f - band * 0.07f)
                    .At(0, 0.8f + band * 0.7f, 0);
            m.Cylinder(Palette.Charcoal, 0.68f, 0.1f).At(0, 3.3f, 0);
            m.Cylinder(Palette.Yellow, 0.36f, 0.55f).At(0, 3.6f, 0);
            m.Cone(Palette.Red, 0.55f, 0.5f).At(0, 4.1f, 0);
        });

    public static Mesh Boat =>
        Model.Of(m =>
        {
            Vector2[] hull = [new(-0.5f, -1.2f), new(0.5f, -1.2f), new(0.65f, 0.3f), new(0, 1.5f), new(-0.65f, 0.3f)];
            m.Extrusion(Palette.Coral, hull, 0.6f).Turned(90, 0, 0).At(0, 0.15f, 0);
            m.Patch(Palette.Cream, hull).Scaled(0.8f).At(0, 0.47f, 0);
            m.Rod(Palette.Wood, new(0, 0.4f, 0.3f), new(0, 2.9f, 0.3f), 0.06f);
            m.Extrusion(Palette.White, [new(0, 0.8f), new(1.4f, 0.8f), new(0, 2.8f)], 0.05f)
                .Turned(0, 60, 0)
                .At(0, 0, 0.3f);
        });

    public static Mesh Buoy =>
        Model.Of(m =>
        {
            m.Torus(Palette.White, 0.42f, 0.16f, sides: 8, tubeSides: 4).At(0, 0.05f, 0);
            m.Cone(Palette.Red, 0.36f, 1, 0.08f, sides: 6).At(0, 0.55f, 0);
            m.Sphere(Palette.Yellow, 0.16f, sides: 6).At(0, 1.1f, 0);
        });

    /// <summary>Painted on the ground where the walker starts.</summary>
    public static Mesh CompassRose =>
        Model.Of(m =>
        {
            m.Disc(Palette.White, 1.7f, sides: 24).At(0, Heights.Path, 0);
            m.Disc(Palette.Sky, 1.5f, sides: 24).At(0, Heights.Underlay, 0);
            m.Patch(Palette.White, Outline.Star(4, 1.4f, 0.4f)).Turned(0, 45, 0).At(0, Heights.Floor, 0);
            m.Patch(Palette.Blue, Outline.Star(4, 2, 0.45f)).At(0, Heights.Marking, 0);
        });

    /// <summary>
    /// A coloured plateau round a pale bed, on a beach with surf and shallows. It is made of rings, since a floor that
    /// lies hidden under another costs nearly as much to draw.
    /// </summary>
    public static Mesh Island(Area area, Area? bed, Colour ground, Colour sea) =>
        Model.Of(
            (area, bed, ground, sea),
            m =>
            {
                var middle = bed?.Grown(-0.2f) ?? area.Grown(-1);
                var pale = bed == null ? ground : ground.Lighter(0.62f);
                m.Sheet(pale, middle.Width, middle.Depth).At(middle.Centre with { Y = Heights.Ground });
                (Colour Colour, Vector3[] Edge)[] rings =
                [
                    (pale, Edge(middle, 0.5f, Heights.Ground)),
                    (ground, Edge(area, 0.55f, Heights.Ground)),
                    (ground.Darker(0.1f), Edge(area, 0.6f, -0.55f)),
                    (Palette.Sand, Edge(area, 1, Islands.SeaLevel + 0.02f)),
                    (Palette.White, Edge(area, 1.2f, Islands.SeaLevel + 0.02f)),
                    (sea.Lighter(0.3f), Edge(area, 1.7f, Islands.SeaLevel + 0.02f)),
                ];
                var inner = Edge(middle, 0, Heights.Ground);
                foreach (var (colour, outer) in rings)
                {
                    m.Add(Ring(inner, outer, colour)).Faceted();
                    inner = outer;
                }

                var dice = new Dice(1);
                foreach (var cell in area.Grid(spacing: 1.8f).Where(cell => bed?.Grown(0.8f).Contains(cell) != true))
                    m.Patch(ground.Lighter(0.35f), Outline.Star(5, 0.2f, 0.11f))
                        .At(new Area(1, 1, cell).RandomPoint(dice) with { Y = Heights.Tuft });
            }
        );

    /// <summary>Runs along z, centred on the origin.</summary>
    public static Mesh Bridge(float length, Colour rails) =>
        Model.Of(
            (length, rails),
            m =>
            {
                foreach (var (index, spot) in new Area(0, length).Grid(1, (int)(length * 2)).Index())
                    m.Block(index % 2 == 0 ? Palette.Tan : Palette.Tan.Lighter(), Crossing.Width, 0.16f, 0.44f)
                        .At(spot with { Y = -0.06f });
                m.Add(Piles(length));
                m.Box(rails, 0.2f, 0.2f, length - 0.6f).At(Crossing.Width / 2, 0.75f, 0).MirroredX();
                m.Box(rails, 0.3f, 1, 0.3f)
                    .At(Crossing.Width / 2, 0.5f, 0.5f - length / 2)
                    .Repeated(3, new(0, 0, (length - 1) / 2))
                    .MirroredX();
            }
        );

    /// <summary>All there is of a bridge before it is paid for.</summary>
    public static Mesh Piles(float length) =>
        Model.Of(
            length,
            m =>
                m.Cylinder(Palette.Wood, 0.22f, 1.3f, sides: 6)
                    .At(Crossing.Width / 2, -0.6f, 1 - length / 2)
                    .Repeated(3, new(0, 0, (length - 2) / 2))
                    .MirroredX()
        );

    /// <summary>The points at a margin round an area, anticlockwise from above.</summary>
    static Vector3[] Edge(Area area, float margin, float height) =>
        [
            .. Outline
                .RoundedBox(area.Width + 2 * margin, area.Depth + 2 * margin, margin)
                .Select(point => area.Centre + new Vector3(point.X, height, point.Y)),
        ];

    static Mesh Ring(Vector3[] inner, Vector3[] outer, Colour colour)
    {
        var count = inner.Length;
        return new(
            [.. inner.Concat(outer).Select(point => new Vertex(point, Axis.Up, colour))],
            [.. Enumerable.Range(0, count).SelectMany(i => Quad(i, (i + 1) % count))]
        );

        int[] Quad(int from, int to) => [from, to, to + count, from, to + count, from + count];
    }
}

namespace Fairground.Games.Toys.Wifi;

/// <summary>The routers and their signals, the counter under the printer and the room's furnishings.</summary>
static class WifiModels
{
    /// <summary>A flat router with two antennas and a row of lights, on a little shelf post.</summary>
    public static Mesh Router(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Cylinder(Palette.Wood, 0.08f, 0.6f, 8);
                m.Box(Palette.Wood, 0.9f, 0.08f, 0.6f, bevel: 0.03f).At(0, 0.6f, 0);
                m.Box(paint, 0.8f, 0.16f, 0.5f, bevel: 0.06f).At(0, 0.68f, 0);
                m.Rod(Palette.Charcoal, new(-0.3f, 0.8f, 0.18f), new(-0.38f, 1.25f, 0.2f), 0.03f, 5);
                m.Rod(Palette.Charcoal, new(0.3f, 0.8f, 0.18f), new(0.38f, 1.25f, 0.2f), 0.03f, 5);
                for (var i = 0; i < 4; i++)
                    m.Box(i == 0 ? Palette.Lime : Palette.Sky, 0.06f, 0.04f, 0.02f)
                        .At(i * 0.12f - 0.18f, 0.72f, -0.25f);
            }
        );

    /// <summary>A signal: a dot under two arcs, standing in the x-y plane.</summary>
    public static Mesh Signal =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Sky, 0.08f, 0.06f, 10).Turned(90, 0, 0).At(0, -0.2f, 0);
            m.Extrusion(Palette.Sky, Arc(0.16f, 0.26f), 0.06f).At(0, -0.2f, 0);
            m.Extrusion(Palette.Sky, Arc(0.34f, 0.44f), 0.06f).At(0, -0.2f, 0);
        });

    /// <summary>A band from 45 to 135 degrees between two radii, round the origin.</summary>
    static Vector2[] Arc(float inner, float outer)
    {
        const int Steps = 8;
        var angles = Enumerable.Range(0, Steps + 1).Select(i => float.DegreesToRadians(45 + 90f * i / Steps)).ToArray();
        return
        [
            .. angles.Select(a => new Vector2(MathF.Cos(a), MathF.Sin(a)) * outer),
            .. angles.Reverse().Select(a => new Vector2(MathF.Cos(a), MathF.Sin(a)) * inner),
        ];
    }

    /// <summary>A window in a wall that faces −z: a white frame round four panes of sky, a sill and two curtains, 2.4 wide.</summary>
    public static Mesh Window =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 2.1f, 1.8f, 0.1f, bevel: 0.04f).At(0, 0, 0);
            m.Block(Palette.Sky.Lighter(0.2f), 0.85f, 0.72f, 0.02f).At(-0.45f, 0.4f, -0.06f).MirroredX();
            m.Block(Palette.Sky, 0.85f, 0.72f, 0.02f).At(-0.45f, -0.4f, -0.06f).MirroredX();
            m.Lump(Palette.White, 0.2f, 6).Scaled(1.6f, 0.7f, 0.3f).At(-0.5f, 0.45f, -0.08f);
            m.Box(Palette.White, 2.4f, 0.12f, 0.3f, bevel: 0.03f).At(0, -0.95f, -0.12f);
            m.Box(Palette.Coral, 0.42f, 2.2f, 0.08f, bevel: 0.08f).At(1.25f, -0.05f, -0.16f).MirroredX();
            m.Cylinder(Palette.Wood, 0.04f, 3, 6).Turned(0, 0, 90).At(0, 1.1f, -0.18f);
        });

    /// <summary>A leafy plant in a round terracotta pot, standing on the floor, about 1.5 tall.</summary>
    public static Mesh PottedPlant =>
        Model.Of(m =>
        {
            m.Cone(Palette.Brick, 0.32f, 0.55f, topRadius: 0.4f, sides: 12).At(0, 0, 0);
            m.Cylinder(Palette.Soil, 0.36f, 0.04f, 12).At(0, 0.52f, 0);
            m.Rod(Palette.Pine, new(0, 0.5f, 0), new(0, 1.1f, 0), 0.04f);
            foreach (
                var (x, y, z, r) in new[]
                {
                    (0f, 1.25f, 0f, 0.38f),
                    (-0.25f, 1f, 0.1f, 0.3f),
                    (0.25f, 1.05f, -0.1f, 0.3f),
                    (0.05f, 0.85f, 0.25f, 0.26f),
                }
            )
                m.Lump(Palette.Leaf, r).At(x, y, z);
        });

    /// <summary>A round rug with a border, lying flat, 1 across before scaling.</summary>
    public static Mesh Rug(Colour colour) =>
        Model.Of(
            colour,
            (m, paint) =>
            {
                m.Disc(paint.Darker(0.15f), 0.5f, 24).At(0, Heights.Floor + 0.02f, 0);
                m.Disc(paint, 0.42f, 24).At(0, Heights.Floor + 0.025f, 0);
                m.Disc(Palette.Cream, 0.2f, 20).At(0, Heights.Floor + 0.03f, 0);
            }
        );

    /// <summary>A floor lamp: a round foot, a thin stand and a cone of shade, 2.1 tall.</summary>
    public static Mesh FloorLamp =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Charcoal, 0.25f, 0.06f, 12);
            m.Rod(Palette.Charcoal, new(0, 0, 0), new(0, 1.7f, 0), 0.03f);
            m.Cone(Palette.Yellow, 0.38f, 0.45f, topRadius: 0.2f, sides: 12).At(0, 1.6f, 0);
        });

    /// <summary>A wall clock facing −z.</summary>
    public static Mesh Clock =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Red, 0.4f, 0.08f, 18).Turned(90, 0, 0);
            m.Cylinder(Palette.White, 0.33f, 0.1f, 18).Turned(90, 0, 0);
            m.Block(Palette.Ink, 0.05f, 0.24f, 0.02f).At(0, 0.1f, -0.07f);
            m.Block(Palette.Ink, 0.18f, 0.05f, 0.02f).At(0.08f, 0, -0.07f);
        });

    /// <summary>A bill in a wooden frame, to hang on a wall that faces −z, 1.5 wide.</summary>
    public static Mesh FramedBill =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 1.5f, 1.0f, 0.08f, bevel: 0.03f);
            m.Block(Palette.Cream, 1.3f, 0.8f, 0.04f).At(0, 0, -0.05f);
            m.Add(Props.Bill()).Turned(-90, 0, 0).Scaled(1.3f).At(0, 0, -0.08f);
        });

    /// <summary>A skirting board 10 long, centred on its origin.</summary>
    public static Mesh Skirting => Model.Of(m => m.Box(Palette.White, 10, 0.22f, 0.08f));

    /// <summary>A wooden counter from near to far along z, its board just under that height, a rail on each side.</summary>
    public static Mesh Counter(float top, float near, float far) =>
        Model.Of(
            (top, near, far),
            m =>
            {
                m.Box(Palette.Wood, 1.1f, 0.08f, far - near, bevel: 0.03f).At(0, top - 0.08f, (near + far) / 2);
                m.Block(Palette.Silver, 0.06f, 0.1f, far - near).At(0.53f, top + 0.03f, (near + far) / 2).MirroredX();
                m.Box(Palette.Wood.Darker(0.2f), 0.9f, top - 0.08f, far - near - 0.3f, bevel: 0.05f)
                    .At(0, 0, (near + far) / 2);
            }
        );
}

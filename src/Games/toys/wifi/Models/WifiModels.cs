namespace Fairground.Games.Toys.Wifi;

/// <summary>The routers and their signals.</summary>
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
}

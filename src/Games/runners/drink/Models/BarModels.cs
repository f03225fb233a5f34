namespace Fairground.Games.Runners.Drink;

/// <summary>The glass, its fill, lemons and the taps and bottles of the bar.</summary>
static class BarModels
{
    public const float GlassRadius = 0.42f;
    public const float GlassHeight = 1.3f;
    public const float Floor = 0.08f;

    static readonly Colour Pane = Palette.Sky.Lighter(0.55f);
    static readonly Colour Rind = Palette.Yellow.Mixed(Palette.Gold, 0.2f);
    static readonly Colour Pith = Palette.Cream.Lighter(0.3f);
    public static readonly Colour Juice = Palette.Orange.Mixed(Palette.Red, 0.25f);

    /// <summary>An open glass standing on the origin: a thick foot, a rim and four thin ribs, so its fill shows.</summary>
    public static Mesh Glass =>
        Model.Of(m =>
        {
            m.Cylinder(Pane, GlassRadius + 0.04f, Floor, sides: 14).At(0, Floor / 2, 0);
            m.Torus(Pane, GlassRadius + 0.02f, 0.035f, sides: 16).At(0, GlassHeight, 0);
            for (var i = 0; i < 6; i++)
            {
                var angle = i * MathF.Tau / 6 + 0.3f;
                var at = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (GlassRadius + 0.02f);
                m.Rod(Pane, at + Axis.Up * Floor, at + Axis.Up * GlassHeight, 0.025f, 4);
            }
        });

    /// <summary>One level of drink, a thin disc as wide as the glass.</summary>
    public static Mesh Level(Colour colour) =>
        Model.Of(
            colour,
            m => m.Cylinder(colour, GlassRadius, (GlassHeight - Floor) / playerDrink.Levels * 0.98f, sides: 14)
        );

    /// <summary>A round slice of lemon standing on its edge, 0.5 across, facing the runner.</summary>
    public static Mesh Slice =>
        Model.Of(m =>
        {
            m.Cylinder(Rind, 0.25f, 0.08f, sides: 12).Turned(90, 0, 0);
            m.Cylinder(Pith, 0.21f, 0.09f, sides: 12).Turned(90, 0, 0);
            for (var i = 0; i < 6; i++)
                m.Rod(
                        Rind.Lighter(0.3f),
                        Vector3.Zero,
                        new Vector3(MathF.Cos(i * MathF.Tau / 6), MathF.Sin(i * MathF.Tau / 6), 0) * 0.19f,
                        0.012f,
                        3
                    )
                    .At(0, 0, 0.05f);
        });

    /// <summary>A bottle of a colour, about 1.1 tall.</summary>
    public static Mesh Bottle(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Cylinder(colour, 0.2f, 0.7f, sides: 10).At(0, 0.35f, 0);
                m.Cone(colour, 0.2f, 0.2f, topRadius: 0.07f, sides: 10).At(0, 0.7f, 0);
                m.Cylinder(colour, 0.07f, 0.22f, sides: 8).At(0, 1f, 0);
                m.Cylinder(Palette.Cream, 0.205f, 0.25f, sides: 10).At(0, 0.4f, 0);
            }
        );

    /// <summary>A beer tap on the bar: a brass column with its handle, about 1.8 tall.</summary>
    public static Mesh Tap(Colour handle) =>
        Model.Of(
            handle,
            m =>
            {
                m.Cylinder(Palette.Gold, 0.14f, 1.5f, sides: 8).At(0, 0.75f, 0);
                m.Rod(Palette.Gold, new(0, 1.4f, 0), new(0, 1.4f, 0.35f), 0.06f, 6);
                m.Capsule(handle, 0.08f, 0.5f, 6).At(0, 1.8f, 0);
            }
        );

    /// <summary>A long bar counter with bottles along its top, 6 long, running along z.</summary>
    public static Mesh Counter(Colour wood, Colour[] bottles) =>
        Model.Of(
            (wood, bottles),
            m =>
            {
                m.Box(wood, 1.2f, 1.1f, 6).At(0, 0.55f, 0);
                m.Box(wood.Darker(0.3f), 1.4f, 0.1f, 6.1f).At(0, 1.15f, 0);
                for (var i = 0; i < 5; i++)
                    m.Add(Bottle(bottles[i % bottles.Length])).At(0.1f * (i % 2 * 2 - 1), 1.2f, -2.4f + i * 1.2f);
            }
        );
}

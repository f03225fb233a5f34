namespace Fairground.Games.Runners.Tirerun;

/// <summary>Tires, the stands that a car waits on for them, and the garages along the road.</summary>
static class GarageModels
{
    public const float TireRadius = 0.36f;
    public const float TireWidth = 0.26f;

    /// <summary>A tire lying flat, its tread 0.26 high.</summary>
    public static Mesh FlatTire => Model.Of(m => m.Add(Upright).Turned(0, 0, 90).At(0, TireWidth / 2, 0));

    /// <summary>A tire standing on its tread, rolling along z.</summary>
    public static Mesh Upright =>
        Model.Of(m => m.Add(Wheels.Road(TireRadius, TireWidth, Palette.Silver)).At(0, TireRadius, 0));

    /// <summary>A stand under a car's hub while its wheel is off.</summary>
    public static Mesh JackStand =>
        Model.Of(m =>
        {
            m.Cone(Palette.Red, 0.16f, 0.3f, topRadius: 0.05f, sides: 4).Faceted();
            m.Cylinder(Palette.Silver, 0.04f, 0.2f, 6).At(0, 0.28f, 0);
        });

    /// <summary>The bay painted on the street where a car waits, its long side along z.</summary>
    public static Mesh Bay =>
        Model.Of(m =>
        {
            m.Sheet(Palette.Asphalt.Darker(0.08f), 2.4f, 4.2f).At(0, 0.012f, 0);
            m.Block(Palette.Yellow, 0.12f, 0.01f, 4.2f).At(1.2f, 0.015f, 0).MirroredX();
            m.Block(Palette.Yellow, 2.4f, 0.01f, 0.12f).At(0, 0.015f, 2.1f).MirroredZ();
        });

    /// <summary>A garage with a roll-up door, a sign board and a heap of tires at its side.</summary>
    public static Mesh Garage(Colour walls) =>
        Model.Of(
            walls,
            (m, colour) =>
            {
                m.Box(colour, 6, 3.6f, 4.5f).At(0, 1.8f, 0);
                m.Box(Palette.Slate, 6.3f, 0.3f, 4.8f).At(0, 3.75f, 0);
                m.Box(Palette.Silver, 3.6f, 2.6f, 0.1f).At(-0.6f, 1.3f, 2.25f);
                m.Block(Palette.Stone, 3.6f, 0.05f, 0.12f).At(-0.6f, 0.4f, 2.3f).Repeated(6, Axis.Up * 0.4f);
                m.Box(Palette.Orange, 3.4f, 0.8f, 0.12f).At(0, 3.2f, 2.3f);
                m.Add(Upright).Turned(0, 90, 0).Scaled(0.7f).At(-0.6f, 2.85f, 2.38f);
                m.Add(Props.Tyres()).At(2.3f, 0, 2.8f);
                m.Add(Props.Tyres()).At(2.9f, 0, 2.2f);
            }
        );

    /// <summary>A dashed line across the road where the runner stops beside a car, with a tire painted on each side.</summary>
    public static Mesh StopLine(float width) =>
        Model.Of(
            width,
            (m, across) =>
            {
                var dashes = (int)(across / 0.5f);
                m.Block(Palette.Yellow, 0.3f, 0.01f, 0.3f)
                    .At(-across / 2 + 0.25f, 0.012f, 0)
                    .Repeated(dashes, Axis.Right * (across - 0.5f) / (dashes - 1));
                m.Band(Palette.White, Outline.Circle(0.3f, 12), Outline.Circle(0.18f, 12)).At(0, 0.012f, -0.7f);
            }
        );
}

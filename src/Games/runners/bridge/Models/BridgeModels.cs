namespace Fairground.Games.Runners.Bridge;

/// <summary>The plates, the painted zones and the gaps of the crossing.</summary>
static class BridgeModels
{
    public const float PlateRadius = 0.42f;
    public const float PlateThickness = 0.09f;

    /// <summary>A plate lying flat, its face in the recolourable slot and its rim white.</summary>
    public static Mesh Plate(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Cylinder(Palette.White, PlateRadius, PlateThickness * 0.5f, 16).At(0, 0, 0);
                m.Cylinder(colour, PlateRadius * 0.8f, PlateThickness * 0.5f, 16)
                    .At(0, PlateThickness * 0.5f, 0)
                    .InSlot();
            }
        );

    /// <summary>A plate standing on its rim on the road, leaning back a little so that its face shows.</summary>
    public static Mesh Pickup(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Cylinder(Palette.White, PlateRadius, PlateThickness, 16)
                    .Turned(-75, 0, 0)
                    .At(0, PlateRadius + 0.05f, 0);
                m.Cylinder(colour, PlateRadius * 0.8f, PlateThickness, 16)
                    .Turned(-75, 0, 0)
                    .At(0, PlateRadius + 0.05f, -0.03f);
                m.Block(Palette.Charcoal, 0.5f, 0.05f, 0.35f).At(0, 0.025f, 0.08f);
            }
        );

    /// <summary>A band of paint across the road, with chevrons pointing ahead.</summary>
    public static Mesh Zone(float width, Colour colour) =>
        Model.Of(
            (width, colour),
            m =>
            {
                m.Block(colour, width, 0.03f, 1.6f).At(0, 0.015f, 0);
                for (var i = -1; i <= 1; i++)
                    m.Extrusion(colour.Lighter(0.45f), [new(-0.35f, -0.2f), new(0.35f, -0.2f), new(0, 0.25f)], 0.02f)
                        .Turned(90, 0, 0)
                        .At(i * width / 3, 0.05f, 0);
            }
        );

    /// <summary>A river gap across the road, with its broken edges.</summary>
    public static Mesh Gap(float width, float length, Colour water) =>
        Model.Of(
            (width, length, water),
            m =>
            {
                m.Block(water, width + 0.6f, 0.04f, length).At(0, 0.02f, 0);
                m.Block(water.Lighter(0.3f), width * 0.3f, 0.045f, 0.12f).At(-width * 0.2f, 0.02f, -length * 0.15f);
                m.Block(water.Lighter(0.3f), width * 0.25f, 0.045f, 0.12f).At(width * 0.25f, 0.02f, length * 0.2f);
                m.Block(Palette.Slate, width + 0.6f, 0.14f, 0.18f).At(0, 0.07f, -length / 2).MirroredZ();
            }
        );

    /// <summary>The bridge piece laid over a gap: planks across it, in the recolourable slot.</summary>
    public static Mesh Span(float width, float length) =>
        Model.Of(
            (width, length),
            m =>
            {
                const int Planks = 6;
                var pitch = length / Planks;
                for (var i = 0; i < Planks; i++)
                    m.Block(Palette.White, width, 0.1f, pitch * 0.85f)
                        .At(0, 0.09f, -length / 2 + (i + 0.5f) * pitch)
                        .InSlot();
                m.Block(Palette.Wood, 0.12f, 0.3f, length).At(width / 2, 0.15f, 0).MirroredX();
            }
        );
}

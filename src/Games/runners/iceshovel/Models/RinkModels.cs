namespace Fairground.Games.Runners.IceShovel;

/// <summary>The shovel, its balls and the ice that it scrapes.</summary>
static class RinkModels
{
    /// <summary>A push shovel: a wide blade, whose colour is its material, on a long handle with a grip.</summary>
    public static Mesh Shovel =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 1.1f, 0.5f, 0.08f, bevel: 0.03f).Turned(-15, 0, 0).At(0, 0.28f, 0.55f).InSlot();
            m.Box(Palette.White, 1.1f, 0.06f, 0.3f).At(0, 0.04f, 0.68f).InSlot();
            m.Rod(Palette.Wood, new(0, 0.35f, 0.5f), new(0, 1.5f, -0.6f), 0.05f);
            m.Rod(Palette.Charcoal, new(-0.25f, 1.5f, -0.6f), new(0.25f, 1.5f, -0.6f), 0.06f);
        });

    /// <summary>A ball of scraped ice of that colour, sitting on the ground in front of its origin.</summary>
    public static Mesh Ball(Colour colour) =>
        Model.Of(
            colour,
            (m, colour) =>
            {
                m.Sphere(colour, 1, 14).At(0, 1, 1);
                m.Lump(colour.Lighter(0.3f), 0.3f).At(0.5f, 1.6f, 0.4f);
                m.Lump(colour.Darker(0.1f), 0.25f).At(-0.6f, 0.7f, 0.5f);
            }
        );

    /// <summary>A few frozen chips of that colour, lying flat on the rink.</summary>
    public static Mesh Chips(Colour colour) =>
        Model.Of(
            colour,
            (m, colour) =>
            {
                m.Lump(colour, 0.2f).Scaled(1.3f, 0.5f, 1).At(-0.18f, 0.06f, 0);
                m.Lump(colour.Lighter(0.25f), 0.16f).Scaled(1, 0.6f, 1.2f).At(0.16f, 0.07f, 0.08f);
                m.Lump(colour.Darker(0.1f), 0.13f).Scaled(1, 0.6f, 1).At(0.02f, 0.06f, -0.15f);
            }
        );

    /// <summary>A pad across the rink in that colour, with a snowflake on it, under an arch of the same colour.</summary>
    public static Mesh Zone(Colour colour, float width) =>
        Model.Of(
            (colour, width),
            (m, key) =>
            {
                var (paint, across) = key;
                m.Box(paint, across, 0.04f, 1.6f).At(0, 0.02f, 0);
                m.Box(paint.Lighter(0.5f), across - 0.3f, 0.045f, 0.2f).At(0, 0.03f, 0.55f).MirroredZ();
                m.Box(Palette.White, 0.9f, 0.05f, 0.14f).At(0, 0.05f, 0).Ringed(3);
                m.Cylinder(Palette.White, 0.1f, 2.6f, 8).At(across / 2 + 0.3f, 0, 0).MirroredX();
                m.Box(paint, across + 0.9f, 0.45f, 0.12f, bevel: 0.05f).At(0, 2.6f, 0);
                m.Sphere(Palette.White, 0.3f, 10).At(0, 3.15f, 0);
            }
        );
}

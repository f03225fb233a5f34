namespace Fairground.Games.Runners.Balljump;

/// <summary>The balls and the blocks on the track.</summary>
static class BalljumpModels
{
    /// <summary>A ball of that colour and radius, with a white shine.</summary>
    public static Mesh Ball(Colour colour, float radius) =>
        Model.Of(
            (colour, radius),
            m =>
            {
                m.Sphere(colour, radius, sides: 14);
                m.Sphere(Palette.White, radius * 0.3f, sides: 8).At(-0.09f, 0.1f, -0.15f);
            }
        );

    /// <summary>A bevelled block of that colour with a lighter plate on its top.</summary>
    public static Mesh Block(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Box(colour, 0.9f, 0.9f, 0.9f, bevel: 0.08f);
                m.Box(colour.Lighter(0.3f), 0.5f, 0.06f, 0.5f, bevel: 0.02f).At(0, 0.46f, 0);
            }
        );
}

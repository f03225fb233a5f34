namespace Fairground.Games.Transport.Ropeway;

static class RopewayModels
{
    /// <summary>The clamp by which a cart holds the cable.</summary>
    public static Mesh Grip => Model.Of(m => m.Box(Palette.Gold, 0.3f, 0.3f, 0.8f).At(0, Cableway.Hang, 0));

    /// <summary>The round planked floor under a wheel.</summary>
    public static Mesh Platform(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Cylinder(paint, 2.75f, 0.2f, 20).At(0, -0.06f, 0);
                m.Disc(Palette.White, 2.55f).At(0, 0.045f, 0);
                for (var slice = 0; slice < 20; slice++)
                    m.Patch(
                            Palette.Tan.Lighter(0.15f + slice % 2 * 0.14f),
                            [Vector2.Zero, .. Outline.Arc(2.42f, Vector2.Zero, slice * 18, slice * 18 + 18, 1)]
                        )
                        .At(0, 0.05f, 0);
            }
        );

    /// <summary>A queue's carpet in a colour, edged in white, with rounded corners.</summary>
    public static Mesh Carpet(float width, float depth, Colour colour) =>
        Model.Of(
            (width, depth, colour),
            m =>
            {
                m.Patch(Palette.White, Outline.RoundedBox(width + 0.16f, depth + 0.16f, 0.48f)).At(0, 0.06f, 0);
                m.Patch(colour, Outline.RoundedBox(width, depth, 0.4f)).At(0, 0.07f, 0);
            }
        );
}

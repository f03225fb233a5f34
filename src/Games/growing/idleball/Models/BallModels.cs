namespace Fairground.Games.Growing.IdleBall;

/// <summary>The ball machine, the balls and the bin of the cannon range.</summary>
static class BallModels
{
    public const float BallRadius = 0.15f;
    public const float ShotRadius = 0.2f;
    public const float CubeSize = 0.6f;

    /// <summary>Where the glass of the machine opens, above its floor.</summary>
    public static readonly Vector3 Glass = new(0, 1.75f, 0);

    /// <summary>
    /// A gumball machine 3.9 tall: a red cabinet with a chute and a coin plate, a tall pane of glass to show the
    /// balls, and a domed lid with a knob.
    /// </summary>
    public static Mesh Machine(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(paint, 1.5f, 1.2f, 1.3f, bevel: 0.12f).At(0, 0.6f, 0);
                m.Box(paint.Darker(0.2f), 1.7f, 0.16f, 1.5f, bevel: 0.05f).At(0, 1.2f, 0);
                m.Box(Palette.Charcoal, 0.55f, 0.32f, 0.16f, bevel: 0.06f).At(0, 0.5f, -0.64f);
                m.Box(Palette.Gold, 0.3f, 0.36f, 0.06f, bevel: 0.03f).At(0.45f, 0.85f, -0.66f);
                m.Cylinder(Palette.Slate, 0.07f, 0.12f, 8).Turned(90, 0, 0).At(0.45f, 0.85f, -0.72f);
                // The glass: a frame of four posts round a pale pane on each side.
                m.Box(Palette.White, 0.1f, 2.3f, 0.1f, bevel: 0.03f).At(0.62f, 2.35f, 0.55f).MirroredX().MirroredZ();
                foreach (var side in (float[])[0, 90, 180, 270])
                    m.Sheet(Palette.Sky.Lighter(0.35f).WithAlpha(0.3f), 1.2f, 2.3f)
                        .Turned(-90, 0, 0)
                        .At(0, 2.35f, -0.6f)
                        .Turned(0, side, 0);
                m.Box(paint.Darker(0.2f), 1.5f, 0.14f, 1.4f, bevel: 0.05f).At(0, 3.55f, 0);
                m.Dome(paint, 0.7f, 12).Scaled(1, 0.5f, 1).At(0, 3.6f, 0);
                m.Sphere(Palette.Gold, 0.14f, 8).At(0, 4, 0);
            }
        );

    /// <summary>A glossy ball with a highlight, in any colour.</summary>
    public static Mesh Ball(Colour colour, float radius) =>
        Model.Of(
            (colour, radius),
            m =>
            {
                m.Sphere(colour, radius, 10);
                m.Sphere(colour.Lighter(0.55f), radius * 0.3f, 6).At(-radius * 0.4f, radius * 0.5f, -radius * 0.45f);
            }
        );

    /// <summary>A low tray that the loaded balls stand on beside the cannon.</summary>
    public static Mesh Tray =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.9f, 0.14f, 0.9f, bevel: 0.04f).At(0, 0.07f, 0);
            m.Box(Palette.Wood.Darker(0.2f), 0.9f, 0.2f, 0.08f, bevel: 0.03f).At(0, 0.2f, 0.41f).MirroredZ();
        });
}

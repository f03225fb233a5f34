namespace Fairground.Games.Runners.Vote;

/// <summary>What stands on election road: ballot boxes good and spoilt, and the campaign boards beside the way.</summary>
static class ElectionModels
{
    /// <summary>A ballot box, 0.8 wide, with a slot on top, a ballot going in and a tick on its front.</summary>
    public static Mesh BallotBox =>
        Model.Of(m =>
        {
            m.Box(Palette.Sky.Lighter(0.35f), 0.8f, 0.62f, 0.6f, bevel: 0.06f).At(0, 0.36f, 0);
            m.Box(Palette.Blue, 0.86f, 0.1f, 0.66f, bevel: 0.03f).At(0, 0.7f, 0);
            m.Block(Palette.Ink, 0.4f, 0.02f, 0.07f).At(0, 0.76f, 0);
            m.Block(Palette.White, 0.28f, 0.3f, 0.02f).Turned(0, 0, 8).At(0.02f, 0.86f, 0);
            m.Block(Palette.Blue, 0.16f, 0.02f, 0.01f).At(0.02f, 0.92f, -0.012f);
            m.Rod(Palette.Green, new(-0.16f, 0.4f, -0.31f), new(-0.05f, 0.28f, -0.31f), 0.035f);
            m.Rod(Palette.Green, new(-0.05f, 0.28f, -0.31f), new(0.18f, 0.52f, -0.31f), 0.035f);
            m.Block(Palette.Blue, 0.8f, 0.06f, 0.6f).At(0, 0.03f, 0);
        });

    /// <summary>A spoilt ballot box: dark red, with a black cross on its front and a torn ballot on top.</summary>
    public static Mesh SpoiltBox =>
        Model.Of(m =>
        {
            m.Box(Palette.Red.Darker(0.15f), 0.8f, 0.62f, 0.6f, bevel: 0.06f).At(0, 0.36f, 0);
            m.Box(Palette.Ink, 0.86f, 0.1f, 0.66f, bevel: 0.03f).At(0, 0.7f, 0);
            m.Rod(Palette.Ink, new(-0.18f, 0.22f, -0.31f), new(0.18f, 0.52f, -0.31f), 0.04f);
            m.Rod(Palette.Ink, new(-0.18f, 0.52f, -0.31f), new(0.18f, 0.22f, -0.31f), 0.04f);
            m.Block(Palette.Cream, 0.2f, 0.22f, 0.02f).Turned(0, 0, -25).At(-0.12f, 0.84f, 0);
            m.Block(Palette.Cream, 0.14f, 0.16f, 0.02f).Turned(0, 0, 30).At(0.16f, 0.8f, 0.05f);
        });

    /// <summary>A campaign board on two posts, 3.6 tall, with a round portrait and stripes in its colour.</summary>
    public static Mesh Board(Colour colour) =>
        Model.Of(
            colour,
            (m, paint) =>
            {
                m.Cylinder(Palette.Wood, 0.09f, 2, 6).At(-1.1f, 0, 0).MirroredX();
                m.Box(Palette.White, 3, 1.7f, 0.16f, bevel: 0.05f).At(0, 2.55f, 0);
                m.Block(paint, 2.8f, 0.3f, 0.02f).At(0, 1.92f, -0.09f);
                m.Block(paint, 2.8f, 0.3f, 0.02f).At(0, 3.18f, -0.09f);
                m.Disc(paint.Lighter(0.4f), 0.5f, 14).Turned(-90, 0, 0).At(-0.7f, 2.55f, -0.1f);
                m.Sphere(Palette.Skin, 0.24f, 8).At(-0.7f, 2.62f, -0.1f).Scaled(1, 1, 0.3f);
                m.Block(paint, 1.2f, 0.16f, 0.02f).At(0.5f, 2.7f, -0.09f);
                m.Block(paint.Darker(0.2f), 1.2f, 0.12f, 0.02f).At(0.5f, 2.42f, -0.09f);
            }
        );
}

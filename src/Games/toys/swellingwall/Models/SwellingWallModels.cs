namespace Fairground.Games.Toys.SwellingWall;

/// <summary>The arena's sand, the beach ball and the stone blocks round it.</summary>
static class SwellingWallModels
{
    public const float BallRadius = 1;

    /// <summary>The round of sand in the middle of the park.</summary>
    public static Mesh Sand => Model.Of(m => m.Disc(Palette.Sand, 3.6f, 28));

    /// <summary>The darker rim round the sand.</summary>
    public static Mesh SandRim =>
        Model.Of(m => m.Torus(Palette.Sand.Darker(0.15f), 3.6f, 0.12f, 28, 4).Scaled(1, 0.3f, 1));

    /// <summary>A beach ball with stripes from pole to pole and a white cap, its middle at the origin.</summary>
    public static Mesh Ball =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Pink, BallRadius, 18);
            Colour[] stripes = [Palette.Yellow, Palette.Sky, Palette.White];
            for (var i = 0; i < stripes.Length; i++)
                m.Torus(stripes[i], BallRadius * 0.99f, 0.055f, 26, 4).Turned(90, i * 60, 0);
            m.Dome(Palette.White, 0.22f, 10).At(0, BallRadius - 0.04f, 0);
        });

    /// <summary>A tall stone block standing on the ground, squared and bevelled, in one of two shades.</summary>
    public static Mesh Block(int shade) =>
        Model.Of(
            ("block", shade),
            m =>
            {
                var stone = shade == 0 ? Palette.Stone : Palette.Stone.Lighter(0.2f);
                m.Box(stone, 0.5f, 1, 0.4f, bevel: 0.06f).At(0, 0.5f, 0);
                m.Box(Palette.Brick, 0.52f, 0.12f, 0.42f, bevel: 0.03f).At(0, 0.82f, 0);
            }
        );
}

namespace Fairground.Games.Toys.SwellingWall;

/// <summary>
/// A sandy arena in a park: a striped ball sits in the middle of a ring of stone blocks, with a low fence round the
/// sand and onlookers beyond it. The blocks float free of the ground's grip, so a swelling ball shoves them out and
/// they slide home when it shrinks.
/// </summary>
public static class SwellingWallScene
{
    const float BallRadius = 1;
    const float BallHeight = 0.9f;
    const float RingRadius = 1.45f;
    const int Blocks = 16;
    const float ReturnSpeed = 1.5f;

    /// <summary>More people than this stand about at once only until the oldest goes.</summary>
    public const int MostPeople = 30;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground(new Area(40, 40, new(0, 0, 2)));
        var arena = new Area(8, 8);
        stage.Place(Model.Of(m => m.Disc(Palette.Sand, 3.6f, 28)), new(0, 0.01f, 0)).Shadowless();
        stage.Place(
            Model.Of(m => m.Torus(Palette.Sand.Darker(0.15f), 3.6f, 0.12f, 28, 4).Scaled(1, 0.3f, 1)),
            new(0, 0.02f, 0)
        );
        foreach (
            var (x, z, yaw, shirt) in new[]
            {
                (-2.8f, -3.2f, 30f, Palette.Red),
                (3.0f, -3.0f, -35f, Palette.Teal),
                (3.6f, 2.6f, -130f, Palette.Yellow),
            }
        )
            stage.Person(Look.Casual with { Shirt = shirt }, new(x, 0, z)).Turned(yaw).Playing(Clips.Cheer);
        stage.Place(Props.Bench(Palette.Red), new(-3.8f, 0, 2.4f), yaw: 125);
        stage.Scatter(arena, band: 10, spacing: 3);

        var guy = Guy(stage);
        var ball = stage
            .Place(BallMesh, new(0, BallHeight, 0))
            .Named("ball")
            .Solid(Collider.Sphere(BallRadius))
            .Kinematic();
        ball.Add(new swellingwall { isBall = true, guy = guy });

        for (var i = 0; i < Blocks; i++)
        {
            var heading = 360f * i / Blocks;
            var at = Turn.Yaw(heading).Apply(Axis.Forward) * RingRadius;
            stage
                .Place(BlockMesh(i % 2), at)
                .Turned(0, heading, 0)
                .Named("block")
                .Solid(Collider.Box(new(0.5f, 1, 0.4f), Axis.Up * 0.5f))
                .With(
                    new Body
                    {
                        HasGravity = false,
                        Drag = 3,
                        Frozen = Frozen.Turning | Frozen.MoveY,
                        Mass = 2,
                    }
                )
                .Add(new swellingwall { speed = ReturnSpeed });
        }

        stage.Camera.Watch(new(0, 0.8f, 0.2f), new(0, 5.6f, -7));
        stage.Hud.Hint("Swell the ball to shove the blocks out");
        stage.Hud.KeyLegend(("A", "Swell"), ("S", "Shrink"), ("D", "Person"));
    }

    /// <summary>A person who steps out of the ball and is shoved up onto it, or off it, by its swelling.</summary>
    static Template Guy(Stage stage)
    {
        var guy = stage
            .Empty("person")
            .With(new Body { Frozen = Frozen.Turning, Drag = 1 })
            .Solid(Collider.Capsule(0.17f, 1, Axis.Up * 0.5f));
        guy.Place(People.Cheap(Look.Casual with { Shirt = Palette.Blue }, Clips.Wave)).Scaled(0.56f);
        guy.Add(new Capped(MostPeople));
        return guy.AsTemplate();
    }

    /// <summary>A beach ball with stripes from pole to pole and a white cap, its middle at the origin.</summary>
    static Mesh BallMesh =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Pink, BallRadius, 18);
            Colour[] stripes = [Palette.Yellow, Palette.Sky, Palette.White];
            for (var i = 0; i < stripes.Length; i++)
                m.Torus(stripes[i], BallRadius * 0.99f, 0.055f, 26, 4).Turned(90, i * 60, 0);
            m.Dome(Palette.White, 0.22f, 10).At(0, BallRadius - 0.04f, 0);
        });

    /// <summary>A tall stone block standing on the ground, squared and bevelled, in one of two shades.</summary>
    static Mesh BlockMesh(int shade) =>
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

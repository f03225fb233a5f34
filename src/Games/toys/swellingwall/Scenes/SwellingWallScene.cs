namespace Fairground.Games.Toys.SwellingWall;

/// <summary>
/// A sandy arena in a park: a striped ball sits in the middle of a ring of stone blocks, with a low fence round the
/// sand and onlookers beyond it. The blocks float free of the ground's grip, so a swelling ball shoves them out and
/// they slide home when it shrinks.
/// </summary>
public static class SwellingWallScene
{
    const float BallRadius = SwellingWallModels.BallRadius;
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
        stage.Place(SwellingWallModels.Sand, new(0, 0.01f, 0)).Shadowless();
        stage.Place(SwellingWallModels.SandRim, new(0, 0.02f, 0));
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
            .Place(SwellingWallModels.Ball, new(0, BallHeight, 0))
            .Named("ball")
            .Solid(Collider.Sphere(BallRadius))
            .Kinematic();
        ball.Add(new swellingwall { isBall = true, guy = guy });

        for (var i = 0; i < Blocks; i++)
        {
            var heading = 360f * i / Blocks;
            var at = Turn.Yaw(heading).Apply(Axis.Forward) * RingRadius;
            stage
                .Place(SwellingWallModels.Block(i % 2), at)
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
}

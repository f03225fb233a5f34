namespace Fairground.Kit;

/// <summary>How a course looks beyond the theme: what stands beside it and on the skyline.</summary>
public sealed record CourseLook
{
    /// <summary>The running surface; the theme's path if unset.</summary>
    public Colour? Surface { get; init; }

    /// <summary>The kerb's stripes, between white ones; the theme's accent if unset.</summary>
    public Colour? Kerb { get; init; }

    /// <summary>What each stretch of the course is laid from, such as a <see cref="RunnerModels.Waterway"/>; a road between kerbs if unset.</summary>
    public Mesh? Stretch { get; init; }

    /// <summary>Rail fences along both edges.</summary>
    public bool HasRails { get; init; }

    /// <summary>Buildings that stand beside the course, one a stretch on alternate sides.</summary>
    public Mesh[] Landmarks { get; init; } = [];

    /// <summary>What stands between the hills on the horizon; a mountain if unset.</summary>
    public Mesh? Peak { get; init; }

    /// <summary>A second road of one lane alongside, as for a rival: the x of its middle and its width.</summary>
    public (float X, float Width)? Beside { get; init; }

    /// <summary>How far out from the course's edges the scenery keeps clear, for what a game sets along them.</summary>
    public float Clearance { get; init; } = 1.2f;

    /// <summary>
    /// The height of the land beside the course, below zero where the course runs raised over it, as along a table
    /// top: the scenery, the buildings and the skyline stand on it. The course's stretches lay that land themselves.
    /// </summary>
    public float Floor { get; init; }
}

/// <summary>Lays a runner's course and the country that it runs through, out to a horizon that keeps its distance.</summary>
public static class Courses
{
    /// <summary>How far ahead of the camera the skyline stands.</summary>
    public const float Horizon = 78;

    /// <summary>
    /// The course from its run-up to its end, with land, scenery and a skyline; sets the fog and the camera's reach to
    /// the horizon. Call it after the theme is set.
    /// </summary>
    public static Node Course(this Stage stage, Course course, CourseLook? look = null)
    {
        look ??= new();
        var theme = stage.Theme;
        stage.Theme = theme with { Lighting = theme.Lighting with { FogStart = 40, FogEnd = 160, ShadowReach = 48 } };
        stage.Camera.Lens.Far = Horizon + 4;
        var root = stage.Empty("course");
        var stretch =
            look.Stretch
            ?? RunnerModels.Stretch(
                course.Width,
                look.Surface ?? theme.Path,
                theme.Ground,
                look.Kerb ?? theme.Accent,
                course.Lanes
            );
        for (var z = -course.RunUp; z < course.End + Horizon; z += RunnerModels.StretchLength)
        {
            root.Place(stretch, Axis.Forward * z).Shadowless();
            if (look.HasRails)
                root.Place(Rails(course.Width + 1.6f), Axis.Forward * z);
            // A shade lower, so that the course's own land does not cover it and it covers none of the course.
            if (look.Beside is var (x, width))
                root.Place(
                        RunnerModels.Stretch(
                            width,
                            look.Surface ?? theme.Path,
                            theme.Ground,
                            look.Kerb ?? theme.Accent,
                            1
                        ),
                        new(x, -0.005f, z)
                    )
                    .Shadowless();
        }
        stage
            .Scatter(
                course.Area.Grown(look.Clearance),
                band: 9,
                spacing: 4,
                [.. Landmarks(stage, course, look), .. BesideArea(course, look)]
            )
            .Y = look.Floor;
        Skyline(stage, look.Peak ?? Nature.Mountain(Palette.Slate.Mixed(Palette.Sky, 0.4f))).Y = look.Floor;
        return root;
    }

    /// <summary>
    /// Sets a thing, such as a pole or a sign, beside both edges of the course at even steps from its run-up to the
    /// horizon beyond its end, those on the right half a step behind those on the left.
    /// </summary>
    /// <param name="off">How far out from the edge of the course it stands.</param>
    public static Node Roadside(this Stage stage, Course course, Mesh thing, float every, float off = 1.5f)
    {
        var row = stage.Empty("roadside");
        foreach (var side in (int[])[-1, 1])
            for (var z = -course.RunUp + (side + 1) * every / 4; z < course.End + Horizon; z += every)
                row.Place(thing, new(side * (course.Width / 2 + off), 0, z), yaw: side * 90);
        return row;
    }

    /// <summary>The camera behind and above a runner, following it down the course and looking ahead.</summary>
    public static CameraRig FollowRunner(this CameraRig camera, Node runner, float height = 8, float behind = 26) =>
        camera
            .Follow(runner, offset: new(0, height, -behind), ahead: Axis.Forward * behind * 0.45f)
            .Along(Axis.Forward);

    /// <summary>
    /// The same for a runner that carries a tower: as the tower's top rises past what the picture holds, the camera
    /// draws back along its line of sight, so that the whole tower stays in view.
    /// </summary>
    /// <param name="top">How high the top of what the runner carries stands over the track.</param>
    public static CameraRig FollowRunner(
        this CameraRig camera,
        Node runner,
        Func<float> top,
        float height = 8,
        float behind = 26
    )
    {
        const float Room = 0.8f;
        camera.FollowRunner(runner, height, behind).Along(Axis.Forward + Axis.Up);
        var follower = camera.Node.Get<Follower>();
        var (offset, ahead) = (new Vector3(0, height, -behind), Axis.Forward * behind * 0.45f);
        camera.Node.Add(new Readout(() => follower.Offset = offset * MathF.Max(1, top() / (Room * height)) + ahead));
        return camera;
    }

    /// <summary>The ground of the road beside, kerbs included, which the scenery keeps off.</summary>
    static Area[] BesideArea(Course course, CourseLook look) =>
        look.Beside is var (x, width)
            ? [Area.Between(x - width / 2 - 1, x + width / 2 + 1, -course.RunUp, course.End)]
            : [];

    /// <summary>A building to each stretch, on alternate sides, clear of a road beside. Gives the ground that they take up.</summary>
    static Area[] Landmarks(Stage stage, Course course, CourseLook look)
    {
        if (look.Landmarks.Length == 0)
            return [];
        var reach = course.Width / 2 + 6.5f;
        var (left, right) = look.Beside is var (x, width)
            ? (MathF.Max(reach, width / 2 - x + 6.5f), MathF.Max(reach, x + width / 2 + 6.5f))
            : (reach, reach);
        var plots = Enumerable
            .Range(1, (int)(course.End / RunnerModels.StretchLength))
            .Select(index => new Area(
                8,
                13,
                new(index % 2 == 0 ? -left : right, 0, index * RunnerModels.StretchLength - 2)
            ))
            .ToArray();
        foreach (var (index, plot) in plots.Index())
            stage.Place(
                look.Landmarks[index % look.Landmarks.Length],
                plot.Centre + Axis.Forward * 3 + Axis.Up * look.Floor,
                yaw: 180 + plot.Centre.X * 3
            );
        return plots;
    }

    static Node Skyline(Stage stage, Mesh peak)
    {
        var skyline = stage
            .Empty("skyline")
            .With(
                new Follower
                {
                    Target = stage.Camera.Node,
                    Offset = Axis.Forward * Horizon,
                    Axes = Axis.Forward,
                }
            );
        for (var i = -3; i <= 3; i++)
        {
            var isPeak = int.IsOddInteger(i);
            skyline
                .Place(isPeak ? peak : Nature.Hill(stage.Theme.Ground.Darker(0.1f)), new(i * 7.5f, 0, isPeak ? 0 : -3))
                .Scaled(0.95f, stage.Random.Float(0.8f, 1.1f), 0.4f)
                .Shadowless();
        }
        return skyline;
    }

    /// <summary>A stretch's two rail fences.</summary>
    static Mesh Rails(float apart) =>
        Model.Of(
            apart,
            m =>
            {
                const int Posts = 8;
                m.Lathe(Palette.Wood, [new(0.16f, 0), new(0.16f, 1), new(0, 1.1f)], 3)
                    .Faceted()
                    .At(apart / 2, 0, 0)
                    .Repeated(Posts, Axis.Forward * RunnerModels.StretchLength / Posts)
                    .MirroredX();
                m.Block(Palette.Tan, 0.11f, 0.17f, RunnerModels.StretchLength)
                    .At(apart / 2, 0.36f, RunnerModels.StretchLength / 2)
                    .Repeated(2, Axis.Up * 0.38f)
                    .MirroredX();
            }
        );
}

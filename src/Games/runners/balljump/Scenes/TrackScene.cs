/*
 * Turns a Layout into a playable track. Build drops the spaces from the plan, sets the finish from
 * the number of things left, lays the course and its floor, makes the ball, then places each thing
 * at its distance. Things act on the ball only through their tags, which balljumpPlayer tests when
 * a touch begins, so tags here and there must match. Interface comes last, as it fills the
 * player's labels and panels.
 */
namespace Fairground.Games.Runners.Balljump;

/// <summary>A narrow track seen from behind the ball: gates, blocks and spikes in a line to the finish.</summary>
static class TrackScene
{
    /// <summary>
    /// Gates ignore the ball for GateRest, 1 second, after one is taken. At 3.85 a second in the
    /// air, two steps of 2.4 take about 1.25 seconds, so gates with one thing between them both
    /// count; neighbouring gates, 0.62 seconds apart, might not.
    /// </summary>
    public const float Pitch = 2.4f;
    const float Width = 2.6f;
    const float FirstThing = 6;
    const float Radius = 0.25f;
    const float Ceiling = 3.5f;

    public static void Build(Stage stage, Layout layout)
    {
        var things = layout.Plan.Where(thing => thing != ' ').ToArray();
        // The line stands one pitch past the last thing: 15 things put the last at 6 + 14 * 2.4 =
        // 39.6 and the finish at 42.
        var finish = FirstThing + things.Length * Pitch;
        var course = new Course(Width, finish, Lanes: 1) { RunUp = 30 };
        // Set before Ball runs, which takes the burst's colour from the stage's theme.
        stage.Theme = layout.Theme;
        stage.Course(
            course,
            new()
            {
                Surface = layout.Track,
                Kerb = Palette.White,
                HasRails = !layout.IsViaduct,
                Stretch =
                    layout.IsPier ? BalljumpModels.Pier(Width, Palette.Water, layout.Theme.Ground)
                    : layout.IsViaduct ? BalljumpModels.Viaduct(Width, layout.Track, Palette.Stone, layout.Theme.Ground)
                    : layout.IsChocolate ? BalljumpModels.ChocolateBar(Width, layout.Theme.Ground)
                    : null,
                Clearance =
                    layout.IsPier ? BalljumpModels.Sea + 2.2f
                    : layout.IsViaduct ? 2.5f
                    : 1.2f,
                Floor = layout.IsViaduct ? -BalljumpModels.ValleyDepth : 0,
            }
        );
        if (layout.IsPier)
            Boats(stage, course);
        Floor(stage, course);
        var player = Ball(stage, layout);
        foreach (var (index, thing) in things.Index())
            Lay(stage, layout, thing, FirstThing + index * Pitch);
        stage.FinishLine(course);
        stage.Podium(course, finish + 6);
        stage.Camera.FollowRunner(player.Node, height: 6, behind: 11).Node.Add<balljumpCamera>();
        Interface(stage, player, layout);
    }

    /// <summary>Boats at anchor off the pier, on either side in turn.</summary>
    static void Boats(Stage stage, Course course)
    {
        Colour[] sails = [Palette.Coral, Palette.Gold, Palette.Sky];
        // Side and parity change together, so even boats lie at x = 4.5 and odd ones at -5.5,
        // within the pier's sea, which reaches 8.3 from the middle.
        for (
            var (z, side, boat) = (8f, 1, 0);
            z < course.End + Courses.Horizon;
            (z, side, boat) = (z + 13, -side, boat + 1)
        )
            stage
                .Place(
                    Seaside.Sailboat(sails[boat % sails.Length]),
                    new(side * (Width / 2 + 3.2f + boat % 2), -1.35f, z),
                    yaw: side * 20 + boat * 35
                )
                .With(new Bob(Axis.Up * 0.06f, 2.4f));
    }

    /// <summary>A solid floor with a "ground" trigger along it, and a ceiling out of sight that caps the air jumps.</summary>
    static void Floor(Stage stage, Course course)
    {
        // The boxes run from -RunUp to End: with a run-up of 30 and an end at 50, the length is 80
        // and the middle 10.
        var length = course.RunUp + course.End;
        var middle = (course.End - course.RunUp) / 2;
        stage.Empty("floor", new(0, -0.5f, middle)).Solid(Collider.Box(new(Width, 1, length)));
        // Reaches 0.12 above the floor's top at 0, so a resting ball overlaps it and counts as
        // grounded, which stops it moving ahead until it leaves.
        stage.Empty("ground", new(0, 0, middle)).Tagged("ground").Trigger(Collider.Box(new(Width, 0.24f, length)));
        stage.Empty("ceiling", new(0, Ceiling + 0.5f, middle)).Solid(Collider.Box(new(Width, 1, length)));
    }

    static balljumpPlayer Ball(Stage stage, Layout layout)
    {
        // Turning is frozen because the player moves along its own forward axis, and a rolling
        // ball would change that direction.
        var root = stage
            .Empty("ball", Axis.Up * Radius)
            .Tagged("Player")
            .Solid(Collider.Sphere(Radius))
            .With(new Body { Frozen = Frozen.Turning | Frozen.MoveX });
        var balls = Enumerable
            .Range(0, balljumpPlayer.MostBalls)
            .Select(index =>
            {
                var ball = root.Place(
                    BalljumpModels.Ball(layout.Balls[index % layout.Balls.Length], Radius),
                    Axis.Up * (index * 2 * Radius)
                );
                // Only the lowest ball shows, to match the count of 1 set in the player's Start;
                // checkBall then shows or hides one ball per step, so the array must stay in order
                // from the bottom up.
                return index == 0 ? ball : ball.Hidden();
            })
            .ToArray();
        var player = root.Add(new balljumpPlayer { balls = balls, needed = layout.Needed });
        player.destroyPar = stage.EffectTemplate(Effects.Burst(stage.Theme.Accent, 1.4f, count: 24));
        return player;
    }

    static void Lay(Stage stage, Layout layout, char thing, float z)
    {
        var at = Axis.Forward * z;
        switch (thing)
        {
            case 'g' or 'G' or 'H' or 'b':
                // The text is only what the gate shows. The amount comes from the tag in
                // balljumpPlayer.TouchBegan and is repeated in Layout.Counts, so a new value must
                // be changed in all three.
                var (tag, text, isGood) = thing switch
                {
                    'g' => ("good", "+3", true),
                    'G' => ("good2", "+4", true),
                    'H' => ("good3", "+5", true),
                    _ => ("bad", "-3", false),
                };
                stage.Gate(at, Width, text, isGood, tag);
                break;
            case '#':
                var block = stage
                    .Empty("block", at)
                    .Tagged("bluff")
                    .Trigger(Collider.Box(new(1, 1, 0.9f), Axis.Up * 0.5f));
                // Turns only the visible block, by an angle that varies with distance; the trigger
                // on its parent stays square to the track.
                block.Place(BalljumpModels.Block(layout.Theme.Accent), Axis.Up * 0.5f).Turned(0, z * 13, 0);
                break;
            case 'w':
                var spikes = stage
                    .Place(RunnerModels.Spikes, at)
                    .Scaled(Width / 1.9f, 1, 0.7f)
                    .Tagged("wc")
                    .Trigger(Collider.Box(new(Width, 0.35f, 0.6f), Axis.Up * 0.17f));
                var caption = spikes.WorldLabel("-12", Axis.Up * 1.2f, height: 0.6f, Gates.Bad);
                caption.Outline = Gates.Bad.Darker(0.45f);
                break;
        }
    }

    static void Interface(Stage stage, balljumpPlayer player, Layout layout)
    {
        // The tap area and the start prompt both call jump, whose first call also starts time and
        // hides the prompt.
        var hud = stage.Hud;
        hud.TapArea(player.jump, name: "Jump");
        player.levelText = hud.LevelLabel();
        player.scoreText = hud.Counter(Icons.Flag, new(370, Hud.TopRow));
        hud.Hint($"Smash {layout.Needed} blocks and hop over the spikes");
        player.beginButton = hud.StartPrompt(player.jump, "TAP TO JUMP").Node;
        player.winButton = hud.WinPanel(player.next, line: "Enough blocks smashed");
        player.failButton = hud.FailPanel(player.restart, line: "The stack fell short");
        player.winPar = stage.WinConfetti();
    }
}

/*
 * Turns a Crossing into a playable road. Build works out the course length from the number of
 * rows, makes the runner, lays each row at its own distance, then adds the finish, podium, camera
 * and display. Lay reads a row's plan in one of three ways: a gap, a painted zone, or plates lane
 * by lane. What it lays is told apart by tag and met through triggers. Interface comes last, since
 * it fills fields of the playerBridge that Runner made and reads the theme that Build set.
 */
namespace Fairground.Games.Runners.Bridge;

/// <summary>A road through the river country seen from behind the runner: plates, painted zones and gaps to the finish.</summary>
static class CrossingScene
{
    const float Width = 4.6f;
    const float FirstRow = 14;
    const float RowPitch = 6;
    const float GapLength = 3.4f;

    /// <summary>
    /// One letter serves two kinds of row: in lower case it lays a plate tagged with the colour;
    /// alone and in upper case it lays a zone, with "Zone" added to that tag. Letters must stay
    /// unique, because Single throws on a second match.
    /// </summary>
    static readonly (char Letter, string Tag, Colour Colour)[] Colours =
    [
        ('g', "green", Palette.Green),
        ('b', "blue", Palette.Blue),
        ('o', "orange", Palette.Orange),
    ];

    public static void Build(Stage stage, Crossing crossing)
    {
        // The finish is one pitch past the last row: with ten rows the last is at 14 + 9 * 6 = 68
        // and the finish at 74.
        var finish = FirstRow + crossing.Rows.Length * RowPitch;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            XMin = playerBridge.XMin,
            XMax = playerBridge.XMax,
        };
        stage.Theme = crossing.Theme;
        stage.Course(course, new() { Landmarks = crossing.Landmarks });
        var player = Runner(stage);
        foreach (var (row, plan) in crossing.Rows.Index())
            Lay(stage, course, crossing, plan, FirstRow + row * RowPitch);
        stage.FinishLine(course);
        stage.Podium(course, finish + 6, Palette.Gold);
        stage.Camera.FollowRunner(player.Node, height: 8, behind: 19);
        Interface(stage, player, finish);
    }

    static playerBridge Runner(Stage stage)
    {
        var root = stage
            .Empty("runner")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic();
        var person = root.Person(Look.Casual with { Shirt = Palette.Green, Trousers = Palette.Green }, pivot: 0.5f);
        person.Position = Axis.Up * 0.5f;
        var stack = root.Empty("stack");
        // The plates are made once, hidden. Each is raised by half its thickness more than the
        // plates below it take up, so the first rests on the stack's origin and the others follow
        // without gaps.
        var plates = Enumerable
            .Range(0, playerBridge.MostShown)
            .Select(index =>
                stack
                    .Place(BridgeModels.Plate(Palette.Green), Axis.Up * (BridgeModels.PlateThickness * (index + 0.5f)))
                    .Shadowless()
                    .Hidden()
            )
            .ToArray();
        // player, playerArm and playerShort are the same person node, so what is done through one
        // field shows in all three.
        return root.Add(
            new playerBridge
            {
                p = plates,
                player = person,
                playerArm = person,
                playerShort = person,
                green = Palette.Green,
                blue = Palette.Blue,
                orange = Palette.Orange,
                animWalk = Clips.Run,
                animIdle = Clips.Walk,
                animDance = Clips.Dance,
            }
        );
    }

    static void Lay(Stage stage, Course course, Crossing crossing, string plan, float z)
    {
        // This test has to come before the one for length: "~" is also one character long, and as
        // a zone it would match no colour and make Single throw.
        if (plan == "~")
        {
            // For a row at 14 the gap is placed at 14 + 1.7 - 0.3 = 15.4. The span's trigger is
            // offset by -1.4, which brings it back to 14, so the runner meets it at the near edge
            // and not halfway over.
            stage.Place(
                BridgeModels.Gap(course.Width, GapLength, crossing.Water),
                Axis.Forward * (z + GapLength / 2 - 0.3f)
            );
            // The piece over the gap is hidden until a plate is laid in it.
            var span = stage
                .Place(BridgeModels.Span(course.Width, GapLength), Axis.Forward * (z + GapLength / 2 - 0.3f))
                .Tagged("bluff")
                .Trigger(Collider.Box(new(course.Width + 2, 2, 0.6f), new(0, 1, -GapLength / 2 + 0.3f)));
            // Only the renderer is switched off; the node itself is not hidden, so its trigger can
            // still be met.
            span.Get<Renderer>().Enabled = false;
            return;
        }
        if (plan.Length == 1)
        {
            var (_, tag, colour) = Colours.Single(c => char.ToUpperInvariant(c.Letter) == plan[0]);
            // The trigger is 2 wider than the road, so a zone can't be steered round.
            stage
                .Place(BridgeModels.Zone(course.Width, colour), Axis.Forward * z)
                .Tagged(tag + "Zone")
                .Trigger(Collider.Box(new(course.Width + 2, 2, 0.6f), Axis.Up));
            return;
        }
        foreach (var (lane, letter) in plan.Index())
        {
            // An empty lane must be skipped before the lookup, since '.' is no colour's letter and
            // Single would throw.
            if (letter == '.')
                continue;
            var (_, tag, colour) = Colours.Single(c => c.Letter == letter);
            stage
                .Place(BridgeModels.Pickup(colour), course.At(lane, z))
                .Tagged(tag)
                .Trigger(Collider.Box(new(0.9f, 1.5f, 0.6f), Axis.Up * 0.75f));
        }
    }

    static void Interface(Stage stage, playerBridge player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Take plates of your colour and lay them over the gaps");
        hud.Counter(Icons.Of(BridgeModels.Plate(Palette.Green)), new(370, Hud.TopRow))
            .Reads(() => Math.Max(player.plateCount, 0).Text());
        // The bar shows the share of the way covered: with the finish at 74, a runner at 37 has it
        // half full.
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, line: "Every gap bridged");
        player.failButton = hud.FailPanel(player.restart, line: "No plate left for the gap");
        player.winPar = stage.WinConfetti();
    }
}

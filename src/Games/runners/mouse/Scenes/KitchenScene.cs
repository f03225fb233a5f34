/*
 * Turns a Kitchen's plan into a playable stage. Build measures the course from the number of rows,
 * dresses it as a floor or a table top, makes the crowd, and has Lay place one thing for each
 * letter. What is laid reaches the rules through its tag alone: playerMouse reads "good", "good2",
 * "obstacle" and "bad" when the crowd touches a trigger. Crowd has to come before the camera and
 * Interface, which both use the player it returns.
 */
namespace Fairground.Games.Runners.Mouse;

/// <summary>A kitchen floor seen from behind the mice: cheese, tins and traps to the finish, and the cat behind.</summary>
static class KitchenScene
{
    const float Width = 4.6f;
    const float FirstRow = 16;
    const float RowPitch = 6;
    const float CatBehind = 4.5f;
    const float Spacing = 0.55f;

    public static void Build(Stage stage, Kitchen kitchen)
    {
        // The finish lies one pitch past the last row: 15 rows put the last at 16 + 14 * 6 = 100
        // and the finish at 106.
        var finish = FirstRow + kitchen.Rows.Length * RowPitch;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            XMin = playerMouse.XMin,
            XMax = playerMouse.XMax,
        };
        stage.Theme = kitchen.Theme;
        var look = new CourseLook
        {
            Surface = kitchen.Theme.Path,
            Kerb = kitchen.Kerb,
            Peak = KitchenModels.Dresser(kitchen.Dresser),
        };
        // Only a kitchen with a cloth is played on a table. The floor then drops by the table's
        // height, and the clearance becomes 1.3 + 1.6 + 0.8 = 3.7 to leave room for the chairs.
        if (kitchen.Cloth is { } cloth)
        {
            look = look with
            {
                Stretch = KitchenModels.TableStretch(Width, cloth, kitchen.Theme.Ground),
                Floor = -KitchenModels.TableHeight,
                Clearance = KitchenModels.TableMargin + ChairOut + 0.8f,
            };
            Table(stage, course, kitchen);
        }
        stage.Course(course, look);
        var player = Crowd(stage);
        foreach (var (row, slots) in kitchen.Rows.Index())
        foreach (var (slot, letter) in slots.Index())
            Lay(stage, kitchen, letter, course.At(slot, FirstRow + row * RowPitch), course.LaneWidth, row);
        stage.FinishLine(course);
        // Untagged, so this cheese past the finish is scenery and adds no mice.
        stage.Place(KitchenModels.Round, Axis.Forward * (finish + 7)).Scaled(2.6f);
        Cat(stage);
        // From high enough that the cat behind is seen on the floor below the mice rather than in front of the camera.
        stage.Camera.Follow(player.Node, offset: new(0, 12, -14), ahead: Axis.Forward * 2.5f).Along(Axis.Forward);
        Interface(stage, player, finish);
    }

    /// <summary>How far out from the table's edge the chairs reach.</summary>
    const float ChairOut = 1.6f;

    /// <summary>What is laid and drawn up along both sides of a table, a stretch at a time.</summary>
    static void Table(Stage stage, Course course, Kitchen kitchen)
    {
        var table = stage.Empty("table");
        var side = KitchenModels.TableSide(kitchen.Dresser);
        var edge = Width / 2 + KitchenModels.TableMargin;
        for (var z = -course.RunUp; z < course.End + Courses.Horizon; z += RunnerModels.StretchLength)
        {
            table.Place(side, new(edge, 0, z));
            // The side is modelled with the table toward -x, so the far edge needs it turned by
            // 180 degrees. Turned, it runs toward -z, and so it starts one stretch further on to
            // cover the same length as its partner.
            table.Place(side, new(-edge, 0, z + RunnerModels.StretchLength), yaw: 180);
        }
    }

    static playerMouse Crowd(Stage stage)
    {
        // The "Player" tag is how mouseCat finds the crowd it chases.
        var root = stage.Empty("crowd").Tagged("Player").Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up)).Kinematic();
        // The order matters: checkBee shows mice[mouseCount - 1] and hides mice[mouseCount], so
        // the array must hold MostMice nodes, the first mouse first.
        var mice = Enumerable
            .Range(0, playerMouse.MostMice)
            .Select(index =>
            {
                var mouse = root.Empty("mouse", Followers.ClumpSlot(index, Spacing));
                // The model sits inside the slot node and does the bobbing itself, leaving the
                // slot for the Clump to place. The second Bob value runs through 0.3, 0.34, 0.38
                // and 0.42, so that neighbours do not bob in step.
                mouse
                    .Place(KitchenModels.Mouse)
                    .Scaled(1.6f)
                    .Shadowless()
                    .With(new Bob(Axis.Up * 0.06f, 0.3f + index % 4 * 0.04f));
                // The count starts at 1, so only the first mouse begins in view.
                return index == 0 ? mouse : mouse.Hidden();
            })
            .ToArray();
        var player = root.Add(new playerMouse { mice = mice });
        player.cheesePar = stage.EffectTemplate(Effects.Burst(Palette.Yellow, 1.2f));
        root.With(new Clump(root, mice, Spacing));
        return player;
    }

    /// <summary>
    /// Lays what one letter of the plan stands for; '.' and any letter without a case leave the
    /// slot empty. The captions repeat amounts that playerMouse.TouchBegan sets by tag, so change
    /// both together.
    /// </summary>
    static void Lay(Stage stage, Kitchen kitchen, char letter, Vector3 at, float width, int row)
    {
        switch (letter)
        {
            case 'c':
                Caption(Cheese(stage, KitchenModels.Wedge, at, "good"), "+2", isGood: true);
                break;
            case 'C':
                Caption(Cheese(stage, KitchenModels.Round, at, "good2"), "+4", isGood: true);
                break;
            case 'o':
                // Labels take turns by row number: with two colours, row 2 gets the first and row
                // 7 the second.
                var tins = stage
                    .Place(KitchenModels.Tins(kitchen.Tins[row % kitchen.Tins.Length]), at, yaw: row * 23)
                    .Tagged("obstacle")
                    .Trigger(Collider.Box(new(width - 0.3f, 2, 0.6f), Axis.Up));
                Caption(tins, "-4", isGood: false);
                break;
            case 't':
                stage
                    .Place(KitchenModels.Trap, at)
                    .Tagged("bad")
                    .Trigger(Collider.Box(new(width - 0.3f, 1, 0.6f), Axis.Up * 0.5f));
                break;
        }
    }

    static Node Cheese(Stage stage, Mesh cheese, Vector3 at, string tag)
    {
        // Tag and trigger are on the outer node, which is not turned; only the model inside turns
        // and bobs, so the trigger stays square to the way.
        var node = stage.Empty("cheese", at).Tagged(tag).Trigger(Collider.Box(new(1, 1.5f, 0.6f), Axis.Up * 0.75f));
        node.Place(cheese, yaw: at.Z * 41).With(new Bob(Axis.Up * 0.1f, 1.2f));
        return node;
    }

    /// <summary>What a thing on the floor does to the crowd, above it, so that it reads before the mice get there.</summary>
    static void Caption(Node thing, string text, bool isGood)
    {
        var colour = isGood ? Gates.Good : Gates.Bad;
        var label = thing.WorldLabel(text, Axis.Up * 1.9f, height: 0.7f, colour);
        label.Outline = colour.Darker(0.45f);
    }

    /// <summary>The cat across the whole way behind the start, so that no mouse slips past it.</summary>
    static void Cat(Stage stage)
    {
        // The box reaches from 0.8 to 2 ahead of the cat's node, so at the start its front is at
        // -4.5 + 2 = -2.5. Being "bad", it takes every mouse it touches.
        var cat = stage
            .Empty("cat", Axis.Back * CatBehind)
            .Tagged("bad")
            .Trigger(Collider.Box(new(Width, 2, 1.2f), new(0, 1, 1.4f)))
            .Add<mouseCat>()
            .Node;
        cat.Place(KitchenModels.Cat).With(new Bob(Axis.Up * 0.12f, 0.4f));
    }

    /// <summary>
    /// Gives the player the controls and panels its rules show: playerMouse uses winButton and
    /// winPar at the finish, and failButton when the last mouse is gone.
    /// </summary>
    static void Interface(Stage stage, playerMouse player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Eat the cheese for more mice, and keep ahead of the cat");
        hud.Counter(Icons.Of(KitchenModels.Mouse), new(370, Hud.TopRow)).Reads(() => player.mouseCount.Text());
        // Progress is the crowd's Z as a share of the finish: 53 of 106 fills half the bar.
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, line: "The mice made it home");
        player.failButton = hud.FailPanel(player.restart, line: "No mice left to run");
        player.winPar = stage.WinConfetti();
    }
}

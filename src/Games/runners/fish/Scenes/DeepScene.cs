namespace Fairground.Games.Runners.Fish;

/// <summary>
/// Deep water over a sandy floor: the hook sinks down it from the surface to the floor at the finish, through lanes of
/// fish, crabs and boots that drift across its way from the weed beside it.
/// </summary>
static class DeepScene
{
    const float Width = 5;
    const float FirstLane = 14;
    const float LanePitch = 9;
    const int Lanes = 11;
    const float Finish = FirstLane + Lanes * LanePitch;

    /// <summary>The height at which the hook and the swimmers go.</summary>
    const float Swim = 1.2f;

    /// <summary>Where the spawners stand, off the course, and where the swimmers leave the water on the other side.</summary>
    const float SpawnerX = 2;
    const float OutX = -7.5f;

    const float Line = 30;
    const float HungSize = 0.75f;

    static readonly Theme Deep = Theme.Beach with
    {
        Lighting = Theme.Beach.Lighting with
        {
            SkyTop = Colour.Hex(0x0B3D78),
            Horizon = Colour.Hex(0x2E9CC4),
            Sun = Colour.Hex(0xE4F8FF),
            SkyAmbient = Colour.Hex(0x8CCDE8),
            GroundAmbient = Colour.Hex(0x9BC7C2),
        },
        Ground = Palette.Sand.Mixed(Palette.Water, 0.25f),
        Foliage = Palette.Leaf,
        Accent = Palette.Teal,
        Path = Palette.Sand.Mixed(Palette.Water, 0.12f),
        Tall = fronds =>
            [
                SeaModels.Seaweed(fronds),
                SeaModels.Seaweed(Palette.Grass),
                SeaModels.Coral(Palette.Coral),
                SeaModels.Coral(Palette.Pink),
                SeaModels.Seaweed(fronds.Mixed(Palette.Teal, 0.4f)),
            ],
        Low = _ => [Nature.Rocks(Palette.Stone), SeaModels.Starfish, Nature.Rock(Palette.Slate.Lighter(0.2f))],
    };

    public static void Build(Stage stage)
    {
        stage.Theme = Deep;
        var course = new Course(Width, Finish, Lanes: 1)
        {
            XMin = playerFish.XMin,
            XMax = playerFish.XMax,
            RunUp = 30,
            RunOut = 30,
        };
        stage.Course(
            course,
            new()
            {
                Kerb = Palette.Teal,
                Landmarks = [SeaModels.Chest, SeaModels.Anchor],
                Peak = Nature.Mountain(Palette.Navy.Mixed(Palette.Water, 0.5f)),
            }
        );
        // Water thickens with distance far sooner than air.
        stage.World.Lighting = stage.World.Lighting with
        {
            FogStart = 20,
            FogEnd = 95,
        };
        stage.FinishLine(course);
        // Shells, starfish and pebbles on the sand, for the eye only.
        stage.Strew(
            Area.Between(-Width / 2 + 0.3f, Width / 2 - 0.3f, -course.RunUp, course.End),
            3.2f,
            SeaModels.Shell,
            SeaModels.Starfish,
            SeaModels.Pebbles
        );

        var player = Hook(stage);
        Swimmers swimmers = new(
            Swimmer(stage, "fish", SeaModels.GoldFish, 1.15f, new(0, 0.12f, 0.1f), yaw: -90),
            Swimmer(stage, "fish2", SeaModels.BlueFish, 1, new(0, -0.1f, -0.1f), yaw: -90),
            Swimmer(stage, "crab", SeaModels.Crab, 1.1f, new(0, -0.45f, 0.15f), yaw: 180),
            Swimmer(stage, "boot", SeaModels.Boot, 1.2f, new(0, -0.3f, -0.15f), yaw: -90, roll: 35)
        );
        for (var lane = 0; lane < Lanes; lane++)
            Spawner(stage, swimmers, FirstLane + lane * LanePitch);
        stage
            .Empty("destroyer", new(OutX, Swim, Finish / 2))
            .Tagged("destroyer")
            .Trigger(Collider.Box(new(1, 4, Finish + 2 * course.RunUp)));

        // Close over the hook, so that it stands clear above the instruction line with the lanes ahead in view.
        stage.Camera.Follow(player.Node, offset: new(0, 7, -12), ahead: Axis.Forward * 2).Along(Axis.Forward);
        Interface(stage, player);
    }

    /// <summary>
    /// The hook, its line trailing back up the course. Its own down points along the course, so that sinking takes it
    /// down the water; its up, along the line, back toward the surface.
    /// </summary>
    static playerFish Hook(Stage stage)
    {
        var root = stage
            .Empty("line", new(0, Swim, 0))
            .Turned(-90, 0, 0)
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.7f, 0.9f, 0.9f)))
            .Kinematic();
        root.Place(SeaModels.Hook(Line)).Scaled(1.6f);
        // Bubbles rise from the bait, straight up whichever way the hook lies.
        root.Empty("bubbles", new(0.2f, -0.1f, 0))
            .Turned(90, 0, 0)
            .With(
                new Emitter(SeaModels.Bubble)
                {
                    Colours = [Palette.White, Palette.Glass],
                    Rate = 5,
                    StartSpeed = 1.2f,
                    Spread = 25,
                    Life = 1.4f,
                    Size = 0.13f,
                    Gravity = -0.8f,
                }
            );
        return root.Add(
            new playerFish
            {
                objFish = Hung(stage, SeaModels.GoldFish, new(-90, 90, 0), 0.45f),
                objFish2 = Hung(stage, SeaModels.BlueFish, new(-90, 90, 0), 0.42f),
                objCrab = Hung(stage, SeaModels.Crab, new(-90, 0, 0), 0.3f),
                objBoot = Hung(stage, SeaModels.Boot, new(0, 90, 0), 0.28f),
            }
        );
    }

    sealed record Swimmers(Template Fish, Template Fish2, Template Crab, Template Boot);

    /// <summary>
    /// A swimmer tagged with its kind, on a body of its own so that the line and the far side meet it. Each kind keeps
    /// to its own depth in the lane, so that one that overtakes another of a different kind passes it by.
    /// </summary>
    static Template Swimmer(Stage stage, string tag, Mesh mesh, float size, Vector3 shift, float yaw, float roll = 0)
    {
        var node = stage.Empty(tag, new(0, Swim, 0)).Tagged(tag);
        node.Place(mesh, shift).Turned(0, yaw, roll).Scaled(size).With(new Bob(Axis.Up * 0.07f, 0.9f));
        node.Trigger(Collider.Box(new Vector3(0.9f, 0.6f, 0.5f) * size)).Kinematic();
        node.Add<fishObjMove>();
        return node.AsTemplate();
    }

    /// <summary>A catch hanging from the line by its head, its side to the camera.</summary>
    static Template Hung(Stage stage, Mesh mesh, Vector3 angles, float below)
    {
        var node = stage.Empty("catch");
        node.Place(mesh, Axis.Down * below).Turned(angles.X, angles.Y, angles.Z).Scaled(HungSize);
        node.Add<fishPuppet>();
        return node.AsTemplate();
    }

    /// <summary>A spawner beside the course, whose lane the line switches off once it is past it.</summary>
    static void Spawner(Stage stage, Swimmers swimmers, float z) =>
        stage
            .Empty("spawner", new(SpawnerX, Swim, z))
            .Tagged("spawner")
            .Trigger(Collider.Box(new(Width, 2, 0.4f), new(-SpawnerX, 0, 0.8f)))
            .Add(
                new fishSpawn
                {
                    fish = swimmers.Fish,
                    fish2 = swimmers.Fish2,
                    crab = swimmers.Crab,
                    boot = swimmers.Boot,
                }
            );

    static void Interface(Stage stage, playerFish player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel("Trial 1");
        hud.MoneyCounter().Reads(() => "$" + player.value.Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / Finish);
        hud.Hint("Gold fish are worth $25, blue $15, crabs $3 and boots nothing", stays: true);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO FISH", y: 140).Node;
        player.finishButton = hud.WinPanel(player.next, "WHAT A CATCH!", line: "", caption: "Next Trial");
        // The trial's worth under the trophy, and the total and the record under it, above the button.
        player.valueText = player.finishButton.Text("", 46, new(0, 14), size: new(720, 52));
        player.totalText = player.finishButton.Text("", 34, new(0, -28), Palette.Ink, new(720, 38));
        player.bestText = player.finishButton.Text("", 34, new(0, -64), Palette.Ink, new(720, 38));
        player.finishPar = stage.WinConfetti();
    }
}

/*
 * Turns a yard's plan into a playable scene. Build sizes the course from the number of rows and
 * creates the player before the rows, since each block keeps the player's node. Rows made up
 * wholly of signs become gates across the way; other rows go slot by slot to Lay. The tags,
 * colliders and fields set here are what particlePlayer and particleCube act on during the run.
 * Interface then hands the player its joystick, buttons and confetti.
 */
namespace Fairground.Games.Runners.ParticleRun;

/// <summary>
/// A course seen from behind the runner: gates that turn the spray up or down, then numbered mud blocks to wash away
/// and walls to steer round, to the finish.
/// </summary>
static class YardScene
{
    const float Width = 6.2f;
    const float FirstRow = 12;
    const float RowPitch = 8;
    /// <summary>
    /// Washout bursts at a fixed height of 0.75, half this size, so the two change together.
    /// </summary>
    const float BlockSize = 1.5f;

    public static void Build(Stage stage, Yard yard)
    {
        var rows = yard.Rows;
        // The finish lies one pitch past the last row: 13 rows put that row at 108 and the finish
        // at 116.
        var finish = FirstRow + rows.Length * RowPitch;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            XMin = particlePlayer.XMin,
            XMax = particlePlayer.XMax,
        };
        stage.Theme = yard.Theme;
        stage.Course(
            course,
            new()
            {
                Surface = yard.Surface,
                Kerb = yard.Kerb,
                Stretch = yard.Stretch?.Invoke(Width),
                Landmarks = yard.Landmarks,
            }
        );
        var player = Runner(stage);
        foreach (var (row, slots) in rows.Index())
        {
            var z = FirstRow + row * RowPitch;
            // One slot of another kind sends the whole row to Lay, where a lone sign lays nothing.
            if (slots.All(slot => slot is "+" or "-"))
                foreach (var (slot, sign) in slots.Index())
                {
                    var width = Width / slots.Length;
                    var isGood = sign == "+";
                    var value = isGood ? particlePlayer.GoodRate : particlePlayer.BadRate;
                    // Gates are centred on the way: two are 3.1 wide at x -1.55 and 1.55, three
                    // about 2.07 wide at -2.07, 0 and 2.07.
                    stage.Gate(
                        new((slot - (slots.Length - 1) / 2f) * width, 0, z),
                        width,
                        Gates.Caption(sign[0], value),
                        isGood,
                        isGood ? "good" : "bad"
                    );
                }
            else
                foreach (var (lane, slot) in slots.Index())
                    Lay(stage, yard, player.Node, slot, course.At(lane, z));
        }
        stage.FinishLine(course);
        stage.Camera.FollowRunner(player.Node, height: 7, behind: 14);
        Interface(stage, player, finish);
    }

    /// <summary>
    /// The runner, with the spray's emitter on a nozzle of the runner's tag at the blaster's muzzle, turned so that
    /// it throws ahead.
    /// </summary>
    static particlePlayer Runner(Stage stage)
    {
        var root = stage
            .Empty("runner")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.8f, 1.8f, 0.6f), Axis.Up * 0.9f))
            .Kinematic();
        root.Person(SprayModels.Runner).Playing(Clips.CarryWalk).Holding(SprayModels.Blaster, Socket.Chest);
        // particleCube ignores drops whose emitter is not tagged "Player", so the nozzle needs the
        // tag as well as the root. It must also stay below the root, where particlePlayer looks
        // for its emitter on starting.
        root.Empty("nozzle", SprayModels.Muzzle)
            .Tagged("Player")
            .Turned(90, 0, 0)
            .Add(
                new Emitter(SprayModels.Drop)
                {
                    Colours = [Palette.White, Palette.Glass, Palette.Sky],
                    StartSpeed = 16,
                    Spread = 2.5f,
                    Life = 1,
                    Size = 0.3f,
                    Variety = 0.3f,
                    Opacity = 0.9f,
                    ReportsHits = true,
                }
            );
        return root.Add<particlePlayer>();
    }

    static void Lay(Stage stage, Yard yard, Node player, string slot, Vector3 at)
    {
        if (slot == "w")
        {
            stage
                .Place(RunnerModels.Wall(), at)
                .Scaled(1.05f, 1.4f, 1)
                .Tagged("wc")
                .Solid(Collider.Box(new(1.9f, 1.3f, 0.5f), Axis.Up * 0.65f));
            return;
        }
        // An empty slot, '.', ends here, as does any other text that is not a whole number.
        if (!int.TryParse(slot, out var hp))
            return;
        var block = stage
            .Place(SprayModels.Block(yard.Mud, BlockSize), at)
            .Named("block")
            .Solid(Collider.Box(new(BlockSize), Axis.Up * BlockSize / 2));
        // The number faces the camera, leaning back as it looks down: it stands well out from the face, or its top
        // half would sink into the block.
        var label = block.WorldLabel(hp.Text(), new(0, BlockSize / 2, -BlockSize / 2 - 0.4f), height: 0.8f);
        label.Outline = Palette.Ink;
        // particleCube rewrites the label from hp each frame and hides the node at zero, which
        // sets off Washout's splash.
        block
            .With(new Washout(yard.Mud))
            .Add(
                new particleCube
                {
                    hp = hp,
                    hpText = label,
                    player = player,
                }
            );
    }

    static void Interface(Stage stage, particlePlayer player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Green gates turn the spray up: wash the blocks away and keep off the walls");
        // Hits take 0.3 at a time, so rounding to one decimal hides floating-point residue.
        hud.Counter(Icons.Of(SprayModels.BlueDrop), new(370, Hud.TopRow))
            .Reads(() => MathF.Round(player.rateSpeed, 1).Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        // particlePlayer shows these panels and the confetti when it touches a wall or the finish,
        // so they must be set before the run begins.
        player.winButton = hud.WinPanel(player.next, line: "Washed clean through");
        player.failButton = hud.FailPanel(player.restart, line: "You ran into a wall");
        player.winPar = stage.WinConfetti();
    }
}

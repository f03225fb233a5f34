namespace Fairground.Games.Runners.NumberRun;

/// <summary>
/// A country road seen from behind a leader and its crowd of number blocks: a gate that gives ten blocks, two rows
/// of gates that count every block up or down, two groups of enemies waiting across the way, and the road's end.
/// </summary>
static class NumberRoadScene
{
    const float Width = 8;
    const float Reach = 2;
    const float Speed = 5;
    const float DragSpeed = 8;
    const float Spacing = 0.9f;
    const float Finish = 100;
    const float BlockSize = 0.6f;
    const float CrowdRadius = 1.6f;

    static readonly Colour Block = Palette.Teal;

    /// <summary>Two rows of gates, left and right: the first best taken at +8, the second at -3.</summary>
    static readonly (float Z, bool PlusOnLeft)[] Rows = [(28, true), (44, false)];

    /// <summary>Where each group waits, how many it is and the hits each enemy has in it.</summary>
    static readonly (float Z, int Count, int Hp)[] Groups = [(64, 4, 3), (72, 4, 4)];

    public static void Build(Stage stage)
    {
        var course = new Course(Width, Finish, Lanes: 2) { RunUp = 30 };
        stage.Theme = Theme.Meadow with { Path = Palette.Sand.Lighter(0.2f) };
        stage.Course(
            course,
            new()
            {
                Kerb = Palette.Orange,
                HasRails = true,
                Landmarks = [Buildings.Windmill(), Buildings.Barn()],
            }
        );
        stage.WalkableFloor(course.Area);
        var player = Leader(stage);
        stage.Gate(new(0, 0, 12), Width, "+10 BLOCKS", isGood: true, tag: "trigger 3");
        foreach (var (z, plusOnLeft) in Rows)
        {
            var (left, right) = plusOnLeft
                ? (("+8", "trigger"), ("-3", "trigger 2"))
                : (("-3", "trigger 2"), ("+8", "trigger"));
            stage.Gate(new(-Width / 4, 0, z), Width / 2, left.Item1, left.Item1[0] == '+', left.Item2);
            stage.Gate(new(Width / 4, 0, z), Width / 2, right.Item1, right.Item1[0] == '+', right.Item2);
        }
        var groups = Groups.Select(group => Enemies(stage, player, group.Z, group.Count, group.Hp)).ToArray();
        (player.firstEnemies, player.secondEnemies) = (groups[0], groups[1]);
        stage.FinishLine(course);
        player.Node.With(new EndOfRoad(player.Node, Finish + 3, () => player.canMove = false));
        // Lower in the picture than most runners' cameras look, so that the whole crowd stands clear of the keys.
        stage.Camera.Follow(player.Node, offset: new(0, 13, -19), ahead: Axis.Forward * 5).Along(Axis.Forward);
        Interface(stage, player);
    }

    /// <summary>The leader, who carries the crowd; its blocks are copies of a template with a body of their own.</summary>
    static numberrunPlayer Leader(Stage stage)
    {
        var root = stage
            .Empty("leader")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic()
            .With(new KeepBetween(-Reach, Reach))
            .With(new KeepOnCourse(-10))
            // The crowd as one walker that enemies keep their distance from, so that they stand at its edge.
            .With(new Agent { IsLed = true, Radius = CrowdRadius });
        root.Person(Look.Casual with { Shirt = Block, Hat = Hats.Cap(Palette.Orange) })
            .With(new Gait { Moving = Clips.Run });
        var player = root.Add(
            new numberrunPlayer
            {
                speed = Speed,
                dragspeed = DragSpeed,
                par = stage.EffectTemplate(Effects.Burst(Palette.White, 0.9f)),
                numberPrefab = NumberBlock(stage),
            }
        );
        root.With(new Crowding(player, Spacing));
        return player;
    }

    static Template NumberBlock(Stage stage)
    {
        var node = stage
            .Empty("block")
            .Tagged("soldier")
            .Trigger(Collider.Box(new(BlockSize, 2 * BlockSize, BlockSize), Axis.Up * BlockSize))
            .Kinematic();
        node.Place(Cubes.Cube(Block, BlockSize * 0.7f)).Shadowless();
        var digits = Digits
            .All(Palette.Navy)
            .Select(digit => node.Place(digit, Axis.Up * BlockSize * 0.7f, yaw: 180).Scaled(0.7f).Shadowless().Hidden())
            .ToArray();
        node.Add(new numberrunNumber { value = 1, numbers = digits });
        node.Add(new Knocked());
        return node.AsTemplate();
    }

    /// <summary>A group of enemies in a line across the way, facing the crowd, each with its hits above it.</summary>
    static numberrunEnemy[] Enemies(Stage stage, numberrunPlayer player, float z, int count, int hp) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(index =>
                {
                    var at = new Vector3((index - (count - 1) / 2f) * 1.5f, 0, z + index % 2 * 0.8f);
                    var node = stage.Trooper(Team.Red, at, size: 1.1f).Tagged("enemy").Turned(180);
                    node.Trigger(Collider.Box(new(1.1f, 1.8f, 1.1f), Axis.Up * 0.9f)).Kinematic();
                    node.Add(
                        new Agent
                        {
                            Speed = 3,
                            Radius = 0.45f,
                            StoppingDistance = 1.6f,
                        }
                    );
                    var gait = node.Add(new Gait { Moving = Clips.Run });
                    node.With(new Fallen(Team.Red.Colour));
                    var enemy = node.Add(
                        new numberrunEnemy
                        {
                            canDamage = true,
                            hp = hp,
                            target = player.Node,
                        }
                    );
                    enemy.agent = node.Get<Agent>();
                    node.Add(new Brawling(enemy, gait));
                    var label = node.WorldLabel("", Axis.Up * 2.4f, height: 0.55f, Palette.White);
                    label.Outline = Team.Red.Colour.Darker(0.4f);
                    label.Reads(() => enemy.hp.Text());
                    return enemy;
                }),
        ];

    static void Interface(Stage stage, numberrunPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Counter(Icons.Of(Cubes.Cube(Block)), new(-350, Hud.TopRow)).Reads(() => player.curNumbers.Count.Text());
        hud.Counter(Icons.Of(Digits.Digit(9, Block)), new(350, Hud.TopRow))
            .Reads(() => player.curNumbers.Sum(block => block.value).Text());
        hud.Prompter(() => NextStep(player));
        hud.StartPrompt(() => player.canMove = true, "DRAG TO RUN", y: 140);
        hud.KeyLegend(("a", "Enemies attack"), ("q", "Run on"));
        hud.ReplayButton("Run again", () => player.Node.Z > Finish + 3, y: -300);
    }

    static Cue NextStep(numberrunPlayer player)
    {
        var z = player.Node.Z;
        var standing = player.firstEnemies.Concat(player.secondEnemies).Where(enemy => !enemy.dead).ToList();
        if (z > Finish)
            return new("The end of the road!");
        if (player.curNumbers.Count == 0 && z < 12)
            return new("Run through the gate for ten number blocks");
        if (standing.Count > 0 && player.canMove && standing.Min(enemy => enemy.Node.Z) - z < 16)
            return new("Press A to set the enemies on your crowd", Key.A);
        if (standing.Count > 0 && !player.canMove)
            return new("The enemies wear your numbers down");
        if (standing.Count == 0 && !player.canMove)
            return new("Press Q to run on", Key.Q);
        return new("Steer through the gates: a block counted past 9 drops out");
    }
}

/*
 * Assembles one playable street from a Town record. Build lays the ground and the walkable floors,
 * creates the player's controller, then the pads, gates, zombies and block, and last the templates
 * from which soldiers and houses are copied. The pieces find each other by tag: soldiers are
 * "bluff", what they strike is "wc" and gates are "coin". The controller comes before the pads,
 * houses and block because each of them is given a reference to it or reads its fields.
 */
namespace Fairground.Games.Merge.HouseClick;

/// <summary>A street of the town: the pads and their houses, the soldiers, the gates, the zombies and the block.</summary>
static class HouseClickScene
{
    const float HouseY = 0.12f;
    const int MostSoldiers = 100;
    const int MostSplashes = 24;

    /// <summary>How far beyond the last gate the zombies stop.</summary>
    const float HaltBeyondGates = 1.2f;

    /// <summary>Low, so that a held house at height 1 clears it, and high enough to hold a seated one.</summary>
    static readonly Vector3 PadTrigger = new(1.3f, 0.7f, 1.3f);

    /// <summary>Tall, so that a held house still reaches the seated one below it.</summary>
    static readonly Vector3 HouseSize = new(1.4f, 1.3f, 1.4f);

    public static void Build(Stage stage, Town town)
    {
        stage.Theme = town.Theme;
        var board = new Area(15, 22, new(0, 0, 3));
        stage.Ground();
        // The yard is centred on the pads' mean depth, so it follows each town's layout: rows at
        // -4.6 and -2.1 put it at -3.35.
        var yard = new Area(9.5f, 6.4f, new(0, 0, town.Pads.Average(pad => pad.Z)));
        stage.Road(Town.LaneWidth, town.Lane);
        stage.Clearing(yard, Palette.Sand);
        Walkways(stage, yard, town.Lane);
        stage.Scatter(board, band: 5, spacing: 3.6f, keepClear: [new Area(9, 20, new(0, 0, 3))]);
        Street(stage, town);

        var player = stage.Empty("controller").Tagged("Player").Add(new houseclickPlayer { houseY = HouseY });
        player.smokePrefab = stage.EffectTemplate(Effects.Smoke(0.9f));
        player.winPar = stage.Hud.WinPanel(title: "STREET CLEARED!", line: "On to the next street").WithConfetti();
        player.buttons = [.. town.Pads.Select((spot, i) => Pad(stage, player, spot, row: i + 1))];

        // The doubling itself happens in houseclickSoldier, which reacts to the tag "coin"; the
        // caption only announces it.
        foreach (var (x, z, width) in town.Gates)
            stage.Gate(new(x, 0, z), width, Gates.Caption('x', 2), isGood: true, tag: "coin", passedBy: "none");
        Zombies(stage, town);
        Block(stage, player, town);

        var soldier = Soldier(stage);
        player.h = new Template[HouseModels.Levels];
        // From the top level down, because each house takes the template of the next level from
        // player.h, which must be filled in already. Level n is stored at index n - 1, so index n
        // holds its successor; for the top level that index is past the end and gives null,
        // meaning no further merge.
        for (var level = HouseModels.Levels; level >= 1; level--)
            player.h[level - 1] = House(stage, player, level, soldier);

        stage.Camera.Watch(new(0, 0, 3.2f), new(0, 24.5f, -18.5f));
        HouseClickHud.Build(stage, player);
    }

    /// <summary>Soldiers walk the yard of pads and the lane, and keep to the lane round its bends.</summary>
    static void Walkways(Stage stage, Area yard, Vector3[] lane)
    {
        stage.WalkableFloor(yard);
        foreach (var (from, to) in lane.Zip(lane.Skip(1)))
        {
            var along = to - from;
            var yaw = MathF.Atan2(along.X, along.Z) * 180 / MathF.PI;
            // Each piece is longer than its segment by its own width, half at either end, so
            // neighbouring pieces overlap at a bend and leave no gap in the floor. From (1.5, 2)
            // to (-1.6, 6) the length is about 5.06, which gives a floor 4.6 wide and 9.66 long,
            // turned by about -38 degrees.
            var floor = Walkable.Rectangle(Town.LaneWidth - 0.4f, along.Length() + Town.LaneWidth - 0.4f);
            stage.Empty("lane", (from + to) / 2).Turned(yaw).With(floor);
        }
    }

    /// <summary>Houses of the town along both sides of the lane, facing it.</summary>
    static void Street(Stage stage, Town town)
    {
        Colour[] roofs = [Palette.Coral, Palette.Teal, Palette.Orange, Palette.Pink, Palette.Sky];
        for (var i = 0; i < town.Neighbours; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            // Even i goes left and odd i right, and i / 2 moves on a row after each pair. With the
            // frontmost pad at -2.1, i = 3 stands at x = 6.2, z = 3.8.
            var at = new Vector3(side * (6.2f + i % 3 * 0.3f), 0, town.Pads.Max(pad => pad.Z) + 2.5f + i / 2 * 3.4f);
            var walls = i % 3 == 0 ? Palette.Cream : Palette.White;
            stage.Place(Buildings.House(walls, roofs[i % roofs.Length]), at, yaw: side * 90).Scaled(0.5f);
        }
    }

    static houseclickButton Pad(Stage stage, houseclickPlayer player, Vector3 spot, int row)
    {
        var node = stage.Place(HouseModels.Pad, spot).Tagged("ground");
        // The box is centred 0.15 above the pad's origin and so reaches from 0.2 below it to 0.5
        // above.
        node.Trigger(Collider.Box(PadTrigger, Axis.Up * (PadTrigger.Y / 2 - 0.2f)));
        var mesh = node.Get<Renderer>();
        var (empty, taken) = (Palette.White, HouseModels.ColourOf(row % 2 + 1).Lighter(0.5f));
        mesh.SetMaterial(empty);
        return node.Add(
            new houseclickButton
            {
                row = row,
                player = player,
                matInactive = empty,
                matActive = taken,
                mesh = mesh,
            }
        );
    }

    static Template House(Stage stage, houseclickPlayer player, int level, Template soldier)
    {
        var house = stage
            .Empty("house " + level)
            .Tagged("knife")
            .Trigger(Collider.Box(HouseSize, Axis.Up * HouseSize.Y / 2))
            .Kinematic();
        house.Place(HouseModels.Of(level), yaw: 180);
        house.LevelBadge(level, HouseModels.ColourOf(level), above: 1.3f + 0.45f * level, scale: 0.9f);
        house.Add(
            new houseclickHouse
            {
                level = level,
                soldier = soldier,
                smokePar = stage.EffectTemplate(Effects.Sparkle(0.8f)),
                next = player.h.ElementAtOrDefault(level),
            }
        );
        return house.AsTemplate();
    }

    static Template Soldier(Stage stage)
    {
        // Drawn by the hundred, so one mesh in mid-stride rather than a jointed figure.
        var node = stage.Empty("soldier").Tagged("bluff");
        node.Place(HouseModels.Soldier).Scaled(1.05f).Shadowless().With(new Bob(new(0, 0.08f, 0), 0.35f));
        node.Trigger(Collider.Box(new(0.45f, 1.4f, 0.45f), Axis.Up * 0.7f)).Kinematic();
        node.Add(
            new Agent
            {
                Speed = 7,
                Radius = 0.22f,
                TurnSpeed = 720,
            }
        );
        node.Add(new Ranks(MostSoldiers));
        var soldier = node.Add(new houseclickSoldier { splash = Splash(stage) });
        var template = node.AsTemplate();
        // A soldier copies itself at a gate and needs its own template for that, which exists only
        // after AsTemplate; hence this is set last.
        soldier.soldier = template;
        return template;
    }

    static Template Splash(Stage stage)
    {
        var node = stage.Empty("splash").With(Effects.Burst(Team.Blue.Colour, 0.5f, count: 8));
        node.Add(new houseclickSplash());
        // Calls die on the houseclickSplash of the same node, so both must be added here.
        node.Add(new SplashEnd());
        node.Add(new Capped(MostSplashes));
        return node.AsTemplate();
    }

    static void Zombies(Stage stage, Town town)
    {
        var group = stage.Empty("zombies").Add(new houseclickZombieparent { speed = town.ZombieSpeed });
        List<Animator> walkers = [];
        foreach (var spot in town.Zombies)
        {
            var zombie = stage
                .CheapPerson(HouseModels.Zombie, spot, size: 0.95f)
                .Under(group.Node)
                .Turned(180)
                .Tagged("wc");
            walkers.Add(zombie.Get<Animator>());
            zombie.Get<Animator>().Clip = Clips.Walk;
            zombie.Get<Animator>().Speed = 0.35f;
            zombie.Trigger(Collider.Box(new(0.9f, 1.8f, 0.9f), Axis.Up * 0.9f)).Kinematic();
            zombie.Add(new houseclickZombie { needed = town.ZombieHits });
            zombie.Add(new Falling(HouseModels.Zombie.Skin, 0.9f, height: 1));
            // startNeeded is zero until the zombie's Start has run; the pattern then shows a full
            // bar instead of dividing by zero. After 3 of 8 hits it reads 0.625.
            zombie.HealthBar(node =>
                node.Get<houseclickZombie>() is { startNeeded: > 0 } z ? (float)z.needed / z.startNeeded : 1
            );
        }
        // The distance the group may march, measured from the zombie nearest the gates. With the
        // last gate at 3.6 the line is at 4.8, so a zombie at 6 gives 1.2; one already past the
        // line gives 0 rather than a negative distance.
        var stopLine = town.Gates.Max(gate => gate.Z) + HaltBeyondGates;
        group.Node.Add(new Halt(MathF.Max(0, town.Zombies.Min(spot => spot.Z) - stopLine), [.. walkers]));
    }

    static void Block(Stage stage, houseclickPlayer player, Town town)
    {
        var node = stage.Place(HouseModels.Block, town.Block).Scaled(2.6f, 2.4f, 2.6f).Tagged("wc");
        node.Trigger(Collider.Box(new(1.1f, 1, 1.1f), Axis.Up * 0.5f));
        var crown = node.Place(HouseModels.Crown, new(0.75f, 0, -0.3f));
        // The inverse of the block's scale, so the crown keeps its own proportions under the
        // stretched parent.
        crown.Scale = new(1 / 2.6f, 1 / 2.4f, 1 / 2.6f);
        var block = node.Add(
            new mergegunsPlatform
            {
                player = player,
                child = crown,
                par = stage.EffectTemplate(Effects.Money(Props.Bill())),
                type = 1,
                startNeeded = town.StartNeeded,
            }
        );
        node.Add(new Falling(Palette.Gold, 2.2f, height: 0.5f));
        var count = stage.WorldLabel("", town.Block + new Vector3(0, 3.2f, -1.4f), height: 0.9f, Palette.Yellow);
        // The readout sits on the label's node, apart from the block, and blanks the count once
        // the block is hidden.
        count.Node.Add(new Readout(() => count.Text = block.Node.Active ? block.needed.Text() : ""));
    }
}

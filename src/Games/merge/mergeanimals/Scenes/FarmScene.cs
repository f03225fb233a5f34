/*
 * Lays out the farm once and wires its rules together through tags and shared references. Build
 * sets the scenery and walkable floors first, then the controller, which is handed to the pads and
 * animals. Goods are made before animals because each animal holds their templates. In play, an
 * animal tagged "knife" sits on a pad tagged "ground", and its goods walk to a market tagged "wc",
 * doubling at the arch tagged "coin". Those tags are matched as text in the behaviours, so
 * changing one here means changing it there.
 */
using Fairground.Games.Merge.HouseClick;

namespace Fairground.Games.Merge.MergeAnimals;

/// <summary>
/// The farm: a paddock of six straw pads at the near end, a dirt track between fenced pastures with a doubling arch
/// over it, and the market's two crate stalls at the far end, with the barn and the silo beside the track.
/// </summary>
static class FarmScene
{
    /// <summary>
    /// Height of a seated animal above its pad; the controller gets the same value for placing
    /// bought and dropped animals.
    /// </summary>
    const float HouseY = 0.12f;
    const float TrackWidth = 4.4f;
    const float PadPitch = 2.5f;
    /// <summary>
    /// The count each stall starts with, shown over it and held by its behaviour as needed.
    /// </summary>
    const int MarketHits = 24;
    const int MostGoods = 150;

    /// <summary>
    /// Both stalls lie inside the track's walkable floor, which reaches x 2.2 either side and z
    /// 12.2, so walking goods can get to them.
    /// </summary>
    static readonly Vector3[] Markets = [new(-1.1f, 0, 10.2f), new(1.2f, 0, 9.4f)];
    const float ArchZ = 4.2f;

    /// <summary>Low, so that a held animal at height 1 clears it, and high enough to hold a seated one.</summary>
    static readonly Vector3 PadTrigger = new(1.3f, 0.7f, 1.3f);

    /// <summary>Tall, so that a held animal still reaches the seated one below it.</summary>
    static readonly Vector3 AnimalSize = new(1.4f, 1.3f, 1.4f);

    static readonly Theme Farm = Theme.Meadow with
    {
        Ground = Colour.Hex(0x7ACB4A),
        Accent = Palette.Red,
        Path = Palette.Tan,
        Fence = FenceStyle.Rails,
        Tall = leaves => [Nature.Tree(leaves), Nature.Poplar(leaves), Nature.FruitTree(leaves, Palette.Red)],
        Low = leaves => [Props.HayBale(), Nature.Wheat(), Nature.Flowers(Palette.Yellow), Nature.Tuft(leaves)],
    };

    public static void Build(Stage stage)
    {
        stage.Theme = Farm;
        stage.Ground();
        var pads = Pads();
        // Centred on the mean of the two pad rows: (-4.4 + -1.9) / 2 = -3.15, so moving the pads
        // moves the paddock with them.
        var paddock = new Area(8.6f, 6.2f, new(0, 0, pads.Average(pad => pad.Z)));
        // Runs from z -1.8 to 12.2 and so overlaps the paddock's floor, which ends near z -0.05;
        // without the overlap goods would have no continuous way from pads to market.
        var track = new Area(TrackWidth, 14, new(0, 0, 5.2f));
        stage.Clearing(paddock, Palette.Sand.Lighter(0.2f));
        stage.Path(TrackWidth, new(0, 0, paddock.Far - 0.3f), new(0, 0, 12));
        stage.WalkableFloor(paddock);
        stage.WalkableFloor(track);
        Pastures(stage, paddock, track);

        var player = stage.Empty("farmer").Tagged("Player").Add(new mergeanimalsPlayer { houseY = HouseY });
        player.smokePrefab = stage.EffectTemplate(Effects.Smoke(0.9f));
        player.winPar = stage.Hud.WinPanel(title: "MARKET STOCKED!", line: "On to the town").WithConfetti();
        // The order matters: the controller takes buttons[row - 1] for the pad stored under that
        // row.
        player.buttons = [.. pads.Select((spot, i) => Pad(stage, player, spot, row: i + 1))];

        Arch(stage);
        foreach (var spot in Markets)
            Market(stage, spot);

        var goods = (Good(stage, FarmModels.Egg), Good(stage, FarmModels.Milk), Good(stage, FarmModels.Pork));
        player.a = new Template[FarmModels.Levels];
        // Counts down because each animal takes the next level's template from this array. Level 3
        // reads index 3, already filled by level 4; level 4 reads index 4, past the end, and gets
        // no next animal.
        for (var level = FarmModels.Levels; level >= 1; level--)
            player.a[level - 1] = Animal(stage, player, level, goods);

        stage.Camera.Watch(new(0, 0, 3.4f), new(0, 24.5f, -18.5f));
        FarmHud.Build(stage, player);
    }

    /// <summary>
    /// Two rows of three, left to right and near row first. The whole-number division picks the
    /// row: i = 4 gives x 0 and z -4.4 + 1 * 2.5 = -1.9. The count must match the controller's
    /// Pads.
    /// </summary>
    static Vector3[] Pads() =>
        [.. Enumerable.Range(0, 6).Select(i => new Vector3((i % 3 - 1) * PadPitch, 0, -4.4f + i / 3 * PadPitch))];

    /// <summary>Fenced pastures along the track, a barn and a silo, crop rows and hay; trees round it all.</summary>
    static void Pastures(Stage stage, Area paddock, Area track)
    {
        var edge = TrackWidth / 2 + 0.4f;
        foreach (var side in (float[])[-1, 1])
        {
            // Each side's fence stops at z 3.4 and resumes at 5, leaving a gap centred on the arch
            // at 4.2.
            stage.Fence(new(side * edge, 0, paddock.Far + 0.4f), new(side * edge, 0, 3.4f));
            stage.Fence(new(side * edge, 0, 5), new(side * edge, 0, 12.5f));
        }
        stage.Fence(new(paddock.Left, 0, paddock.Near), new(paddock.Right, 0, paddock.Near));
        stage.Place(Buildings.Barn(), new(-6.4f, 0, 6.5f), yaw: 90).Scaled(0.8f);
        stage.Place(Buildings.Silo(), new(6, 0, 9.5f)).Scaled(0.8f);
        stage.Place(Buildings.Windmill(), new(7.4f, 0, 15)).Scaled(0.7f);
        var crops = new Area(3, 5.4f, new(5.2f, 0, 3.6f));
        stage.Soil(crops);
        stage.Strew(crops.Grown(-0.4f), 0.9f, Nature.Wheat());
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-4, 1.5f), (-4.6f, 2.6f), (4, 8.4f), (-3.4f, 11)])
            stage.Place(Props.HayBale(), new(x, 0, z), yaw: x * 37);
        var board = new Area(16, 24, new(0, 0, 3));
        stage.Scatter(board, band: 5, spacing: 3.6f, keepClear: [new Area(10, 20, new(0, 0, 3))]);
    }

    static mergeanimalsButton Pad(Stage stage, mergeanimalsPlayer player, Vector3 spot, int row)
    {
        var node = stage.Place(FarmModels.Pad, spot).Tagged("ground");
        // Spans y -0.2 to 0.5: a seated animal's box starts at 0.12 and touches it, while one held
        // at height 1 starts above it.
        node.Trigger(Collider.Box(PadTrigger, Axis.Up * (PadTrigger.Y / 2 - 0.2f)));
        var mesh = node.Get<Renderer>();
        // Odd rows take level 3's colour and even rows level 2's, so neighbouring pads differ.
        var (empty, taken) = (Palette.Straw, FarmModels.ColourOf(row % 2 + 2).Lighter(0.45f));
        mesh.SetMaterial(empty);
        return node.Add(
            new mergeanimalsButton
            {
                row = row,
                player = player,
                matInactive = empty,
                matActive = taken,
                mesh = mesh,
            }
        );
    }

    static Template Animal(
        Stage stage,
        mergeanimalsPlayer player,
        int level,
        (Template Egg, Template Milk, Template Pork) goods
    )
    {
        // The box stands on the node's origin. Seated it spans 0.12 to 1.42 and held 1 to 2.3, so
        // the two overlap by 0.42 when one is carried over the other.
        var node = stage
            .Empty("animal " + level)
            .Tagged("knife")
            .Trigger(Collider.Box(AnimalSize, Axis.Up * AnimalSize.Y / 2))
            .Kinematic();
        var (kind, size, badge) = FarmModels.Animal[level - 1];
        node.Animal(kind, size: size).Turned(180);
        node.LevelBadge(level, FarmModels.ColourOf(level), above: badge, scale: 0.9f);
        node.Add(
            new mergeanimalsAnimal
            {
                level = level,
                egg = goods.Egg,
                milk = goods.Milk,
                pork = goods.Pork,
                // The top animal brings two hams a tap.
                good = level == FarmModels.Levels ? goods.Pork : null,
                smokePar = stage.EffectTemplate(Effects.Sparkle(0.8f)),
                next = player.a.ElementAtOrDefault(level),
            }
        );
        return node.AsTemplate();
    }

    static Template Good(Stage stage, Mesh mesh)
    {
        var node = stage.Empty("good").Tagged("bluff");
        node.Place(mesh).Scaled(2).Shadowless().With(new Bob(new(0, 0.1f, 0), 0.3f));
        node.Trigger(Collider.Box(new(0.45f, 0.9f, 0.45f), Axis.Up * 0.45f)).Kinematic();
        // The good's behaviour looks up this agent on its own node when it starts, so both must be
        // on the same node.
        node.Add(
            new Agent
            {
                Speed = 5.5f,
                Radius = 0.22f,
                TurnSpeed = 720,
            }
        );
        node.Add(new Capped(MostGoods));
        var good = node.Add(new mergeanimalsGood());
        var template = node.AsTemplate();
        // Can only be set once the template exists. It points the good at its own template, so a
        // doubled good is of the same kind as the first.
        good.good = template;
        return template;
    }

    static void Arch(Stage stage)
    {
        var gate = stage.Place(FarmModels.Arch(TrackWidth), new(0, 0, ArchZ)).Tagged("coin");
        // The box is 4.1 wide on a 4.4 track, leaving 0.15 at each side, less than half a good's
        // 0.45 width, so a good at the track's edge still touches it.
        gate.Trigger(Collider.Box(new(TrackWidth - 0.3f, 2.4f, 0.4f), Axis.Up * 1.2f));
        var sign = gate.WorldLabel(Gates.Caption('x', 2), Axis.Up * 1.3f, height: 1.1f, Palette.Yellow);
        sign.Outline = Palette.Bark;
    }

    /// <summary>A stall of crates that takes in goods, a count of what it still wants floating over it.</summary>
    static void Market(Stage stage, Vector3 spot)
    {
        // The tag does two jobs: goods look for it to choose their target, and the controller
        // declares the farm cleared when it finds no node with it.
        var node = stage.Place(FarmModels.Market, spot, yaw: 180).Scaled(1.9f).Tagged("wc");
        node.Trigger(Collider.Box(new(1.1f, 1.3f, 0.9f), Axis.Up * 0.6f)).Kinematic();
        var market = node.Add(new houseclickZombie { needed = MarketHits });
        node.Add(new Falling(Palette.Wood, 1.6f, height: 1));
        // The label is placed on the stage and not under the stall, so it has to blank itself once
        // the stall is inactive.
        var count = stage.WorldLabel("", spot + new Vector3(0, 3, -0.6f), height: 0.8f, Palette.Yellow);
        count.Node.Add(new Readout(() => count.Text = market.Node.Active ? market.needed.Text() : ""));
    }
}

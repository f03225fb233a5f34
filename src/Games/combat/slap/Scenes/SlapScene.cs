/*
 * Builds the playing scene in one pass and links its fighters. Build lays the ring, then the meat
 * spawner, the player and the rivals; only then does each rival get its list of opponents and
 * Interface fill in the player's stick and panels, so the player must exist before both. Player
 * and Rival share Bodies and LevelText, which give a fighter its sizes and the label above them.
 * The tags set here, "good" on meat and "bad" on rivals, are what slapPlayer tests on touch and
 * counts for the win.
 */
namespace Fairground.Games.Combat.Slap;

/// <summary>
/// A boxing ring on a village green, seen from its corner: the player in blue and four rivals in their own colours,
/// with meat dropping all over the mat.
/// </summary>
static class SlapScene
{
    const float Side = 11;
    const float HullRadius = 0.5f;
    const float SmallestBody = 1;
    const float BodyGrowth = 0.12f;
    const float RivalSpeed = 3.3f;

    static readonly Area Ring = new(Side, Side);
    /// <summary>
    /// Build pairs each colour with the entry of the same index in RivalCorners, so a fifth colour
    /// without a fifth corner would fail with an index out of range.
    /// </summary>
    static readonly Colour[] RivalColours = [Palette.Red, Palette.Orange, Palette.Purple, Palette.Lime];
    static readonly Vector3[] RivalCorners =
    [
        new(3.6f, 0, 3.6f),
        new(-3.6f, 0, 3.6f),
        new(3.6f, 0, -3.6f),
        new(-4, 0, 0),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow with { Accent = Palette.Red };
        stage.Ground();
        Arena(stage);
        // The spawner is built first, so that the first piece of meat lies there before any rival decides.
        stage.Empty("meat spawner").Add(new slapMeatspawner { spawnPoints = SpawnPoints(stage), meat = Meat(stage) });
        var player = Player(stage);
        // ToArray builds the rivals here, once. The query is lazy, so without it each later pass
        // over it would put another set of rivals on the stage.
        var rivals = RivalColours.Select((colour, i) => Rival(stage, colour, RivalCorners[i])).ToArray();
        Node[] fighters = [player.Node, .. rivals.Select(rival => rival.Node)];
        // This needs a second pass because a rival can only list fighters that already exist. Each
        // ends up with four: the player and the other three rivals.
        foreach (var rival in rivals)
            rival.opponents = [.. fighters.Where(fighter => fighter != rival.Node)];
        stage.Camera.WatchFromAfar(new(0, 0, 0.6f), new(11.2f, 22.5f, -11.2f));
        Interface(stage, player);
    }

    static void Arena(Stage stage)
    {
        stage.Tiles(Ring, Colour.Hex(0x4FA3E0), Colour.Hex(0x468FCB), size: Side / 6);
        stage.Place(SlapModels.Ring(Palette.White), new(0, 0.01f, 0)).Shadowless();
        stage.Yard(Ring, FenceStyle.Rails);
        stage.WalkableFloor(Ring);
        var corner = Ring.Grown(0.45f);
        foreach (
            var (x, z, pad) in (ReadOnlySpan<(float, float, Colour)>)
                [
                    (corner.Left, corner.Near, Palette.Red),
                    (corner.Right, corner.Far, Palette.Blue),
                    (corner.Left, corner.Far, Palette.White),
                    (corner.Right, corner.Near, Palette.White),
                ]
        )
            stage.Place(SlapModels.Post(pad), new(x, 0, z));
        // The scenery starts 1.2 outside the ring, beyond the corner posts at 0.45.
        stage.Scatter(Ring.Grown(1.2f), band: 12);
    }

    /// <summary>
    /// The area is shrunk so that meat lands away from the fence. Neighbouring indices shift
    /// opposite ways along x to break up the grid: spot 0 by 0 * 0.6 - 0.3 = -0.3, spot 1 by 0.6 -
    /// 0.3 = 0.3.
    /// </summary>
    static Node[] SpawnPoints(Stage stage) =>
        [
            .. Ring.Grown(-1.8f)
                .Grid(4, 4)
                .Select((spot, i) => stage.Empty("meat spot " + i, spot + new Vector3(i % 2 * 0.6f - 0.3f, 0, 0))),
        ];

    /// <summary>
    /// A piece of meat. Pieces pile up without end in a game left sitting, so only its model turns: the trigger
    /// holds still.
    /// </summary>
    static Template Meat(Stage stage)
    {
        var meat = stage
            .Empty("meat")
            .Tagged("good")
            .Trigger(Collider.Sphere(0.35f, Axis.Up * 0.3f))
            .With(new BurstWhenTaken(Colour.Hex(0xD8743A), 0.5f));
        meat.Place(SlapModels.Meat, yaw: 30).With(new Spin(new(0, 60, 0)));
        return meat.AsTemplate();
    }

    static slapPlayer Player(Stage stage)
    {
        var look = new Look
        {
            Shirt = Palette.Blue,
            Trousers = Palette.Navy,
            Hat = Hats.Cap(Palette.Sky),
        };
        // The collider sits on the root, not on the bodies, so showing a bigger body leaves the
        // hull as it was.
        var root = stage
            .Empty("player", new(0, 0, -4))
            .AsPlayer(Collider.Capsule(HullRadius, 1.8f, Axis.Up * 0.95f).Slippery())
            .With(new Agent { IsLed = true, Radius = HullRadius });
        // A ring underfoot tells the player's fighter from the rivals.
        root.Place(SlapModels.Ring(Palette.Sky), Axis.Up * 0.02f).Scaled(0.45f).Shadowless();
        var player = root.Add(new slapPlayer { c = Bodies(root, look, out var heights) });
        player.playerLevelText = LevelText(root, player.c, heights, Palette.Sky);
        root.Add(new Slaps(player.c));
        // slapPlayer.Start fetches this from the same node and its Frame writes the level and the
        // done flag into it, so the player can't do without it.
        root.Add<slapBoth>();
        return player;
    }

    static slapOpponent Rival(Stage stage, Colour colour, Vector3 at)
    {
        var look = new Look
        {
            Shirt = colour,
            Trousers = colour.Darker(0.4f),
            Hair = Palette.Bark,
        };
        var root = stage
            .Empty("rival", at)
            .Tagged("bad")
            .Trigger(Collider.Capsule(HullRadius, 1.8f, Axis.Up * 0.95f))
            .Kinematic()
            .With(new Agent { Speed = RivalSpeed, Radius = HullRadius })
            .With(new BurstWhenTaken(colour, 0.9f));
        var rival = root.Add(new slapOpponent { c = Bodies(root, look, out var heights) });
        rival.levelText = LevelText(root, rival.c, heights, colour.Lighter(0.3f));
        root.Add(new Slaps(rival.c));
        root.Add<slapBoth>();
        root.Turned(180 + 45);
        return rival;
    }

    /// <summary>Eleven bodies of growing size; the smallest is shown.</summary>
    static Node[] Bodies(Node root, Look look, out float[] heights)
    {
        // Sizes run in even steps from 1 to 1 + 10 * 0.12 = 2.2. Heights keep the same order, from
        // 1.85 to 4.07, because OverBody uses the index of the shown body to look up its height.
        var sizes = Enumerable.Range(0, slapBodies.Count).Select(i => SmallestBody + i * BodyGrowth).ToArray();
        heights = [.. sizes.Select(size => size * 1.85f)];
        return
        [
            .. sizes.Select(
                (size, i) =>
                {
                    var body = root.Person(look, size: size).With(new Gait());
                    return i == 0 ? body : body.Hidden();
                }
            ),
        ];
    }

    static Label LevelText(Node root, Node[] bodies, float[] heights, Colour colour)
    {
        // The text and height are only starting values: OverBody moves the label every late frame,
        // to 1.85 + 0.35 = 2.2 over the smallest body.
        var label = root.WorldLabel("LVL 1", Axis.Up * heights[0], 0.55f, colour);
        label.FacesCamera = false;
        label.Node.Add<slap3Dtext>();
        label.Node.Add(new OverBody(bodies, heights));
        return label;
    }

    static void Interface(Stage stage, slapPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        // Read once as the scene is built, so the label keeps this level after a win stores the
        // next one, until the scene loads again.
        var level = stage.World.Store.Int("level", 1);
        hud.LevelLabel("LEVEL " + level);
        // Counts by the same tag as slapPlayer.checkKO, so the win comes when this shows 0.
        hud.Counter(Icons.Person, new(370, Hud.TopRow)).Reads(() => stage.World.AllTagged("bad").Count.ToString());
        hud.Hint("Eat meat, then slap smaller rivals");
        player.startButton = hud.StartPrompt(player.begin, "TAP TO FIGHT", y: 640).Node;
        player.winButton = hud.WinPanel(player.next, "KNOCKOUT!", "Every rival is out of the ring");
        player.winPar = stage.WinConfetti();
        player.failButton = hud.FailPanel(player.restart, "SLAPPED!", "Touch only smaller rivals");
    }
}

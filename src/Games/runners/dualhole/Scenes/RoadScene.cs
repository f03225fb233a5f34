/*
 * Builds one playable level from a Road. Build derives the course length from the rows, then adds
 * the road bed, the player with its two holes, the money, the finish line, the camera and the HUD.
 * Money rests on the bed until it touches a hole's trigger; dualholeMoney then moves its collider
 * to the layer that Build stops from meeting Default. Holder has to run before the camera and
 * Interface are set up, since both need its player.
 */
namespace Fairground.Games.Runners.DualHole;

/// <summary>A road seen from behind the pair of holes: bills and coins lying across it, and the finish line.</summary>
static class RoadScene
{
    const float Apart = 1.3f;
    const float PitRadius = 0.62f;
    const float FirstRow = 10;
    const int PassThroughLayer = 8;

    public static void Build(Stage stage, Road road)
    {
        // The line lies one pitch past the last row: nine rows at a pitch of 8 put the last row at
        // 74 and the finish at 82.
        var finish = FirstRow + road.Rows.Length * road.RowPitch;
        var course = new Course(road.Width, finish) { RunUp = 30 };
        stage.Theme = road.Theme;
        stage.Course(
            course,
            new()
            {
                Kerb = road.Kerb,
                Landmarks = road.Landmarks,
                Stretch = road.Stretch?.Invoke(road.Width),
            }
        );
        if (road.Markers is var (thing, every, off))
            stage.Roadside(course, thing, every, off);
        var physics = stage.World.Physics;
        physics.NameLayer(PassThroughLayer, dualholeMoney.PassThrough);
        physics.SetLayersMeet(dualholeMoney.PassThrough, "Default", false);
        // The road holds the money up until a hole lets it through.
        var (near, far) = (-course.RunUp, course.End);
        // The box is 1 high and centred at -0.5, so its top lies at height 0, where the pieces are
        // set down.
        stage.Empty("road bed", new(0, -0.5f, (near + far) / 2)).Solid(Collider.Box(new(road.Width, 1, far - near)));
        var player = Holder(stage);
        // Places 0, 1 and 2 become x of -1.3, 0 and 1.3. The outer two match the holes side by
        // side; the middle one is reached after a quarter turn, when both holes lie on x 0.
        foreach (var (row, places) in road.Rows.Index())
        foreach (var (place, letter) in places.Index())
            if (letter is '$' or 'c')
                Pieces(stage, road, new((place - 1) * Apart, 0, FirstRow + row * road.RowPitch), letter == '$');
        stage.FinishLine(course, tag: "Finish");
        stage.Camera.Follow(player.Node, offset: new(0, 12, -10.5f), ahead: Axis.Forward * 4).Along(Axis.Forward);
        Interface(stage, player, finish);
    }

    static dualholePlayer Holder(Stage stage)
    {
        var root = stage
            .Empty("dualhole")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic();
        var pivot = root.Empty("pivot");
        pivot.Place(Holes.Reach(Apart, Palette.White.WithAlpha(0.7f))).Shadowless();
        pivot.Place(Holes.Vanes(0.5f)).Shadowless().Get<Renderer>().SetMaterial(Palette.Silver);
        var player = root.Add(new dualholePlayer { pivot = pivot });
        // Bills start on the left and coins on the right, so a "$.c" row needs no turn and a "c.$"
        // row needs half a turn.
        player.leftHole = Hole(root, player, -Apart, dualholeHole.Dollars, Palette.Green);
        player.rightHole = Hole(root, player, Apart, dualholeHole.Coins, Palette.Gold);
        return player;
    }

    /// <summary>A hole of one kind, its rim in the colour of the money it takes.</summary>
    static Node Hole(Node root, dualholePlayer player, float x, int type, Colour rim)
    {
        // The tag is what dualholeMoney checks for before it lets a piece drop.
        var hole = root.Empty(type == dualholeHole.Dollars ? "bill hole" : "coin hole", Axis.Right * x)
            .Tagged("trigger")
            .Trigger(Collider.Cylinder(0.3f, 1.2f, Axis.Up * 0.4f))
            .Kinematic();
        hole.Place(Holes.Pit(PitRadius, rim)).Shadowless();
        hole.Place(Holes.Vanes(PitRadius)).Shadowless().Get<Renderer>().SetMaterial(rim);
        hole.Add(new dualholeHole { type = type, player = player });
        return hole;
    }

    /// <summary>Bundles of bills, or coins, one behind the other at a place across the road.</summary>
    static void Pieces(Stage stage, Road road, Vector3 at, bool isBill)
    {
        for (var piece = 0; piece < road.Run; piece++)
        {
            // Each collider is raised by half its height so that it stands on the bed, and the
            // tags are the ones dualholeHole checks against its type.
            var money = stage
                .Empty(isBill ? "bills" : "coin", at + Axis.Forward * piece * road.PieceSpacing)
                .Tagged(isBill ? "dollar" : "coin")
                .Solid(
                    isBill
                        ? Collider.Box(new(0.8f, 0.4f, 0.45f), Axis.Up * 0.2f)
                        : Collider.Box(new(0.6f, 0.6f, 0.12f), Axis.Up * 0.3f)
                )
                .Dynamic();
            money.Place(isBill ? Props.BillStack() : Props.Coin());
            money.Add(new dualholeMoney());
        }
    }

    static void Interface(Stage stage, dualholePlayer player, float finish)
    {
        var hud = stage.Hud;
        // dualholePlayer.Step reads the stick on every step, even before the run has begun, so it
        // must be set here.
        player.joystick = hud.Joystick();
        hud.Hint("Turn the holes: bills into the green one, coins into the gold one");
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginText = hud.StartPrompt(player.begin, "DRAG TO TURN", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, line: "Every coin and bill in its own hole");
        player.failButton = hud.FailPanel(player.restart, line: "That went into the wrong hole");
        player.winPar = stage.WinConfetti();
    }
}

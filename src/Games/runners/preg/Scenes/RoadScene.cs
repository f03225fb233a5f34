/*
 * Turns one Road into a playable course along +z. The number of rows in the plan fixes the finish,
 * and each row then becomes either a calendar gate or up to three pieces of food. Food and gates
 * carry only a tag (good, bad or case), and playerPreg changes health or month by that tag on
 * touch. Mother has to run before the cameras and Interface, because both fill in fields of the
 * player it returns, which the player's own methods use during play.
 */
namespace Fairground.Games.Runners.Preg;

/// <summary>
/// A road seen from behind the mother-to-be: food to pick up or step round, and a calendar gate for every month, to
/// the finish. Past the line a camera in front of her shows how far she has come.
/// </summary>
static class RoadScene
{
    const float Width = 3.4f;
    const float FirstRow = 12;
    const float RowPitch = 5;

    /// <summary>Shelves along both sides of the aisle, stocked in turn three ways, to a little past the line.</summary>
    static void Shelves(Stage stage, Course course)
    {
        const float Every = 2.4f;
        // A gap of 0.85 plus half the shelf's depth of 0.7, so the fronts stand 1.7 + 0.85 = 2.55
        // from the middle.
        const float Off = 0.85f + 0.35f;
        var shelves = stage.Empty("shelves");
        var frame = Palette.Lilac.Darker(0.1f);
        // The + 1 keeps the stock from going negative on side -1, where unit 0 would otherwise
        // make GroceryShelf index before its first colour. Facing units differ: unit 0 is stocked
        // 0 on side -1 and 2 on side 1.
        foreach (var side in (int[])[-1, 1])
            for (var (z, unit) = (-course.RunUp / 2, 0); z < course.End; (z, unit) = (z + Every, unit + 1))
                shelves.Place(
                    PregModels.GroceryShelf(frame, (unit + side + 1) % 3),
                    new(side * (Width / 2 + Off), 0, z),
                    yaw: side * 90
                );
    }

    /// <summary>
    /// The walker is 0.6 wide and food 0.75, so they touch within 0.675 of each other. From x = 0
    /// she misses both outer slots, while at x = 0.5 she touches the middle and the right one
    /// together.
    /// </summary>
    static readonly float[] Slots = [-1.05f, 0, 1.05f];

    public static void Build(Stage stage, Road road)
    {
        var rows = road.Rows;
        // One pitch past the last row: 19 rows put that row at 12 + 18 * 5 = 102 and the line at
        // 107.
        var finish = FirstRow + rows.Length * RowPitch;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            XMin = playerPreg.XMin,
            XMax = playerPreg.XMax,
        };
        stage.Theme = road.Theme;
        stage.Course(
            course,
            new()
            {
                Surface = road.Surface,
                Kerb = road.Kerb,
                Stretch = road.IsAisle
                    ? PregModels.AisleFloor(Width, Palette.Cream.Lighter(0.3f), road.Theme.Ground)
                    : null,
                Landmarks = road.Landmarks,
                Clearance = road.IsAisle ? 2.2f : 1.2f,
            }
        );
        if (road.IsAisle)
            Shelves(stage, course);
        var player = Mother(stage);
        // Counts only for the captions; playerPreg counts its own month. Both start at 1 and agree
        // because a gate spans the full width and cannot be walked round.
        var month = 1;
        foreach (var (row, slots) in rows.Index())
        {
            var z = FirstRow + row * RowPitch;
            if (slots == "M")
                stage.Gate(new(0, 0, z), Width, $"MONTH {++month}", isGood: true, tag: "case");
            else
                foreach (var (slot, letter) in slots.Index())
                    Lay(stage, letter, new(Slots[slot], 0, z), row);
        }
        stage.FinishLine(course);
        stage.Camera.FollowRunner(player.Node, height: 6, behind: 11);
        // In front of her and looking down on her from above the win panel, so that she shows below it.
        var finishCamera = new CameraRig(stage.Empty("finish camera"))
            .Follow(player.Node, offset: new(2, 1.3f, 7.5f), ahead: Axis.Up * 2.9f)
            .Node.Hidden();
        (player.cam1, player.cam2) = (stage.Camera.Node, finishCamera);
        Interface(stage, player, finish);
    }

    static playerPreg Mother(Stage stage)
    {
        var root = stage.Empty("mother").Tagged("Player").Trigger(Collider.Box(new(0.6f, 1.8f, 0.6f), Axis.Up * 0.9f));
        root.Kinematic();
        var figure = root.Person(PregModels.Mother);
        var body = figure.Child("body");
        // Kept in the order of BellyRadii, smallest first, since checkMonth shows them in turn and
        // leaves earlier ones showing; each has to cover the one before. They hang from the body
        // so that they move with it.
        var bellies = PregModels.BellyRadii.Select(radius => body.Place(PregModels.Belly(radius)).Hidden()).ToArray();
        return root.Add(
            new playerPreg
            {
                animator = figure.Get<Animator>(),
                animIdle = Clips.Idle,
                animWalk = Clips.Walk,
                ball = bellies[0],
                ball2 = bellies[1],
                ball3 = bellies[2],
                ball4 = bellies[3],
                ball5 = bellies[4],
                ball6 = bellies[5],
            }
        );
    }

    static void Lay(Stage stage, char letter, Vector3 at, int row)
    {
        var (model, isGood) = letter switch
        {
            'a' => (PregModels.Apple, true),
            'm' => (PregModels.Milk, true),
            'v' => (PregModels.Broccoli, true),
            'b' => (Props.Burger(), false),
            's' => (PregModels.Soda, false),
            'f' => (PregModels.Fries, false),
            'd' => (Props.Doughnut(), false),
            _ => (null, false),
        };
        // Empty slots, and letters the switch does not know, leave nothing on the road.
        if (model == null)
            return;
        // The trigger sits on a still parent, so the bobbing and scaling of the model below do not
        // move it. Model and caption both hang from this node, which is the one hidden on touch.
        var item = stage
            .Empty("food", at)
            .Tagged(isGood ? "good" : "bad")
            .Trigger(Collider.Box(new(0.75f, 1.5f, 0.6f), Axis.Up * 0.75f));
        // Row and slot vary the turn and the bob, so that neighbours do not look alike: row 2 on
        // the right is turned 74 + 26.25 = 100.25.
        item.Place(model, Axis.Up * 0.15f, yaw: row * 37 + at.X * 25)
            .Scaled(1.2f)
            .With(new Bob(Axis.Up * 0.1f, 1.4f + at.X * 0.1f));
        var colour = isGood ? Gates.Good : Gates.Bad;
        var caption = isGood ? Gates.Caption('+', playerPreg.GoodHealth) : Gates.Caption('-', playerPreg.BadHealth);
        // Smaller than a gate's, so that the captions of one row stay apart.
        var label = item.WorldLabel(caption, Axis.Up * 1.7f, height: 0.5f, colour);
        label.Outline = colour.Darker(0.45f);
    }

    static void Interface(Stage stage, playerPreg player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Pick up the healthy food and keep clear of the junk");
        // The month and the health bar share the top row with the level, and show only while she walks.
        player.pregCanvas = hud.Group("pregnancy").Hidden();
        player.timeText = player.pregCanvas.Counter(Icons.Clock, new(-360, Hud.TopRow), width: 300);
        player.timeText.Text = "Month 1";
        // Fullest first and empty last, eleven in all, because BarOf gives an index from 0 to 10.
        // Must be set before the icon below reads it: a starting health of 45 gives 9 - 4 = 5.
        player.bars = [.. HealthSteps.Lit.Reverse(), HealthSteps.Empty];
        var health = player
            .pregCanvas.Plate(new(300, 84), Palette.Navy.Darker(0.4f).WithAlpha(0.84f), new(360, Hud.TopRow))
            .Node;
        health.Icon(Icons.Heart, 96, new(-112, 0));
        player.healthBar = health.Icon(player.bars[playerPreg.BarOf(playerPreg.StartHealth)], 230, new(32, 0));
        // Hangs from the HUD rather than the group, so it stays when pregCanvas is hidden.
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO WALK", y: 140).Node;
        player.finishButton = hud.WinPanel(player.next, line: "Nine healthy months");
        player.failButton = hud.FailPanel(player.restart, line: "Too much junk food");
    }
}

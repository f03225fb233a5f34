/*
 * Turns a Desk into a playable stage. Build measures the course from the number of rows, sets the
 * theme and track, and creates the pencil, since the rows, camera and interface all need its node.
 * Row then reads the plan's letters into tagged triggers, and those tags are what
 * playerPencil.TouchBegan acts on. Interface comes last and hands the player the buttons and
 * confetti that resize shows when the run ends.
 */
namespace Fairground.Games.Runners.Pencil;

/// <summary>A desk seen from behind the pencil: pens, sharpeners and sheets to the line, and a pad of paper past it.</summary>
static class DeskScene
{
    const float Width = 3.6f;
    const float FirstRow = 14;
    const float RowPitch = 7;
    /// <summary>
    /// Larger than SheetDepth, so the triggers of neighbouring sheets stay 0.5 apart.
    /// </summary>
    const float SheetPitch = 1.1f;
    const float SheetDepth = 0.6f;
    const float Sight = 13;

    /// <summary>How deep and how high a thing's trigger is.</summary>
    static readonly Vector3 Reach = new(0.7f, 2, 0.6f);

    public static void Build(Stage stage, Desk desk)
    {
        // The line lies one pitch beyond the last row: 13 rows give 14 + 13 * 7 = 105, with the
        // last row at 98.
        var finish = FirstRow + desk.Rows.Length * RowPitch;
        var pastTheLine = desk.Sheets * SheetPitch + 3;
        var course = new Course(Width, finish)
        {
            RunOut = pastTheLine + 20,
            RunUp = 40,
            XMin = playerPencil.XMin,
            XMax = playerPencil.XMax,
        };
        stage.Theme = desk.Theme;
        stage.Course(
            course,
            new()
            {
                Surface = desk.Surface,
                Kerb = desk.Kerb,
                Stretch = desk.IsRuler ? DeskModels.RulerStretch(Width, desk.Surface, desk.Theme.Ground) : null,
                Landmarks = desk.Landmarks,
                Peak = desk.IsRuler ? DeskModels.Books(Palette.Navy, Palette.Gold, Palette.Coral) : null,
            }
        );
        var player = Pencil(stage);
        foreach (var (row, slots) in desk.Rows.Index())
            Row(stage, player.Node, slots, FirstRow + row * RowPitch);
        stage.FinishLine(course);
        // A pencil at its longest, 30, reaches size 0 on the thirtieth sheet, so a desk needs at
        // least 30 here for the win to be reachable; 34 leaves four over. The first lies 2 past
        // the line because finished must be set before a sheet brings the size to 0, or resize
        // counts it as a loss.
        for (var sheet = 0; sheet < desk.Sheets; sheet++)
            Sheet(stage, finish + 2 + sheet * SheetPitch);
        player.paper = stage
            .Place(
                DeskModels.Books(Palette.White, Palette.Cream, Palette.White),
                Axis.Forward * (finish + pastTheLine + 4)
            )
            .Scaled(0.45f);
        stage.Camera.FollowRunner(player.Node, height: 6.5f, behind: 13);
        Interface(stage, player, finish);
    }

    static playerPencil Pencil(Stage stage)
    {
        var carrier = stage.Empty("pencil carrier");
        var pencil = carrier
            .Empty("pencil")
            .Tagged("Player")
            .Trigger(Collider.Box(new(2.4f, 4, 2), Axis.Up * 2))
            .Kinematic();
        var player = pencil.Add(
            new playerPencil
            {
                part1 = pencil.Place(DeskModels.PencilBody),
                part2 = pencil.Place(DeskModels.PencilEnd),
                matBlack = Palette.Charcoal,
            }
        );
        // The carrier moves forward while the pencil, as its child, only steers.
        carrier.Add(new pencilParent { player = player });
        return player;
    }

    static void Row(Stage stage, Node pencil, string slots, float z)
    {
        if (slots == "S")
        {
            // Before the line a sheet wears down a pencil that may still need its length, so it says so.
            var sheet = Sheet(stage, z);
            var cost = sheet.WorthCaption("-1", isGood: false, above: 0.9f);
            sheet.ShowsInSight([cost], z, pencil, Sight);
            return;
        }
        var width = Width / slots.Length;
        foreach (var (slot, letter) in slots.Index())
        {
            // Centres the slots on the way: three give x = -1.2, 0 and 1.2, two give -0.9 and 0.9.
            // The 2f keeps the half that integer division would drop for an even count.
            var at = new Vector3((slot - (slots.Length - 1) / 2f) * width, 0, z);
            var (tag, mesh) = letter switch
            {
                'p' => ("pen", DeskModels.Pen(Palette.Blue)),
                'b' => ("penBad", DeskModels.BrokenPen(Palette.Red)),
                'o' => ("obstacle", DeskModels.Sharpener),
                _ => ("", null),
            };
            // Skips empty slots before Worth is read below, as it is null for them. A new letter
            // needs both a mesh here and a worth in Desk.Worth, or Value throws.
            if (mesh == null)
                continue;
            var thing = stage.Empty(tag, at).Tagged(tag);
            var model = thing.Place(mesh, yaw: letter == 'o' ? 180 : z * 41);
            if (letter == 'p')
                model.With(new Spin(Axis.Up * 90));
            // The trigger sits on the holder rather than the model, so a pen's spin does not turn
            // it; raising it by half its height stands it on the desk.
            thing.Trigger(Collider.Box(Reach, Axis.Up * Reach.Y / 2));
            var worth = Desk.Worth(letter)!.Value;
            var label = thing.WorthCaption(Gates.Caption(worth > 0 ? '+' : '-', Math.Abs(worth)), worth > 0);
            thing.ShowsInSight([label], z, pencil, Sight);
        }
    }

    /// <summary>A sheet of paper across the whole way, which the pencil cannot help drawing on.</summary>
    static Node Sheet(Stage stage, float z) =>
        stage
            .Place(DeskModels.Sheet(Width - 0.2f, SheetDepth + 0.2f), Axis.Forward * z)
            .Shadowless()
            .Tagged("paper")
            .Trigger(Collider.Box(new(Width, 1, SheetDepth), Axis.Up * 0.5f))
            .With(new paperObj());

    static void Interface(Stage stage, playerPencil player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Pens lengthen the pencil, up to 30: bring it past the line to draw it down");
        // A cut can take the size below zero, as 5 - 9 = -4, which reads 0/30; the upper end is
        // not clamped, so 28 + 5 reads 33/30.
        hud.Counter(Icons.Of(DeskModels.Pencil), new(370, Hud.TopRow))
            .Reads(() => $"{Math.Max(0, player.size).Text()}/{playerPencil.Longest}");
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO DRAW", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, line: "The pencil drew itself down to nothing");
        player.failButton = hud.FailPanel(player.restart, line: "Keep the pencil between 1 and 30 to the line");
        player.winPar = stage.WinConfetti();
    }
}

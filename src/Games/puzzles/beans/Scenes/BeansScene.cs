/*
 * Builds one playable board from a Layout: scenery, frames, trigger zones, checker, column, beans
 * and buttons. Build makes the checker, column and beans before Interface, which wires them to the
 * screen. Play then rests on tags and touches: beans look up the nodes tagged "bluff" and
 * "checker", and change parent or side as they enter the "bluff", "case", "left" and "right"
 * triggers. A tag changed here must change in beansBall too.
 */
namespace Fairground.Games.Puzzles.Beans;

/// <summary>
/// Two loops of beans standing side by side on a board, seen face on, with the column between them and the buttons
/// that turn and move underneath.
/// </summary>
static class BeansScene
{
    const float MiddleY = 0.983f;
    const float LeftMiddle = -0.34f;
    const float RightMiddle = 0.685f;

    /// <summary>How far the beans in the column sit from the column's own x.</summary>
    const float ColumnOffset = 0.435f - beansMovable.RightX;

    /// <summary>
    /// Keeps the two zones apart: the left one spans x -0.74 to 0.06, the right one 0.285 to 1.085.
    /// A bean in the column sits at about -0.089 or 0.435, so a move takes it from one zone into
    /// the other, and that touch sets its side.
    /// </summary>
    static readonly Vector3 ZoneSize = new(0.8f, 1.75f, 0.4f);

    public static void Build(Stage stage, Layout layout)
    {
        stage.Theme = layout.Theme;
        stage.Ground(new Area(16, 16));
        // Nothing grows between the camera and the board.
        stage.Scatter(new Area(5, 3, new(0.2f, 0, 1.2f)), band: 10, keepClear: new Area(7, 9, new(0.2f, 0, -3.5f)));
        stage.Place(BeansModels.Board(layout.Board), new(0.17f, 0, 0));
        Frames(stage, layout);
        Zones(stage);
        // Shares its middle and size with the "right" zone, so beans in the column can report
        // while it stands in the right loop.
        var checker = stage
            .Empty("checker", new(RightMiddle, MiddleY, 0))
            .Tagged("checker")
            .Trigger(Collider.Box(ZoneSize))
            .Add<beansCheck>();
        var column = Column(stage, layout);
        var beans = Beans(stage, layout);
        stage.Camera.Watch(new(0.17f, 0.98f, 0), new(0, 0.35f, -4.4f));
        Interface(stage, checker, column, beans);
    }

    static void Frames(Stage stage, Layout layout)
    {
        stage.Place(BeansModels.Loop(layout.Frame, gapOnRight: true), new(LeftMiddle, MiddleY, 0));
        stage.Place(BeansModels.Loop(layout.Frame.Darker(0.08f), gapOnRight: false), new(RightMiddle, MiddleY, 0));
        var cup = BeansModels.Cup(layout.Frame.Darker(0.3f));
        for (var slot = 0; slot < Slots.Count; slot++)
        {
            if (!Slots.LeftColumn.Contains(slot))
                stage.Place(cup, Slots.At(0, slot)).Shadowless();
            if (!Slots.RightColumn.Contains(slot))
                stage.Place(cup, Slots.At(1, slot)).Shadowless();
        }
        // The goal stands over the loop that counts.
        stage.WorldLabel("12 of one colour", new(RightMiddle, 1.93f, -0.1f), 0.13f, Palette.White);
    }

    /// <summary>
    /// The "case" boxes sit on the slots next to the column's, which are 2 to 5 on the left loop
    /// and 9 to 12 on the right. A bean that steps from 2 to 1 touches one and loses the column as
    /// its parent; otherwise the next move would carry it along.
    /// </summary>
    static void Zones(Stage stage)
    {
        stage.Empty("left", new(LeftMiddle, MiddleY, 0)).Tagged("left").Trigger(Collider.Box(ZoneSize));
        stage.Empty("right", new(RightMiddle, MiddleY, 0)).Tagged("right").Trigger(Collider.Box(ZoneSize));
        // Where a bean leaves the column's places, it is let go of.
        foreach (var (side, slot) in (ReadOnlySpan<(int, int)>)[(0, 1), (0, 6), (1, 8), (1, 13)])
            stage.Empty("case", Slots.At(side, slot)).Tagged("case").Trigger(Collider.Box(new(0.12f)));
    }

    static beansMovable Column(Stage stage, Layout layout)
    {
        var docks = BeansModels.Dock(layout.Frame.Darker(0.45f));
        var cubeLeft = stage.Place(docks, new(Slots.X(0, 2), MiddleY + 0.001f, 0)).Named("left dock");
        var cubeRight = stage.Place(docks, new(Slots.X(1, 12), MiddleY + 0.001f, 0)).Named("right dock");
        // This x must agree with pos below, because beansMovable.move chooses its direction from
        // pos alone: with pos 1 it goes to LeftX.
        var x = layout.Column == 1 ? beansMovable.RightX : beansMovable.LeftX;
        // A bean that touches this trigger becomes a child of the node, which is how a move
        // carries it.
        var node = stage
            .Empty("column", new(x, MiddleY + 0.001f, 0))
            .Tagged("bluff")
            .Trigger(Collider.Box(new(0.2f, 0.96f, 0.2f), Axis.Right * ColumnOffset));
        node.Place(BeansModels.Column(Palette.Orange), Axis.Right * ColumnOffset);
        return node.Add(
            new beansMovable
            {
                pos = layout.Column,
                cubeLeft = cubeLeft,
                cubeRight = cubeRight,
            }
        );
    }

    static beansBall[] Beans(Stage stage, Layout layout)
    {
        var (blue, pink, green) = (
            BeansModels.Bean(Palette.Blue),
            BeansModels.Bean(Palette.Pink),
            BeansModels.Bean(Palette.Lime)
        );
        List<beansBall> beans = [];
        foreach (var (side, ring) in (ReadOnlySpan<(int, string)>)[(0, layout.Left), (1, layout.Right)])
            for (var slot = 0; slot < Slots.Count; slot++)
            {
                var color = Layout.ColourOf(ring[slot]);
                // A dot makes no bean but still uses up its slot number: in "bb....g" the g is
                // slot 6.
                if (color == 0)
                    continue;
                var inColumn = (side == 0 ? Slots.LeftColumn : Slots.RightColumn).Contains(slot);
                var at = Slots.At(side, slot);
                // A bean in the column takes the column's x plus ColumnOffset, on the left -0.115
                // + 0.0263 = -0.0887, which centres it in the column's trigger.
                if (inColumn)
                    at.X = (side == 0 ? beansMovable.LeftX : beansMovable.RightX) + ColumnOffset;
                // Each bean starts with the blue mesh; beansBall.Start swaps in the one for its
                // colour.
                var bean = stage
                    .Place(blue, at)
                    .Named("bean")
                    .Trigger(Collider.Sphere(0.09f))
                    .Kinematic()
                    .Add(
                        new beansBall
                        {
                            pos = slot,
                            color = color,
                            side = side,
                            blue = blue,
                            pink = pink,
                            green = green,
                        }
                    );
                beans.Add(bean);
            }
        return [.. beans];
    }

    static void Interface(Stage stage, beansCheck checker, beansMovable column, beansBall[] beans)
    {
        var hud = stage.Hud;
        // Shows until beansCheck.Start writes the stored level.
        checker.levelText = hud.LevelLabel("Level 1");
        var buttons = hud.Group("buttons", new(0, SafeArea.Bottom + 120));
        // Up steps each bean to its next slot, which runs clockwise round a loop; Down runs the other way.
        buttons.RoundButton("Up", Icons.Restart, () => Turn(beans, up: true), new(230, 0), 150);
        buttons
            .RoundButton("Down", Icons.Restart, () => Turn(beans, up: false), new(-230, 0), 150)
            .Node.Get<ButtonLook>()
            .Icon!.Node.Scaled(-1, 1, 1);
        buttons.RoundButton("Move", Icons.Swap, column.move, new(0, 0), 170, Palette.Orange);
        // A win hides this whole group, so a button placed outside it would stay on screen.
        checker.buttonsParent = buttons;
        hud.Hint("Fill the right loop with 12 of one colour", stays: true);
        hud.KeyLegend(("Space", "turn clockwise"), ("V", "turn back"), ("C", "move column"));
        checker.winButton = hud.WinPanel(checker.next, "SORTED!", "Twelve of one colour");
        checker.winPar = stage.WinConfetti();
    }

    /// <summary>Each button tells every bean to step on both loops; only the loop that holds the column turns.</summary>
    static void Turn(beansBall[] beans, bool up)
    {
        // At most one of the two calls moves a bean: the right one needs side and column both at
        // 1, the left one both at 0. While the column's jumped flag is set, both return at once.
        foreach (var bean in beans)
            if (up)
            {
                bean.upRight();
                bean.upLeft();
            }
            else
            {
                bean.downRight();
                bean.downLeft();
            }
    }
}

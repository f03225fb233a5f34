/*
 * Checks the widgets on the canvas and on signs in the world without a window: which of them gets
 * a touch, which line of instruction is shown, and when hints and panels come and go. Open builds
 * a world from a stage action, Point feeds the pointer one position per tick, and Wait lets ticks
 * pass. Tests steer some widgets through captured variables, such as a cue or a condition, and let
 * ticks pass after a change before they check its effect.
 */
namespace Fairground.Games.Tests;

public class HudTests
{
    [Fact]
    public void AJoystickLiesBeneathEarlierWidgetsAndTakesOverFromTheStartPrompt()
    {
        var (begun, bought) = (0, 0);
        var world = Open(stage =>
        {
            stage.World.Canvas.UpgradeCard("Fuel", Icons.Fuel, () => bought++, new(0, -700));
            stage.Hud.StartPrompt(() => begun++);
            stage.Hud.Joystick();
        });
        Point(world, (new(0, -700), true), (new(0, -700), false));
        // The joystick was added last, yet the card gets this press and play does not begin.
        Assert.Equal((0, 1), (begun, bought));
        Point(world, (Vector2.Zero, true), (new(400, 0), true));
        // A drag of 400 gives full deflection, 1, and the same press begins play while the card
        // stays at one purchase.
        Assert.Equal((1, 1), (begun, world.All<Joystick>()[0].Horizontal));
    }

    [Fact]
    public void AHintWaitsForThePlayerAndANoticeOpensWhileTimeIsFrozen()
    {
        var world = Open(stage => stage.Hud.Hint("Go"));
        var notice = new Stage(world).Hud.FailPanel();
        world.TimeScale = 0;
        notice.Show();
        Wait(world, seconds: 10);
        // Ten seconds of ticks have passed with time frozen: the panel has opened to full size,
        // but the untouched hint is still there.
        Assert.Equal(Vector3.One, notice.Child("line").WorldScale);
        Assert.NotNull(world.FindNamed("hint"));
        Point(world, (Vector2.Zero, true));
        Wait(world, seconds: 5);
        Assert.Null(world.FindNamed("hint"));
    }

    [Fact]
    public void AHintIsReadInFullUntilItGoes()
    {
        // A line caught half faded in a picture looks like a fault: it is either shown or gone.
        var world = Open(stage => stage.Hud.Hint("Go"));
        var line = world.Named("instruction").Get<Group>();
        Point(world, (Vector2.Zero, true), (Vector2.Zero, false));
        // Each tick until five seconds are over is checked: a hint that is present and active must
        // have an alpha of exactly 1.
        for (var tick = 0; tick * World.TickLength < 5; tick++, world.Tick())
            Assert.True(world.FindNamed("hint") is not { Active: true } || line.Alpha == 1, $"{line.Alpha}");
        Assert.Null(world.FindNamed("hint"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMilestoneIsToldOnceWhenReachedAndNotIfItWasAlready(bool atOpening)
    {
        var reached = atOpening;
        Node panel = null!;
        var world = Open(stage => panel = stage.Hud.Milestone("BUILT!", "All of it", () => reached));
        Wait(world, seconds: 1);
        Assert.False(panel.IsShown);

        reached = true;
        Wait(world, seconds: 1);
        // The condition is true in both cases by now; only one that was false when the scene
        // opened counts as news.
        Assert.Equal(!atOpening, panel.IsShown);
        if (atOpening)
            return;
        var button = world.Interface.ScreenPointOf(panel.Child("Carry on"));
        Point(world, (button, true), (button, false));
        Wait(world, seconds: 1);
        Assert.False(panel.IsShown);
    }

    [Fact]
    public void TheInstructionLineShowsOneClaimAtATimeAndHandsItBack()
    {
        Node first = null!,
            later = null!;
        var cue = new Cue("");
        var world = Open(stage =>
        {
            stage.Hud.Joystick().DragCue();
            first = stage.Hud.Hint("Sell the bales", stays: true);
            later = stage.Hud.Hint("Full! Go back", stays: true).Hidden();
            stage.Hud.Prompter(() => cue);
        });
        Assert.Equal(["Drag to move"], Lines());
        Point(world, (Vector2.Zero, true), (new(100, 0), true), (new(100, 0), false));
        Assert.Equal(["Sell the bales"], Lines());
        later.Show();
        Wait(world, seconds: 0.1f);
        Assert.Equal(["Full! Go back"], Lines());
        // A cue with text outranks both hints, and its key is a label of its own, hence two lines.
        cue = new("Press the pump", Key.A);
        Wait(world, seconds: 0.1f);
        Assert.Equal(["Press the pump", "A"], Lines());
        cue = new("Hold it high", Key.D2);
        Wait(world, seconds: 0.1f);
        Assert.Equal(["Hold it high", "2"], Lines());
        cue = new("Go faster", Key.Space);
        Wait(world, seconds: 0.1f);
        Assert.Equal(["Go faster", "SPACE"], Lines());
        // SPACE is the longest of the key names tried here, so it is the one measured against the
        // cap.
        var name = world.All<Label>().Single(label => label.Text == "SPACE");
        Assert.True(name.Layout.Extent.X < name.Node.Parent!.Get<Image>().Size.X, "The key's name overflows its cap.");
        (cue, later.Active) = (new(""), false);
        Wait(world, seconds: 0.1f);
        Assert.Equal(["Sell the bales"], Lines());
        Assert.True(first.IsShown);

        string[] Lines() =>
            [
                .. world
                    .All<Label>()
                    .Where(label => label.Node.IsOnCanvas && label.Text != "")
                    .Select(label => label.Text),
            ];
    }

    [Fact]
    public void TheDragCueOutlastsATapAndGoesWithADragThatStartsOnIt()
    {
        var world = Open(stage => stage.Hud.Joystick().DragCue());
        Point(world, (Vector2.Zero, true), (Vector2.Zero, false));
        Assert.NotNull(world.FindNamed("drag cue"));
        Point(world, (Vector2.Zero, true), (new(100, 0), true), (new(100, 0), false));
        Assert.Null(world.FindNamed("drag cue"));
    }

    [Fact]
    public void AButtonOnACopiedSignIsClickedWhereItIsSeen()
    {
        var clicks = 0;
        var world = Open(stage =>
        {
            stage.Camera.Watch(Vector3.Zero, new(0, 14, -9));
            stage.Hud.Joystick();
            var stall = stage.Empty("stall").Turned(70);
            stall.Sign(new(0, 2, 0)).Button("Buy", () => clicks++, new(100, 0));
            stall.AsTemplate().Copy(new(1, 0, 2));
        });
        // The point is 180 to the right of the button's middle and 50 above it, so the touch area
        // must match the button's extent and not just its centre.
        var point = world.Interface.ScreenPointOf(world.Named("Buy")) + new Vector2(180, 50);
        Point(world, (point, true), (point, false));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AModelsIconShowsItsFrontUprightInsideAClearMargin()
    {
        const int Side = 64;
        var mesh = Model.Of(m =>
        {
            // Red sits above green with a taller blue behind both, so a view from the back would
            // show blue, and one upside down would swap red and green.
            m.Block(Palette.Red, 1, 1, 1).At(0, 1, 0);
            m.Block(Palette.Green, 1, 1, 1);
            m.Block(Palette.Blue, 1, 2, 1).At(0, 0.5f, -1);
        });
        var bytes = Icons.Of(mesh, new(0, 180, 0)).Paint(Side);
        Assert.Equal((0, 1), (StrongestChannel(row: 16), StrongestChannel(row: 48)));
        // This is the alpha of the leftmost pixel in the middle row: nothing may be painted at the
        // edge.
        Assert.Equal(0, bytes[Side / 2 * Side * 4 + 3]);

        // A pixel takes four bytes, so row 16 is read in its middle column from (16 * 64 + 32) * 4
        // = 4224.
        int StrongestChannel(int row) => Enumerable.Range(0, 3).MaxBy(i => bytes[(row * Side + Side / 2) * 4 + i]);
    }

    [Fact]
    public void TheInstructionLineGrowsFaintOverThePlayer()
    {
        Node player = null!;
        Node rider = null!;
        var world = Open(stage =>
        {
            stage.Camera.Watch(Vector3.Zero, new(0, 14, -9));
            player = stage.Place(Props.Crate()).Tagged("Player");
            rider = player.Place(Props.Crate()).Tagged("soldier");
            stage.Hud.Joystick().DragCue();
        });
        var line = world.Named("instruction").Get<Group>();
        Wait(world, seconds: 0.5f);
        Assert.Equal(1, line.Alpha);

        // What the player carries with a tag of its own, such as an army, is no part of it.
        var camera = world.Camera!;
        // Finds the world point behind the line's row on the screen at the origin's depth, then
        // sets its height to 0.
        var underLine = camera.ToWorld(new(0, SafeArea.InstructionRow), camera.DepthOf(Vector3.Zero)) with { Y = 0 };
        rider.Position = underLine;
        Wait(world, seconds: 0.5f);
        Assert.Equal(1, line.Alpha);

        player.Position = underLine;
        Wait(world, seconds: 0.5f);
        Assert.True(line.Alpha < 0.3f, $"{line.Alpha}");
    }

    static World Open(Action<Stage> build)
    {
        // The scene name is ignored, so any name would open the same build.
        var world = new World(new HeadlessHost(), _ => built => build(new(built)), seed: 1);
        world.Open("test");
        return world;
    }

    /// <summary>
    /// Each move takes one tick, so a click needs a press and a release. A list that ends pressed
    /// leaves the pointer down for the ticks that follow.
    /// </summary>
    static void Point(World world, params (Vector2 At, bool IsDown)[] moves)
    {
        foreach (var (at, isDown) in moves)
        {
            world.Pointer.Feed(at, isDown);
            world.Tick();
        }
    }

    /// <summary>
    /// Counts ticks, not the world's clock, so it ends even when TimeScale is 0.
    /// </summary>
    static void Wait(World world, float seconds)
    {
        for (var tick = 0; tick * World.TickLength < seconds; tick++)
            world.Tick();
    }
}

/*
 * Checks what lies under the pointer and which handler is told of presses, clicks, drags and
 * hovers. Tests put squares on the canvas and boards or boxes in the world, then either ask NameAt
 * for the graphic at a point or drive the pointer with Point and Click. Listeners and controls add
 * lines to a shared list, and Expect compares the lines since the last check in exact order.
 * Squares made without a place share the middle, so there the drawing order decides the hit.
 */
namespace Fairground.Engine.Tests;

public class PointerRoutingTests : InterfaceFixture
{
    [Fact]
    public void TheTopmostShownGraphicThatBlocksIsHit()
    {
        var (first, second) = (Square("first"), Square("second"));
        var child = Square("child", parent: first);
        Assert.Equal("second", NameAt(0, 0));
        // The child comes forward with its parent and is drawn over it, so it is the one hit.
        first.BringToFront();
        Assert.Equal("child", NameAt(0, 0));
        child.Get<Image>().IsHittable = false;
        Assert.Equal("first", NameAt(0, 0));
        // The group takes the whole branch out of the hits, so the square behind it is found.
        first.Add<Group>().BlocksHits = false;
        Assert.Equal("second", NameAt(0, 0));
        (second.Scale, second.Angles) = (new(4, 1, 1), new(0, 0, 90));
        // Stretched fourfold in x and then turned by 90 degrees, the square is long in y: (0, 190)
        // falls on it and (60, 0) beside it.
        Assert.Equal(("second", null), (NameAt(0, 190), NameAt(60, 0)));
        second.Scale = Vector3.Zero;
        Assert.Null(NameAt(0, 0));
    }

    /// <summary>
    /// An index of -1 or one past the end puts the square last. Last in order is drawn on top, so
    /// the hit is the last name in each row.
    /// </summary>
    [Theory]
    [InlineData("c", 0, "c a b", "b")]
    [InlineData("a", 1, "b a c", "c")]
    [InlineData("b", -1, "a c b", "b")]
    [InlineData("a", 7, "b c a", "a")]
    public void ASiblingIndexSetsTheDrawingOrder(string moved, int index, string order, string hit)
    {
        var squares = new[] { Square("a"), Square("b"), Square("c") };
        Assert.Equal([0, 1, 2], squares.Select(square => square.SiblingIndex));
        squares.Single(square => square.Name == moved).SiblingIndex = index;
        Assert.Equal(order, string.Join(" ", World.Canvas.Children.Select(child => child.Name)));
        Assert.Equal(hit, NameAt(0, 0));
    }

    [Fact]
    public void GraphicsInTheWorldAreHitNearestFirstAndThroughAJoystick()
    {
        Square("stick").Add<Joystick>();
        var (near, far) = (Board("near", 10), Board("far", 20));
        Board("behind", -5);
        Assert.Equal("near", NameAt(0, 0));
        // Turned by 90 degrees the board is edge on to the camera, so the pointer passes it and
        // finds the far one.
        near.Angles = new(0, 90, 0);
        Assert.Equal("far", NameAt(20, 0));
        near.Get<Image>().FacesCamera = true;
        // The board is one unit wide, so its right edge is at x 0.5. Probing one unit to either
        // side of that edge on the screen shows that a board facing the camera is hit by its drawn
        // outline, whatever its angles say.
        var edge = World.Camera!.ToScreen(new(0.5f, 0, 10)).X;
        Assert.Equal(("near", null), (NameAt(edge - 1, 0), NameAt(edge + 1, 0)));
        far.Get<Image>().IsOnTop = true;
        Assert.Equal("far", NameAt(0, 0));
        Square("menu");
        Assert.Equal("menu", NameAt(0, 0));
    }

    [Fact]
    public void PressesRiseToTheNearestHandlerAndAClickMustEndThere()
    {
        var card = Square("card", parent: Listen<PressEar>(Square("menu")).Node);
        Square("picture", 200, parent: Listen<PressEar>(card).Node);
        // The picture has no listener, so the press rises to the card and stops there; the menu
        // above it listens too but hears nothing.
        Click(200, 0);
        Expect("card pressed", "card released", "card clicked");
        Point(200, 0);
        // Let go off the card, the press still gets its release but no click.
        Point(400, 0, isDown: false);
        Expect("card pressed", "card released");
        Point(200, 0);
        // A handler removed while it is held gets neither release nor click.
        card.Remove();
        Point(200, 0, isDown: false);
        Expect("card pressed");
    }

    [Fact]
    public void ADragLosesNoMovementAndDropsBeforeItEnds()
    {
        Listen<DragEar>(Square("tile"));
        Listen<DragEar>(Square("cell", 300));
        Point(0, 0);
        Point(4, 0);
        // A movement of 4 is too small to lift the tile, but it is not lost: the first move
        // reported is 40,5, counted from where the press began.
        Expect();
        Point(40, 5);
        Test.Tick();
        // The last stretch, from 40 to 300, is reported before the drop, and the cell is told
        // before the tile is let go.
        Point(300, 5, isDown: false);
        Expect("tile lifted", "tile moved 40,5", "tile moved 260,0", "cell got tile", "tile let go");
    }

    [Fact]
    public void AButtonActsOnlyWhileInteractableButAlwaysLetsGo()
    {
        Listen<PressEar>(Square("beneath"));
        var button = Square("buy").Add<Button>();
        (button.Press, button.Release, button.Click) = (
            () => Heard.Add("press"),
            () => Heard.Add("release"),
            () => Heard.Add("click")
        );
        // Stopping the world's time must not stop its buttons.
        World.TimeScale = 0;
        Click(0, 0);
        Expect("press", "release", "click");
        Point(0, 0);
        Assert.True(button.IsHeld && World.Pointer.WentDown);
        // Hidden while held, the button still gets its release, but no click.
        button.Node.Hide();
        Point(0, 0, isDown: false);
        Expect("press", "release");
        button.Node.Show();
        button.Interactable = false;
        // A button that is not interactable stays silent yet still covers the square beneath,
        // whose listener hears nothing either.
        Click(0, 0);
        Expect();
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void AWatcherIsToldJustBeforeAndAfterEachCallOfAControl()
    {
        var button = Square("buy").Add<Button>();
        // Press adds 1 and click adds 10, so the count in each line shows whether the watcher ran
        // before or after the call.
        var count = 0;
        (button.Press, button.Click) = (() => count += 1, () => count += 10);
        World.Interface.Acting = (call, isBefore) =>
            Heard.Add($"{(call == button.Click ? "click" : "press")} {(isBefore ? "before" : "after")} {count}");
        Click(0, 0);
        Expect("press before 0", "press after 1", "click before 1", "click after 11");
    }

    [Fact]
    public void TogglesFlipAndSlidersFollowWhileInteractable()
    {
        Square("sound", y: 300).Add(new Toggle { Changed = isOn => Heard.Add($"{isOn}") });
        var bar = Square("volume").Get<Image>();
        var slider = bar.Node.Add(
            new Slider(bar)
            {
                Value = 5,
                Maximum = 20,
                Changed = value => Heard.Add($"{value}"),
            }
        );
        Assert.Equal(0.25f, bar.Fill);
        Click(0, 300);
        Click(0, 300);
        // The bar is 100 wide about its middle, so x 25 is three quarters along and gives 15 of
        // 20. The drag goes on outside the bar, where 400 is held to the maximum of 20.
        Point(25, 0);
        Point(400, 90, isDown: false);
        slider.Interactable = false;
        Click(0, 0);
        Expect("True", "False", "15", "20");
        Assert.Equal(1, bar.Fill);
    }

    [Fact]
    public void CollidersGetPressAndHoverUnlessAGraphicCoversThem()
    {
        Square("stick").Add<Joystick>();
        var crate = World.NewNode("crate");
        crate.Z = 10;
        crate.Add(Collider.Box(Vector3.One));
        Listen<PressEar>(crate);
        Listen<HoverEar>(crate);
        Test.Tick();
        Expect();
        Click(0, 0);
        // The joystick does not cover the crate. In each tick the press or release comes before
        // the hover.
        Expect("crate pressed", "crate hovered", "crate released", "crate clicked", "crate hovered");
        Square("menu");
        Click(0, 0);
        Expect();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_goes_to_the_nearest_collider_whether_trigger_or_solid(bool isNearTrigger)
    {
        Node Crate(string name, float depth, bool isTrigger)
        {
            var crate = World.NewNode(name);
            crate.Z = depth;
            var shape = Collider.Box(Vector3.One);
            shape.IsTrigger = isTrigger;
            crate.Add(shape);
            Listen<PressEar>(crate);
            return crate;
        }
        // One crate is a trigger and the other solid, swapped between the two cases, so only the
        // distance can explain the answer. The far crate is made first, so age would choose
        // wrongly.
        Crate("far", 12, !isNearTrigger);
        Crate("near", 8, isNearTrigger);
        Test.Tick();
        Click(0, 0);
        Expect("near pressed", "near released", "near clicked");
    }

    [Fact]
    public void PressAndHoverGoToTheNearestColliderTriggersIncludedAndHoverSeesThisFramesKeys()
    {
        var shell = World.NewNode("shell");
        shell.Z = 5;
        shell.Add(Collider.Box(Vector3.One)).IsTrigger = true;
        var crate = World.NewNode("crate");
        crate.Z = 10;
        crate.Add(Collider.Box(Vector3.One));
        Listen<PressEar>(crate);
        Listen<KeyHoverEar>(crate);
        Listen<PressEar>(shell);
        Listen<KeyHoverEar>(shell);
        Point(0, 0, isDown: false);
        Test.Tick(2);
        // Point accounts for one hover and the two ticks for the others. The crate behind the
        // shell hears none.
        Expect("shell hovered", "shell hovered", "shell hovered");
        // The key counts as gone down for one tick only, so the first hover sees it and the second
        // does not.
        World.Keys.Feed(Key.W, isDown: true);
        Test.Tick(2);
        Click(0, 0);
        Expect(
            "shell hovered w",
            "shell hovered",
            "shell pressed",
            "shell hovered",
            "shell released",
            "shell clicked",
            "shell hovered"
        );
    }

    /// <summary>
    /// Asks for the graphic directly, without moving the pointer, and gives null where there is
    /// none.
    /// </summary>
    string? NameAt(float x, float y) => World.Interface.GraphicAt(new(x, y))?.Node.Name;

    Node Board(string name, float depth)
    {
        var node = World.NewNode(name);
        node.Z = depth;
        return node.Add(new Image { Size = Vector2.One, IsHittable = true }).Node;
    }

    sealed class HoverEar : Ear
    {
        protected override void Hovered() => Say("hovered");
    }

    sealed class KeyHoverEar : Ear
    {
        /// <summary>
        /// The key is read during the callback, so the line shows whether the hover already sees
        /// the keys of its own tick.
        /// </summary>
        protected override void Hovered() => Say(Keys.WentDown(Key.W) ? "hovered w" : "hovered");
    }
}

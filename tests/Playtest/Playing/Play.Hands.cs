namespace Fairground.Playtest;

// The pointer and the keys.
public sealed partial class Play
{
    /// <summary>How long a button may take to slide or pop into reach.</summary>
    const float ButtonPatience = 1.5f;

    Vector2 pointerAt;
    bool isPointerDown;

    /// <summary>Clicks the shown button of that name where it is drawn. Fails if it is hidden, covered or disabled.</summary>
    public Play Press(string name)
    {
        Wait(() => Named() != null, ButtonPatience, $"a button \"{name}\" that is shown, enabled and uncovered");
        return Press(Named()!);

        Button? Named() => All<Button>().FirstOrDefault(button => button.Node.Name == name && CanPress(button));
    }

    /// <inheritdoc cref="Press(string)"/>
    public Play Press(Button button) =>
        Wait(() => CanPress(button), ButtonPatience, $"the button {button.Node} to be shown, enabled and uncovered")
            .Tap(button.Node);

    public bool CanPress(Button button) =>
        button is { IsLive: true, Interactable: true }
        && ScreenPointOf(button.Node) is var point
        && IsOnScreen(point)
        && World.Interface.GraphicAt(point)?.Node.FindAbove<Button>() == button;

    /// <summary>True while some button can be pressed, which is how a stopped game lets the player go on.</summary>
    public bool OffersAWayOn() => All<Button>().Any(CanPress);

    public Play Tap(Node node) => Tap(ScreenPointOf(node));

    public Play Tap(Vector2 point) => PointerDown(point).LetGo();

    public Play Drag(Node from, Node to, float seconds = 0.4f) => Drag(ScreenPointOf(from), ScreenPointOf(to), seconds);

    public Play Drag(Vector2 from, Vector2 to, float seconds = 0.4f) =>
        PointerDown(from).PointerTo(to, seconds).Wait(0.1f).LetGo();

    /// <summary>Lets go of whatever is held, then presses at a canvas point, which must be on screen.</summary>
    public Play PointerDown(Vector2 point)
    {
        Expect(IsOnScreen(point), $"{point} to be on screen").LetGo();
        FeedPointer(point, isDown: true);
        Tick();
        return this;
    }

    /// <summary>Slides the pointer, down or up as it is.</summary>
    public Play PointerTo(Vector2 point, float seconds = 0.3f)
    {
        var (from, ticks) = (pointerAt, Math.Max(1, TicksIn(seconds)));
        for (var i = 1; i <= ticks; i++)
        {
            FeedPointer(Vector2.Lerp(from, point, (float)i / ticks), isPointerDown);
            Tick();
        }
        return this;
    }

    /// <summary>Lifts the pointer, and with it releases the stick.</summary>
    public Play LetGo()
    {
        grip = null;
        if (!isPointerDown)
            return this;
        FeedPointer(pointerAt, isDown: false);
        Tick();
        return this;
    }

    public Play Type(Key key, float heldFor = World.TickLength)
    {
        World.Keys.Feed(key, isDown: true);
        Wait(heldFor);
        World.Keys.Feed(key, isDown: false);
        Tick();
        return this;
    }

    public Vector2 ScreenPointOf(Node node) => World.Interface.ScreenPointOf(node);

    public Vector2 ScreenPointOf(Vector3 point) => World.Camera!.ToScreen(point);

    public static bool IsOnScreen(Vector2 point) =>
        MathF.Abs(point.X) <= Interface.Size.X / 2 && MathF.Abs(point.Y) <= Interface.Size.Y / 2;

    void FeedPointer(Vector2 point, bool isDown)
    {
        (pointerAt, isPointerDown) = (point, isDown);
        World.Pointer.Feed(point, isDown);
    }
}

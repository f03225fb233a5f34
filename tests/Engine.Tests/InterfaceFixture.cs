/*
 * Gives interface tests a world, ways to work its pointer, and a log of the callbacks its nodes
 * receive. Listen attaches an Ear whose Note appends to Heard; Point and Click feed the pointer
 * and tick, which sets off the callbacks; Expect compares the log and empties it.
 */
namespace Fairground.Engine.Tests;

/// <summary>A world with a camera at the origin, a pointer to work, and a record of what its nodes were told.</summary>
public abstract class InterfaceFixture
{
    /// <summary>
    /// The camera is added before a test's own build step runs.
    /// </summary>
    protected InterfaceFixture(Action<World>? build = null) =>
        Test = new(world =>
        {
            world.NewNode("camera").Add<Camera>();
            build?.Invoke(world);
        });

    protected TestWorld Test { get; }
    protected World World => Test.World;
    protected List<string> Heard { get; } = [];

    /// <summary>A hittable square of side 100.</summary>
    protected Node Square(string name, float x = 0, float y = 0, Node? parent = null)
    {
        var node = World.NewNode(name, parent ?? World.Canvas);
        node.LocalPosition = new(x, y, 0);
        return node.Add(new Image { Size = new(100), IsHittable = true }).Node;
    }

    /// <summary>
    /// Note is bound to this fixture's one list, so Expect clears that list in place.
    /// </summary>
    protected T Listen<T>(Node node)
        where T : Ear, new() => node.Add(new T { Note = Heard.Add });

    /// <summary>
    /// The pointer stays down between calls, so successive calls make a drag, and one with isDown
    /// false ends it.
    /// </summary>
    protected void Point(float x, float y, bool isDown = true)
    {
        World.Pointer.Feed(new(x, y), isDown);
        Test.Tick();
    }

    protected void Click(float x, float y)
    {
        // Press and release are both fed before a tick runs, unlike two calls of Point.
        World.Pointer.Feed(new(x, y), true);
        World.Pointer.Feed(new(x, y), false);
        Test.Tick(2);
    }

    /// <summary>Checks what was told since the last check.</summary>
    protected void Expect(params string[] lines)
    {
        // Order and count must match exactly; with no arguments it demands silence.
        Assert.Equal(lines, Heard);
        Heard.Clear();
    }

    protected abstract class Ear : Behaviour
    {
        public Action<string>? Note { get; init; }

        /// <summary>
        /// Note must be set by now, which Listen does on creation.
        /// </summary>
        protected void Say(string what) => Note!($"{Node.Name} {what}");
    }

    protected sealed class PressEar : Ear
    {
        protected override void Pressed() => Say("pressed");

        protected override void Released() => Say("released");

        protected override void Clicked() => Say("clicked");
    }

    protected sealed class DragEar : Ear
    {
        protected override void DragBegan() => Say("lifted");

        protected override void Dragged(Vector2 delta) => Say($"moved {delta.X},{delta.Y}");

        protected override void DragEnded() => Say("let go");

        protected override void Dropped(Node dragged) => Say($"got {dragged.Name}");
    }
}

/*
 * Checks how an on-screen joystick turns drags and arrow keys into a value from zero to length
 * one. The fixture builds the world with AddStick, tests drive the pointer through Point, and then
 * read the stick's value and ring.
 */
namespace Fairground.Engine.Tests;

/// <summary>
/// AddStick is static because a base constructor argument cannot use the instance.
/// </summary>
public class JoystickTests() : InterfaceFixture(AddStick)
{
    /// <summary>
    /// Looked up on each read, so after a reload it yields the new world's stick.
    /// </summary>
    Joystick Stick => World.Named("stick").Get<Joystick>();

    [Theory]
    [InlineData(3, 0, 0, 0)]
    [InlineData(50, 0, 0.5f, 0)]
    [InlineData(-300, 400, -0.6f, 0.8f)]
    public void ItAppearsUnderThePointerAndLeansWithIt(float dragX, float dragY, float x, float y)
    {
        Point(200, -300);
        // With a reach of 100, a drag of 50 gives 0.5 and one of 3 counts as none. The drag (-300,
        // 400) is 500 long and is cut to length one: (-0.6, 0.8).
        Point(200 + dragX, -300 + dragY);
        Assert.Equal(0, Vector2.Distance(new(x, y), Stick.Value), 1e-5f);
        Assert.Equal((true, new Vector3(200, -300, 0)), (Stick.Ring!.IsShown, Stick.Ring.Position));
        Point(0, 0, isDown: false);
        Assert.Equal((false, Vector2.Zero), (Stick.Ring.IsShown, Stick.Value));
    }

    [Fact]
    public void ItFollowsTheArrowKeysWhileShown()
    {
        var stick = Stick;
        World.Keys.Feed(Key.Left, true);
        World.Keys.Feed(Key.Up, true);
        Test.Tick();
        Assert.Equal(Vector2.Normalize(new(-1, 1)), stick.Value);
        stick.Node.Hide();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void AHoldOutlastsHidingAndReloading()
    {
        var stick = Stick;
        Point(0, 0);
        stick.Node.Hide();
        Point(100, 0);
        Assert.Equal(Vector2.Zero, stick.Value);
        stick.Node.Show();
        Test.Tick();
        // The press at 0 is remembered through hiding, so the pointer at 100 means a full lean.
        Assert.Equal(Vector2.UnitX, stick.Value);
        World.Reload();
        Test.Tick(2);
        stick = Stick;
        Assert.Equal(Vector2.UnitX, stick.Value);
        stick.Node.Hide();
        // The release happens while the stick is hidden, and must still end the hold.
        Point(100, 0, isDown: false);
        stick.Node.Show();
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void WhatLiesOnTopKeepsThePointerUntilItGoes()
    {
        var second = Square("second").Add<Joystick>();
        var prompt = Square("prompt").Add<Button>();
        Point(0, 0);
        Point(0, 300);
        Assert.Equal((0, 0), (Stick.Vertical, second.Vertical));
        // The prompt was added last and held the pointer. Once it hides, the next one down takes
        // over with the drag counted from the press, and the first stick stays at 0.
        prompt.Node.Hide();
        Test.Tick();
        Assert.Equal((0, 1), (Stick.Vertical, second.Vertical));
    }

    [Fact]
    public void ItsDragCanBeDroppedOnThings()
    {
        Listen<DragEar>(Square("tile", 300));
        Point(0, 0);
        Point(300, 0, isDown: false);
        Expect("tile got stick");
    }

    static void AddStick(World world)
    {
        var node = world.NewNode("stick", world.Canvas);
        node.Add(new Image { Size = Interface.Size, IsHittable = true });
        node.Add(new Joystick { Reach = 100, Ring = world.NewNode("ring", node) });
    }
}

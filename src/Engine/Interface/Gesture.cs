namespace Fairground.Engine;

/// <summary>
/// Follows the pointer from press to release and tells what it went down on. Each kind of event goes to the
/// nearest node, from the one that was hit upward, that handles that kind.
/// </summary>
internal sealed class Gesture(World world)
{
    /// <summary>Canvas units that the pointer must move before a press becomes a drag.</summary>
    const float DragThreshold = 10;

    const Callback Presses = Callback.Pressed | Callback.Released | Callback.Clicked;
    const Callback Drags = Callback.DragBegan | Callback.Dragged | Callback.DragEnded;

    Vector2 downAt;
    Vector2 draggedTo;
    Graphic? struck;
    Node? pressed;
    Node? dragged;
    Joystick? stick;
    bool isDragging;

    Vector2 Position => world.Pointer.Position;

    public void Advance()
    {
        var pointer = world.Pointer;
        if (pointer.WentDown)
            Press();
        if (pointer.IsDown || pointer.WentUp)
            Move();
        if (pointer.WentUp)
            Release();
        if (pointer.HasAppeared && (world.Listens & Callback.Hovered) != 0)
            Tell(Handler(ColliderUnder(world.Interface.GraphicAt(Position)), Callback.Hovered), Callback.Hovered);
    }

    static Node? Handler(Node? node, Callback kind) =>
        node == null || (node.Listens & kind) != 0 || (kind == Presses && node.Find<Control>() is { IsLive: true })
            ? node
            : Handler(node.Parent, kind);

    void Press()
    {
        downAt = draggedTo = Position;
        struck = world.Interface.GraphicAt(Position);
        (pressed, dragged) = (HandlerAt(struck, Presses), HandlerAt(struck, Drags));
        stick = struck?.Node.FindAbove<Joystick>();
        Tell(pressed, Callback.Pressed);
    }

    void Move()
    {
        HoldStick();
        if (pressed?.Find<Control>() is { IsHeld: true, IsLive: true, Interactable: true } control)
            control.Follow(Position);
        if (!isDragging && Vector2.Distance(Position, downAt) >= DragThreshold)
        {
            isDragging = true;
            Tell(dragged, Callback.DragBegan);
        }
        if (!isDragging || Position == draggedTo)
            return;
        if (dragged is { IsShown: true })
            world.Send(dragged, Callback.Dragged, delta: Position - draggedTo);
        draggedTo = Position;
    }

    // When what was pressed has gone (a start prompt, the last scene's stick), the stick now lying there takes over.
    void HoldStick()
    {
        if (stick is not { IsLive: true } && (stick != null || struck is not { IsLive: true }))
        {
            stick?.LetGo();
            stick = world.Interface.GraphicAt(downAt)?.Node.FindAbove<Joystick>() ?? stick;
        }
        if (stick is { IsLive: true })
            stick.Hold(downAt, Position);
    }

    void Release()
    {
        var under = world.Interface.GraphicAt(Position);
        var carried = isDragging ? dragged ?? stick?.Node : null;
        var isClick = HandlerAt(under, Presses) == pressed && (carried == null || carried == pressed);
        stick?.LetGo();
        Tell(pressed, Callback.Released);
        if (isClick)
            Tell(pressed, Callback.Clicked);
        if (carried is { IsShown: true })
            Tell(HandlerAt(under, Callback.Dropped), Callback.Dropped, carried);
        Tell(carried, Callback.DragEnded);
        (struck, pressed, dragged, stick, isDragging) = (null, null, null, null, false);
    }

    Node? HandlerAt(Graphic? graphic, Callback kind) =>
        Handler(graphic?.Node, kind) ?? ((world.Listens & kind) != 0 ? Handler(ColliderUnder(graphic), kind) : null);

    /// <summary>Any graphic but a joystick's area keeps the pointer from the colliders behind it.</summary>
    Node? ColliderUnder(Graphic? graphic) =>
        (graphic == null || graphic.Node.FindAbove<Joystick>() != null) && world.Camera is { } camera
            ? world.Physics.Cast(camera.RayThrough(Position))?.Node
            : null;

    void Tell(Node? node, Callback callback, Node? other = null)
    {
        if (Node.Exists(node))
            node.Find<Control>()?.Receive(callback);
        if (Node.Exists(node))
            world.Send(node, callback, other);
    }
}

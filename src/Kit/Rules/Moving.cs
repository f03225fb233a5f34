namespace Fairground.Kit;

/// <summary>The ways in which things move in many games. Speeds and rates are per second of this frame or step.</summary>
public static class Moving
{
    /// <summary>The stick's push as this step's move over the ground.</summary>
    public static Vector3 Move(this Joystick joystick, float speed) =>
        new Vector3(joystick.Horizontal, 0, joystick.Vertical) * speed * joystick.World.FrameTime;

    /// <summary>Turns toward the way that a move goes, unless it goes nowhere.</summary>
    public static void FaceMove(this Node node, Vector3 move, float degreesPerSecond = 700)
    {
        if (!move.IsZero())
            node.TurnToward(Turn.Facing(move), degreesPerSecond * node.World.FrameTime);
    }

    /// <summary>Flies straight for where the target is now, landing exactly on it.</summary>
    public static void HomeOn(this Node node, Node target, float speed) => node.HomeOn(target.Position, speed);

    /// <inheritdoc cref="HomeOn(Node, Node, float)"/>
    public static void HomeOn(this Node node, Vector3 target, float speed) =>
        node.MoveToward(target, speed * node.World.FrameTime);

    /// <summary>Steps back into the yard if the other node is one of its four fences.</summary>
    public static void BackOffFence(this Node node, Node other, float step = 0.07f) =>
        node.Position +=
            step
            * other.Tag switch
            {
                "fenceUp" => Axis.Back,
                "fenceDown" => Axis.Forward,
                "fenceLeft" => Axis.Right,
                "fenceRight" => Axis.Left,
                _ => Vector3.Zero,
            };

    /// <summary>The node nearest to a point, the earlier of equals; null if there is none.</summary>
    public static Node? Nearest(this IEnumerable<Node> nodes, Vector3 point) =>
        nodes.MinBy(node => Vector3.DistanceSquared(node.Position, point));
}

namespace Fairground.Kit;

/// <summary>
/// Turns its node every frame about a world axis through its own position, or through a centre node, by a rate in
/// degrees per second that it reads anew each frame: a key that changes the controller's speed shows at once. Put it
/// on placed nodes; on a template the rate would go on reading what the lambda captured, not the copy.
/// </summary>
public sealed class Spinner(Func<float> degreesPerSecond, Vector3 axis, Node? centre = null) : Behaviour
{
    protected override void Frame()
    {
        var degrees = degreesPerSecond() * FrameTime;
        if (centre == null)
            Node.TurnAbout(axis, degrees);
        else
            Node.TurnAbout(centre.Position, axis, degrees);
    }
}

/// <summary>What a key does in a toy played by keys.</summary>
public static class KeyToys
{
    /// <summary>
    /// Shows a node that the scene placed hidden, with a puff from a smoke template at its position, in the template's
    /// own rotation. Shown for the first time, the node starts its own rules and timers then; shown again, it only puffs.
    /// </summary>
    public static Node ShowWithPuff(this Node node, Template smoke)
    {
        node.Show();
        smoke.Copy(at: node.Position);
        return node;
    }
}

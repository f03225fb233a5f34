namespace Fairground.Games.Runners.HoleRun;

/// <summary>
/// A coloured thing on the street. While the suction zone holds it, it slides toward the hole; once out of reach it
/// stops where it is.
/// </summary>
public sealed class holerunObj : Behaviour
{
    public bool beingSucked;

    /// <summary><see cref="holerunPlayer.Orange"/>, <see cref="holerunPlayer.Blue"/>, or another that no hole takes.</summary>
    public int color;
    public holerunHole hole;
    public holerunPlayer player;

    Body body;

    protected override void Wake() => body = Node.Get<Body>();

    protected override void Frame()
    {
        if (beingSucked)
            Node.MoveToward(hole.Node.Position, player.objSuckSpeed * FrameTime);
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag != "wc")
            return;
        beingSucked = true;
        body.HasGravity = false;
        body.IsKinematic = false;
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "wc")
            return;
        beingSucked = false;
        body.HasGravity = true;
        body.IsKinematic = true;
    }
}

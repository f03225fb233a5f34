namespace Fairground.Games.Fields.RingReap;

/// <summary>The cutter's reel, which turns while the trailer has room.</summary>
public sealed class ringreapHeader : Behaviour
{
    const float TurnRate = 250;

    public ringreapPlayer player;
    public Node target;

    protected override void Frame()
    {
        if (player.HasRoom)
            Node.TurnAbout(target.Position, Node.Right, TurnRate * FrameTime);
    }
}

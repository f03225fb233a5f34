namespace Fairground.Games.Fields.RingReap;

/// <summary>A wheel that rolls while the harvester steers.</summary>
public sealed class ringreapWheel : Behaviour
{
    public float speed;
    public ringreapPlayer player;

    protected override void Frame()
    {
        if (player.isMoving)
            Node.TurnAbout(Node.Right, speed * FrameTime);
    }
}

namespace Fairground.Games.Toys.IdleCircle;

/// <summary>
/// A ring rolling round the tower at the pace it was made with. While it crosses the arc from 160 to 180 degrees
/// it drops a bill every 0.1 s; a "wc" trigger takes it away.
/// </summary>
public sealed class idlecircleCircle : Behaviour
{
    const float ArcFrom = 160;
    const float ArcTo = 180;
    const float DropGap = 0.1f;

    public bool canSpawnDollar;

    /// <summary>The node tagged "Player", which carries the controller.</summary>
    public Node player;
    public Template dollar;

    /// <summary>The node tagged "point", the middle of the round.</summary>
    public Node target;
    public float speed;

    protected override void Start()
    {
        canSpawnDollar = true;
        target = World.Tagged("point");
        player = World.Tagged("Player");
        speed = player.Get<idlecirclePlayer>().speed;
    }

    protected override void Frame()
    {
        Node.TurnAbout(target.Position, Node.Up, -speed * FrameTime);
        var yaw = Node.Angles.Y;
        if (yaw < ArcFrom || yaw >= ArcTo || !canSpawnDollar)
            return;
        dollar.Copy(at: Node.Position);
        canSpawnDollar = false;
        After(DropGap, resetDollar);
    }

    public void resetDollar() => canSpawnDollar = true;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "wc")
            Node.Remove();
    }
}

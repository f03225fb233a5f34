namespace Fairground.Games.Toys.HorseMill;

/// <summary>A gear of the mill, turning three times as fast as the horses walk: type 1 lies flat, type 2 stands.</summary>
public sealed class capsuleGear : Behaviour
{
    const float Ratio = 3;

    public bool leftRotate;
    public int type;
    public horsemillPlayer player;

    protected override void Frame()
    {
        Vector3? axis = (type, leftRotate) switch
        {
            (1, true) => Axis.Up,
            (1, false) => Axis.Down,
            (2, true) => Axis.Forward,
            (2, false) => Axis.Back,
            _ => null,
        };
        if (axis is { } turnAbout)
            Node.TurnAbout(Node.Position, turnAbout, Ratio * player.speed * FrameTime);
    }
}

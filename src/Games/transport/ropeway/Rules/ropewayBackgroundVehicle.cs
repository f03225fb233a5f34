namespace Fairground.Games.Transport.Ropeway;

/// <summary>Scenery that drives straight on: a car toward its back, a tram toward its right.</summary>
public sealed class ropewayBackgroundVehicle : Behaviour
{
    public const int Car = 0;
    public const int Tram = 1;

    public int type;
    public int direction;

    protected override void Start()
    {
        if (type is Car or Tram)
            After(type == Car ? 30 : 10, die);
    }

    protected override void Frame()
    {
        if (type == Tram)
            Node.MoveLocally(Axis.Right * 20 * FrameTime);
        else if (type == Car && direction is 0 or 1)
            Node.MoveLocally(Axis.Back * 5 * FrameTime);
    }

    void die() => Node.Remove();
}

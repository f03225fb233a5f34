namespace Fairground.Games.Toys.Wifi;

/// <summary>A signal on its way to the printer, its face turned away from it.</summary>
public sealed class wifiWifi : Behaviour
{
    const float Speed = 3;

    public Node printer;

    protected override void Start() => printer = World.Named("printer");

    protected override void Frame()
    {
        Node.MoveToward(printer.Position, Speed * FrameTime);
        Node.LookAt(Node.Position + (Node.Position - printer.Position));
    }
}

namespace Fairground.Games.Toys.Plug;

/// <summary>A money printer: while the power is on, it prints a bill in a puff at every interval and pushes it out.</summary>
public sealed class plugMachine : Behaviour
{
    const float FirstPrint = 1;
    const float PushOut = 0.025f;
    static readonly Vector3 Slot = new(0, -0.128f, -0.723f);

    public float spawnSpeed;
    public Template money;
    public Template smokePar;
    public plugPlayer player;

    protected override void Start()
    {
        spawnSpeed = 2;
        After(FirstPrint, spawn);
    }

    protected override void Frame() => spawnSpeed = player.speed;

    public void spawn()
    {
        if (player.shallProduce)
        {
            smokePar.Copy(Node.Position + Slot);
            money.Copy(Node.Position + Slot).Get<Body>().AddImpulse(Axis.Back * PushOut);
        }
        After(spawnSpeed, spawn);
    }
}

namespace Fairground.Games.Toys.Hamster;

/// <summary>
/// A money machine driven by a wheel: a second after it starts it throws out a bill in a puff, counting one unit of
/// money, and again at its own interval, which "space" shortens.
/// </summary>
public sealed class hamsterMoneyMachine : Behaviour
{
    const float Faster = 0.15f;
    const float Throw = 3;
    static readonly Vector3 Slot = new(0, -0.128f, -0.723f);

    /// <summary>Seconds between bills. It has no floor: at zero or less the machine throws a bill a frame.</summary>
    public float spawnSpeed;

    /// <summary>The bill, with a body.</summary>
    public Template money;
    public Template smokePar;
    public hamsterPlayer player;

    protected override void Start()
    {
        spawnSpeed = 2;
        After(1, spawn);
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            spawnSpeed -= Faster;
    }

    public void spawn()
    {
        smokePar.Copy(at: Node.Position + Slot);
        var bill = money.Copy(at: Node.Position + Slot);
        bill.Get<Body>().AddImpulse(Axis.Back * Throw);
        player.money++;
        After(spawnSpeed, spawn);
    }
}

namespace Fairground.Games.Toys.MoneyBounce;

/// <summary>A printer that throws one bill forward out of its slot at each press of space.</summary>
public sealed class moneybounceMachine : Behaviour
{
    public const float ThrowImpulse = 2.5f;

    /// <summary>Where the bills come out, from the machine's position.</summary>
    public static readonly Vector3 Slot = new(0, 0.25f, 0.723f);

    public Template dollarPrefab;
    public Template smokePar;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            Throw();
    }

    void Throw()
    {
        var at = Node.Position + Slot;
        smokePar.Copy(at);
        var bill = dollarPrefab.Copy(at);
        bill.Get<Body>().AddImpulse(Axis.Forward * ThrowImpulse);
    }
}

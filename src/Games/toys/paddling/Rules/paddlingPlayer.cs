namespace Fairground.Games.Toys.Paddling;

/// <summary>
/// The boat: it rows straight ahead along its own forward axis and scoops up every bill it meets. Each key brings in
/// another rower in a puff and makes it row faster, again at every press.
/// </summary>
public sealed class paddlingPlayer : Behaviour
{
    const float SpeedStep = 2;
    static readonly Vector3 BurstAbove = new(0, 1, 0);

    /// <summary>Units per second.</summary>
    public float boxspeed;
    public Node r2;
    public Node r3;
    public Template smokePar;
    public Template moneyPar;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
            Faster(r2);
        if (Keys.WentDown(Key.S))
            Faster(r3);
        Node.MoveLocally(Axis.Forward * boxspeed * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "coin")
            return;
        other.Hide();
        moneyPar.Copy(other.Position + BurstAbove);
    }

    void Faster(Node rower)
    {
        rower.ShowWithPuff(smokePar);
        boxspeed += SpeedStep;
    }
}

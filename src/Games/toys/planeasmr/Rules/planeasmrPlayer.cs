namespace Fairground.Games.Toys.PlaneAsmr;

/// <summary>The airfield's keys: one brings out a second plane, the other swaps both for the jet.</summary>
public sealed class planeasmrPlayer : Behaviour
{
    public Node p;
    public Node p2;
    public Node pB;
    public Template smoke;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.A))
            p2.ShowWithPuff(smoke);
        if (Keys.WentDown(Key.S))
        {
            p.Hide();
            p2.Hide();
            pB.ShowWithPuff(smoke);
        }
    }
}

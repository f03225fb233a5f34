namespace Fairground.Games.Toys.MoneyBounce;

/// <summary>Holds the bounces that each new bill gets, and brings out the two spare printers.</summary>
public sealed class moneybounceManager : Behaviour
{
    /// <summary>Bounces for each bill thrown from now on.</summary>
    public int hp;

    public Node machine2;
    public Node machine3;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.H))
            hp++;
        if (Keys.WentDown(Key.A))
            machine2.Show();
        if (Keys.WentDown(Key.S))
            machine3.Show();
    }
}

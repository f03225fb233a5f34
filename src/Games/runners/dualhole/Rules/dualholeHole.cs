namespace Fairground.Games.Runners.DualHole;

/// <summary>One of the two holes: it takes one kind of money, and anything else dropping into it loses a moment later.</summary>
public sealed class dualholeHole : Behaviour
{
    public const int Dollars = 1;
    public const int Coins = 2;
    public const float FailDelay = 0.25f;

    /// <summary><see cref="Dollars"/> or <see cref="Coins"/>.</summary>
    public int type;
    public dualholePlayer player;

    public void fail() => player.fail();

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "dollar" && type != Dollars)
            After(FailDelay, fail);
        if (other.Tag == "coin" && type != Coins)
            After(FailDelay, fail);
    }
}

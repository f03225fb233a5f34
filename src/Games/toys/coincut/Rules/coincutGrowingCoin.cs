namespace Fairground.Games.Toys.CoinCut;

/// <summary>
/// A gold bar that creeps out of the mint a step every quarter of a second, 18 steps at most. A saw that meets it fully
/// grown cuts a coin off it, and so does space at any length; then it starts again from where it began.
/// </summary>
public sealed class coincutGrowingCoin : Behaviour
{
    public const float Period = 0.25f;
    public const float Reach = 0.003f;
    public const int FullCount = 18;
    static readonly Vector3 CoinAhead = new(0, 0, -0.1f);

    public Template coin;

    /// <summary>The bar's z when it has not grown at all.</summary>
    public float startZ;

    public int growCount;

    protected override void Start() => Every(Period, Period, grow);

    public void grow()
    {
        if (growCount > FullCount - 1)
            return;
        Node.Z -= Reach;
        growCount++;
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            cut();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "wc" && growCount == FullCount)
            cut();
    }

    public void cut()
    {
        coin.Copy(Node.Position + CoinAhead);
        Node.Z = startZ;
        growCount = 0;
    }
}

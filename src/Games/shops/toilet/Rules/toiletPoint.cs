namespace Fairground.Games.Shops.Toilet;

/// <summary>A place at the counter where customers wait to pay.</summary>
public sealed class toiletPoint : Behaviour
{
    public static readonly IReadOnlyList<string> Tags = ["point", "point2", "point3", "point4"];

    const int CoinsEach = 3;
    const float CoinPitch = 0.1f;
    static readonly Vector3 LowestCoin = new(-1.1f, 1.7f, 0);

    public bool full;
    public toiletCustomer? curCustomer;

    /// <summary>Takes the fee of everyone who waits at the points. True if the first point was taken.</summary>
    public static bool Collect(toiletPoint[] points, Template coin)
    {
        var wasFirstTaken = points[0].full;
        foreach (var (index, point) in points.Index())
            if (point.full)
                point.Release(coin, index * CoinsEach);
        return wasFirstTaken;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "customer" && other.Get<toiletCustomer>() is { Owes: true } customer)
            (full, curCustomer) = (true, customer);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "customer")
            curCustomer = null;
    }

    /// <summary>Asks the customers where they stopped: several may share a point, and a passer-by clears <see cref="curCustomer"/>.</summary>
    void Release(Template coin, int firstCoin)
    {
        full = false;
        foreach (var customer in World.All<toiletCustomer>().Where(each => each.Owes && each.curPoint == this))
        {
            customer.paid = true;
            customer.goDestroy();
            for (var i = firstCoin; i < firstCoin + CoinsEach; i++)
                coin.Copy(LowestCoin + Axis.Up * CoinPitch * i, Turn.Of(90, 0, 0));
        }
    }
}

namespace Fairground.Games.Transport.CarRental;

/// <summary>
/// Uncovers the cars one by one and points the way. The player pays at full pace only into the youngest car that
/// is shown, which is why just one is for sale at a time.
/// </summary>
sealed class Foreman : Behaviour
{
    /// <summary>Any more are carried unseen.</summary>
    const int TallestStack = 130;

    public required carrentalCar[] Cars { get; init; }
    public required Node[] Covers { get; init; }
    public required Node Till { get; init; }
    public required Guide Guide { get; init; }
    public required Label Count { get; init; }
    public required Node Finale { get; init; }

    int owned;

    protected override void Wake() => Uncover(0);

    protected override void LateFrame()
    {
        if (owned < Cars.Length && Cars[owned].isUnlocked)
        {
            Count.Text = $"{++owned}/{Cars.Length}";
            if (owned < Cars.Length)
                Uncover(owned);
            else
                Finale.Show();
        }

        var stack = Node.Get<carrentalPlayer>().moneys;
        if (stack.Count > TallestStack)
            stack[^1].Node.Hide();
        var (forSale, hasRent) = (Cars.ElementAtOrDefault(owned), World.Each<carrentalMoney>().Length > 0);
        var shouldPay = forSale != null && stack.Count > 0 && (!hasRent || stack.Count >= forSale.need);
        Guide.Target =
            shouldPay ? forSale!.Node
            : hasRent ? Till
            : null;
    }

    void Uncover(int index)
    {
        Cars[index].Node.Show();
        Covers[index].Hide();
        if (index > 1)
            World.Play(Effects.Smoke(2), Covers[index].Position);
    }
}

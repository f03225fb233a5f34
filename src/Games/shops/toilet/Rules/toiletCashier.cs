/*
 * Tries to collect a fee every 1.25 seconds, and shows sellPar for 0.75 seconds after each
 * success, so it is hidden again before the next try.
 */
namespace Fairground.Games.Shops.Toilet;

/// <summary>Once hired, takes the fees in the cleaner's stead.</summary>
public sealed class toiletCashier : Behaviour
{
    public toiletPoint[] point;
    public Template coin;
    public Node sellPar;

    protected override void Start() => Every(1, 1.25f, checkPayment);

    void checkPayment()
    {
        if (!toiletPoint.Collect(point, coin))
            return;
        sellPar.Show();
        After(0.75f, disableSellPar);
    }

    void disableSellPar() => sellPar.Hide();
}

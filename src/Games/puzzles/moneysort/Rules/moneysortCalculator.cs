namespace Fairground.Games.Puzzles.MoneySort;

/// <summary>A counting tray: adds up the bills that lie in its volume and shows the sum.</summary>
public sealed class moneysortCalculator : Behaviour
{
    public int value;
    public Label text;

    protected override void Frame() => text.Text = "$" + value;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "coin" && other.Find<moneysortDollar>() is { } bill)
            value += bill.value;
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "coin" && other.Find<moneysortDollar>() is { } bill)
            value -= bill.value;
    }
}

namespace Fairground.Games.Toys.MoneyMultiply;

/// <summary>A gate that adds multiplier − 1 copies of every fired bill that passes, at the gate.</summary>
public sealed class moneymultiplyGate : Behaviour
{
    public Label text;
    public int multiplier;
    public Template dollarPrefab;

    protected override void Frame() => text.Text = "X" + multiplier;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "dollar" || other.Find<moneymultiplyDollar>() is not { canMultiply: true })
            return;
        var copies = multiplier is >= 2 and <= 4 ? multiplier - 1 : 0;
        for (var i = 0; i < copies; i++)
            dollarPrefab.Copy(Node.Position, dollarPrefab.Node.Rotation);
    }
}

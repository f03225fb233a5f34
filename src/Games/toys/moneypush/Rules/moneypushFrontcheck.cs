namespace Fairground.Games.Toys.MoneyPush;

/// <summary>The zone in front of the blade, which weighs the load: 1 for each bill in it and 2 for each gold bar.</summary>
public sealed class moneypushFrontcheck : Behaviour
{
    public int totalWeight;

    protected override void TouchBegan(Node other) => totalWeight += Weight(other);

    protected override void TouchEnded(Node other) => totalWeight -= Weight(other);

    static int Weight(Node item) =>
        item.Tag switch
        {
            "wc" => 1,
            "bluff" => 2,
            _ => 0,
        };
}

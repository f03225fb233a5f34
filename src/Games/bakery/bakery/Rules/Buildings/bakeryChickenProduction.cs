namespace Fairground.Games.Bakery.Farm;

/// <summary>The chicken coop: hay into eggs.</summary>
public sealed class bakeryChickenProduction : Behaviour
{
    public readonly Production egg = new(Recipe.ChickenCoop);
    public Node chickenBuyText,
        chickenBuyMenu;
    public Node[] c;
    public int chickenCount;

    public void takeHay() => egg.TakeDelivery();

    public void checkChicken() => Herd.Show(chickenCount, c, chickenBuyText, chickenBuyMenu);

    protected override void Start()
    {
        egg.Start(this, produceEgg);
        chickenCount = Store.Int("chickenCount", 1);
        checkChicken();
    }

    protected override void Frame() => egg.Finish();

    void produceEgg() => egg.Tick(Herd.Rate(chickenCount));
}

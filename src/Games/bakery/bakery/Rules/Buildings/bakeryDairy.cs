namespace Fairground.Games.Bakery.Farm;

/// <summary>The dairy: milk into cheese.</summary>
public sealed class bakeryDairy : Behaviour
{
    public readonly Production cheese = new(Recipe.Dairy);

    public void takeMilk() => cheese.TakeDelivery();

    protected override void Start() => cheese.Start(this, produceCheese);

    protected override void Frame() => cheese.Finish();

    void produceCheese() => cheese.Tick();
}

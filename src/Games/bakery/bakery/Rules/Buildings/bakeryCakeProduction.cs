namespace Fairground.Games.Bakery.Farm;

/// <summary>The cake house: milk, flour and eggs into cakes.</summary>
public sealed class bakeryCakeProduction : Behaviour
{
    public readonly Production cake = new(Recipe.CakeHouse);

    public void takeGoods() => cake.TakeDelivery();

    protected override void Start() => cake.Start(this, produceCake);

    protected override void Frame() => cake.Finish();

    void produceCake() => cake.Tick();
}

namespace Fairground.Games.Bakery.Farm;

/// <summary>The burger house: meat and flour into burgers.</summary>
public sealed class bakeryBurgerProduction : Behaviour
{
    public readonly Production burger = new(Recipe.BurgerHouse);

    public void takeGoods() => burger.TakeDelivery();

    protected override void Start() => burger.Start(this, produceBurger);

    protected override void Frame() => burger.Finish();

    void produceBurger() => burger.Tick();
}

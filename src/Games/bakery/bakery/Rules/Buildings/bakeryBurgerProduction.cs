/*
 * Connects the burger house's recipe and shared Production to its scene nodes. Start restores the
 * saved state and sets produceBurger ticking; Frame puts out a burger when one is finished.
 * takeGoods moves the delivered counts into the stocks, and the need fields tell how many more
 * units fit.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The burger house: meat and flour into burgers.</summary>
public sealed class bakeryBurgerProduction : Behaviour
{
    /// <summary>
    /// Must stay above Recipe: static fields are set in written order, and Recipe would otherwise
    /// receive null slots.
    /// </summary>
    static readonly Vector3[] burgerPos = Recipe.Columns([3.96f, 2.77f], 0.577f, [-18.5f, -19.5f, -20.5f, -21.5f]);

    public static readonly Recipe Recipe = new(
        Good.Burger,
        [(Good.Meat, "burgerMeat"), (Good.Flour, "burgerFlour")],
        "burgerFirst",
        "burgerBurger",
        "burgerBurgerCount",
        burgerPos
    )
    {
        UnitTurn = Turn.Yaw(-90),
    };

    public readonly Production burgerProduction = new(Recipe);
    public int meatCount,
        meatNeed,
        flourCount,
        flourNeed,
        burgerCount;
    public int burgerFirst;
    public Template burger;

    /// <summary>The pieces that show each stock and the stages of the progress bar.</summary>
    public Node[] m,
        f,
        loadingBar;

    public Stock meat => burgerProduction.Stocks[0];
    public Stock flour => burgerProduction.Stocks[1];

    protected override void Start()
    {
        // Read before Production.Start, which writes 1 under this key when the building is new.
        burgerFirst = Store.Int(Recipe.FirstKey);
        burgerCount = burgerProduction.Start(this, produceBurger, isNew: burgerFirst == 0);
        checkBurgerStart();
        checkMeat();
        checkFlour();
    }

    protected override void Frame()
    {
        if (burgerProduction.Finish(ref burgerCount))
            checkburger();
    }

    public void takeGoods()
    {
        meat.TakeIn(ref meatCount, Store);
        flour.TakeIn(ref flourCount, Store);
        checkMeat();
        checkFlour();
    }

    void checkMeat() => meatNeed = meat.ShowOn(m);

    void checkFlour() => flourNeed = flour.ShowOn(f);

    void checkBurgerStart() => Recipe.PutOutAll(burger, burgerCount, Node.Position);

    void checkburger() => Recipe.PutOut(burger, burgerCount, Node.Position);

    void produceBurger()
    {
        checkMeat();
        checkFlour();
        // At the steady 2 points every 0.2 seconds, a burger takes 50 ticks, about 10 seconds, and
        // uses one unit of each input. With all eight slots full the work pauses.
        burgerProduction.Tick(burgerCount, loadingBar);
    }
}

/*
 * Connects the cake house's recipe and three stocks to its scene nodes. Start loads the saved
 * stocks and count before anything is shown, then produceCake runs at every tick and Frame
 * collects finished cakes. Deliveries wait in the count fields until takeGoods turns them into
 * points.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The cake house: milk, flour and eggs into cakes.</summary>
public sealed class bakeryCakeProduction : Behaviour
{
    static readonly Vector3[] cakePos = Recipe.Columns(
        [-16.252f, -14.83f],
        0.7f,
        [-16.646f, -17.986f, -19.414f, -20.83f]
    );

    /// <summary>
    /// The order of the inputs fixes the indexes used by milk, flour and egg below. The 5 applies
    /// only when no count is stored; a new building has 0 stored first and so starts empty.
    /// </summary>
    public static readonly Recipe Recipe = new(
        Good.Cake,
        [(Good.Milk, "cakeMilk"), (Good.Flour, "cakeFlour"), (Good.Egg, "cakeEgg")],
        "cakeFirst",
        "cake",
        "cakeCount",
        cakePos
    )
    {
        UnitTurn = Turn.Yaw(-90),
        WaitingUnlessStored = 5,
    };

    public readonly Production cakeProduction = new(Recipe);
    public int milkCount,
        milkNeed,
        flourCount,
        flourNeed,
        eggCount,
        eggNeed,
        cakeCount;
    public int cakeFirst;
    public Template cake;

    /// <summary>The pieces that show each stock and the stages of the progress bar.</summary>
    public Node[] m,
        f,
        e,
        loadingBar;

    public Stock milk => cakeProduction.Stocks[0];
    public Stock flour => cakeProduction.Stocks[1];
    public Stock egg => cakeProduction.Stocks[2];

    protected override void Start()
    {
        cakeFirst = Store.Int(Recipe.FirstKey);
        cakeCount = cakeProduction.Start(this, produceCake, isNew: cakeFirst == 0);
        checkCakeStart();
        checkMilk();
        checkFlour();
        checkEgg();
    }

    protected override void Frame()
    {
        if (cakeProduction.Finish(ref cakeCount))
            checkCake();
    }

    public void takeGoods()
    {
        // TakeIn sets the count back to 0, so a second call adds nothing.
        milk.TakeIn(ref milkCount, Store);
        flour.TakeIn(ref flourCount, Store);
        egg.TakeIn(ref eggCount, Store);
        checkMilk();
        checkFlour();
        checkEgg();
    }

    /// <summary>
    /// With 250 points two pieces show and 8 units are needed; with 40 points one piece shows, yet
    /// all 10 are needed.
    /// </summary>
    void checkMilk() => milkNeed = milk.ShowOn(m);

    void checkFlour() => flourNeed = flour.ShowOn(f);

    void checkEgg() => eggNeed = egg.ShowOn(e);

    void checkCakeStart() => Recipe.PutOutAll(cake, cakeCount, Node.Position);

    /// <summary>
    /// Finish has already raised the count, so it is the new cake's slot: the fifth starts the
    /// second column.
    /// </summary>
    void checkCake() => Recipe.PutOut(cake, cakeCount, Node.Position);

    void produceCake()
    {
        checkMilk();
        checkFlour();
        checkEgg();
        // One empty stock is enough to stop the step and clear the bar, even if the other two are
        // full.
        cakeProduction.Tick(cakeCount, loadingBar);
    }
}

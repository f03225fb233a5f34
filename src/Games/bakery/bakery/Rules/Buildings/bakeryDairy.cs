/*
 * Turns delivered milk into cheese set out in a column. Start loads the saved state and registers
 * produceCheese as the repeated step, which refreshes the milk display and then advances the
 * progress bar. Frame puts out a cheese once the Production reports one finished. The farmer
 * raises milkCount before calling takeMilk, which moves it into the stock and updates milkNeed,
 * the limit for his next delivery.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The dairy: milk into cheese.</summary>
public sealed class bakeryDairy : Behaviour
{
    /// <summary>
    /// Recipe below reads this while the static fields are being set, so the order of the two
    /// matters.
    /// </summary>
    static readonly Vector3[] cheesePos = Recipe.Columns(
        [4.9f],
        0.8f,
        [-8.5f, -9, -9.5f, -10, -10.5f, -11, -11.5f, -12]
    );

    public static readonly Recipe Recipe = new(
        Good.Cheese,
        [(Good.Milk, "dairyMilk")],
        "dairyFirst",
        "dairyCheese",
        "dairyCheeseCount",
        cheesePos
    )
    {
        UnitTurn = Turn.Yaw(-90),
    };

    public readonly Production cheeseProduction = new(Recipe);
    public int milkCount,
        milkNeed,
        cheeseCount;
    public int dairyFirst;
    public Template cheese;

    /// <summary>The pieces that show the stock and the stages of the progress bar.</summary>
    public Node[] m,
        loadingBar;

    public Stock milk => cheeseProduction.Stocks[0];

    protected override void Start()
    {
        dairyFirst = Store.Int(Recipe.FirstKey);
        cheeseCount = cheeseProduction.Start(this, produceCheese, isNew: dairyFirst == 0);
        checkCheeseStart();
        checkMilk();
    }

    protected override void Frame()
    {
        if (cheeseProduction.Finish(ref cheeseCount))
            checkCheese();
    }

    public void takeMilk()
    {
        milk.TakeIn(ref milkCount, Store);
        checkMilk();
    }

    void checkMilk() => milkNeed = milk.ShowOn(m);

    void checkCheeseStart() => Recipe.PutOutAll(cheese, cheeseCount, Node.Position);

    void checkCheese() => Recipe.PutOut(cheese, cheeseCount, Node.Position);

    void produceCheese()
    {
        checkMilk();
        // There is no herd here, so no rate is passed.
        cheeseProduction.Tick(cheeseCount, loadingBar);
    }
}

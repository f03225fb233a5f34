/*
 * Turns delivered hay into eggs laid out at fixed places by the coop. Start restores the saved
 * state into one Production and hands it produceEgg, the step that refreshes the hay display and
 * advances the progress bar. Frame asks that Production whether an egg is finished and, if so,
 * puts it out. A delivery raises hayCount before calling takeHay, which passes it to the stock and
 * renews hayNeed, the most the farmer may hand over next time.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The chicken coop: hay into eggs.</summary>
public sealed class bakeryChickenProduction : Behaviour
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Recipe, which
    /// would otherwise be given null.
    /// </summary>
    static readonly Vector3[] eggPos = Recipe.Rows([-22, -21, -20, -19, -18], 0.946f, [-7.5f, -8.5f]);

    public static readonly Recipe Recipe = new(
        Good.Egg,
        [(Good.Hay, "chickenHay")],
        "chickensFirst",
        "chickenEgg",
        "chickenEggCount",
        eggPos
    )
    {
        HerdKey = "chickenCount",
    };

    public readonly Production egg = new(Recipe);
    public int hayCount,
        hayNeed,
        eggCount;
    public int chickensFirst,
        chickenCount;
    public Template eggObj;

    /// <summary>The pieces that show the stock, the animals, and the stages of the progress bar.</summary>
    public Node[] h,
        c,
        loadingBar;
    public Node chickenBuyText,
        chickenBuyMenu;

    public Stock hay => egg.Stocks[0];

    protected override void Start()
    {
        chickensFirst = Store.Int(Recipe.FirstKey);
        eggCount = egg.Start(this, produceEgg, isNew: chickensFirst == 0);
        // A farm with no saved count owns one chicken.
        chickenCount = Store.Int("chickenCount", 1);
        checkEggStart();
        checkHay();
        checkChicken();
    }

    protected override void Frame()
    {
        if (egg.Finish(ref eggCount))
            checkEgg();
    }

    public void takeHay()
    {
        hay.TakeIn(ref hayCount, Store);
        checkHay();
    }

    public void checkChicken() => Herd.Show(chickenCount, c, chickenBuyText, chickenBuyMenu);

    public void checkHay() => hayNeed = hay.ShowOn(h);

    public void checkEggStart() => Recipe.PutOutAll(eggObj, eggCount, Node.Position);

    public void checkEgg() => Recipe.PutOut(eggObj, eggCount, Node.Position);

    void produceEgg()
    {
        checkHay();
        egg.Tick(eggCount, loadingBar, Herd.Rate(chickenCount));
    }
}

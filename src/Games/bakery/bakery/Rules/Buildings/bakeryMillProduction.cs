/*
 * Turns delivered hay into flour and keeps the fan in step with the work. Start restores the saved
 * state and registers produceFlour, which refreshes the hay display, switches the fan and advances
 * the progress bar. Frame puts out each sack the Production reports as finished. The farmer raises
 * hayCount and then calls takeHay, which fills the stock and renews hayNeed.
 */
using Fairground.Games.Growing.Capsule;

namespace Fairground.Games.Bakery.Farm;

/// <summary>The mill: hay into flour. Its fan starts with a new sack and stops when the hay runs out.</summary>
public sealed class bakeryMillProduction : Behaviour
{
    /// <summary>
    /// Has to precede Recipe, which takes these places when the static fields are set in order.
    /// </summary>
    static readonly Vector3[] flourPos = Recipe.Columns([4.645f, 3.75f], 0.56f, [0.235f, -0.605f, -1.435f, -2.235f]);

    public static readonly Recipe Recipe = new(
        Good.Flour,
        [(Good.Hay, "millHay")],
        "millFirst",
        "millFlour",
        "millFlourCount",
        flourPos
    )
    {
        UnitTurn = Turn.Of(-90, 90, 0),
    };

    public readonly Production flour = new(Recipe);
    public int hayCount,
        hayNeed,
        flourCount;
    public int millFirst;
    public Template flourObj;

    /// <summary>The pieces that show the stock and the stages of the progress bar.</summary>
    public Node[] h,
        loadingBar;
    public defaultBlade fan;

    public Stock hay => flour.Stocks[0];

    protected override void Start()
    {
        millFirst = Store.Int(Recipe.FirstKey);
        flourCount = flour.Start(this, produceFlour, isNew: millFirst == 0);
        checkFlourStart();
        checkHay();
    }

    protected override void Frame()
    {
        if (flour.Finish(ref flourCount))
            checkFlour();
    }

    public void takeHay()
    {
        hay.TakeIn(ref hayCount, Store);
        checkHay();
    }

    void checkHay() => hayNeed = hay.ShowOn(h);

    void checkFlourStart() => Recipe.PutOutAll(flourObj, flourCount, Node.Position);

    void checkFlour() => Recipe.PutOut(flourObj, flourCount, Node.Position);

    void produceFlour()
    {
        checkHay();
        if (flour.IsStarved)
            fan.canRotate = false;
        // The fan is switched on only within the first stage of a sack; in later stages it is left
        // as it was. This follows the starved test, so a step that does begin a sack has the last
        // word.
        if (flour.Tick(flourCount, loadingBar) && flour.Progress < Production.PointsPerStage)
            fan.canRotate = true;
    }
}

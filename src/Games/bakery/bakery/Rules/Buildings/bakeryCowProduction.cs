/*
 * Turns hay into milk and, on level 1, moves the player's tutorial from feeding to waiting to
 * selling. Start restores the saved state and hands produceMilk to the Production as its repeated
 * step, while Frame puts out milk when a unit is finished. The farmer adds to hayCount, then calls
 * takeHay, which feeds the stock and renews hayNeed. The tutorial step itself lives in the player,
 * so both classes advance it.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The cow shed: hay into milk. On level 1 it also leads the tutorial.</summary>
public sealed class bakeryCowProduction : Behaviour
{
    public const int FeedingStep = 2;

    const int WaitingStep = 3;
    const int SellingStep = 4;

    /// <summary>
    /// Must be written above Recipe, since static fields are set in textual order.
    /// </summary>
    static readonly Vector3[] milkPos = Recipe.Rows([-22, -21, -20, -19, -18], 0.91f, [17.74f, 16.95f]);

    public static readonly Recipe Recipe = new(
        Good.Milk,
        [(Good.Hay, "cowHay")],
        "cowsFirst",
        "cowMilk",
        "cowMilkCount",
        milkPos
    )
    {
        HerdKey = "cowCount",
        MostStock = 1000,
    };

    public readonly Production milk = new(Recipe);
    public int hayCount,
        hayNeed,
        milkCount;
    public int cowsFirst,
        cowCount;
    public Template milkObj;

    /// <summary>The pieces that show the stock, the animals, and the stages of the progress bar.</summary>
    public Node[] h,
        c,
        loading;
    public Node cowBuyText,
        cowBuyMenu;
    public playerBakery player;
    public int level;

    public Stock hay => milk.Stocks[0];

    protected override void Start()
    {
        cowsFirst = Store.Int(Recipe.FirstKey);
        milkCount = milk.Start(this, produceMilk, isNew: cowsFirst == 0);
        cowCount = Store.Int("cowCount", 1);
        // Teach tests this copy, so the player has to know its level before this Start runs.
        level = player.level;
        // Teach is true only when it really moved the step, so the arrow and the buy text are
        // hidden just for a new shed on level 1.
        if (cowsFirst == 0 && Teach(FeedingStep, "Cut grass and feed the cow"))
            player.arrow.Active = cowBuyText.Active = false;
        checkMilkStart();
        checkHay();
        checkCow();
    }

    protected override void Frame()
    {
        if (milk.Finish(ref milkCount))
            checkMilk();
    }

    public void takeHay()
    {
        hay.TakeIn(ref hayCount, Store);
        checkHay();
        Teach(WaitingStep, "Wait for milk to be produced");
    }

    public void checkCow() => Herd.Show(cowCount, c, cowBuyText, cowBuyMenu);

    public void checkHay() => hayNeed = hay.ShowOn(h);

    public void checkMilkStart() => Recipe.PutOutAll(milkObj, milkCount, Node.Position);

    public void checkMilk()
    {
        Recipe.PutOut(milkObj, milkCount, Node.Position);
        if (Teach(SellingStep, "Collect and sell the milk"))
            player.arrow.Show();
    }

    void produceMilk()
    {
        checkHay();
        milk.Tick(milkCount, loading, Herd.Rate(cowCount));
    }

    /// <summary>Moves the tutorial on to a step, unless it has got that far already.</summary>
    bool Teach(int step, string line)
    {
        // The step can only rise. At step 3 another delivery asks for 3 and changes nothing, while
        // the first milk asks for 4 and gets through.
        if (level != 1 || player.tutComplete >= step)
            return false;
        (player.tutComplete, player.tutorialText.Text) = (step, line);
        return true;
    }
}

/*
 * Turns delivered hay into meat, at a rate that depends on the number of pigs. Start restores the
 * saved state and registers produceMeat, the repeated step that refreshes the hay display and
 * advances the progress bar. Frame puts out meat when the Production reports a unit finished. The
 * farmer raises hayCount and then calls takeHay, which moves it into the stock and renews hayNeed,
 * while a purchase raises pigCount and calls checkPig.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The pig sty: hay into meat.</summary>
public sealed class bakeryPigProduction : Behaviour
{
    /// <summary>
    /// Stays above Recipe, because static fields are set from top to bottom and Recipe uses it.
    /// </summary>
    static readonly Vector3[] meatPos = Recipe.Rows([-22, -20.5f, -19, -17.5f, -16], 0.84f, [4, 3]);

    public static readonly Recipe Recipe = new(
        Good.Meat,
        [(Good.Hay, "pigHay")],
        "pigsFirst",
        "pigMeat",
        "pigMeatCount",
        meatPos
    )
    {
        HerdKey = "pigCount",
    };

    public readonly Production meat = new(Recipe);
    public int hayCount,
        hayNeed,
        meatCount;
    public int pigsFirst,
        pigCount;
    public Template meatObj;

    /// <summary>The pieces that show the stock, the animals, and the stages of the progress bar.</summary>
    public Node[] h,
        c,
        loadingBar;
    public Node pigBuyText,
        pigBuyMenu;

    public Stock hay => meat.Stocks[0];

    protected override void Start()
    {
        pigsFirst = Store.Int(Recipe.FirstKey);
        meatCount = meat.Start(this, produceMeat, isNew: pigsFirst == 0);
        // With nothing saved, the sty begins with one pig.
        pigCount = Store.Int("pigCount", 1);
        checkMeatStart();
        checkHay();
        checkPig();
    }

    protected override void Frame()
    {
        if (meat.Finish(ref meatCount))
            checkMeat();
    }

    public void takeHay()
    {
        hay.TakeIn(ref hayCount, Store);
        checkHay();
    }

    public void checkPig() => Herd.Show(pigCount, c, pigBuyText, pigBuyMenu);

    public void checkHay() => hayNeed = hay.ShowOn(h);

    public void checkMeatStart() => Recipe.PutOutAll(meatObj, meatCount, Node.Position);

    public void checkMeat() => Recipe.PutOut(meatObj, meatCount, Node.Position);

    void produceMeat()
    {
        checkHay();
        meat.Tick(meatCount, loadingBar, Herd.Rate(pigCount));
    }
}

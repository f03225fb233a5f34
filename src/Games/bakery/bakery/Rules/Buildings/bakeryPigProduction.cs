namespace Fairground.Games.Bakery.Farm;

/// <summary>The pig sty: hay into meat.</summary>
public sealed class bakeryPigProduction : Behaviour
{
    public readonly Production meat = new(Recipe.PigSty);
    public Node pigBuyText,
        pigBuyMenu;
    public Node[] c;
    public int pigCount;

    public void takeHay() => meat.TakeDelivery();

    public void checkPig() => Herd.Show(pigCount, c, pigBuyText, pigBuyMenu);

    protected override void Start()
    {
        meat.Start(this, produceMeat);
        pigCount = Store.Int("pigCount", 1);
        checkPig();
    }

    protected override void Frame() => meat.Finish();

    void produceMeat() => meat.Tick(Herd.Rate(pigCount));
}

namespace Fairground.Games.Bakery.Farm;

/// <summary>The cow shed: hay into milk. On level 1 it also leads the tutorial.</summary>
public sealed class bakeryCowProduction : Behaviour
{
    public readonly Production milk = new(Recipe.CowShed);
    public Node cowBuyText,
        cowBuyMenu;
    public Node[] c;
    public playerBakery player;
    public int cowCount;
    public int level;

    public void takeHay()
    {
        milk.TakeDelivery();
        Teach(3, "Wait for milk to be produced");
    }

    public void checkCow() => Herd.Show(cowCount, c, cowBuyText, cowBuyMenu);

    protected override void Start()
    {
        level = Store.Int("level", 1);
        milk.Start(this, produceMilk);
        if (milk.IsNew && Teach(2, "Cut grass and feed the cow"))
            player.arrow.Active = cowBuyText.Active = false;
        cowCount = Store.Int("cowCount", 1);
        checkCow();
    }

    protected override void Frame()
    {
        if (milk.Finish() && Teach(4, "Collect and sell the milk"))
            player.arrow.Show();
    }

    void produceMilk() => milk.Tick(Herd.Rate(cowCount));

    /// <summary>Moves the tutorial on to a step, unless it has got that far already.</summary>
    bool Teach(int step, string line)
    {
        if (level != 1 || player.tutComplete >= step)
            return false;
        (player.tutComplete, player.tutorialText.Text) = (step, line);
        return true;
    }
}

namespace Fairground.Games.Runners.Pizza;

/// <summary>
/// Runs a stack of pizzas down the street. Each pizza picked up joins the stack and red gates knock two off; past the
/// line every table takes one and raises the multiplier, and once the stack is gone the level is won with a tip and
/// the pizzas that crossed the line times the multiplier.
/// </summary>
public sealed class playerPizza() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.6f;
    public const float XMax = 1.6f;
    public const int MostPizzas = 5;
    public const int GateLoss = 2;
    public const int MultiplierPerDelivery = 2;

    /// <summary>How long after a pickup the next is refused, and after a delivery the next table is passed by.</summary>
    public const float TakeLock = 0.5f;
    public const float GiveLock = 0.4f;

    /// <summary>The tip at the win, in whole dollars from the first to the last.</summary>
    public const int LeastTip = 3;
    public const int MostTip = 7;

    const float Speed = 6.4f;
    const float SteeringGain = 11.5f;

    static readonly string[] NextScenes = ["pizza", "pizza2"];

    static readonly Colour Lost = Palette.Orange;

    public bool finished;
    public bool canTake = true;
    public bool canGive = true;

    /// <summary>The pizza count display, from the bottom of the stack up; each holds its <see cref="pizzaPizza"/>.</summary>
    public Node[] p = [];

    public Node firstTable;
    public int pizzaCount;
    public int finalPizza;
    public int multiplier;
    public int finalScore;
    public Label finalScoreText;

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOrAny(level, Random));
    }

    /// <summary>A pizza that leaves the stack loses its toppings.</summary>
    public void checkPizza() =>
        p.StepTo(
            pizzaCount,
            pizza =>
            {
                pizza.Lose(Lost, 0.6f);
                pizza.Get<pizzaPizza>().resetAll();
            }
        );

    public void takeReset() => canTake = true;

    public void giveReset() => canGive = true;

    protected override void BeforeSteering()
    {
        if (pizzaCount < 0)
            pizzaCount = 0;
    }

    protected override void AfterSteering()
    {
        if (finished && !done && pizzaCount == 0)
            Win();
    }

    void Win()
    {
        done = true;
        World.TimeScale = 0;
        finalScore = Random.Int(LeastTip, MostTip + 1) + finalPizza * multiplier;
        winButton.Show();
        winPar.Show();
        finalScoreText.Text = $"You earned ${finalScore}";
        Store.SetInt("level", level + 1);
        firstTable.Hide();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good" && canTake)
        {
            canTake = false;
            After(TakeLock, takeReset);
            other.Hide();
            pizzaCount++;
            checkPizza();
        }
        if (other.Tag == "bad")
            for (var i = 0; i < GateLoss; i++)
            {
                pizzaCount--;
                checkPizza();
            }
        if (other.Tag == "finish")
        {
            finished = true;
            finalPizza = pizzaCount;
        }
        if (other.Tag == "coin" && canGive)
        {
            canGive = false;
            After(GiveLock, giveReset);
            multiplier += MultiplierPerDelivery;
            pizzaCount--;
            checkPizza();
        }
    }
}

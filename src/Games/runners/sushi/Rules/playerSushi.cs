namespace Fairground.Games.Runners.Sushi;

/// <summary>
/// A chef who runs down the way with a board of sushi and cups of tea. Pickups add to the board and red gates take
/// from it; past the line every multiplier marker takes a share, and once the sushi is all served the level is won
/// with the markers passed times what the board held at the line.
/// </summary>
public sealed class playerSushi() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.4f;
    public const float XMax = 1.6f;
    public const int MostSushi = 48;
    public const int MostCups = 3;

    /// <summary>What a red gate takes, and what each marker past the line takes.</summary>
    public const int GateSushi = 6;
    public const int MarkerSushi = 12;
    public const int MarkerCups = 3;

    const float Speed = 6.4f;
    const float SteeringGain = 10;

    static readonly string[] NextScenes = ["sushi", "sushi2"];

    static readonly Colour Served = Palette.Coral;
    static readonly Colour Spilt = Palette.Mint;

    public bool finished;

    /// <summary>The sushi count display, from the first piece on the board to the last.</summary>
    public Node[] s = [];

    /// <summary>The cup count display.</summary>
    public Node[] c = [];

    public int sushiCount;
    public int cupCount;
    public int finalSushi;
    public int finalCup;
    public int multiplier;
    public int finalScore;
    public Label finalText;

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOrAny(level, Random));
    }

    public void checkSushi() => s.StepTo(sushiCount, piece => piece.Lose(Served, 0.5f));

    public void checkCup() => c.StepTo(cupCount, cup => cup.Lose(Spilt, 0.5f));

    /// <summary>The chef's board runs along its own right, which the scene turns down the way.</summary>
    protected override Vector3 Ahead => Axis.Right;

    protected override void BeforeSteering()
    {
        if (sushiCount < 0)
            sushiCount = 0;
    }

    protected override void AfterSteering()
    {
        if (finished && sushiCount <= 0 && !done)
            Win();
    }

    void Win()
    {
        done = true;
        World.TimeScale = 0;
        winButton.Show();
        winPar.Show();
        Store.SetInt("level", level + 1);
        finalScore = multiplier * (finalCup + finalSushi);
        finalText.Text = $"You earned ${finalScore}";
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good")
        {
            Sushi(+1, 1);
            other.Hide();
        }
        if (other.Tag == "coin")
        {
            Cups(+1, 1);
            other.Hide();
        }
        if (other.Tag == "bad")
        {
            Sushi(-1, GateSushi);
            Cups(-1, 1);
        }
        if (other.Tag == "finish")
        {
            finished = true;
            finalSushi = sushiCount;
            finalCup = cupCount;
        }
        if (other.Tag == "case")
        {
            multiplier++;
            Cups(-1, MarkerCups);
            Sushi(-1, MarkerSushi);
        }
    }

    void Sushi(int unit, int times)
    {
        for (var i = 0; i < times; i++)
        {
            sushiCount += unit;
            checkSushi();
        }
    }

    void Cups(int unit, int times)
    {
        for (var i = 0; i < times; i++)
        {
            cupCount += unit;
            checkCup();
        }
    }
}

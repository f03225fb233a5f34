namespace Fairground.Games.Toys.Cs;

/// <summary>
/// Runs the course, picking up coins and dodging the red ones. At the line the money gathered decides how many
/// containers, none to four, may be opened; two seconds later the roulette comes up to open them.
/// </summary>
public sealed class csPlayer() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.75f;
    public const float XMax = 1.75f;
    public const float CoinWorth = 0.5f;
    public const float BadCoinWorth = 0.75f;

    /// <summary>The money that each further container takes.</summary>
    public const float PerContainer = 2.5f;

    const float Speed = 9.2f;
    const float SteeringGain = 11;
    const float RouletteDelay = 2;

    /// <summary>The scene after each level; past the table, either of the two.</summary>
    static readonly string[] NextScenes = ["cs2", "cs"];

    static readonly string[] Messages =
    [
        "You cannot unlock any containers!\nTry Again",
        "You can unlock one container!",
        "You can unlock 2 containers!",
        "You can unlock 3 containers!",
        "You can unlock 4 containers!!",
    ];

    /// <summary>Containers still to open: set at the line, lowered by one at each award.</summary>
    public int caseCount;

    /// <summary>The container icons shown at the line, one for each container earned.</summary>
    public Node[] cases;
    public Label moneyText;
    public Label moneyInfoText;
    public Label caseInfoText;
    public Node cam1;
    public Node cam2;
    public Node moneyTextObj;
    public Node skinParent;

    float money;

    /// <summary>The money gathered on this run.</summary>
    public float Money => money;

    public void setupCases() => skinParent.Show();

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOrAny(level, Random));
    }

    /// <summary>How many containers a run's money opens: one for each whole 2.5, at most four.</summary>
    public static int ContainersFor(float money) => Math.Clamp((int)MathF.Floor(money / PerContainer), 0, 4);

    protected override LevelLabel LabelAt => LevelLabel.AfterHold;

    protected override void AfterSteering()
    {
        if (money < 0)
            money = 0;
        moneyText.Text = $"You have ${money.Text()}";
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "coin")
        {
            other.Hide();
            money += CoinWorth;
        }
        if (other.Tag == "bad coin")
        {
            other.Hide();
            money -= BadCoinWorth;
        }
        if (other.Tag == "finish")
            Finish();
    }

    void Finish()
    {
        moneyInfoText.Node.Hide();
        moneyTextObj.Hide();
        cam1.Hide();
        cam2.Show();
        done = true;
        caseCount = ContainersFor(money);
        caseInfoText.Text = Messages[caseCount];
        if (caseCount == 0)
        {
            winButton.Show();
            return;
        }
        for (var i = 0; i < caseCount; i++)
            cases[i].Show();
        After(RouletteDelay, setupCases);
    }
}

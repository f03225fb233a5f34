namespace Fairground.Games.Runners.Findmoney;

/// <summary>
/// Runs a stack of bills to the finish. It stops at each cup table until the table lets it go; obstacles take three
/// bills each, and the finish shows the money collected and stores the next level.
/// </summary>
public sealed class findmoneyPlayer() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.5f;
    public const float XMax = 1.5f;
    public const int MostShown = 12;
    public const int BillWorth = 100;

    const float Speed = 5.5f;
    const float SteeringGain = 9;

    public int money;

    /// <summary>The twelve bills of the stack, bottom first.</summary>
    public Node[] m = [];
    public bool isFinding;
    public Node puppet;
    public Clip animIdle;
    public Clip animWalk;
    public Label scoreText;

    public override void begin()
    {
        base.begin();
        puppet.Playing(animWalk);
    }

    public void next() => World.Load(World.SceneName);

    /// <summary>Shows the stack for 0 to 12 bills; other counts change nothing.</summary>
    public void checkMoney()
    {
        if (money < 0 || money > MostShown)
            return;
        m.ShowFirst(money);
    }

    public void setMove() => puppet.Playing(animWalk);

    protected override LevelLabel LabelAt => LevelLabel.AtStart;

    protected override bool Steers => !done && !isFinding;

    protected override bool Runs => began && !done && !isFinding;

    protected override void Started()
    {
        puppet.Playing(animIdle);
        checkMoney();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "spawner")
        {
            isFinding = true;
            other.Get<findmoneyController>().getReady();
            puppet.Playing(animIdle);
        }
        else if (other.Tag == "obstacle")
        {
            for (var i = 0; i < 3; i++)
            {
                money--;
                checkMoney();
            }
        }
        else if (other.Tag == "finish" && !done)
        {
            done = true;
            scoreText.Text = $"You collected ${money * BillWorth}";
            Store.SetInt("level", level + 1);
            winButton.Show();
            winPar.Show();
            puppet.Playing(animIdle);
        }
    }
}

namespace Fairground.Games.Runners.Fish;

/// <summary>
/// The hook on its line, tagged "Player": it sinks down the water while the stick steers it, hangs what it catches on
/// the line, and at the bottom shows and keeps what the trial was worth, the total of all trials and the best one.
/// </summary>
public sealed class playerFish() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.7f;
    public const float XMax = 1.7f;
    public const float Speed = 7;
    public const float SteeringGain = 10;

    /// <summary>How many catches hang on the line; later ones count, but find no room.</summary>
    public const int MostHung = 13;

    /// <summary>How far apart the catches hang, back up the line.</summary>
    public const float HangPitch = 0.2f;

    /// <summary>What can be caught, in the order in which a touch is looked at, and what each is worth.</summary>
    public static readonly (string Tag, int Worth)[] Catches = [("fish", 25), ("fish2", 15), ("crab", 3), ("boot", 0)];

    public Template objFish;
    public Template objFish2;
    public Template objCrab;
    public Template objBoot;
    public Node finishPar;
    public Node finishButton;
    public int objCount;
    public int value;
    public int best;
    public int totalValue;
    public int displayTotal;
    public Label valueText;
    public Label bestText;
    public Label totalText;

    Template[] Hung => [objFish, objFish2, objCrab, objBoot];

    protected override void Started()
    {
        totalValue = Store.Int("total", 0);
        best = Store.Int("best", 0);
    }

    /// <summary>Every trial is in the same water.</summary>
    public void next() => World.Load("fish");

    /// <summary>The line sinks along the hook's own down, which the scene points along the course.</summary>
    protected override Vector3 Ahead => Axis.Down;

    protected override string LevelCaption => "Trial " + level.Text();

    protected override void TouchBegan(Node other)
    {
        foreach (var (index, (tag, worth)) in Catches.Index())
            if (other.Tag == tag)
                Catch(other, Hung[index], worth);
        if (other.Tag == "spawner")
            other.Hide();
        if (other.Tag == "finish")
            finish();
    }

    void Catch(Node caught, Template hung, int worth)
    {
        caught.Hide();
        if (objCount >= 0 && objCount <= MostHung - 1)
            hung.Copy(Node.Position + Axis.Back * HangPitch * (objCount + 1), Quaternion.Identity);
        objCount++;
        value += worth;
        World.Gain("$" + worth.Text(), caught.Position + Axis.Up * 0.6f);
    }

    void finish()
    {
        World.TimeScale = 0;
        finishPar.Show();
        finishButton.Show();
        Store.SetInt("level", level + 1);
        valueText.Text = "Worth: $" + value.Text();
        // A total that another game left near the top of the range stays there rather than turning negative.
        displayTotal = (int)Math.Min((long)value + totalValue, int.MaxValue);
        totalText.Text = "Total Worth Till Now: $" + displayTotal.Text();
        Store.SetInt("total", displayTotal);
        if (best >= value)
            bestText.Text = "Highest Worth Record: $" + best.Text();
        else
        {
            bestText.Text = "Highest Worth Record: $" + value.Text();
            Store.SetInt("best", value);
        }
    }
}

namespace Fairground.Games.Runners.Drink;

/// <summary>
/// Carries a glass down the bar. Each green tap pours two levels in and each red one takes two out, once in any 0.4 s;
/// lemon slices go on the rim, up to three. The finish shows the win panel; nothing is stored.
/// </summary>
public sealed class playerDrink() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.6f;
    public const float XMax = 1.6f;
    public const int Levels = 16;
    public const int Lemons = 3;

    const float Speed = 8.25f;
    const float SteeringGain = 10;
    const float PourPause = 0.4f;
    const float ShowDelay = 0.1f;

    public int bevCount;
    public int lemonCount;
    public bool canTake = true;
    public Node finishButton;

    /// <summary>The glass's fill, from the bottom level up.</summary>
    public Node[] bev;

    /// <summary>The slices on the rim, in the order they go on.</summary>
    public Node[] lem;

    public void next() => World.Load("drink");

    /// <summary>Shows the first <see cref="bevCount"/> levels and hides the rest; a count past the glass changes nothing.</summary>
    public void bevCheck()
    {
        if (bevCount >= 0 && bevCount <= Levels)
            bev.ShowFirst(bevCount);
    }

    /// <summary>Shows as many slices as have been picked up, for one to three.</summary>
    public void lemonCheck()
    {
        if (lemonCount >= 1 && lemonCount <= Lemons)
            lem.ShowFirst(lemonCount);
    }

    public void resetTake() => canTake = true;

    protected override bool ReadsLevel => false;

    protected override void AfterSteering()
    {
        if (bevCount < 0)
            bevCount = 0;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good")
            Pour(+2);
        if (other.Tag == "bad")
            Pour(-2);
        if (other.Tag == "lemon")
        {
            other.Hide();
            lemonCount++;
            After(ShowDelay, lemonCheck);
        }
        if (other.Tag == "finish")
        {
            World.TimeScale = 0;
            finishButton.Show();
            winPar.Show();
        }
    }

    void Pour(int levels)
    {
        if (!canTake)
            return;
        canTake = false;
        After(PourPause, resetTake);
        bevCount += levels;
        After(ShowDelay, bevCheck);
    }
}

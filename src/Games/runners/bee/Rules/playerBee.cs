namespace Fairground.Games.Runners.Bee;

/// <summary>
/// Leads a swarm down the meadow. Gates grow or shrink it and flowers each take a bee; the level is won when the
/// swarm has been used up past the finish line, and lost when it runs out before it.
/// </summary>
public sealed class playerBee() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.5f;
    public const float XMax = 1.5f;
    public const int MostBees = 31;

    const float Speed = 6.25f;
    const float SteeringGain = 10;

    static readonly string[] Meadows = ["bee", "bee2"];
    static readonly string[] NextScenes = ["bee2", "bee"];

    /// <summary>The colour of the puff in which a member of the count goes.</summary>
    static readonly Colour Lost = Palette.Yellow;

    public int beeCount;
    public bool finished;

    /// <summary>The swarm's count display, from the first bee to the last.</summary>
    public Node[] bees;

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOr(level, Meadows, Random));
    }

    /// <summary>Shows the bee that the count has just reached and hides the one after it: one unit of change a call.</summary>
    public void checkBee()
    {
        if (beeCount == 0)
            bees[0].Lose(Lost);
        else if (beeCount >= 1 && beeCount < MostBees)
        {
            bees[beeCount - 1].Show();
            bees[beeCount].Lose(Lost);
        }
        else if (beeCount == MostBees)
            bees[MostBees - 1].Show();
    }

    protected override void Started() => beeCount = 1;

    protected override void AfterSteering() => CheckSwarm();

    void CheckSwarm()
    {
        if (beeCount > MostBees)
        {
            beeCount = MostBees;
            return;
        }
        beeCount = Math.Max(beeCount, 0);
        if (beeCount > 0)
            return;
        if (!finished)
        {
            failButton.Show();
            World.TimeScale = 0;
        }
        else if (!done)
        {
            winButton.Show();
            winPar.Show();
            done = true;
            Store.SetInt("level", level + 1);
        }
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good")
            Change(+1, 3);
        if (other.Tag == "good2")
            Change(+1, 6);
        if (other.Tag == "bad")
            Change(-1, 4);
        if (other.Tag == "bad2")
            Change(-1, 7);
        if (other.Tag == "bluff")
        {
            other.Find<beeFlower>()?.activate();
            Change(-1, 1);
        }
        if (other.Tag == "finish")
            finished = true;
    }

    void Change(int unit, int times)
    {
        for (var i = 0; i < times; i++)
        {
            beeCount += unit;
            checkBee();
        }
    }
}

namespace Fairground.Games.Runners.Mouse;

/// <summary>
/// Leads a crowd of mice to the finish. Cheese adds mice and obstacles take some away; the cat or a trap takes them
/// all. Reaching the finish with any mice left wins, and losing the last one loses.
/// </summary>
public sealed class playerMouse() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -1.5f;
    public const float XMax = 1.5f;
    public const int MostMice = 18;

    const float Speed = 6.25f;
    const float SteeringGain = 10;

    static readonly string[] Kitchens = ["mouse", "mouse2"];
    static readonly string[] NextScenes = ["mouse2", "mouse"];

    /// <summary>The colour of the puff in which a member of the count goes.</summary>
    static readonly Colour Lost = Palette.Silver;

    public int mouseCount;
    public Template cheesePar;

    /// <summary>The crowd's count display, from the first mouse to the last.</summary>
    public Node[] mice;

    public void next()
    {
        if (level >= 1)
            World.Load(NextScenes.ForLevelOr(level, Kitchens, Random));
    }

    /// <summary>Shows the mouse that the count has just reached and hides the one after it: one unit of change a call.</summary>
    public void checkBee()
    {
        if (mouseCount == 0)
            mice[0].Lose(Lost);
        else if (mouseCount >= 1 && mouseCount < MostMice)
        {
            mice[mouseCount - 1].Show();
            mice[mouseCount].Lose(Lost);
        }
        else if (mouseCount == MostMice)
            mice[MostMice - 1].Show();
    }

    protected override void Started() => mouseCount = 1;

    protected override void AfterSteering() => CheckCrowd();

    void CheckCrowd()
    {
        if (mouseCount > MostMice)
        {
            mouseCount = MostMice;
            return;
        }
        mouseCount = Math.Max(mouseCount, 0);
        if (mouseCount > 0 || done)
            return;
        failButton.Show();
        done = true;
        World.TimeScale = 0;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "good")
        {
            other.Hide();
            cheesePar.Copy(Node.Position + new Vector3(0, 1, 1), Quaternion.Identity);
            Change(+1, 2);
        }
        if (other.Tag == "good2")
        {
            other.Hide();
            cheesePar.Copy(Node.Position, Quaternion.Identity);
            Change(+1, 4);
        }
        if (other.Tag == "obstacle")
            Change(-1, 4);
        if (other.Tag == "bad")
        {
            mouseCount -= MostMice;
            checkBee();
        }
        if (other.Tag == "finish")
        {
            done = true;
            winButton.Show();
            winPar.Show();
            World.TimeScale = 0;
            Store.SetInt("level", level + 1);
        }
    }

    void Change(int unit, int times)
    {
        for (var i = 0; i < times; i++)
        {
            mouseCount += unit;
            checkBee();
        }
    }
}

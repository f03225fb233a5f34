namespace Fairground.Games.Runners.Ice;

/// <summary>
/// A cone that runs down the parlour. Each scoop it picks up goes on top in its flavour, up to twelve that show;
/// each obstacle takes the top one off, and the finish rates the cone by how many it holds.
/// </summary>
public sealed class playerIce() : Runner(Speed, SteeringGain, -HalfTrack, HalfTrack)
{
    public const float HalfTrack = 1.7f;
    public const int MostScoops = 12;

    const float Speed = 8.25f;
    const float SteeringGain = 10;
    static readonly Vector3 ObstacleEffectOffset = new(0, 0.5f, 0.5f);
    static readonly string[] NextScenes = ["ice1", "ice2", "ice2"];
    static readonly string[] AllScenes = ["ice1", "ice2"];

    public int objCount;

    /// <summary>The single scoop shown while the cone holds one.</summary>
    public Node objBegin;

    /// <summary>The scoops shown for two or more, from the bottom up: <c>obj[0]</c> is the first of them.</summary>
    public Node[] obj = [];
    public Colour brown;
    public Colour white;
    public Colour red;
    public Colour green;
    public Template obstaclePar;
    public Label finishText;

    /// <summary>The scene after the level just played; a level below 1 loads nothing.</summary>
    public void next()
    {
        if (level < 1)
            return;
        World.Load(NextScenes.ForLevelOr(level, AllScenes, Random));
    }

    /// <summary>Takes the top scoop off; at two the single scoop comes back in the first flavour.</summary>
    public void checkObj()
    {
        if (objCount == 1)
            objBegin.Hide();
        else if (objCount == 2)
        {
            obj[0].Hide();
            obj[1].Hide();
            objBegin.Show();
        }
        else if (objCount >= 3 && objCount <= MostScoops)
            obj[objCount - 1].Hide();
        objCount--;
    }

    /// <summary>The rating of a cone that holds that many scoops.</summary>
    public static string Rating(int scoops) =>
        scoops switch
        {
            <= 2 => "Not bad!",
            <= 5 => "Good!",
            <= 8 => "Nicely done!!",
            _ => "Very nice!!!",
        };

    protected override LevelLabel LabelAt => LevelLabel.Last;

    protected override void AfterSteering()
    {
        if (objCount < 0)
            objCount = 0;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "ice brown")
            Add(other, brown);
        if (other.Tag == "ice white")
            Add(other, white);
        if (other.Tag == "ice red")
            Add(other, red);
        if (other.Tag == "ice green")
            Add(other, green);
        if (other.Tag == "obstacle")
        {
            obstaclePar.Copy(Node.Position + ObstacleEffectOffset, Quaternion.Identity);
            other.Active = false;
            checkObj();
        }
        if (other.Tag == "finish")
            Finish();
    }

    void Add(Node scoop, Colour flavour)
    {
        scoop.Active = false;
        // A spill at nothing leaves -1 until the frame sets it back; a scoop met on that same step starts from nothing.
        if (objCount < 0)
            objCount = 0;
        if (objCount == 0)
            Paint(objBegin, flavour).Show();
        else if (objCount == 1)
        {
            Paint(obj[0], objBegin.Get<Renderer>().Material()).Show();
            Paint(obj[1], flavour).Show();
            objBegin.Hide();
        }
        else if (objCount < MostScoops)
            Paint(obj[objCount], flavour).Show();
        objCount++;
    }

    static Node Paint(Node scoop, Colour? flavour)
    {
        scoop.Get<Renderer>().SetMaterial(flavour);
        return scoop;
    }

    void Finish()
    {
        winPar.Show();
        winButton.Show();
        World.TimeScale = 0;
        Store.SetInt("level", level + 1);
        finishText.Text = Rating(objCount);
    }
}

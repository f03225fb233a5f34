namespace Fairground.Games.Runners.Wc;

/// <summary>
/// Slides a toilet to the finish. It starts with eight patches of dirt; each cleaning item takes one away and each
/// dirty one adds one, up to twelve, and with none left the toilet gleams. The finish wins and stores the next level.
/// </summary>
public sealed class playerWc() : Runner(Speed, SteeringGain, XMin, XMax)
{
    public const float XMin = -2.06f;
    public const float XMax = 1.64f;
    public const int MostPatches = 12;
    public const int StartPatches = 8;

    const float Speed = 7;
    const float SteeringGain = 10;

    static readonly string[] Bathrooms = ["wc", "wc2"];

    public int crapCount;
    public Node finishButton;
    public Node finishPar;
    public Node gleamPar;

    /// <summary>The twelve patches of dirt, in the order they show.</summary>
    public Node[] patches;

    public void next()
    {
        if (level == 1)
            World.Load("wc2");
        else if (level == 2)
            World.Load("wc");
        else if (level >= 3)
            World.Load(Random.Pick(Bathrooms));
    }

    /// <summary>Shows the first <see cref="crapCount"/> patches, or the gleam when there are none; other counts change nothing.</summary>
    public void checkCrap()
    {
        if (crapCount < 0 || crapCount > MostPatches)
            return;
        patches.ShowFirst(crapCount);
        gleamPar.Active = crapCount == 0;
    }

    /// <summary>The toilet's own down points along the track.</summary>
    protected override Vector3 Ahead => Axis.Down;

    protected override void Started()
    {
        crapCount = StartPatches;
        checkCrap();
    }

    protected override void AfterSteering() => crapCount = Math.Clamp(crapCount, 0, MostPatches);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bad")
        {
            other.Hide();
            crapCount++;
            checkCrap();
        }
        if (other.Tag == "good")
        {
            other.Hide();
            crapCount--;
            checkCrap();
        }
        if (other.Tag == "finish")
        {
            finishButton.Show();
            World.TimeScale = 0;
            Store.SetInt("level", level + 1);
            finishPar.Show();
        }
    }
}

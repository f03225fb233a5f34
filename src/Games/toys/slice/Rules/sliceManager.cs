namespace Fairground.Games.Toys.Slice;

/// <summary>The knives in hand, the count of fruit left, and the level's end.</summary>
public sealed class sliceManager : Behaviour
{
    public const float CheckPeriod = 1.25f;
    public static readonly Vector3 KnifeSpot = new(0, -3.28f, -0.6f);

    /// <summary>By the level: the scene that a win leads to; any other level takes one of them.</summary>
    public static readonly string[] Next = ["slice", "slice3", "slice4", "slice5"];

    public Template knifePrefab;
    public Node? curKnife;
    public Node winPar;
    public Node winButton;
    public Node failButton;
    public List<Node> objs = [];
    public int knifeCount;
    public int level;
    public Label countText;
    public bool done;

    protected override void Start()
    {
        World.TimeScale = 1;
        curKnife = World.FindTagged("knife parent");
        Every(0, CheckPeriod, check);
        level = Store.Int("level", 1);
    }

    protected override void Frame() => countText.Text = "Knife remaining: " + knifeCount;

    public void fire()
    {
        if (Node.Exists(curKnife) && curKnife.Get<sliceKnife>() is { fired: false } knife)
            knife.fired = true;
    }

    public void spawnKnife()
    {
        if (knifeCount > 0)
            curKnife = knifePrefab.Copy(KnifeSpot, Quaternion.Identity);
    }

    public void check()
    {
        objs = [.. World.AllTagged("coin")];
        if (objs.Count == 0 && !done)
        {
            done = true;
            winButton.Show();
            winPar.Show();
            // Another game may have stored the highest level there is; the next one is never below it.
            Store.SetInt("level", level == int.MaxValue ? level : level + 1);
            World.TimeScale = 0;
        }
        if (knifeCount == 0 && objs.Count > 0 && !done)
        {
            done = true;
            failButton.Show();
            World.TimeScale = 0;
        }
    }

    public void next() => World.Load(Next.ForLevelOrAny(level, World.Random));

    public void restart() => World.Reload();
}

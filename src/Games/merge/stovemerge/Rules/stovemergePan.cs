namespace Fairground.Games.Merge.StoveMerge;

/// <summary>A pan whose bar fills a tenth at a time while it cooks. Each start adds a chain of its own.</summary>
public sealed class stovemergePan : Behaviour
{
    public const float FillStep = 0.1f;

    public bool isCooking;
    public Image bar;
    public float fill;

    /// <summary>Seconds between two steps of the bar.</summary>
    public float interval;

    protected override void Start() => interval = 0.7f;

    public void startCook()
    {
        isCooking = true;
        After(interval, cook);
    }

    public void setType() => interval = stovemergePlayer.QuickInterval;

    public void cook()
    {
        if (fill < 1)
        {
            fill += FillStep;
            After(interval, cook);
        }
        bar.Fill = fill;
    }
}

namespace Fairground.Games.Merge.MergeGunsRun;

/// <summary>
/// Plays an effect where a copy appears: a muzzle flash with each shot, a burst where an enemy falls. Given a most
/// per second, copies of one template share it, so that a squad of a hundred guns flashes no more than a few.
/// </summary>
sealed class Flourish(Action<Node> play, int mostPerSecond = int.MaxValue) : Behaviour
{
    // A copy shares any object that is neither a node, a component nor a collection, so all copies share this one.
    readonly Tally tally = new();

    protected override void Start()
    {
        var second = (long)World.Time;
        if (second != tally.Second)
            (tally.Second, tally.Played) = (second, 0);
        if (tally.Played++ < mostPerSecond)
            play(Node);
    }

    sealed class Tally
    {
        public long Second = -1;
        public int Played;
    }
}

/*
 * Holds timers in a queue ordered by due time and, for equal times, by the turn in which they were
 * first armed. World.Tick calls FireDue unless time is frozen, and each due method runs through
 * World.Call, which catches its faults. Timers armed meanwhile wait in armedInPass until the pass
 * ends, so a timer that re-arms itself cannot hold up the tick. Cancelling only marks a timer; the
 * queue drops it when it comes due or in DropDead.
 */
namespace Fairground.Engine;

/// <summary>Delayed and repeated calls, in whole clock units so that they never drift.</summary>
internal sealed class Timers(World world)
{
    readonly PriorityQueue<Timer, (long Due, long Turn)> queue = new();
    readonly List<Timer> armedInPass = [];
    long turns;

    /// <summary>The due time of the timer that is firing, from which the timers it arms count.</summary>
    long? firingDue;

    public static void Cancel(Behaviour owner, Action? method)
    {
        if (owner.ArmedTimers is not { } armed)
            return;
        // Backwards, since RemoveAt shifts the later entries down.
        for (var i = armed.Count - 1; i >= 0; i--)
        {
            if (method != null && armed[i].Method != method)
                continue;
            armed[i].IsCancelled = true;
            armed.RemoveAt(i);
        }
    }

    public void Arm(Node node, Behaviour? owner, Action method, float delay, float? period)
    {
        if (node.IsGone)
            return;
        var timer = new Timer(node, owner, method, period is { } seconds ? Clock.UnitsOf(seconds) : null);
        if (owner != null)
            (owner.ArmedTimers ??= []).Add(timer);
        Schedule(timer, Clock.UnitsOf(delay));
    }

    public void FireDue()
    {
        // A requested load ends the pass early; what is still due stays queued.
        while (!world.IsLoadRequested && queue.TryPeek(out var timer, out _) && timer.Due <= world.Clock.Now)
        {
            queue.Dequeue();
            if (!timer.IsDead)
                Fire(timer);
        }
        firingDue = null;
        foreach (var timer in armedInPass)
            queue.Enqueue(timer, (timer.Due, timer.Turn));
        armedInPass.Clear();
    }

    /// <summary>Lets go of the timers of an unloaded scene.</summary>
    public void DropDead()
    {
        var living = queue.UnorderedItems.Where(entry => !entry.Element.IsDead).ToList();
        queue.Clear();
        queue.EnqueueRange(living);
    }

    void Fire(Timer timer)
    {
        firingDue = timer.Due;
        // A repeating timer is scheduled before its call, so that its own method can still cancel
        // it.
        if (timer.Period is { } period)
            Schedule(timer, period);
        else
            timer.Owner?.ArmedTimers!.Remove(timer);
        world.Call(timer.Method);
    }

    /// <summary>
    /// Counting from firingDue keeps the beat: due at 100 with a period of 20 but fired at 103, a
    /// timer is next due at 120, not 123.
    /// </summary>
    void Schedule(Timer timer, long delay)
    {
        // Never due in the past, so that a fast chain builds no backlog.
        timer.Due = Math.Max(world.Clock.Now, (firingDue ?? world.Clock.Now) + delay);
        // Repeats keep their first turn. Turns begin at 1, so 0 means none yet.
        if (timer.Turn == 0)
            timer.Turn = ++turns;
        if (firingDue != null)
            armedInPass.Add(timer);
        else
            queue.Enqueue(timer, (timer.Due, timer.Turn));
    }

    internal sealed class Timer(Node node, Behaviour? owner, Action method, long? period)
    {
        public Behaviour? Owner => owner;
        public Action Method => method;
        public long? Period => period;
        public long Due { get; set; }
        public long Turn { get; set; }
        public bool IsCancelled { get; set; }
        public bool IsDead => IsCancelled || node.IsGone || node.Root.IsTemplate;
    }
}

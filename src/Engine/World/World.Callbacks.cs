namespace Fairground.Engine;

// Every callback passes through here, which keeps a fault inside it and starts what it made once it has returned.
public sealed partial class World
{
    static readonly Comparison<Behaviour> InCreationOrder = (a, b) => a.Order.CompareTo(b.Order);

    readonly Roster<Behaviour> steppers = new(behaviour => behaviour.IsLive);
    readonly Roster<Behaviour> framers = new(behaviour => behaviour.IsLive);
    readonly Roster<Behaviour> lateFramers = new(behaviour => behaviour.IsLive);
    readonly Stack<List<Behaviour>> spareLists = [];
    readonly HashSet<string> faultyPlaces = [];
    List<Behaviour> toOpen = [];
    List<Behaviour> toStart = [];
    int callDepth;

    /// <summary>Every callback that some behaviour of this world has overridden, so that none is looked for in vain.</summary>
    internal Callback Listens { get; set; }

    /// <summary>Sends an event to the woken behaviours of a node, whether or not it is still shown.</summary>
    internal void Send(Node node, Callback callback, Node? other = null, Vector2 delta = default)
    {
        if ((node.Listens & callback) == 0)
            return;
        foreach (var component in node.Components)
            if (component is Behaviour { HasWoken: true } behaviour)
                Call(behaviour, callback, other, delta);
    }

    internal void Call(Behaviour behaviour, Callback callback, Node? other = null, Vector2 delta = default)
    {
        if ((behaviour.Listens & callback) == 0)
            return;
        callDepth++;
        try
        {
            behaviour.Receive(callback, other, delta);
        }
        catch (Exception fault)
        {
            Report($"{behaviour.GetType().Name}.{callback}", fault);
        }
        EndCall();
    }

    /// <summary>Runs a timer's or a control's method as a callback.</summary>
    internal void Call(Action method)
    {
        callDepth++;
        try
        {
            method();
        }
        catch (Exception fault)
        {
            Report($"{method.Method.DeclaringType?.Name}.{method.Method.Name}", fault);
        }
        EndCall();
    }

    internal void QueueOpening(Behaviour behaviour)
    {
        if (!behaviour.IsGone)
            toOpen.Add(behaviour);
    }

    internal void QueueStart(Behaviour behaviour) => toStart.Add(behaviour);

    /// <summary>Wakes, shows and hides the behaviours whose nodes have just changed.</summary>
    internal void OpenBehaviours()
    {
        if (toOpen.Count > 0)
            Drain(ref toOpen, static behaviour => behaviour.Open());
    }

    internal void Enlist(Behaviour behaviour)
    {
        if ((behaviour.Listens & Callback.Step) != 0)
            steppers.Add(behaviour);
        if ((behaviour.Listens & Callback.Frame) != 0)
            framers.Add(behaviour);
        if ((behaviour.Listens & Callback.LateFrame) != 0)
            lateFramers.Add(behaviour);
    }

    internal void Delist(Behaviour behaviour)
    {
        if ((behaviour.Listens & Callback.Step) != 0)
            steppers.MarkStale();
        if ((behaviour.Listens & Callback.Frame) != 0)
            framers.MarkStale();
        if ((behaviour.Listens & Callback.LateFrame) != 0)
            lateFramers.MarkStale();
    }

    void CallAll(Roster<Behaviour> roster, Callback callback)
    {
        foreach (var behaviour in roster.Members)
            if (behaviour.IsLive)
                Call(behaviour, callback);
    }

    void EndCall()
    {
        if (--callDepth == 0 && toStart.Count > 0)
            StartQueued();
    }

    void StartQueued()
    {
        while (toStart.Count > 0)
            Drain(ref toStart, static behaviour => behaviour.StartOnce());
    }

    /// <summary>Empties a queue in creation order. What the callbacks add meanwhile goes into a fresh queue.</summary>
    void Drain(ref List<Behaviour> queue, Action<Behaviour> handle)
    {
        var batch = queue;
        queue = spareLists.Count > 0 ? spareLists.Pop() : [];
        batch.Sort(InCreationOrder);
        callDepth++;
        foreach (var behaviour in batch)
            handle(behaviour);
        callDepth--;
        batch.Clear();
        spareLists.Push(batch);
    }

    void Report(string place, Exception fault)
    {
        if (faultyPlaces.Add(place))
            Host.ReportFault(place, fault);
    }
}

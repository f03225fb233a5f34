/*
 * Drives a behaviour's life from changes in whether its node is shown and whether it is live.
 * Refresh notices a change and queues the behaviour with the world; Open later sends Wake, then
 * Shown or Hidden, and queues a start; StartOnce enlists it and sends Start. Receive turns each
 * callback value into a method call, and Listens records which of those methods the class
 * overrides.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Fairground.Engine;

// How the world drives a behaviour.
public abstract partial class Behaviour
{
    static readonly ConcurrentDictionary<Type, Callback> OverridesByType = new();

    bool wasShown;

    /// <summary>
    /// GetType gives the concrete class even here in the base constructor, so the reflection result
    /// is cached per class.
    /// </summary>
    protected Behaviour() => Listens = OverridesByType.GetOrAdd(GetType(), FindOverrides);

    /// <summary>The callbacks that this class overrides; no other is ever sent.</summary>
    internal Callback Listens { get; }

    internal bool HasWoken { get; private set; }
    internal bool HasStarted { get; private set; }
    internal List<Timers.Timer>? ArmedTimers { get; set; }

    /// <summary>
    /// Only Open updates wasShown, so a node hidden and shown again before Open runs gets neither
    /// Hidden nor Shown.
    /// </summary>
    internal override void Refresh()
    {
        var wasLive = IsLive;
        base.Refresh();
        if (wasLive != IsLive || wasShown != Node.IsShown)
            World.QueueOpening(this);
    }

    /// <summary>
    /// A behaviour that has not started is left out here, because StartOnce enlists it.
    /// </summary>
    internal override void Joined()
    {
        if (HasStarted)
            World.Enlist(this);
    }

    internal override void Left() => World.Delist(this);

    internal override void Copied() => (wasShown, HasWoken, HasStarted, ArmedTimers) = (false, false, false, null);

    /// <summary>Sends what a change of visibility calls for, once the whole tree has changed.</summary>
    internal void Open()
    {
        if (Node.IsShown && !HasWoken)
        {
            // Set before the call, so that an Open reached from within Wake cannot wake it twice.
            HasWoken = true;
            World.Call(this, Callback.Wake);
        }
        if (wasShown != Node.IsShown && !IsGone)
        {
            wasShown = Node.IsShown;
            World.Call(this, wasShown ? Callback.Shown : Callback.Hidden);
        }
        if (IsLive && !HasStarted)
            World.QueueStart(this);
    }

    internal void StartOnce()
    {
        // Liveness may have changed since queueing; one skipped here stays unstarted, so a later
        // Open can queue it again.
        if (HasStarted || !IsLive)
            return;
        HasStarted = true;
        World.Enlist(this);
        World.Call(this, Callback.Start);
    }

    // csharpier-ignore
    internal void Receive(Callback callback, Node? other, Vector2 delta)
    {
        switch (callback)
        {
            case Callback.Frame: Frame(); break;
            case Callback.Step: Step(); break;
            case Callback.LateFrame: LateFrame(); break;
            case Callback.Wake: Wake(); break;
            case Callback.Start: Start(); break;
            case Callback.Shown: Shown(); break;
            case Callback.Hidden: Hidden(); break;
            case Callback.Removed: Removed(); break;
            case Callback.TouchBegan: TouchBegan(other!); break;
            case Callback.TouchStays: TouchStays(other!); break;
            case Callback.TouchEnded: TouchEnded(other!); break;
            case Callback.CollisionBegan: CollisionBegan(other!); break;
            case Callback.CollisionStays: CollisionStays(other!); break;
            case Callback.CollisionEnded: CollisionEnded(other!); break;
            case Callback.ParticleHit: ParticleHit(other!); break;
            case Callback.Pressed: Pressed(); break;
            case Callback.Released: Released(); break;
            case Callback.Clicked: Clicked(); break;
            case Callback.Hovered: Hovered(); break;
            case Callback.DragBegan: DragBegan(); break;
            case Callback.Dragged: Dragged(delta); break;
            case Callback.DragEnded: DragEnded(); break;
            case Callback.Dropped: Dropped(other!); break;
        }
    }

    /// <summary>
    /// An override has its base definition in Behaviour but is declared elsewhere: overriding Frame
    /// and Start yields Frame | Start. Each such method's name must exist in Callback, or
    /// Enum.Parse throws during construction.
    /// </summary>
    static Callback FindOverrides(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(method => method.DeclaringType != typeof(Behaviour))
            .Where(method => method.GetBaseDefinition().DeclaringType == typeof(Behaviour))
            .Aggregate(Callback.None, (all, method) => all | Enum.Parse<Callback>(method.Name));
}

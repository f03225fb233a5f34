using System.Runtime.CompilerServices;

namespace Fairground.Engine;

/// <summary>
/// The rules of one thing in a game. Override the callbacks you need.
/// A behaviour that is off does not start, step or get frames; its timers, contacts and pointer events go on.
/// </summary>
public abstract partial class Behaviour : Component
{
    /// <summary>Game seconds of this frame, or of this step when read in a step or a contact.</summary>
    protected float FrameTime => World.FrameTime;

    protected Store Store => World.Store;
    protected Dice Random => World.Random;
    protected Keyboard Keys => World.Keys;
    protected Pointer Pointer => World.Pointer;
    protected IHost Host => World.Host;

    /// <summary>At once, when the node is first shown. At load every node can already be found.</summary>
    protected virtual void Wake() { }

    /// <summary>
    /// Once, after every <see cref="Wake"/> of a load, or after the callback that made or showed the node, and before
    /// any step, frame, timer, contact or pointer event.
    /// </summary>
    protected virtual void Start() { }

    /// <summary>
    /// At once, each time the node is shown. The first time is right after <see cref="Wake"/> and so before
    /// <see cref="Start"/>: the maker of a copy has not yet set its fields.
    /// </summary>
    protected virtual void Shown() { }

    /// <summary>At once, each time the node is hidden. A removal or a scene load does not call it.</summary>
    protected virtual void Hidden() { }

    /// <summary>At the end of the tick in which the node was removed. A scene load does not call it.</summary>
    protected virtual void Removed() { }

    /// <summary>Every 0.02 s of game time, before bodies and agents move.</summary>
    protected virtual void Step() { }

    /// <summary>Every tick, also while time is frozen.</summary>
    protected virtual void Frame() { }

    /// <summary>Every tick, after all frames and timers.</summary>
    protected virtual void LateFrame() { }

    /// <summary>A trigger contact began. Nodes on the canvas get their own, flat, contacts here too.</summary>
    protected virtual void TouchBegan(Node other) { }

    protected virtual void TouchStays(Node other) { }

    protected virtual void TouchEnded(Node other) { }

    /// <summary>Two solid colliders met, at least one of them on a dynamic body.</summary>
    protected virtual void CollisionBegan(Node other) { }

    protected virtual void CollisionStays(Node other) { }

    protected virtual void CollisionEnded(Node other) { }

    /// <summary>One particle of an emitter that reports hits struck this node's collider.</summary>
    protected virtual void ParticleHit(Node emitter) { }

    /// <summary>The pointer went down on this node's graphic or collider.</summary>
    protected virtual void Pressed() { }

    /// <summary>The pointer that went down here came up, wherever it is now.</summary>
    protected virtual void Released() { }

    /// <summary>The pointer went down and came up here.</summary>
    protected virtual void Clicked() { }

    /// <summary>Every tick while the pointer rests over this node's collider.</summary>
    protected virtual void Hovered() { }

    protected virtual void DragBegan() { }

    /// <summary>The dragging pointer moved by <paramref name="delta"/> canvas units.</summary>
    protected virtual void Dragged(Vector2 delta) { }

    protected virtual void DragEnded() { }

    /// <summary>A drag was let go over this node. It comes before the dragged node's <see cref="DragEnded"/>.</summary>
    protected virtual void Dropped(Node dragged) { }

    /// <summary>Calls the method once, after that many game seconds. Several calls of one method can be pending.</summary>
    public void After(float seconds, Action method) => World.Timers.Arm(Node, this, method, seconds, period: null);

    public void Every(float first, float period, Action method) => World.Timers.Arm(Node, this, method, first, period);

    /// <summary>Drops every pending call of the method that this behaviour armed.</summary>
    public void Cancel(Action method) => Timers.Cancel(this, method);

    public void CancelAll() => Timers.Cancel(this, null);

    public bool IsPending(Action method) => ArmedTimers?.Exists(timer => timer.Method == method) ?? false;

    protected void Log(string line) => Host.LogListener?.Invoke(line);

    protected void Log([InterpolatedStringHandlerArgument("")] ref LogLine line) =>
        Host.LogListener?.Invoke(line.Finish());
}

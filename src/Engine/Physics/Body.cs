namespace Fairground.Engine;

/// <summary>The world axes along and about which physics leaves a body alone. Writes to its pose still count.</summary>
[Flags]
public enum Frozen
{
    None = 0,
    MoveX = 1 << 0,
    MoveY = 1 << 1,
    MoveZ = 1 << 2,
    TurnX = 1 << 3,
    TurnY = 1 << 4,
    TurnZ = 1 << 5,
    Moving = MoveX | MoveY | MoveZ,
    Turning = TurnX | TurnY | TurnZ,
}

/// <summary>
/// Makes the colliders of its node, and of those below it, one thing that moves and raises contacts.
/// For a player that is moved by position writes and held by solid walls, give a solid collider and
/// <c>new Body { Frozen = Frozen.Turning }</c>. A write of more than a unit is a teleport, which no wall stops.
/// </summary>
public sealed class Body : Component
{
    const float SmallestMass = 1e-4f;
    const float LargestMass = 1e6f;

    Vector3 velocity;
    Vector3 angularVelocity;
    Vector3 force;

    /// <summary>A kinematic body is moved by hand alone. Any other is dynamic.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Halt();
            if (IsLive)
                Joined();
        }
    }

    public bool HasGravity
    {
        get;
        set => Change(ref field, value);
    } = true;

    public float Mass
    {
        get;
        set => Change(ref field, value > SmallestMass ? MathF.Min(value, LargestMass) : SmallestMass);
    } = 1;

    /// <summary>How fast it slows down: at 1 it keeps about a third of its speed after a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Frozen Frozen
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Units per second. Position writes are no part of it.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => Change(ref velocity, value.IsFinite() ? value : velocity);
    }

    /// <summary>Degrees per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Change(ref angularVelocity, value.IsFinite() ? value : angularVelocity);
    }

    /// <summary>The body in the solver, while it is dynamic.</summary>
    internal Rigid? Rigid { get; set; }

    internal bool AwaitsSolver { get; set; }

    /// <summary>True when a setting or a velocity was written since the solver last looked.</summary>
    internal bool HasNews { get; set; }

    internal bool IsDynamic => IsLive && !IsKinematic;

    internal override bool WatchesPose => true;

    /// <summary>Pushes for the next step only: 400 gives 8 units a second at mass 1.</summary>
    public void AddForce(Vector3 push) => Change(ref force, push.IsFinite() ? force + push : force);

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal void Halt() => velocity = angularVelocity = force = default;

    /// <summary>Ends whatever motion it has, in the solver too.</summary>
    internal void Still()
    {
        Halt();
        HasNews = true;
        World.Physics.Dynamics.Note(this);
    }

    internal void SpendForce() => (velocity, force) = (velocity + force * World.TickLength / Mass, default);

    internal void TakeMotion(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    internal override void Joined()
    {
        Physics.Review(Node);
        World.Physics.Dynamics.Note(this);
    }

    internal override void Left() => Joined();

    internal override void Moved()
    {
        if (Rigid != null)
            World.Physics.Dynamics.Note(this);
    }

    internal override void Copied() => (Rigid, AwaitsSolver, force) = (null, false, default);

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, HasNews) = (value, true);
        if (IsLive)
            World.Physics.Dynamics.Note(this);
    }
}

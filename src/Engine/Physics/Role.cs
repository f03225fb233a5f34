namespace Fairground.Engine;

/// <summary>What decides which other colliders a collider can have to do with.</summary>
[Flags]
internal enum Role
{
    None = 0,
    Trigger = 1 << 0,
    OnBody = 1 << 1,

    /// <summary>A solid on a dynamic body.</summary>
    Dynamic = 1 << 2,
    HearsTouches = 1 << 3,
    HearsCollisions = 1 << 4,
}

internal static class Roles
{
    public const Callback Touches = Callback.TouchBegan | Callback.TouchStays | Callback.TouchEnded;
    public const Callback Collisions = Callback.CollisionBegan | Callback.CollisionStays | Callback.CollisionEnded;

    const Role Touching = Role.Trigger | Role.OnBody | Role.HearsTouches;
    const Role Colliding = Role.Dynamic | Role.HearsCollisions;

    public static Role Of(Collider collider, Body? body, Callback listens) =>
        (collider.IsTrigger ? Role.Trigger : Role.None)
        | (body != null ? Role.OnBody : Role.None)
        | (body is { IsKinematic: false } && !collider.IsTrigger ? Role.Dynamic : Role.None)
        | ((listens & Touches) != 0 ? Role.HearsTouches : Role.None)
        | ((listens & Collisions) != 0 && !collider.IsTrigger ? Role.HearsCollisions : Role.None);

    // A contact that nobody would hear of is never looked for.
    public static bool CanTouch(this Role a, Role b) => ((a | b) & Touching) == Touching;

    public static bool CanCollide(this Role a, Role b) => ((a | b) & (Colliding | Role.Trigger)) == Colliding;
}

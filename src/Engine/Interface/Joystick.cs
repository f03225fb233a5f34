namespace Fairground.Engine;

/// <summary>A stick that appears under the pointer, anywhere on its node's graphic, and also follows the arrow keys.</summary>
public sealed class Joystick : Component
{
    /// <summary>The share of a full push below which the stick reads zero.</summary>
    const float DeadZone = 0.05f;

    Vector2 push;

    /// <summary>Canvas units of drag for a full push.</summary>
    public float Reach { get; set; } = 130;

    /// <summary>Shown where the pointer went down, while the stick is held.</summary>
    public Node? Ring { get; set; }

    /// <summary>A child of the ring that leans toward the pointer.</summary>
    public Node? Knob { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>At most 1 long; zero in the dead zone and while hidden.</summary>
    public Vector2 Value =>
        !IsLive ? Vector2.Zero
        : push.Length() >= DeadZone ? push
        : Limited(new(KeyAxis(Key.Left, Key.Right), KeyAxis(Key.Down, Key.Up)));

    public float Horizontal => Value.X;
    public float Vertical => Value.Y;

    internal void Hold(Vector2 from, Vector2 to)
    {
        (IsHeld, push) = (true, Limited((to - from) / Reach));
        Ring?.Position = new(from, 0);
        Knob?.LocalPosition = new(push * Reach, 0);
        Ring?.Show();
    }

    internal void LetGo()
    {
        (IsHeld, push) = (false, Vector2.Zero);
        Ring?.Hide();
    }

    internal override void Copied() => (IsHeld, push) = (false, Vector2.Zero);

    static Vector2 Limited(Vector2 vector) => vector / MathF.Max(1, vector.Length());

    float KeyAxis(Key less, Key more) => (World.Keys.IsHeld(more) ? 1 : 0) - (World.Keys.IsHeld(less) ? 1 : 0);
}

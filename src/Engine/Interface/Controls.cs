namespace Fairground.Engine;

/// <summary>Calls a method when the graphics on or below its node are clicked.</summary>
public sealed class Button : Component
{
    public bool Interactable { get; set; } = true;
    public Action? Click { get; set; }
}

/// <summary>A stick that appears under the pointer, anywhere on its node's graphic, and also follows the arrow keys.</summary>
public sealed class Joystick : Component
{
    /// <summary>Canvas units of drag for a full push.</summary>
    public float Reach { get; set; } = 130;

    /// <summary>At most 1 long; zero in the dead zone and while hidden.</summary>
    public Vector2 Value { get; private set; }
    public float Horizontal => Value.X;
    public float Vertical => Value.Y;
}

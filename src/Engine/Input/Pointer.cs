namespace Fairground.Engine;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>The mouse as one tick sees it, in canvas units. While it is down it is also the one touch.</summary>
public sealed class Pointer
{
    /// <summary>A tenth of an axis unit for each pixel of a 1080-wide screen.</summary>
    const float AxisPerUnit = 0.1f;

    readonly Queue<(Vector2 Position, bool IsDown)> changes = [];

    public Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved since the last tick.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary><see cref="Delta"/> as steering axes.</summary>
    public Vector2 Axes => Delta * AxisPerUnit;

    /// <summary>
    /// The axis "Mouse X": how far the pointer went right in this tick, button down or not, at a tenth of a unit for
    /// each canvas unit. The jump to where a press lands is no part of it.
    /// </summary>
    public float MouseX => Axes.X;

    /// <summary>The axis "Mouse Y": as <see cref="MouseX"/>, upward.</summary>
    public float MouseY => Axes.Y;

    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>1 from the tick of the press up to and with the tick of the release, else 0.</summary>
    public int TouchCount => Touch == TouchPhase.None ? 0 : 1;

    public TouchPhase Touch =>
        WentDown ? TouchPhase.Began
        : WentUp ? TouchPhase.Ended
        : !IsDown ? TouchPhase.None
        : Delta == Vector2.Zero ? TouchPhase.Still
        : TouchPhase.Moved;

    /// <summary>False until a host has said where the pointer is.</summary>
    internal bool HasAppeared { get; private set; }

    /// <summary>For hosts: where the pointer is now and whether its button is down.</summary>
    public void Feed(Vector2 position, bool isDown) => changes.Enqueue((position, isDown));

    internal void Advance()
    {
        var (wasAt, wasDown) = (Position, IsDown);
        HasAppeared |= changes.Count > 0;
        // Whatever follows a press or a release waits for the next tick, so that each is seen where it happened.
        while (IsDown == wasDown && changes.TryDequeue(out var change))
            (Position, IsDown) = change;
        (WentDown, WentUp) = (IsDown && !wasDown, wasDown && !IsDown);
        Delta = WentDown ? Vector2.Zero : Position - wasAt;
    }
}

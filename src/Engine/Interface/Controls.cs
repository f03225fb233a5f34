namespace Fairground.Engine;

/// <summary>Something the pointer works through the hittable graphics on or below its node.</summary>
public abstract class Control : Component
{
    private protected Control() { }

    /// <summary>A control that is not interactable still keeps the pointer from what lies underneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True from a press on it until the pointer comes up, wherever that is.</summary>
    public bool IsHeld { get; private set; }

    internal void Receive(Callback callback)
    {
        if (callback == Callback.Released && IsHeld)
        {
            IsHeld = false;
            Released();
        }
        else if (callback == Callback.Pressed && Interactable && IsLive)
        {
            IsHeld = true;
            Pressed();
        }
        else if (callback == Callback.Clicked && Interactable && IsLive)
            Clicked();
    }

    /// <summary>Every tick while it is held.</summary>
    internal virtual void Follow(Vector2 pointer) { }

    internal override void Copied() => IsHeld = false;

    private protected virtual void Pressed() { }

    private protected virtual void Released() { }

    private protected virtual void Clicked() { }

    private protected void Run(Action? action)
    {
        if (action == null)
            return;
        var watcher = World.Interface.Acting;
        watcher?.Invoke(action, true);
        World.Call(action);
        watcher?.Invoke(action, false);
    }
}

/// <summary>Calls methods when it is clicked, pressed and let go.</summary>
public sealed class Button : Control
{
    public Action? Click { get; set; }
    public Action? Press { get; set; }

    /// <summary>Follows every press, even if the button has been hidden or disabled since.</summary>
    public Action? Release { get; set; }

    private protected override void Pressed() => Run(Press);

    private protected override void Released() => Run(Release);

    private protected override void Clicked() => Run(Click);
}

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control
{
    public bool IsOn { get; set; }

    /// <summary>Called after the player has flipped it; setting <see cref="IsOn"/> calls nothing.</summary>
    public Action<bool>? Changed { get; set; }

    private protected override void Clicked()
    {
        IsOn = !IsOn;
        Run(() => Changed?.Invoke(IsOn));
    }
}

/// <summary>A value shown as a filled share of a bar. While it is interactable the pointer can set it.</summary>
public sealed class Slider(Image bar) : Control
{
    /// <summary>Reads within 0 to <see cref="Maximum"/>, whichever of the two was set first.</summary>
    public float Value
    {
        get => field > 0 ? MathF.Min(field, Maximum) : 0;
        set
        {
            field = value;
            Show();
        }
    }

    public float Maximum
    {
        get;
        set
        {
            field = value > 0 ? value : 0;
            Show();
        }
    } = 1;

    /// <summary>A child of the bar that is kept at the end of the filled part.</summary>
    public Node? Handle { get; init; }

    /// <summary>Called after the player has moved it; setting <see cref="Value"/> calls nothing.</summary>
    public Action<float>? Changed { get; set; }

    internal override void Joined() => Show();

    internal override void Follow(Vector2 pointer)
    {
        if (bar.ToLocal(pointer) is not { } local)
            return;
        var before = Value;
        Value = Math.Clamp(local.X / bar.Size.X + 0.5f, 0, 1) * Maximum;
        if (Value != before)
            Run(() => Changed?.Invoke(Value));
    }

    void Show()
    {
        bar.Fill = Value / Maximum;
        Handle?.LocalPosition = new((bar.Fill - 0.5f) * bar.Size.X, 0, 0);
    }
}

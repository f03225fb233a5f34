namespace Fairground.Kit;

/// <summary>Sinks a button while it is held and greys it while it is not interactable. It sits on the button's node.</summary>
public sealed class ButtonLook(Button button, Image face, Node content) : Behaviour
{
    const float Travel = 8;
    const float DisabledAlpha = 0.6f;

    readonly Vector2 size = face.Size;
    readonly float lip = face.Lip;

    public Button Button => button;

    /// <summary>What is put under this node sinks with the button.</summary>
    public Node Content => content;

    /// <summary>The colour of the face while the button is interactable.</summary>
    public Colour Colour { get; set; }

    public Label? Caption { get; internal set; }
    public Image? Icon { get; internal set; }
    internal Image? PriceTag { get; set; }

    /// <summary>If set, it decides each frame whether the button is interactable.</summary>
    internal Func<bool>? IsOffered { get; set; }

    protected override void Shown() => LateFrame();

    protected override void LateFrame()
    {
        if (IsOffered != null)
            button.Interactable = IsOffered();
        var sunk = button.IsHeld ? Travel : 0;
        (face.Size, face.Lip) = (size - new Vector2(0, sunk), lip - sunk);
        face.Node.LocalPosition = new(0, -sunk / 2, 0);
        content.LocalPosition = new(0, (face.Lip - Widgets.Rim) / 2, 0);
        face.Colour = !button.Interactable ? Palette.Stone : Colour.Darker(button.IsHeld ? 0.1f : 0);
        PriceTag?.Colour = button.Interactable ? Palette.Green : Palette.Slate;
        Icon?.Alpha = button.Interactable ? 1 : DisabledAlpha;
    }
}

/// <summary>Slides a toggle's knob and colours its track.</summary>
sealed class ToggleLook(Toggle toggle, Image track, Node knob) : Behaviour
{
    const float SharePerTick = 0.2f;

    float share;

    protected override void Shown() => Show(step: 1);

    protected override void LateFrame() => Show(SharePerTick);

    void Show(float step)
    {
        share = share.Toward(toggle.IsOn ? 1 : 0, step);
        track.Colour = toggle.Interactable ? Palette.Slate.Mixed(Palette.Green, share) : Palette.Stone;
        knob.LocalPosition = new((share - 0.5f) * (track.Size.X - track.Size.Y), 0, 0);
    }
}

/// <summary>Springs its node up to full size whenever it is shown, also while time is frozen.</summary>
sealed class Entrance : Behaviour
{
    const float Seconds = 0.26f;
    const float FirstScale = 0.7f;
    const float Overshoot = 2.4f;

    float left;

    protected override void Shown() => (left, Node.Scale) = (1, new(FirstScale));

    protected override void Frame()
    {
        left = left.Toward(0, World.TickLength / Seconds);
        Node.Scale = new(float.Lerp(1, FirstScale, left * left * ((Overshoot + 1) * left - Overshoot)));
    }
}

/// <summary>Swells and shrinks its node to catch the eye, also while time is frozen.</summary>
sealed class Beckoning : Behaviour
{
    const int TicksPerBeat = 56;
    const float Swell = 0.05f;

    protected override void Frame() =>
        Node.Scale = new(1 + Swell * MathF.Sin(World.Ticks % TicksPerBeat * MathF.Tau / TicksPerBeat));
}

/// <summary>
/// Takes a hint off the line a few seconds after the player has first done something. It goes at once: a line caught
/// half faded reads as a fault rather than as a step.
/// </summary>
sealed class HintFade : Behaviour
{
    const float StaySeconds = 4;

    float played;

    protected override void Frame()
    {
        if (played > 0 || Pointer.IsDown || Keys.IsAnyHeld)
            played += World.TickLength;
        if (played < StaySeconds)
            return;
        played = 0;
        Node.Hide();
    }
}

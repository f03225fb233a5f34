namespace Fairground.Games;

/// <summary>A label in the world that drifts, fades and removes itself.</summary>
public sealed class clockText : Behaviour
{
    const float FadeDelay = 0.25f;
    const float FadeRate = 0.5f;

    public bool beginAlpha;

    /// <summary>1 drifts along the label's own -z. Any other turns that way once more, so a label tilted by 45 rises.</summary>
    public int type;

    Label label;

    protected override void Start()
    {
        label = Node.Get<Label>();
        label.Alpha = 1;
        After(FadeDelay, setDecrease);
    }

    protected override void Frame()
    {
        if (beginAlpha)
            label.Alpha -= FadeRate * FrameTime;
        Node.MoveLocally((type == 1 ? Axis.Back : -Node.Forward) * FrameTime);
        if (label.Alpha <= 0)
            Node.Remove();
    }

    void setDecrease() => beginAlpha = true;
}

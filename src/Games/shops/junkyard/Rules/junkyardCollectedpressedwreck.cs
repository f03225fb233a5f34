/*
 * Swells the figure and shrinks it back through a timed chain of scale calls. Shown takes the
 * current scale as the figure's own, so resetScale has to restore it before the figure is hidden
 * for reuse.
 */
namespace Fairground.Games.Shops.Junkyard;

/// <summary>Pops in a pressed wreck on the worker's stack, which keeps its own y scale.</summary>
public sealed class junkyardCollectedpressedwreck : Behaviour
{
    public bool increaseDone;
    public float startScale,
        startScaleY,
        smallScale,
        smallScaleY,
        finalScale;

    Vector3 OneStep => new(smallScale, smallScaleY, smallScale);

    protected override void Shown()
    {
        (startScale, startScaleY) = (Node.Scale.X, Node.Scale.Y);
        (smallScale, smallScaleY) = (startScale / PopIn.Steps, startScaleY / PopIn.Steps);
        // A scale of 1.8 gives steps of 0.1 and a peak of 2.1.
        finalScale = startScale + PopIn.Overshoot * smallScale;
        Node.Scale = OneStep;
        scale();
    }

    /// <summary>
    /// Latches the peak, since the first step down brings X below finalScale and would restart the
    /// growth.
    /// </summary>
    protected override void Frame() => increaseDone |= Node.Scale.X >= finalScale;

    /// <inheritdoc cref="junkyardCollectedwreck.resetScale"/>
    public void resetScale()
    {
        Cancel(scale);
        (Node.Scale, increaseDone) = (new(startScale, startScaleY, startScale), false);
    }

    void scale()
    {
        if (PopIn.Advance(Node, OneStep, Node.Scale.X < finalScale && !increaseDone, startScale))
            After(PopIn.Period, scale);
    }
}

namespace Fairground.Games.Shops.Junkyard;

/// <summary>Each time a stack figure is shown it starts tiny, swells past its size and settles back.</summary>
public abstract class PopIn : Behaviour
{
    const int Steps = 18;
    const int Overshoot = 3;
    const float Period = 0.015f;

    public bool increaseDone;
    public float startScale,
        smallScale,
        finalScale;

    /// <summary>The figure's own scale on each axis.</summary>
    protected abstract Vector3 FullSize { get; }

    protected override void Shown()
    {
        startScale = Node.Scale.X;
        smallScale = startScale / Steps;
        finalScale = startScale + Overshoot * smallScale;
        Node.Scale = FullSize / Steps;
        scale();
    }

    protected override void Frame() => increaseDone |= Node.Scale.X >= finalScale;

    /// <summary>Also ends a pop that is under way, which would otherwise leave the hidden figure at a wrong size.</summary>
    public void resetScale()
    {
        Cancel(scale);
        (Node.Scale, increaseDone) = (FullSize, false);
    }

    void scale()
    {
        var isGrowing = Node.Scale.X < finalScale && !increaseDone;
        if (!isGrowing && Node.Scale.X <= startScale)
            return;
        Node.Scale += FullSize / (isGrowing ? Steps : -Steps);
        After(Period, scale);
    }
}

/// <summary>The pop-in of a wreck or a car, alike on all axes.</summary>
public sealed class junkyardCollectedwreck : PopIn
{
    protected override Vector3 FullSize => new(startScale);
}

/// <summary>The pop-in of a pressed wreck, which keeps its own y scale.</summary>
public sealed class junkyardCollectedpressedwreck : PopIn
{
    public float startScaleY;

    protected override Vector3 FullSize => new(startScale, startScaleY, startScale);

    protected override void Shown()
    {
        startScaleY = Node.Scale.Y;
        base.Shown();
    }
}

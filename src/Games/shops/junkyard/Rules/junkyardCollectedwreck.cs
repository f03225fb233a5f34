namespace Fairground.Games.Shops.Junkyard;

/// <summary>Pops in a wreck or a car on the worker's stack, alike on all axes.</summary>
public sealed class junkyardCollectedwreck : Behaviour
{
    public bool increaseDone;
    public float startScale,
        smallScale,
        finalScale;

    protected override void Shown()
    {
        startScale = Node.Scale.X;
        smallScale = startScale / PopIn.Steps;
        finalScale = startScale + PopIn.Overshoot * smallScale;
        Node.Scale = new(smallScale);
        scale();
    }

    protected override void Frame() => increaseDone |= Node.Scale.X >= finalScale;

    /// <summary>Also ends a pop that is under way, which would otherwise leave the hidden figure at a wrong size.</summary>
    public void resetScale()
    {
        Cancel(scale);
        (Node.Scale, increaseDone) = (new(startScale), false);
    }

    void scale()
    {
        if (PopIn.Advance(Node, new(smallScale), Node.Scale.X < finalScale && !increaseDone, startScale))
            After(PopIn.Period, scale);
    }
}

namespace Fairground.Games.Toys.CutAround;

/// <summary>A cut piece: once in the grinder it is ground down step by step, and when it is thin enough it becomes a bill.</summary>
public sealed class cutaroundCutObj : Behaviour
{
    static readonly Vector3 Grind = new(0.025f, 0.035f, 0.025f);
    public const float GrindPeriod = 0.2f;
    public const float Thinnest = 0.05f;
    public const float Throw = 6;

    public bool began;
    public Template money;

    protected override void TouchBegan(Node other)
    {
        if (began || other.Tag != "trigger")
            return;
        began = true;
        grind();
    }

    public void grind()
    {
        Node.Scale -= Grind;
        After(GrindPeriod, grind);
    }

    protected override void Frame()
    {
        if (Node.Scale.X >= Thinnest)
            return;
        money.Copy(Node.Position).Get<Body>().AddImpulse(Axis.Back * Throw);
        Node.Hide();
        Node.Remove();
    }
}

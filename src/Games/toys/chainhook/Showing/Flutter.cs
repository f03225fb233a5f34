namespace Fairground.Games.Toys.ChainHook;

/// <summary>
/// Lets a bill flutter down without a body: it drifts a little to one side, sways and tumbles as it falls, and lies
/// flat where it meets the nearest heap. Hundreds can fall at once for the cost of a few sums. A while after it
/// lands, the next bills have covered it and the heap's own bills stand for it, so it is no longer drawn.
/// </summary>
public sealed class Flutter : Behaviour
{
    const float Gravity = 9;
    const float Drag = 2.2f;
    const float Drift = 0.9f;
    const float SwayRate = 7;
    const float TumbleRate = 260;
    const float Settle = 0.8f;

    /// <summary>The heaps a bill can land on: it takes the nearest.</summary>
    public Mound[] mounds;

    Vector3 velocity;
    Vector3 axis;
    Mound onto;
    float phase;
    bool isLying;

    protected override void Start()
    {
        var dice = World.Cosmetic;
        velocity = new(dice.Float(-Drift, Drift), dice.Float(-1.5f, 0), dice.Float(-Drift, Drift) * 0.5f);
        axis = dice.OnUnitSphere();
        phase = dice.Float(0, MathF.Tau);
        onto = mounds.MinBy(mound => MathF.Abs(mound.Node.X - Node.X))!;
    }

    protected override void Frame()
    {
        if (isLying)
            return;
        var time = FrameTime;
        phase += SwayRate * time;
        velocity.Y -= Gravity * time;
        velocity /= 1 + Drag * time;
        var sway = new Vector3(MathF.Cos(phase), 0, MathF.Sin(phase * 0.7f)) * 0.6f;
        Node.Position += (velocity + sway) * time;
        Node.TurnAbout(axis, TumbleRate * time);
        var surface = onto.SurfaceAt(Node.Position);
        if (Node.Y > surface)
            return;
        Node.Position = Node.Position with { Y = surface + 0.02f };
        Node.Rotation = Turn.Of(
            World.Cosmetic.Float(-12, 12),
            World.Cosmetic.Float(0, 360),
            World.Cosmetic.Float(-12, 12)
        );
        isLying = true;
        onto.Land();
        After(Settle, bury);
    }

    public void bury() => Node.Get<Renderer>().Enabled = false;
}

namespace Fairground.Games.Toys.Cs;

/// <summary>
/// One prize of a strip. It slides left by a fixed distance each step and slows each frame until it stops; at the
/// strip's left end the stopper sends it round to the right end.
/// </summary>
public sealed class csSkinMove : Behaviour
{
    /// <summary>How far right of the strip's origin a prize comes back in: ten prizes' widths past the stopper.</summary>
    public const float WrapTo = 1565;
    public const float StartSpeed = 25;
    public const float Slowing = 0.075f;

    public bool stopped;

    skinParent? skinParent;
    Node? parent;
    Node? panel;
    float moveSpeed = StartSpeed;

    public float MoveSpeed => moveSpeed;

    protected override void Start()
    {
        panel = World.FindTagged("panel");
        parent = World.FindTagged("canvas");
        skinParent = World.FindTagged("skin parent")?.Find<skinParent>();
        if (parent != null)
            Node.SetParent(parent);
        // The panel went while this strip was on its way: there is no opening left for it.
        if (panel == null)
            Node.Hide();
    }

    protected override void Step()
    {
        if (skinParent is { stop: false })
            Node.MoveLocally(new(-moveSpeed, 0, 0));
    }

    protected override void Frame()
    {
        if (!stopped && World.TimeScale == 1)
            moveSpeed -= Slowing;
        if (moveSpeed <= 0 && !stopped)
        {
            moveSpeed = 0;
            stopped = true;
        }
        Log($"spd {moveSpeed}");
        if (panel is not { Active: true })
            Node.Hide();
    }

    protected override void CollisionBegan(Node other)
    {
        if (other.Tag == "stopper" && parent != null)
            Node.X = parent.X + WrapTo;
    }
}

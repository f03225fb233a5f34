namespace Fairground.Games.Toys.MassProduction;

/// <summary>
/// A stamped product riding the line: it stops and falls where the line ends, or wherever it is on "g", its shell
/// turning solid so that it lands.
/// </summary>
public sealed class massproductionGood : Behaviour
{
    public const float Pace = 2;

    public bool shallMove;

    /// <summary>0 for a product whose shell follows its mesh, 1 for one with a box.</summary>
    public int type;

    protected override void Start() => shallMove = true;

    // The world's forward is passed as a step along the product's own axes, so products stand unturned.
    protected override void Frame()
    {
        if (shallMove)
            Node.MoveLocally(Node.Forward * Pace * FrameTime);
        if (Keys.WentDown(Key.G))
            fall();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger")
            fall();
    }

    public void fall()
    {
        shallMove = false;
        var body = Node.Get<Body>();
        body.HasGravity = true;
        body.IsKinematic = false;
        var kind = type == 0 ? ColliderKind.Convex : ColliderKind.Box;
        if (Node.Find<Collider>(collider => collider.Kind == kind) is { } shell)
            shell.IsTrigger = false;
    }
}

/*
 * Moves a wreck by script while it floats and hands it to physics when it lands. SetFlying
 * switches both ways, so the flag, the parachute and the body's settings change together.
 */
namespace Fairground.Games.Shops.Junkyard;

/// <summary>A wreck that sinks on its parachute until it meets the ground or another wreck. Its +z is up.</summary>
public sealed class junkyardWreckcar : Behaviour
{
    const float SinkSpeed = 2;

    public bool shallFly;
    public Node parachute;

    protected override void Start()
    {
        if (Random.Chance(0.5f))
            Node.Angles = new(-90, -90, 0);
        SetFlying(true);
        Node.Get<Collider>().IsTrigger = true;
        Node.Angles = new(-90, Node.Angles.Y + Random.Float(-25, 25), 0);
    }

    protected override void Frame()
    {
        // The wreck lies pitched by -90 degrees, which makes its local back point down.
        if (shallFly)
            Node.MoveLocally(Axis.Back * SinkSpeed * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag is not ("ground" or "coin"))
            return;
        SetFlying(false);
        // In flight the collider only senses touches; it must turn solid for the wreck to rest on
        // anything.
        Node.Get<Collider>().IsTrigger = false;
    }

    protected override void CollisionBegan(Node other)
    {
        if (other.Tag == "ground")
            SetFlying(false);
    }

    void SetFlying(bool flies)
    {
        var body = Node.Get<Body>();
        (shallFly, parachute.Active, body.IsKinematic, body.HasGravity) = (flies, flies, flies, !flies);
    }
}

namespace Fairground.Games.Toys.Slice;

/// <summary>A fruit hanging in the air: a knife through it spills its juice and lets it fall.</summary>
public sealed class sliceObj : Behaviour
{
    public const float KillDelay = 1.25f;

    public Body rb;
    public Collider col;
    public Template orangePar;
    public bool collided;

    protected override void Start()
    {
        rb = Node.Get<Body>();
        col = Node.Get<Collider>();
        Node.Tag = "coin";
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "knife" && !collided)
        {
            orangePar.Copy(Node.Position, Quaternion.Identity);
            rb.HasGravity = true;
            After(KillDelay, kill);
            collided = true;
        }
        if (other.Tag == "destroyer")
            kill();
    }

    public void kill()
    {
        Node.Hide();
        Node.Remove();
    }
}

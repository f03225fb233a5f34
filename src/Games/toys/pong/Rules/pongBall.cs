namespace Fairground.Games.Toys.Pong;

/// <summary>
/// A ball. It flies at one speed; the paddle and the ceiling bounce it with a random sideways kick and, unless it split
/// a moment ago, split it into three. Past <see cref="Most"/> balls in play a bounce still kicks but splits no more.
/// </summary>
public sealed class pongBall : Behaviour
{
    public const float Speed = 2.5f;
    public const float StillSpeed = 1e-5f;
    const float SpeedSlack = 1e-4f;
    public const float FirstLock = 0.25f;
    public const float SplitLock = 0.5f;
    public const float Spread = 0.25f;
    public const float Lift = 1.75f;
    public const float Kick = 0.75f;
    public const float SideKick = 2;

    /// <summary>How many balls may be in play: without a limit the splits go on until the game stalls.</summary>
    public const int Most = 500;

    public bool multiplied = true;
    public bool began;
    public Template ballPrefab;
    public pongMultiplier player;
    public Body rb;
    public Vector3 initialImpulse;
    public int x;
    public Colour green;
    public Colour blue;
    public Colour yellow;

    protected override void Start()
    {
        Node.Get<Renderer>()
            .SetMaterial(
                Random.Int(0, 3) switch
                {
                    0 => green,
                    1 => blue,
                    _ => yellow,
                }
            );
        After(FirstLock, reset);
        rb = Node.Get<Body>();
        player = World.Tagged("fenceDown").Get<pongMultiplier>();
    }

    protected override void Frame()
    {
        var velocity = rb.Velocity;
        var speed = velocity.Length();
        // A velocity already at the speed is left alone, so that the solver is not told of it anew.
        if (MathF.Abs(speed - Speed) > SpeedSlack)
            rb.Velocity = speed > StillSpeed ? velocity * (Speed / speed) : Vector3.Zero;
        if (player.began && !began)
        {
            began = true;
            begin();
        }
    }

    public void begin()
    {
        x = Random.Int(-4, 4);
        initialImpulse = new(x, Lift, 0);
        rb.AddImpulse(initialImpulse);
    }

    protected override void CollisionBegan(Node other)
    {
        switch (other.Tag)
        {
            case "fenceUp":
                Bounce(-1);
                break;
            case "fenceDown":
                Bounce(1);
                break;
            case "destroyer":
                Node.Hide();
                Node.Remove();
                break;
        }
    }

    /// <summary>Kicks the ball on, up or down, and splits it with the two copies on that side of it.</summary>
    void Bounce(float up)
    {
        rb.AddImpulse(new(Random.Float(-SideKick, SideKick), Kick * up, 0));
        if (multiplied)
            return;
        var at = Node.Position;
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
            if (World.Each<pongBall>().Length < Most)
                ballPrefab.Copy(new Vector3(at.X + side * Spread, at.Y + up * Spread, at.Z), Quaternion.Identity);
        multiplied = true;
        After(SplitLock, reset);
    }

    public void reset() => multiplied = false;
}

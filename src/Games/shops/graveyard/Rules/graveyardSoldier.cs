namespace Fairground.Games.Shops.Graveyard;

/// <summary>Climbs out of the ground and then holds its place.</summary>
public sealed class graveyardSoldier : Behaviour
{
    /// <summary>The type that can take a sword.</summary>
    public const int Skeleton = 2;

    const float RiseSeconds = 2.5f;
    const float RiseSpeed = 0.5f;
    const float WalksFrom = 25;
    const float BumpSeconds = 0.15f;

    /// <summary>A soldier that is not fighting follows the player.</summary>
    public bool isFighting;
    public bool justSpawned;
    public int type;
    public float curSpeed;

    /// <summary>The size of the sword's bump.</summary>
    public float swordVal;
    public graveyardPlayer player;
    public Node sword;
    public Agent agent;
    public Animator animator;
    public Clip animWalk,
        animIdle,
        animGetup;

    public bool WantsSword => type == Skeleton && !sword.Active;

    protected override void Start()
    {
        isFighting = true;
        if (!justSpawned)
            return;
        animator.Clip = animGetup;
        After(RiseSeconds, finishGettingUp);
    }

    protected override void Frame()
    {
        if (!isFighting)
            agent.Destination = player.Node.Position;
        curSpeed = FrameTime > 0 ? agent.Velocity.Length() / FrameTime : 0;
        if (justSpawned)
            Node.MoveLocally((Axis.Forward + Axis.Up) * RiseSpeed * FrameTime);
        else
            animator.Clip = curSpeed < WalksFrom ? animIdle : animWalk;
    }

    public void getSword()
    {
        sword.Show();
        this.Pop(sword, new Vector3(swordVal), BumpSeconds);
    }

    void finishGettingUp() => (justSpawned, agent.Enabled) = (false, true);
}

namespace Fairground.Games.Growing.MoneyGrow;

/// <summary>A trained soldier that walks out of the machine to the muster ground and waits there for battle.</summary>
public sealed class moneygrowSoldierPrefab : Behaviour
{
    public const float StopAfter = 2;

    public Node? destination;
    public Clip animWalk;
    public Clip animIdle;
    public Agent agent;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        destination = World.FindTagged("destination");
        Animate(animWalk);
        if (destination != null)
            agent.Destination = destination.Position;
        After(StopAfter, stop);
    }

    public void stop()
    {
        agent.Speed = 0;
        Animate(animIdle);
    }

    void Animate(Clip clip)
    {
        if (Node.Find<Animator>() is { } animator)
            animator.Clip = clip;
    }
}

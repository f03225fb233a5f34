namespace Fairground.Games.Shops.Junkyard;

/// <summary>A rental car, which stands in the gallery until it is driven to the leave point.</summary>
public sealed class junkyardNavmeshcar : Behaviour
{
    public bool isReserved;
    public Node pos;
    Agent agent;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        After(0.1f, disableAgent);
        pos = World.Named("car leave point");
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Z))
            beRented();
    }

    public void beRented()
    {
        agent.Enabled = true;
        agent.Destination = pos.Position;
    }

    void disableAgent() => agent.Enabled = false;
}

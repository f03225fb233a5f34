namespace Fairground.Games.Combat.GunMassacre;

/// <summary>
/// A person in the square: when the bus comes near they run to its door, or away from it once it is full, and
/// whatever of the bus's tagged "bluff" touches them takes them aboard.
/// </summary>
public sealed class transportpeopleGuy : Behaviour
{
    public const float SquaredReach = 18;

    public Agent agent;
    public Node player;
    public bool done;

    protected override void Start() => Every(1, 0.5f, checkBus);

    gunmassacrePlayer Bus => player.Get<gunmassacrePlayer>();

    public void checkBus()
    {
        if (Node.SquaredDistanceTo(player) >= SquaredReach)
            return;
        if (Bus.IsFull)
            agent.Destination = Node.Position + (Node.Position - player.Position);
        else if (!Bus.isCollecting)
            agent.Destination = Bus.door.Position;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff" || done || Bus.isCollecting || Bus.IsFull)
            return;
        done = true;
        Bus.isCollecting = true;
        Bus.collectCustomer();
        Node.Remove();
    }
}

namespace Fairground.Games.Bakery.Farm;

/// <summary>The forest blade. It turns while the farmer has room for another log.</summary>
public sealed class bakeryForestBlade : Behaviour
{
    public Node target;
    public bool working;

    bakeryForestPlayer player;

    /// <summary>The farmer's, as of the last check.</summary>
    float logCount,
        capacity;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<bakeryForestPlayer>();
        Every(Blades.FirstCheck, Blades.CheckPeriod, check);
    }

    protected override void Frame()
    {
        working = logCount < capacity;
        if (working)
            Blades.Swing(Node, target);
    }

    void check() => (logCount, capacity) = (player.logCount, player.capacity);
}

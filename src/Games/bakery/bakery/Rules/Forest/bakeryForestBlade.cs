namespace Fairground.Games.Bakery.Farm;

/// <summary>The forest blade. It turns while the farmer has room for another log.</summary>
public sealed class bakeryForestBlade : Behaviour
{
    public Node target;
    public bool working;

    bakeryForestPlayer player;
    bool hadRoom;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<bakeryForestPlayer>();
        Every(Blades.FirstCheck, Blades.CheckPeriod, check);
    }

    protected override void Frame()
    {
        working = hadRoom;
        if (working)
            Blades.Swing(Node, target);
    }

    void check() => hadRoom = player.HasRoom;
}

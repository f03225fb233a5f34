namespace Fairground.Games.Fields.Harvest;

/// <summary>A cut piece that lies for a moment, then flies to the combine and is counted there.</summary>
public sealed class mineOre : Behaviour
{
    const float FlyDelay = 1.75f;
    const float FlightSpeed = 12.5f;

    public int color;

    harvestPlayer player;
    bool canFly;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<harvestPlayer>();
        After(FlyDelay, setFly);
    }

    protected override void Frame()
    {
        if (canFly)
            Node.HomeOn(player.Node, FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "Player")
            return;
        player.TakePiece(color);
        Node.Remove();
    }

    void setFly() => canFly = true;
}

namespace Fairground.Games.Fields.TillageMania;

/// <summary>A bill that waits a moment and then flies to the player.</summary>
public sealed class tillagemaniaDollar : Behaviour
{
    const float FlightSpeed = 12.5f;

    public bool shallFly;
    public Node player;

    protected override void Start()
    {
        player = World.Tagged("Player");
        After(Random.Float(0.3f, 0.5f), setFly);
    }

    protected override void Frame()
    {
        if (shallFly)
            Node.HomeOn(player, FlightSpeed);
    }

    void setFly() => shallFly = true;
}

namespace Fairground.Games.Fields.TillageMania;

/// <summary>A bale on the collector's rack. Sold, it flies into the barn and returns to its place unseen.</summary>
public sealed class tillagemaniaPlayerbale : Behaviour
{
    const float FlightSpeed = 35;
    const float FlightSeconds = 1.5f;

    public bool shallFly;
    public playerTractor player;
    public Vector3 startpos;

    protected override void Start() => startpos = Node.LocalPosition;

    protected override void Frame()
    {
        if (shallFly)
            Node.HomeOn(player.sellPoint, FlightSpeed);
    }

    public void setFly()
    {
        shallFly = true;
        After(FlightSeconds, resetPos);
    }

    void resetPos()
    {
        (Node.LocalPosition, shallFly) = (startpos, false);
        Node.Hide();
    }
}

namespace Fairground.Games.Fields.Silindir;

/// <summary>Money that lies for a moment and then flies to the player.</summary>
public sealed class silindirMoney : Behaviour
{
    const float RestSeconds = 0.8f;
    const float FlightSpeed = 10;

    public bool canFly;
    public Node player;

    protected override void Start()
    {
        player = World.Tagged("Player");
        canFly = false;
        After(RestSeconds, setFly);
    }

    protected override void Frame()
    {
        if (canFly)
            Node.HomeOn(player, FlightSpeed);
    }

    // Any touch will do, since the player may be standing on it already when it takes off.
    protected override void TouchStays(Node other)
    {
        if (canFly && other.Tag == "Player")
            Node.Hide();
    }

    void setFly() => canFly = true;
}

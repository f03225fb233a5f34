namespace Fairground.Games.Fields.CapsuleHarvest;

/// <summary>A thrown-off piece of crop. Just past the top of its throw it makes for the vehicle.</summary>
public sealed class capsuleharvestCutObj : Behaviour
{
    const float ThrowSeconds = 0.5f;
    const float FlightSpeed = 6;

    public bool canFly;

    /// <summary>Taken from the harvest's controller; a scene that has none sets it.</summary>
    public Node toFlyObj;

    capsuleharvestPlayer? player;

    protected override void Start()
    {
        player = World.Tagged("Player").Find<capsuleharvestPlayer>();
        After(ThrowSeconds, setFly);
    }

    protected override void Frame()
    {
        toFlyObj = player?.toFlyObj ?? toFlyObj;
        if (canFly)
            Node.HomeOn(toFlyObj, FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (canFly && other == toFlyObj)
            Node.Remove();
    }

    void setFly()
    {
        var body = Node.Get<Body>();
        (body.HasGravity, body.IsKinematic, canFly) = (false, true, true);
    }
}

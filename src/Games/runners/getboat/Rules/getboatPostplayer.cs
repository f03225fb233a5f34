namespace Fairground.Games.Runners.GetBoat;

/// <summary>Runs ahead from the moment the scene opens; every coin it touches goes in a burst of money above it.</summary>
public sealed class getboatPostplayer : Behaviour
{
    public const float XMin = -2;
    public const float XMax = 2;
    public const float EffectHeight = 2;

    const float SteeringGain = 10;

    /// <summary>Stops steering and the run; nothing sets it.</summary>
    public bool done;

    public float speed;
    public Template moneyPar;
    public Joystick joystick;

    Vector3 desiredPos;

    protected override void Frame()
    {
        if (!done)
            desiredPos = Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(XMin, XMax);
    }

    protected override void Step()
    {
        if (!done)
            Node.RunAhead(speed);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "coin")
            return;
        other.Hide();
        moneyPar.Copy(Node.Position + Axis.Up * EffectHeight, moneyPar.Node.Rotation);
    }
}

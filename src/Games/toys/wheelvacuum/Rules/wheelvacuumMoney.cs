namespace Fairground.Games.Toys.WheelVacuum;

/// <summary>
/// A bill on the belt. In the suction zone it gathers speed toward the propeller, and brakes once it leaves; at the
/// pipe's mouth it is drawn in, and deep inside it is gone.
/// </summary>
public sealed class wheelvacuumMoney : Behaviour
{
    const float DrawnIn = 1.5f;
    const float Braked = 0.025f;
    const float BrakeStep = 0.075f;

    /// <summary>Inside the pipe.</summary>
    public bool done;
    public float speed;
    public Node propeller;

    /// <summary>Where it goes once inside the pipe.</summary>
    public Node movepos;
    public wheelvacuumPlayer player;

    protected override void Frame()
    {
        if (!done)
            Node.MoveToward(propeller.Position, speed * FrameTime);
        else
            Node.MoveToward(movepos.Position, DrawnIn * FrameTime);
        speed = Math.Clamp(speed, 0, player.maxSpeed);
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag == "trigger")
            speed += player.speedIncrease;
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "trigger")
            decrease();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger 2")
            done = true;
        else if (other.Tag == "trigger 3")
            Node.Remove();
    }

    /// <summary>Brakes the bill a step at a time until it has all but stopped.</summary>
    public void decrease()
    {
        if (speed <= Braked)
            return;
        speed -= 2 * player.speedIncrease;
        After(BrakeStep, decrease);
    }
}

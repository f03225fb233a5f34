/*
 * Brings one bill of a sale to the machine: after a short delay it homes on the intake, and
 * touching the trigger there starts a timed shrinking that ends in payment. A sale drops one bill
 * per ten units, so 500 units give 50 bills and 100 money.
 */
namespace Fairground.Games.Growing.Capsule;

/// <summary>A bill that drops from above into the machine's intake, where it shrinks away and is paid.</summary>
public sealed class capsuleMoney : Behaviour
{
    public const int Worth = 2;

    const float FlyDelay = 0.15f;
    const float FlightSpeed = 7.5f;
    const float ShrinkStep = 0.03f;
    const float ShrinkGap = 0.05f;
    const float SmallestScale = 0.01f;

    public bool canFly;
    public capsulePlayer player;
    public Node insider;

    protected override void Start()
    {
        player = World.Tagged("Player").Get<capsulePlayer>();
        insider = World.Tagged("insider");
        After(FlyDelay, setFly);
    }

    protected override void Frame()
    {
        if (canFly)
            Node.HomeOn(insider, FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "trigger")
            decrease();
    }

    void setFly() => canFly = true;

    /// <summary>
    /// From scale 1 this takes about 33 steps, some 1.7 seconds. A full load skips the rest of the
    /// shrinking, but the bill still pays.
    /// </summary>
    void decrease()
    {
        if (Node.Scale.X > SmallestScale && player.HasRoom)
        {
            Node.Scale -= new Vector3(ShrinkStep);
            After(ShrinkGap, decrease);
            return;
        }
        player.money += Worth;
        Node.Remove();
    }
}

/*
 * Flies a coffin from the player's spine to graveCoffin: fly detaches it, Frame steers it, the
 * touch hands over to graveyardCoffinpuppet, and resetPos puts it back ReturnSeconds after the
 * throw.
 */
namespace Fairground.Games.Shops.Graveyard;

/// <summary>A coffin on the back. Thrown, it swings into line with its grave, and later returns unseen.</summary>
public sealed class graveyardCoffinplayer : Behaviour
{
    public const float FlightSpeed = 7.5f;
    public const float ReturnSeconds = 2.5f;

    const float TurnRate = -250;

    public bool shallFly;
    public Node graveCoffin,
        playerSpine;

    Vector3 startpos;
    Quaternion startrot;

    protected override void Start() => (startpos, startrot) = (Node.LocalPosition, Node.LocalRotation);

    protected override void Frame()
    {
        if (!shallFly)
            return;
        Node.HomeOn(graveCoffin, FlightSpeed);
        // At 60 frames a second a step is about 4.2 degrees, which cannot jump over the 5 degree
        // window.
        if (Node.LocalAngles.Y is < 90 or > 95)
            Node.TurnAbout(Node.Up, TurnRate * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "coffin")
            return;
        other.Get<graveyardCoffinpuppet>().bump();
        Node.Hide();
    }

    public void fly()
    {
        Node.SetParent(null);
        shallFly = true;
        After(ReturnSeconds, resetPos);
    }

    void resetPos()
    {
        // Parent first, since the saved place is relative to the spine.
        Node.Hidden().SetParent(playerSpine);
        (Node.LocalPosition, Node.LocalRotation, shallFly) = (startpos, startrot, false);
    }
}

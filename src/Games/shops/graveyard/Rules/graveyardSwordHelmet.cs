/*
 * Carries a sword from the player's spine to the skeleton in objToFlyTo, which the thrower must
 * set before it calls fly. The touch shows the skeleton's own sword and hides this one, and a
 * timer puts it back on the spine.
 */
namespace Fairground.Games.Shops.Graveyard;

/// <summary>A sword on the back. Thrown, it arms one skeleton, and later returns unseen.</summary>
public sealed class graveyardSwordHelmet : Behaviour
{
    public bool shallFly;
    public graveyardSoldier? objToFlyTo;
    public Node playerSpine;

    Vector3 startpos;

    protected override void Start() => startpos = Node.LocalPosition;

    protected override void Frame()
    {
        if (shallFly)
            Node.HomeOn(objToFlyTo!.Node, graveyardCoffinplayer.FlightSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        // Passes over others in its way; with no target, nothing matches.
        if (other != objToFlyTo?.Node)
            return;
        objToFlyTo.getSword();
        Node.Hide();
    }

    public void fly()
    {
        Node.SetParent(null);
        shallFly = true;
        After(graveyardCoffinplayer.ReturnSeconds, resetPos);
    }

    void resetPos()
    {
        Node.Hidden().SetParent(playerSpine);
        (Node.LocalPosition, shallFly) = (startpos, false);
    }
}

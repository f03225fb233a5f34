/*
 * Runs a target through its fall and return with two flags and two timers. A touch sets isHit,
 * pays the player and starts the fall; setBack swaps it for getBack, and resetAll ends the swing.
 */
namespace Fairground.Games.Growing.Boomerang;

/// <summary>A target on a hinge: a boomerang that touches it knocks it over for money, and it swings back up.</summary>
public sealed class boomerangCap : Behaviour
{
    public const float Pay = 2.5f;
    const float SwingRate = 400;
    const float SwingTime = 0.2f;

    public boomerangPlayer player;
    public Template dollarPar;
    public Node center;
    public bool isHit,
        getBack;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "coin" || isHit)
            return;
        // Blocks further pay until setBack clears it, so a second touch during the fall earns
        // nothing.
        isHit = true;
        After(SwingTime, setBack);
        dollarPar.Copy(Node.Position + Axis.Up, dollarPar.Node.Rotation);
        player.money += Pay;
    }

    protected override void Step()
    {
        // 400 degrees a second for 0.2 s tips the target about 80 degrees. The return uses the
        // same rate and time with the opposite sign, so changing one side alone would leave it
        // leaning.
        if (isHit)
            Node.TurnAbout(center.Position, Node.Right, -SwingRate * FrameTime);
        if (getBack)
            Node.TurnAbout(center.Position, Node.Right, SwingRate * FrameTime);
    }

    void setBack()
    {
        isHit = false;
        getBack = true;
        After(SwingTime, resetAll);
    }

    void resetAll() => getBack = false;
}

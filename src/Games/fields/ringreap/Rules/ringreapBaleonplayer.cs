namespace Fairground.Games.Fields.RingReap;

/// <summary>One slot of the trailer. Released, its bale flies to the barn, pays, and comes back unseen.</summary>
public sealed class ringreapBaleonplayer : Behaviour
{
    const float PayDelay = 1.25f;

    public bool shallFly;
    public Node target;
    public ringreapPlayer player;
    public Vector3 startpos;

    protected override void Start() => startpos = Node.LocalPosition;

    protected override void Frame()
    {
        if (shallFly)
            Node.HomeOn(target, ringreapHarvestedbale.FlightSpeed);
    }

    public void setFly()
    {
        shallFly = true;
        After(PayDelay, resetPos);
    }

    void resetPos()
    {
        player.money += ringreapPlayer.BalePay;
        Node.LocalPosition = startpos;
        shallFly = false;
        Node.Get<Renderer>().Enabled = false;
    }
}

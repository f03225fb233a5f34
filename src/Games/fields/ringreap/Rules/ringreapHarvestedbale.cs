namespace Fairground.Games.Fields.RingReap;

/// <summary>A cut bale on its way from the cutter to its slot on the trailer.</summary>
public sealed class ringreapHarvestedbale : Behaviour
{
    public const float FlightSpeed = 0.7f;

    public Node target;
    public ringreapPlayer player;

    protected override void Frame() => Node.HomeOn(target, FlightSpeed);

    protected override void TouchBegan(Node other)
    {
        if (other != target)
            return;
        Node.Remove();
        player.getBale();
    }
}

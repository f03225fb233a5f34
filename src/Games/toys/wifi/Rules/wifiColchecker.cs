namespace Fairground.Games.Toys.Wifi;

/// <summary>The printer's output slot, which says whether a bill still lies in it.</summary>
public sealed class wifiColchecker : Behaviour
{
    public bool collided;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "coin")
            collided = true;
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "coin")
            collided = false;
    }
}

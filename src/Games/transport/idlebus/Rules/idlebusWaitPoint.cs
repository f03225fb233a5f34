namespace Fairground.Games.Transport.IdleBus;

/// <summary>Counts the customers who walk in.</summary>
public sealed class idlebusWaitPoint : Behaviour
{
    public int collided;

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "wc")
            collided++;
    }
}

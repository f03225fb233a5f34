namespace Fairground.Games.Shops.Water;

/// <summary>A bill that drifts after the walker. It is only thanks: nothing counts it.</summary>
public sealed class waterMoney : Behaviour
{
    const float DriftSpeed = 1;

    public Node? player;

    protected override void Frame()
    {
        // There is no walker to find while the pickup is being driven.
        player ??= World.FindTagged("Player");
        if (player != null)
            Node.HomeOn(player, DriftSpeed);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "Player")
            Node.Hide();
    }
}

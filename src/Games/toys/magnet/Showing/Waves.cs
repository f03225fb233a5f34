namespace Fairground.Games.Toys.Magnet;

/// <summary>A ring that runs out from the repeller to the edge of its reach with every push.</summary>
sealed class Waves(magnetPlayer player) : Behaviour
{
    const float Smallest = 0.25f;

    float share;

    protected override void Frame()
    {
        share = (share + FrameTime / magnetPlayer.PushPeriod) % 1;
        var size = player.radius * (Smallest + (1 - Smallest) * share);
        Node.Scale = new(size, 1, size);
    }
}

/// <summary>The faint disc under the repeller, as wide as its reach.</summary>
sealed class Reach(magnetPlayer player) : Behaviour
{
    protected override void Frame() => Node.Scale = new(player.radius, 1, player.radius);
}

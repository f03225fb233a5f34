using Fairground.Games.Transport.CableCraze;

namespace Fairground.Games.Merge.WindPower;

/// <summary>Blades that turn with the cable line's speed, faster while taps speed it up.</summary>
public sealed class windpowerPropeller : Behaviour
{
    public const float SpinPerSpeed = -20;

    /// <summary>The node that carries the cable line's controller.</summary>
    public Node player;

    /// <summary>Degrees a second.</summary>
    public float speed;

    protected override void Frame()
    {
        speed = player.Get<cablecrazePlayer>().totalSpeed * SpinPerSpeed;
        Node.TurnAbout(Node.Position, Node.Up, speed * FrameTime);
    }
}

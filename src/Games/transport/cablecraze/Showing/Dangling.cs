namespace Fairground.Games.Transport.CableCraze;

/// <summary>Keeps a gondola upright under a cart that tilts and travels back first, and eases it round the bends.</summary>
sealed class Dangling : Behaviour
{
    const float TurnRate = 400;

    Quaternion heading = Turn.None;

    protected override void LateFrame() =>
        Node.Rotation = heading = heading.Toward(Turn.Facing(-Node.Parent!.Forward.Flat()), TurnRate * FrameTime);
}

/*
 * Rolls the ground opposite to the stick's push while the player's hasBegan holds: pushing forward
 * brings the top backward.
 */
namespace Fairground.Games.Fields.RingReap;

/// <summary>The planet, which turns under the harvester.</summary>
public sealed class ringreapSphere : Behaviour
{
    public float speed;
    public ringreapPlayer player;
    public Joystick joystick;

    protected override void Frame()
    {
        if (player.hasBegan)
            Node.TurnAbout(new(-joystick.Vertical, 0, joystick.Horizontal), speed * FrameTime);
    }
}

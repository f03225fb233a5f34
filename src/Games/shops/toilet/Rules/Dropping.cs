/*
 * Gains speed each step and lowers the node until Toward stops it at Floor, then switches itself
 * off.
 */
namespace Fairground.Games.Shops.Toilet;

/// <summary>Lets a bottle fall to the floor.</summary>
sealed class Dropping : Behaviour
{
    const float Gravity = 9.81f;
    const float Floor = 0.1f;

    float speed;

    protected override void Step()
    {
        speed += Gravity * FrameTime;
        Node.Y = Node.Y.Toward(Floor, speed * FrameTime);
        Enabled = Node.Y > Floor;
    }
}

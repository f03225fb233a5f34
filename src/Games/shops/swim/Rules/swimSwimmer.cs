/*
 * Drives a swimmer forward at the manager's shared speed, and turns it at the triggers tagged coin
 * and wc, paying at the first.
 */
namespace Fairground.Games.Shops.Swim;

/// <summary>Swims up and down one lane, and earns at its far end.</summary>
public sealed class swimSwimmer : Behaviour
{
    public const int LapPay = 5;

    public swimManager player;
    public Template moneyParticle;

    protected override void Frame() => Node.MoveLocally(Axis.Forward * player.speed * FrameTime);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "coin")
        {
            moneyParticle.Copy(other.Position);
            player.money += LapPay;
            // Sets the heading outright, so touching the same end again cannot turn it back.
            Node.Rotation = Turn.Yaw(180);
        }
        else if (other.Tag == "wc")
            Node.Rotation = Turn.None;
    }
}

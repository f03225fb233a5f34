namespace Fairground.Games.Toys.Bitcoin;

/// <summary>A fan of the rig, turning on the spot at the rig's fan speed.</summary>
public sealed class bitcoinFan : Behaviour
{
    public bitcoinPlayer player;
    public float speed;

    protected override void Frame()
    {
        speed = player.fanSpeed;
        Node.TurnAbout(Axis.Forward, speed * FrameTime);
    }
}

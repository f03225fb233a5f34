namespace Fairground.Games.Transport.CableCraze;

/// <summary>A cart that circles a tower. One that is not bought yet circles unseen.</summary>
public sealed class cablecrazeCart2 : Behaviour
{
    const float DegreesPerUnit = 20;

    public float speed;
    public Node cart;
    public Node pipe;
    public Node center;
    public Cabin cabin;

    public void beActivated()
    {
        cart.Show();
        pipe.Show();
        cabin.isActive = true;
    }

    protected override void Frame()
    {
        speed = cabin.player.totalSpeed * DegreesPerUnit;
        Node.TurnAbout(center.Position, Node.Up, -speed * FrameTime);
    }
}

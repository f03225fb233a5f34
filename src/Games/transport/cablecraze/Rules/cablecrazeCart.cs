namespace Fairground.Games.Transport.CableCraze;

/// <summary>A cart that follows a closed route, back first. One that is not bought yet runs unseen.</summary>
public sealed class cablecrazeCart : Behaviour
{
    public int targetIndex;
    public Node target;

    /// <summary>The waypoints, each tagged "bluff".</summary>
    public Node[] p;

    public Node cartChild;
    public Cabin cabin;

    public void beActivated()
    {
        cartChild.Show();
        cabin.isActive = true;
    }

    protected override void Frame()
    {
        Node.HomeOn(target, cabin.player.totalSpeed);
        Node.LookAt(2 * Node.Position - target.Position);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff")
            return;
        targetIndex = (targetIndex + 1) % p.Length;
        target = p[targetIndex];
    }
}

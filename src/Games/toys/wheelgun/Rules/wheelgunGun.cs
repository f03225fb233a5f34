namespace Fairground.Games.Toys.WheelGun;

/// <summary>A gun on a wheel: half a second after it comes out it fires, and again at the controller's interval.</summary>
public sealed class wheelgunGun : Behaviour
{
    const float FirstShot = 0.5f;

    /// <summary>The bullet, tagged "bluff", which flies on by itself along its own heading.</summary>
    public Template bullet;
    public wheelgunPlayer player;

    protected override void Start() => After(FirstShot, fire);

    public void fire()
    {
        bullet.Copy(at: Node.Position);
        After(player.speed, fire);
    }
}

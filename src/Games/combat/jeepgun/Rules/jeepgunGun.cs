namespace Fairground.Games.Combat.JeepGun;

/// <summary>
/// The turret on the jeep: while the mouse button is held it turns with the mouse and fires, a shot every 0.15 s, out
/// of its barrel along minus forward, and shakes the camera; letting go stops both at once.
/// </summary>
public sealed class jeepgunGun : Behaviour
{
    public const float TurnRate = 100;
    public const float FireEvery = 0.15f;
    public const float ShakeOnFire = 0.15f;

    public Template bullet;
    public Template muzzle;
    public jeepgunShake cam;
    public Node firepos;
    public bool shallFire;
    public bool isFiring;
    public Vector3 desiredPos;

    protected override void Frame()
    {
        if (Pointer.IsDown)
        {
            desiredPos = new Vector3(Pointer.MouseY, Pointer.MouseX, 0) * TurnRate * FrameTime;
            Node.TurnLocally(desiredPos);
            shallFire = true;
        }
        if (Pointer.WentUp)
        {
            (shallFire, isFiring) = (false, false);
            Cancel(fire);
            cam.shakeDuration = 0;
        }
        if (shallFire && !isFiring)
        {
            isFiring = true;
            fire();
        }
        var angles = Node.LocalAngles;
        if (angles.Z != 0)
            Node.LocalAngles = angles with { Z = 0 };
    }

    public void fire()
    {
        bullet.Copy(firepos.Position, Node.Rotation);
        muzzle.Copy(firepos.Position, Turn.Of(Random.Float(0, 180), -90, 0));
        cam.shakeDuration = ShakeOnFire;
        After(FireEvery, fire);
    }
}

/*
 * Takes a customer from the door to the counter, the firing platform and out again. Start looks up
 * the points and walks to the first; pay and fireGun are called from outside, and each ends by
 * sending the customer on, fireGun through a timed call to leave. WalkTo switches the agent on for
 * each walk, and touching the wait point switches it off.
 */
namespace Fairground.Games.Shops.Poligon;

/// <summary>Waits at the counter, pays, shoots for three seconds and walks out.</summary>
public sealed class poligonCustomer : Behaviour
{
    public const float RifleStance = 45;
    const float ShootingTime = 3;

    public bool isPaying,
        isFiring,
        doneFiring;

    /// <summary>0 for a pistol; anything else for a rifle.</summary>
    public int type;
    public int dollarToSpawn;
    public Node pistol,
        rifle,
        headset;
    public Template dollarPrefab;
    public Node? ammo,
        pistolPlatform,
        riflePlatform;
    public Vector3 waitPoint,
        platform,
        leavePoint;
    public Agent agent;
    public Clip animWalk,
        animIdle,
        animPistol,
        animRifle;

    /// <summary>Missing if it was hidden when this customer came in.</summary>
    Node? PlatformGun => type == 0 ? pistolPlatform : riflePlatform;

    /// <summary>
    /// Fetched in Wake, because Start already walks with it.
    /// </summary>
    protected override void Wake() => agent = Node.Get<Agent>();

    protected override void Start()
    {
        waitPoint = World.Named("wait point").Position;
        platform = World.Named("platform").Position;
        leavePoint = World.Named("leave point").Position;
        (pistolPlatform, riflePlatform) = (World.FindNamed("pistol"), World.FindNamed("rifle"));
        WalkTo(waitPoint);
    }

    protected override void Frame()
    {
        // While firing, the clip is left alone; otherwise this would replace the shooting pose.
        if (!isFiring)
            Node.Playing(agent.Velocity.IsZero() ? animIdle : animWalk);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Name == "wait point")
            agent.Enabled = false;
        else if (other.Name == "leave point")
            Node.Remove();
    }

    /// <summary>
    /// Calls itself until the money is out. With dollarToSpawn at 3, three calls drop a note each
    /// and the fourth clears isPaying and walks on. isPaying must be set beforehand, or nothing
    /// happens.
    /// </summary>
    public void pay()
    {
        if (!isPaying)
            return;
        if (dollarToSpawn <= 0)
        {
            isPaying = false;
            WalkTo(platform);
            return;
        }
        dollarPrefab.Copy(Node.Position);
        dollarToSpawn--;
        After(poligonDollar.Interval, pay);
    }

    public void fireGun()
    {
        // Looked up only now, so ammunition set out after the customer arrived is found. It may be
        // null, which leave allows for.
        ammo = World.FindNamed("ammo");
        isFiring = true;
        After(ShootingTime, leave);
        var (gun, clip, yaw) = type == 0 ? (pistol, animPistol, 0) : (rifle, animRifle, RifleStance);
        gun.Show();
        PlatformGun?.Hide();
        Node.Playing(clip).Turned(yaw);
    }

    void leave()
    {
        (isFiring, doneFiring) = (false, true);
        foreach (var prop in new[] { pistol, rifle, headset, ammo })
            prop?.Hide();
        // Puts back the gun that fireGun hid; type must not change in between, or the other one
        // would be shown.
        PlatformGun?.Show();
        WalkTo(leavePoint);
    }

    void WalkTo(Vector3 place)
    {
        agent.Enabled = true;
        agent.Destination = place;
    }
}

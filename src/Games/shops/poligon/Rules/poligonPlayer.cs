/*
 * Moves the keeper by joystick in Step, and in Frame runs the action of each key in a table that
 * has just gone down. Handling goods means hiding one node and showing its twin elsewhere, through
 * Swap. The actions don't check their order; Script only prompts for it. PoligonScene must fill
 * the fields before play.
 */
namespace Fairground.Games.Shops.Poligon;

/// <summary>The keeper of the range, who walks by the stick and does everything else by key.</summary>
public sealed class poligonPlayer : Behaviour
{
    const float WalkSpeed = 3.5f;

    static readonly Vector3 Door = new(10, 0.5f, 0);
    static readonly (Key Key, Action<poligonPlayer> Act)[] Acts =
    [
        (Key.Q, player => player.Admit()),
        (Key.W, player => player.Charge()),
        (Key.E, player => Swap(player.h[0], player.headset)),
        (Key.R, player => player.GiveHeadset()),
        (Key.T, player => Swap(player.a[0], player.ammo)),
        (Key.Y, player => player.GiveAmmo()),
        (Key.A, player => player.spawnDollar()),
        (Key.S, player => Swap(player.pistol2, player.selfPistol)),
        (Key.D, player => player.OfferRifle()),
        (Key.F, player => player.Charge()),
        (Key.G, player => Swap(player.h[1], player.headset)),
        (Key.H, player => player.GiveHeadset()),
        (Key.J, player => Swap(player.a[1], player.ammo)),
        (Key.K, player => player.GiveAmmo()),
    ];

    /// <summary>
    /// Bills still owed for the second lane; spawnDollar counts it down, and the pad shows it as
    /// the price.
    /// </summary>
    public int dollarToSpawn;
    public float animCalculationSpeed;
    public Template customerPrefab,
        dollarPrefab,
        smoke,
        smokeSmall;
    public poligonCustomer? curCustomer;
    public Node ammo,
        headset,
        ammoAtPlatform;

    /// <summary>The ammunition and the headsets in stock.</summary>
    public Node[] a,
        h;
    public Node platform2,
        platform2stuff,
        pistol,
        pistol2,
        rifle,
        selfPistol;
    public Clip animWalk,
        animIdle;
    public Joystick joystick;
    /// <summary>
    /// A displacement, not a place: the last step's movement, which Frame reuses for the walk clip
    /// and the facing.
    /// </summary>
    public Vector3 desiredPos;

    /// <summary>The current customer, unless they have left.</summary>
    public poligonCustomer? Customer => curCustomer is { IsGone: false } ? curCustomer : null;

    protected override void Step()
    {
        desiredPos = joystick.Move(WalkSpeed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        foreach (var (key, act) in Acts)
            if (Keys.WentDown(key))
                act(this);
        animCalculationSpeed = desiredPos.Length() / FrameTime;
        Node.Playing(animCalculationSpeed > 0 ? animWalk : animIdle);
        Node.FaceMove(desiredPos);
    }

    void spawnDollar()
    {
        // Reschedules itself until nothing is owed: from 10, ten calls each send a bill, and the
        // eleventh swaps the lumber for the lane.
        if (dollarToSpawn <= 0)
        {
            Swap(platform2stuff, platform2);
            smoke.Copy(platform2.Position);
            return;
        }
        // The bill's Start chooses its goal by this value, so it is set straight after copying.
        dollarPrefab.Copy(Node.Position + Axis.Up).Get<poligonDollar>().destination = 1;
        dollarToSpawn--;
        After(poligonDollar.Interval, spawnDollar);
    }

    poligonCustomer Admit() => curCustomer = customerPrefab.Copy(Door).Get<poligonCustomer>();

    void Charge()
    {
        Customer?.isPaying = true;
        Customer?.pay();
    }

    void GiveHeadset() => Swap(headset, Customer?.headset);

    void GiveAmmo()
    {
        Swap(ammo, ammoAtPlatform);
        Customer?.fireGun();
    }

    void OfferRifle()
    {
        Swap(pistol, rifle);
        selfPistol.Hide();
        smokeSmall.Copy(rifle.Position);
        Admit().type = 1;
    }

    /// <summary>
    /// With no customer the second node is null, and the first is hidden all the same.
    /// </summary>
    static void Swap(Node hidden, Node? shown)
    {
        hidden.Hide();
        shown?.Show();
    }
}

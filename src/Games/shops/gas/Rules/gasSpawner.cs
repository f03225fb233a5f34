/*
 * Feeds one lane in a loop of timers. After a first second, spawn copies a random vehicle and
 * books checkObj, which looks again each second until the vehicle is hidden, then books the next
 * spawn after a short random pause. The space key runs that check at once.
 */
namespace Fairground.Games.Shops.Gas;

/// <summary>Keeps one vehicle at a time in its lane.</summary>
public sealed class gasSpawner : Behaviour
{
    public const int Lanes = 3;
    public const float LanePitch = 4;
    const float StartX = 18;

    /// <summary>How high and how turned each kind of vehicle starts: gas car, LPG car, bus, truck.</summary>
    public static readonly IReadOnlyList<(float Y, Quaternion Turn)> Poses =
    [
        (1.13f, Turn.Yaw(90)),
        (1.05f, Turn.Yaw(90)),
        (1.5f, Turn.Yaw(90)),
        (0.7f, Turn.Of(90, 0, 0)),
    ];

    public int row,
        r2;
    public float r;
    public Node? spawnedObj;
    public Template carGas,
        carLpg,
        bus,
        truck;

    protected override void Start() => After(1, spawn);

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            checkObj();
    }

    public void spawn()
    {
        r2 = Random.Int(0, Poses.Count);
        // Booked before the row is checked; for a row outside the lanes checkObj finds no vehicle
        // and the loop ends.
        After(1, checkObj);
        if (row is < 0 or >= Lanes)
            return;
        // Same order as Poses, since r2 indexes both.
        Template[] kinds = [carGas, carLpg, bus, truck];
        spawnedObj = kinds[r2].Copy(new(StartX, Poses[r2].Y, row * LanePitch), Poses[r2].Turn);
    }

    public void checkObj()
    {
        if (spawnedObj == null)
            return;
        // gasVehicle hides its node at the exit, which is the sign that the lane is free.
        if (spawnedObj.Active)
            After(1, checkObj);
        else
            After(r = Random.Float(0.75f, 1.5f), spawn);
    }
}

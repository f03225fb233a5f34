namespace Fairground.Games.Combat.MergeGunCar;

/// <summary>
/// A gun on the car, tagged "knife". One of type 0 looks for the nearest enemy twice a second, turns its back to it
/// (its shots fly out along minus forward) and fires on its own; any other type waits for the fire key. Either
/// faces straight back while it has no target, so that its shots go up the road.
/// </summary>
public sealed class mergeguncarGun : Behaviour
{
    public const float SquaredReach = 50;
    public const float CheckEvery = 0.5f;
    public const float MarchSpeed = 0.75f;

    public int type;
    public float interval;
    public Template bullet;
    public Node firepos;
    public bool isEngaging;
    public Node? closest;
    public bool canGoMerge;
    public float distance;

    protected override void Start()
    {
        if (type != 0)
            return;
        After(Random.Float(0, 1), fire);
        Every(0, CheckEvery, checkEnemy);
    }

    /// <summary>The nearest enemy within reach becomes the target; with enemies but none in reach, none is engaged.</summary>
    public void checkEnemy()
    {
        distance = float.PositiveInfinity;
        foreach (var enemy in World.AllTagged("enemy"))
        {
            var squared = Node.SquaredDistanceTo(enemy);
            if (squared >= distance)
                continue;
            if (squared < SquaredReach)
                (closest, distance, isEngaging) = (enemy, squared, true);
            else
                isEngaging = false;
        }
    }

    protected override void Frame()
    {
        if (!isEngaging)
            Node.Rotation = Turn.Yaw(180);
        else if (type == 0 && Node.Exists(closest))
            Node.Rotation = Turn.Facing(Node.Position - closest.Position);
        if (Keys.WentDown(Key.Q))
        {
            fire();
            canGoMerge = true;
        }
        if (Keys.WentDown(Key.W))
            setStop();
        // The forward vector is applied in the gun's own space once more, so a gun facing back still goes up the road.
        if (canGoMerge)
            Node.MoveLocally(Node.Forward * MarchSpeed * FrameTime);
    }

    /// <summary>One shot, and the next after the interval. Timers run on hidden nodes too, and a gun merged away fires nothing.</summary>
    public void fire()
    {
        if (Node.IsShown)
        {
            bullet.Copy(firepos.Position, Node.Rotation);
            World.MuzzleFlash(firepos.Position, 0.5f);
        }
        After(interval, fire);
    }

    public void setStop()
    {
        Cancel(fire);
        canGoMerge = false;
        Node.Hide();
    }
}

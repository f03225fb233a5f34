namespace Fairground.Games.Combat.MergeHouseArmy;

/// <summary>
/// A gun by the towers: twice a second it looks for soldiers near it and keeps the last it found, turns its back to
/// that one and fires at it, since its shots fly out along minus forward.
/// </summary>
public sealed class mergehousearmyGun : Behaviour
{
    public const float SquaredReach = 10;
    public const float LookEvery = 0.5f;

    public float interval;
    public Template bullet;
    public Node firepos;
    public Node? closest;
    public float distance;
    public IReadOnlyList<Node> enemies = [];

    protected override void Start()
    {
        After(interval, fire);
        Every(0, LookEvery, checkEnemy);
    }

    /// <summary>The last soldier within reach becomes the target; with none near, the target stays.</summary>
    public void checkEnemy()
    {
        enemies = World.AllTagged("soldier");
        if (Node.LastWithin(enemies, SquaredReach) is { } last)
            (closest, distance) = (last, Node.SquaredDistanceTo(last));
    }

    protected override void Frame()
    {
        if (Node.Exists(closest))
            Node.TurnBackTo(closest);
    }

    public void fire()
    {
        if (Node.Exists(closest))
        {
            bullet.Copy(firepos.Position, Node.Rotation);
            World.MuzzleFlash(firepos.Position, 0.6f);
        }
        After(interval, fire);
    }
}

namespace Fairground.Games.Combat.GunMassacre;

/// <summary>A gun on the bus's roof: it faces the nearest one of the crowd and fires at it with a small kick back.</summary>
public sealed class gunmassacreGun : Behaviour
{
    public const float Recoil = 0.1f;
    public const float CheckEvery = 0.5f;

    public float fireInterval;
    public Template bulletPrefab;
    public Node? closest;
    public float distance;

    protected override void Start()
    {
        fireInterval = Random.Float(fireInterval - 0.15f, fireInterval + 0.25f);
        Every(Random.Float(0.1f, 1.2f), fireInterval, fire);
        Every(0, CheckEvery, checkEnemy);
    }

    /// <summary>The nearest of those tagged "enemy", at any distance; with none, the target stays.</summary>
    public void checkEnemy()
    {
        distance = float.PositiveInfinity;
        foreach (var enemy in World.AllTagged("enemy"))
        {
            var squared = Node.SquaredDistanceTo(enemy);
            if (squared < distance)
                (closest, distance) = (enemy, squared);
        }
    }

    protected override void Frame()
    {
        if (Node.Exists(closest))
            Node.Rotation = Turn.Facing(closest.Position - Node.Position);
    }

    public void fire()
    {
        if (!Node.Exists(closest))
            return;
        bulletPrefab.Copy(Node.Position, Node.Rotation);
        World.MuzzleFlash(Node.Position + Node.Forward * 0.5f, 0.4f);
        Node.LocalPosition += Axis.Back * Recoil;
        After(Recoil, resetRecoil);
    }

    public void resetRecoil() => Node.LocalPosition += Axis.Forward * Recoil;
}

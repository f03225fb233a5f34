namespace Fairground.Games.Combat.TowerDefense;

/// <summary>
/// The tower's gun: it turns after the last enemy found in reach and fires at it. A pistol gun that is handed a
/// purchase becomes the rifle.
/// </summary>
public sealed class towerdefenseGun : Behaviour
{
    /// <summary>The squared reach of the gun.</summary>
    public const float Reach = 5;
    const float CheckEvery = 0.5f;

    public Node? closest;
    public Template bullet;
    public Node firepos;
    public float interval;

    /// <summary>0 for the pistol gun.</summary>
    public int level;
    public Node rifle;
    public towerdefensePlayer player;

    public void checkEnemy()
    {
        foreach (var enemy in World.AllTagged("enemy"))
            if (Node.SquaredDistanceTo(enemy) < Reach)
                closest = enemy;
        if (closest is { IsGone: true })
            closest = null;
    }

    public void fire()
    {
        // A gun put away by hand fires no more, though its timers go on while it is hidden.
        if (Node.Exists(closest) && Node.Active)
        {
            bullet.Copy(firepos.Position, Node.Rotation);
            World.MuzzleFlash(firepos.Position, 0.5f);
        }
        After(interval, fire);
    }

    protected override void Start()
    {
        Every(0, CheckEvery, checkEnemy);
        After(interval, fire);
    }

    protected override void Frame()
    {
        if (Node.Exists(closest))
            Node.Rotation = Turn.Facing(Node.Position - closest.Position);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "good" || level != 0 || Node.IsGone)
            return;
        other.Hide();
        rifle.Show();
        Node.Remove();
        player.SetGun(1);
    }
}

namespace Fairground.Games.Runners.GetArmy;

/// <summary>An enemy plane that creeps forward and fires until it is downed; downed, it lies burning on the ground.</summary>
public sealed class levelupPlanesEnemy : Behaviour
{
    public const float Speed = 0.5f;
    public const float Ground = 0.4f;

    public bool canMove;
    public bool canFire;
    public Template bullet;
    public Node exp;
    public float fireInterval;

    protected override void Start()
    {
        fire();
        canMove = true;
    }

    public void fire()
    {
        if (!canFire)
            return;
        bullet.Copy(Node.Position, bullet.Node.Rotation);
        After(fireInterval, fire);
    }

    protected override void Frame()
    {
        if (canMove)
            Node.MoveLocally(Axis.Forward * Speed * FrameTime);
    }

    public void die()
    {
        Node.Y = Ground;
        canMove = false;
        exp.Show();
    }
}

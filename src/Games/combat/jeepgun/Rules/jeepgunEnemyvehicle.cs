namespace Fairground.Games.Combat.JeepGun;

/// <summary>
/// A car (type 0) or helicopter (type 1) that chases the jeep up the road and explodes when its hit points are gone.
/// A helicopter flashes its guns four times a second, and on its key looses its rocket at the jeep.
/// </summary>
public sealed class jeepgunEnemyvehicle : Behaviour
{
    public const int Heli = 1;
    public const float FlashEvery = 0.25f;
    public const float RemovedAfter = 0.6f;
    public const float RocketSpeed = 10;

    public int type;
    public int hp;
    public float speed;
    public Template explosion;
    public Template muzzle;
    public Node? rocket;
    public Node expPos;
    public bool dead;
    public Node? player;

    protected override void Start()
    {
        if (type == Heli)
            fire();
        player = World.FindTagged("Player");
    }

    public void fire()
    {
        muzzle.Copy(expPos.Position, Turn.Of(Random.Float(0, 180), 90, 0));
        After(FlashEvery, fire);
    }

    protected override void Frame()
    {
        if (hp <= 0 && !dead)
        {
            dead = true;
            explosion.Copy(expPos.Position, explosion.Node.Rotation);
            speed = 0;
            After(RemovedAfter, Node.Remove);
        }
        if (type is 0 or Heli)
            // The forward vector is applied in the vehicle's own space once more, as the drive of every vehicle here is.
            Node.MoveLocally(Node.Forward * speed * FrameTime);
        if (type != Heli || rocket == null)
            return;
        if (Keys.WentDown(Key.D))
            rocket.Show();
        if (rocket.Active && player != null)
        {
            rocket.MoveToward(player.Position, RocketSpeed * FrameTime);
            if (Vector3.DistanceSquared(rocket.Position, player.Position) > 1e-10f)
                rocket.LookAt(player.Position);
        }
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "bluff")
            return;
        other.Hide();
        hp--;
    }
}

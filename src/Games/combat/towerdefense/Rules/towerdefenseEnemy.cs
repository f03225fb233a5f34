/*
 * Sends a raider to the point before the tower and, while it touches that point, lowers the tower
 * at once and then every second. Start finds the keeper, the point and the tower by tag, so the
 * template carries none of them. Touching a bullet ("bluff") or a blast area ("point2") ends in
 * die.
 */
namespace Fairground.Games.Combat.TowerDefense;

/// <summary>A raider that walks to the tower's front and sinks the tower while it stands there; a kill pays a coin.</summary>
public sealed class towerdefenseEnemy : Behaviour
{
    const float DamageEvery = 1;
    const float SplashHeight = 0.51f;

    public bool canDirectAttack;
    public bool towerCollided;
    public towerdefensePlayer player;
    public Node towerPuppet;
    public Node tower;
    public Template splash;
    public Agent agent;

    public void setAttack() => agent.Destination = towerPuppet.Position;

    public void damage()
    {
        if (!towerCollided)
            return;
        tower.Position -= Axis.Up * tower.Get<towerdefenseTower>().decreaseVal;
        After(DamageEvery, damage);
    }

    public void die()
    {
        // Two touches can both lead here; the check keeps a raider to one splat and one coin.
        if (Node.IsGone)
            return;
        splash.Copy(Node.Position with { Y = SplashHeight }, splash.Node.Rotation);
        Node.Remove();
        player.coin += 1;
    }

    protected override void Start()
    {
        player = World.Tagged("Player").Get<towerdefensePlayer>();
        towerPuppet = World.Tagged("point");
        tower = World.Tagged("coin");
        agent = Node.Get<Agent>();
        if (canDirectAttack)
            setAttack();
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "point":
                towerCollided = true;
                damage();
                break;
            case "bluff":
                other.Remove();
                die();
                break;
            case "point2":
                die();
                break;
        }
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "point")
            return;
        towerCollided = false;
        // Drops the hit still pending, so that a raider that comes back starts one chain of hits,
        // not a second beside the first.
        Cancel(damage);
    }
}

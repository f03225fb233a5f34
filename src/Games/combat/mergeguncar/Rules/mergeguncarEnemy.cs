/*
 * A half-second timer steers the agent toward the player, touches only lower hp, and the first
 * Frame to find hp at zero or less leaves a splash and removes the node.
 */
namespace Fairground.Games.Combat.MergeGunCar;

/// <summary>An enemy on the road: it runs at the car once the car comes near, and dies to shots or to the car.</summary>
public sealed class mergeguncarEnemy : Behaviour
{
    /// <summary>
    /// Compared with a squared distance, so the reach is about 7.07 units.
    /// </summary>
    public const float SquaredReach = 50;
    public const float RunOverDamage = 10;
    public const float SplashHeight = 0.51f;

    public float hp;
    public Template splash;
    public Clip animRun;
    public bool dead;
    public Node? player;
    public Agent agent;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        player = World.FindTagged("Player");
        Every(1, 0.5f, attack);
    }

    public void attack()
    {
        if (player == null || Node.SquaredDistanceTo(player) >= SquaredReach)
            return;
        // This is the position at this tick, so it has to be set again on later ticks to follow a
        // moving car.
        agent.Destination = player.Position;
        if (Node.Find<Animator>() is { } animator)
            animator.Clip = animRun;
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "bluff")
        {
            other.Hide();
            hp--;
        }
        else if (other.Tag == "Player")
            hp -= RunOverDamage;
    }

    protected override void Frame()
    {
        if (hp > 0 || dead)
            return;
        // Set before the removal, so a further Frame cannot leave a second splash.
        dead = true;
        splash.Copy(new Vector3(Node.X, SplashHeight, Node.Z), splash.Node.Rotation);
        Node.Remove();
    }
}

/*
 * Runs each soldier copied from the scene's template, whether placed on the ground or dropped by
 * the helicopter. Frame reads the keys, which set the agent's destination and the pose; Pose keeps
 * clip and gun in step. A dropped soldier sinks with its agent off until enableAgent hands it over
 * to path finding. The attack on G has two stages: the run to "soldiers move pos", then repeated
 * checkAttack calls, which do nothing until doneRunning is set by touching that zone.
 */
namespace Fairground.Games.Combat.CardAttack;

/// <summary>
/// One of the own soldiers: dropped from the helicopter or standing ready, it runs, stands, fires and storms the
/// enemy by the keys of the clip. Its gun flashes four times a second from the moment it is there.
/// </summary>
public sealed class cardattackSoldier : Behaviour
{
    public const float SinkSpeed = 2;
    /// <summary>
    /// Together with SinkSpeed this sets the depth of the fall, 2 * 1.5 = 3. The helicopter flies
    /// at 4.6 and its spawn point hangs 1.6 lower, so a soldier starts at 3 and ends at ground
    /// level; change these numbers together.
    /// </summary>
    public const float LandingTime = 1.5f;
    public const float FirePeriod = 0.25f;
    /// <summary>
    /// Compared with a squared distance, so the real reach is the root of 9.5, about 3.1.
    /// </summary>
    public const float AttackReach = 9.5f;
    const float Scatter = 0.1f;
    const float SniperPause = 0.5f;

    public bool isLanding,
        isSniper;

    /// <summary>Has reached "soldiers move pos".</summary>
    public bool doneRunning;
    public Node ak47,
        awp,
        gun;
    public Template muzzle;
    public Node firePos;
    public Node? closest;
    public IReadOnlyList<Node> enemies = [];
    public Node movePos;
    public Agent agent;
    public Clip anLanding,
        anRifleIdle,
        anRifleRun,
        anRifleFire;
    public Vector3 gunIdlePos,
        gunIdleRot,
        gunRunPos,
        gunRunRot,
        gunFirePos,
        gunFireRot,
        awpFirePos,
        awpFireRot,
        gunLandingPos,
        gunLandingRot;

    protected override void Wake() => agent = Node.Get<Agent>();

    public void setLanding()
    {
        isLanding = true;
        After(LandingTime, enableAgent);
        Pose(anLanding, gunLandingPos, gunLandingRot);
    }

    protected override void Start()
    {
        // The flag has to be set between copying and Start, as the scene's Place does. Pointing
        // gun at the awp makes later poses move that rifle.
        if (isSniper)
        {
            gun = awp;
            ak47.Hide();
            awp.Show();
        }
        Pose(anRifleFire, gunFirePos, gunFireRot);
        Every(FirePeriod, FirePeriod, fire);
    }

    protected override void Frame()
    {
        ReadKeys();
        if (isLanding)
            Node.MoveLocally(Axis.Down * SinkSpeed * FrameTime);
    }

    void ReadKeys()
    {
        // Returns at once, so no other key acts on a soldier that has just been removed.
        if (Keys.WentDown(Key.K))
        {
            Node.Remove();
            return;
        }
        if (Keys.WentDown(Key.A))
            Pose(anRifleRun, gunRunPos, gunRunRot);
        if (Keys.WentDown(Key.S))
            Pose(anRifleIdle, gunIdlePos, gunIdleRot);
        if (Keys.WentDown(Key.D))
            Pose(anRifleFire, gunFirePos, gunFireRot);
        if (Keys.WentDown(Key.F))
            Pose(anLanding, gunLandingPos, gunLandingRot);
        if (Keys.WentDown(Key.G))
        {
            agent.Destination = movePos.Position;
            Pose(anRifleRun, gunRunPos, gunRunRot);
            Every(1, 0.5f, checkAttack);
        }
        if (Keys.WentDown(Key.H))
        {
            // These names must match the ones that the scene's Marks method gives out.
            movePos = World.Named("sniper move pos");
            closest = World.Named("sniper target");
            agent.Destination = movePos.Position;
            Node.Playing(anRifleRun);
        }
        if (Keys.WentDown(Key.J))
        {
            // The agent is off so that the soldier stands still for the shot; resetSniper turns it
            // on again half a second later.
            agent.Enabled = false;
            Pose(anRifleFire, awpFirePos, awpFireRot);
            fire();
            After(SniperPause, resetSniper);
        }
    }

    void enableAgent()
    {
        isLanding = false;
        // Soldiers come down on the same spot, so each is moved by up to 0.1 in x and z before its
        // agent starts.
        Node.Position += new Vector3(Random.Float(-Scatter, Scatter), 0, Random.Float(-Scatter, Scatter));
        agent.Enabled = true;
        Pose(anRifleIdle, gunIdlePos, gunIdleRot);
    }

    /// <summary>
    /// A flash with a random turn, for show: it takes no hit points.
    /// </summary>
    void fire() => muzzle.Copy(firePos.Position, Turn.Of(Random.Float(0, 180), 90, 0) * firePos.Rotation);

    /// <summary>Every enemy acts in turn: near ones stop the soldier to fire, far ones send it on; the last decides.</summary>
    void checkAttack()
    {
        enemies = World.AllTagged("enemy");
        if (enemies.Count == 0)
            return;
        closest = null;
        if (!doneRunning)
            return;
        foreach (var enemy in enemies)
        {
            // For example, an enemy 3 away gives 9 and is fired at, while one 3.2 away gives 10.24
            // and is run toward.
            if (Vector3.DistanceSquared(Node.Position, enemy.Position) < AttackReach)
            {
                agent.Enabled = false;
                Pose(anRifleFire, gunFirePos, gunFireRot);
                fire();
                // The enemy's point is taken at the soldier's own height, so the soldier turns
                // without tilting.
                Node.LookAt(enemy.Position with { Y = Node.Position.Y });
                closest = enemy;
            }
            else
            {
                agent.Enabled = true;
                agent.Destination = enemy.Position;
                Pose(anRifleRun, gunRunPos, gunRunRot);
            }
        }
    }

    void resetSniper()
    {
        movePos = World.Named("sniper return pos");
        agent.Enabled = true;
        agent.Destination = movePos.Position;
        Node.Playing(anRifleRun);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Name == "soldiers move pos")
            doneRunning = true;
        else if (other.Name == "sniper move pos")
            Node.Playing(anRifleIdle);
    }

    /// <summary>
    /// The gun needs its own place and angle in the hand for each clip, so they are set together
    /// with it.
    /// </summary>
    void Pose(Clip clip, Vector3 at, Vector3 angles)
    {
        Node.Playing(clip);
        gun.LocalPosition = at;
        gun.LocalRotation = Turn.Of(angles);
    }
}

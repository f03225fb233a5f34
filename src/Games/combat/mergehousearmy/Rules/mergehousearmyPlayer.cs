namespace Fairground.Games.Combat.MergeHouseArmy;

/// <summary>
/// The commander, tagged "Player", who also runs the scene: it marches ahead with its army, is steered by the stick,
/// breaks the ranks against enemies that come near and calls them back when the enemies are gone or far. The keys
/// and the dragging of houses are in their own file.
/// </summary>
public sealed partial class mergehousearmyPlayer : Behaviour
{
    public const float SteeringGain = 7.5f;
    public const float HalfRoad = 1.5f;
    public const float CatchUpSpeed = 1.5f;
    public const float CameraLead = 8;

    /// <summary>Below this squared distance to an enemy the fight starts, and above the other one it stops.</summary>
    public const float FightFrom = 25;
    public const float FightUntil = 55;

    public const float CheckEvery = 0.5f;
    public const float SpawnEvery = 0.05f;
    public const float SpawnSpread = 0.2f;

    public bool began;
    public bool isFighting;
    public bool canSelect;
    public bool houseShallSpawn;
    public int toSpawnCount;
    public int time;
    public float speed;
    public float dist;
    public float distSoldier;
    public Node? closestSoldier;
    public List<Node> soldiers = [];

    public Template soldierPrefab;

    /// <summary>The camera's level rig, which the march carries.</summary>
    public Node cam;
    public Joystick joystick;
    public Vector3 desiredPos;
    public Label timeText;

    protected override void Start()
    {
        soldiers = [.. World.AllTagged("soldier")];
        Every(1, CheckEvery, checkEnemy);
        Every(1, CheckEvery, removeSoldiers);
    }

    protected override void Step()
    {
        var isMarching = began && !isFighting;
        if (isMarching)
            desiredPos = Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(-HalfRoad, HalfRoad);
        if (isMarching)
        {
            Node.RunAhead(speed);
            return;
        }
        // The soldier nearest the commander may have fallen since it was found: then nobody is followed.
        if (!isFighting || !Node.Exists(closestSoldier))
            return;
        var soldierZ = closestSoldier.Z;
        if (soldierZ != Node.Z)
            Node.MoveToward(new(Node.X, Node.Y, soldierZ), CatchUpSpeed * FrameTime);
        if (Node.Z > cam.Z + CameraLead)
            cam.MoveToward(new(cam.X, cam.Y, soldierZ), CatchUpSpeed * FrameTime);
    }

    /// <summary>Adds one soldier still owed to the army, and goes on a moment later until none is owed.</summary>
    public void spawn()
    {
        if (toSpawnCount <= 0)
            return;
        var spread = new Vector3(Random.Float(-SpawnSpread, SpawnSpread), 0, Random.Float(-SpawnSpread, SpawnSpread));
        var soldier = soldierPrefab.Copy(Node.Position + spread);
        toSpawnCount--;
        soldiers.Add(soldier);
        After(SpawnEvery, spawn);
    }

    /// <summary>A gate doubles the army: as many soldiers again as the list holds.</summary>
    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger")
            return;
        other.Hide();
        toSpawnCount = soldiers.Count;
        spawn();
    }

    public void checkEnemy()
    {
        var enemies = World.AllTagged("enemy");
        dist = float.PositiveInfinity;
        foreach (var enemy in enemies)
            dist = MathF.Min(dist, Node.SquaredDistanceTo(enemy));
        if (enemies.Count > 0 && isFighting)
        {
            if (dist > FightUntil)
                StopFight();
        }
        else if (enemies.Count > 0)
        {
            if (dist < FightFrom)
                StartFight();
        }
        else if (isFighting)
            StopFight();
    }

    void StartFight()
    {
        isFighting = true;
        Every(0, CheckEvery, checkClosestSoldier);
        foreach (var soldier in Standing())
            soldier.attack();
    }

    void StopFight()
    {
        After(1, disableFight);
        Cancel(checkClosestSoldier);
        foreach (var soldier in Standing())
        {
            Node.X = 0;
            soldier.returnPlayer();
        }
    }

    public void disableFight() => isFighting = false;

    /// <summary>The soldiers of the list that still stand; the list keeps the fallen until the next sweep.</summary>
    IEnumerable<mergehousearmySoldier> Standing() =>
        soldiers.Where(soldier => !soldier.IsGone).Select(soldier => soldier.Get<mergehousearmySoldier>()).ToList();

    public void checkClosestSoldier()
    {
        (closestSoldier, distSoldier) = (null, float.PositiveInfinity);
        foreach (var soldier in soldiers)
        {
            if (soldier.IsGone || !soldier.Active)
                continue;
            var distance = Node.SquaredDistanceTo(soldier);
            if (distance < distSoldier)
                (closestSoldier, distSoldier) = (soldier, distance);
        }
    }

    public void removeSoldiers() => soldiers.RemoveAll(soldier => soldier.IsGone);

    public void countdown()
    {
        if (time <= 0)
            World.TimeScale = 0;
        else
            time--;
    }

    protected override void Frame()
    {
        timeText.Text = "0:" + time.Text();
        Keyed();
        Drag();
    }
}

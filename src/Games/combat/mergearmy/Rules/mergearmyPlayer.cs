namespace Fairground.Games.Combat.MergeArmy;

/// <summary>
/// The commander, tagged "Player", who also runs the scene: it marches ahead with its army, is steered by the stick,
/// takes thirty sword soldiers from each gate, breaks the ranks against enemies that come near and calls them back
/// when the enemies are gone or far. The keys and the dragging of soldiers are in their own file.
/// </summary>
public sealed partial class mergearmyPlayer : Behaviour
{
    public const float SteeringGain = 10;
    public const float HalfRoad = 1.5f;
    public const float CatchUpSpeed = 1.5f;

    /// <summary>Below this squared distance to an enemy the fight starts, and above the other one it stops.</summary>
    public const float FightFrom = 30;
    public const float FightUntil = 75;

    /// <summary>Enemies this near the commander when the fight starts wake at once.</summary>
    public const float WakeReach = 12;

    public const float CheckEvery = 0.5f;
    public const float SpawnEvery = 0.05f;
    public const float SpawnSpread = 0.2f;
    public const int GateSoldiers = 30;

    public bool isFighting;
    public bool isDragging;
    public float speed;
    public int toSpawnCount;
    public float dist;
    public float distSoldier;
    public Node? closestSoldier;
    public List<Node> soldiers = [];

    public Template soldierPrefab;
    public Node spawnPos;
    public Joystick joystick;
    public Vector3 desiredPos;

    protected override void Start()
    {
        soldiers = [];
        toSpawnCount = 1;
        spawn();
        soldiers.AddRange(World.AllTagged("soldier"));
        Every(1, CheckEvery, checkEnemy);
        Every(1, CheckEvery, removeSoldiers);
    }

    protected override void Step()
    {
        if (!isFighting)
            desiredPos = Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(-HalfRoad, HalfRoad);
        if (!isFighting)
        {
            Node.RunAhead(speed);
            return;
        }
        if (Node.Exists(closestSoldier) && closestSoldier.Z != Node.Z)
            Node.MoveToward(new(Node.X, Node.Y, closestSoldier.Z), CatchUpSpeed * FrameTime);
    }

    /// <summary>Adds one soldier still owed to the army, and goes on a moment later until none is owed.</summary>
    public void spawn()
    {
        if (toSpawnCount <= 0)
            return;
        var spread = new Vector3(Random.Float(-SpawnSpread, SpawnSpread), 0, Random.Float(-SpawnSpread, SpawnSpread));
        var soldier = soldierPrefab.Copy(spawnPos.Position + spread);
        soldier.Get<mergearmySoldier>().type = mergearmySoldier.SwordSoldier;
        toSpawnCount--;
        After(SpawnEvery, spawn);
        soldiers.Add(soldier);
    }

    /// <summary>A gate brings thirty sword soldiers, and goes.</summary>
    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger")
            return;
        toSpawnCount = GateSoldiers;
        spawn();
        other.Remove();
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
        foreach (var collider in World.Physics.Overlapping(Node.Position, WakeReach))
            if (collider.Node.Tag == "enemy")
                collider.Node.Find<mergearmyEnemy>()?.attack();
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

    /// <summary>
    /// The soldiers of the list that still stand. The list keeps the fallen until the next sweep, and ordering one of
    /// them would reach into a soldier that is no more.
    /// </summary>
    List<mergearmySoldier> Standing() =>
        [.. soldiers.Where(Node.Exists).Select(soldier => soldier.Get<mergearmySoldier>())];

    public void checkClosestSoldier()
    {
        (closestSoldier, distSoldier) = (null, float.PositiveInfinity);
        foreach (var soldier in soldiers)
        {
            if (!Node.Exists(soldier))
                continue;
            var distance = Node.SquaredDistanceTo(soldier);
            if (distance < distSoldier)
                (closestSoldier, distSoldier) = (soldier, distance);
        }
    }

    public void removeSoldiers() => soldiers.RemoveAll(soldier => soldier.IsGone);
}

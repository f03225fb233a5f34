namespace Fairground.Games.Merge.MergeGunsRun;

/// <summary>
/// The runner that carries the squad. It runs ahead while no enemy is close, is steered sideways by the stick, and
/// applies each stat gate that it runs through to its guns and their fire interval.
/// </summary>
public sealed partial class mergegunsrunPlayer : Behaviour
{
    /// <summary>Below this squared distance to an enemy the runner stands.</summary>
    public const float SquaredStop = 20;
    public const float HalfTrack = 1.75f;
    const float SteeringGain = 10;
    const float CheckEvery = 1;
    const float SpawnInterval = 0.05f;
    const float SpawnSpread = 0.05f;

    public bool canMove;
    public float speed;
    public int pistolCount;
    public int magnumCount;
    public int shotgunCount;
    public int pistolSpawnCount;
    public int magnumSpawnCount;
    public int shotgunSpawnCount;
    public float bulletFireInterval;
    public float distance = float.PositiveInfinity;
    public IReadOnlyList<Node> enemies = [];
    public Template g1Prefab;
    public Template g2Prefab;
    public Template g3Prefab;

    /// <summary>Where added guns appear; it rides on the runner.</summary>
    public Node spawnPos;
    public Joystick joystick;
    public Vector3 desiredPos;

    public void checkEnemy()
    {
        enemies = World.AllTagged("enemy");
        distance = float.PositiveInfinity;
        foreach (var enemy in enemies)
            distance = MathF.Min(distance, Node.SquaredDistanceTo(enemy));
        canMove = distance >= SquaredStop;
    }

    /// <summary>Adds one gun still pending from a gate, the first kind that has some to come, and goes on.</summary>
    public void spawn()
    {
        if (pistolSpawnCount > 0 && pistolCount > 0)
        {
            AddGun(g1Prefab);
            pistolSpawnCount--;
            pistolCount++;
        }
        else if (magnumSpawnCount > 0 && magnumCount > 0)
        {
            AddGun(g2Prefab);
            magnumSpawnCount--;
            magnumCount++;
        }
        else if (shotgunSpawnCount > 0 && shotgunCount > 0)
        {
            AddGun(g3Prefab);
            shotgunSpawnCount--;
            shotgunCount++;
        }
        else
            return;
        After(SpawnInterval, spawn);
    }

    protected override void Start()
    {
        World.TimeScale = 1;
        Every(CheckEvery, CheckEvery, checkEnemy);
    }

    protected override void Step()
    {
        if (canMove)
            Node.RunAhead(speed);
        desiredPos = Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(-HalfTrack, HalfTrack);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger" || other.Find<mergegunsrunGate>() is not { } gate)
            return;
        (pistolSpawnCount, magnumSpawnCount, shotgunSpawnCount) = (0, 0, 0);
        if (gate.type == 0)
        {
            var added = (int)MathF.Floor(gate.value);
            (pistolSpawnCount, magnumSpawnCount, shotgunSpawnCount) = (added, added, added);
            spawn();
        }
        else if (gate.type == 1)
            bulletFireInterval += gate.value / -100;
        other.Hide();
    }

    /// <summary>A gun of that kind at the spawn point, give or take a little, riding on the runner.</summary>
    Node AddGun(Template kind)
    {
        var at = spawnPos.Position;
        at += new Vector3(Random.Float(-SpawnSpread, SpawnSpread), 0, Random.Float(-SpawnSpread, SpawnSpread));
        return kind.Copy(at, kind.Node.Rotation, parent: Node);
    }
}

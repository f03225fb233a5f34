namespace Fairground.Games.Growing.IdleBall;

/// <summary>The cannon: it builds the wall, takes balls from the walker and fires them at the wall.</summary>
public sealed class idleballCannon : Behaviour
{
    public const int MostLoaded = 20;
    public const int MostCubes = 250;
    public const float BuildPeriod = 0.01f;
    public const float FirstShot = 2;
    public const float FirePeriod = 0.75f;
    public const int WonAt = 5;

    /// <summary>How the loaded balls stand in the rack beside the cannon.</summary>
    static readonly Vector3 RackPitch = new(0.34f, 0.3f, 0.34f);

    public int cubeCount;
    public int cubeToSpawn;
    public int ballCount;
    public Template cubePrefab,
        ballPrefab,
        puppetBall;
    public idleballPlayer player;
    public Node spawnPoint,
        throwPoint,
        puppetSpawnPoint;
    public int multiplier;

    readonly List<Node> balls = [];
    bool done;

    protected override void Start()
    {
        balls.Clear();
        // Another game may keep a far larger count under this key; no wall here is bigger than the last level's.
        cubeCount = cubeToSpawn = Math.Min(Store.Int("cubeCount", 50), MostCubes);
        After(1, save);
        spawnCube();
    }

    public void spawnCube()
    {
        if (cubeToSpawn <= 0)
        {
            Every(FirstShot, FirePeriod, fire);
            return;
        }
        cubeToSpawn--;
        cubePrefab.Copy(spawnPoint.Position, cubePrefab.Node.Rotation);
        After(BuildPeriod, spawnCube);
    }

    public void fire()
    {
        if (ballCount <= 0)
            return;
        var ball = ballPrefab.Copy(throwPoint.Position, ballPrefab.Node.Rotation);
        ball.Get<Body>().Velocity = Axis.Forward * 325 * FrameTime;
        ballCount--;
        if (balls.Count > 0)
        {
            balls[^1].Remove();
            balls.RemoveAt(balls.Count - 1);
        }
        World.MuzzleFlash(throwPoint.Position);
    }

    public void getBall()
    {
        var slot = puppetSpawnPoint.Position + Stacks.PlaceOf(balls.Count, RackPitch, columns: 2, rows: 2);
        balls.Add(puppetBall.Copy(slot, puppetBall.Node.Rotation));
        ballCount++;
    }

    public void save()
    {
        Store.SetInt("cubeCount", cubeCount);
        After(1, save);
        if (cubeCount > WonAt || done)
            return;
        done = true;
        Cancel(save);
        player.next();
    }

    /// <summary>True once the wall is built and the cannon is firing.</summary>
    public bool IsFiring => IsPending(fire);
}

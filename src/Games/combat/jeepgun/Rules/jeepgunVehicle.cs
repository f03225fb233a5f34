namespace Fairground.Games.Combat.JeepGun;

/// <summary>
/// The jeep, tagged "Player": it drives up the road by itself, and its keys send enemies after it, blow it up and
/// stage the mounting of guns, which the pointer can also carry about.
/// </summary>
public sealed class jeepgunVehicle : Behaviour
{
    public const float DropHeight = 0.5f;
    public const float HighHold = 2.5f;
    public const float LowHold = 1.25f;
    public const float ExplodeAfter = 0.25f;

    public float speed;
    public float gunY = LowHold;
    public Template explosion;
    public Template enemyVehicle;
    public Template enemyHeli;
    public Template smoke;
    public Node failText;
    public Node p;
    public Node p2;
    public Node g;
    public Node? selectedObj;

    protected override void Frame()
    {
        // Applied in the jeep's own space once more, so that it drives up the road whichever way it faces.
        Node.MoveLocally(Node.Forward * speed * FrameTime);
        Keyed();
        Drag();
    }

    void Keyed()
    {
        if (Keys.WentDown(Key.A))
            spawn();
        if (Keys.WentDown(Key.S))
            spawn2();
        if (Keys.WentDown(Key.F))
        {
            explosion.Copy(Node.Position + Axis.Back * 3);
            speed = 0;
            After(ExplodeAfter, explode);
        }
        if (Keys.WentDown(Key.G))
        {
            p2.Show();
            smoke.Copy(p2.Position, smoke.Node.Rotation);
        }
        if (Keys.WentDown(Key.H))
        {
            p.Hide();
            p2.Hide();
            g.Show();
            smoke.Copy(g.Position, smoke.Node.Rotation);
        }
        if (Keys.WentDown(Key.J))
            gunY = HighHold;
        if (Keys.WentDown(Key.K))
            gunY = LowHold;
    }

    /// <summary>An enemy car some fifty units behind, near the jeep's lane.</summary>
    public void spawn() =>
        enemyVehicle.Copy(
            new(Random.Float(Node.X - 1.7f, Node.X + 1.7f), 1.05f, Random.Float(Node.Z - 47, Node.Z - 55)),
            enemyVehicle.Node.Rotation
        );

    /// <summary>An enemy helicopter further behind and high up.</summary>
    public void spawn2() =>
        enemyHeli.Copy(
            new(Random.Float(Node.X - 2.8f, Node.X + 2.8f), 5, Random.Float(Node.Z - 50, Node.Z - 60)),
            enemyHeli.Node.Rotation
        );

    public void explode()
    {
        failText.Show();
        World.TimeScale = 0;
    }

    public RayHit? castRay() => World.Pointed();

    void Drag() => selectedObj = World.CarryPiece(selectedObj, "knife", gunY, DropHeight, canCarry: true);
}

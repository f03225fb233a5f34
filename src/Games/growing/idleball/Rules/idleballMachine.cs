namespace Fairground.Games.Growing.IdleBall;

/// <summary>A ball machine whose glass fills over time; the walker empties it, and its pads make it faster and bigger.</summary>
public sealed class idleballMachine : Behaviour
{
    public const float LockTime = 2;

    /// <summary>Seconds between balls on each level, and the price of each step up.</summary>
    public static readonly Ladder Speeds = new([2, 1.7f, 1.4f, 1.1f, 0.8f], [50, 100, 150, 200]);

    /// <summary>Balls the glass holds on each level, and the price of each step up.</summary>
    public static readonly Ladder Capacities = new([10, 20, 30, 40, 50], [50, 100, 150, 200]);

    /// <summary>Where in the glass a new ball drops, by the number drawn.</summary>
    static readonly Vector3[] Drops = [new(-0.15f, -0.5f, -0.15f), new(0, -0.5f, 0), new(0.15f, -0.5f, 0.15f)];

    /// <summary>How the balls settle in the glass: rings of seven, layer on layer.</summary>
    const int ToALayer = 7;
    const float LayerHeight = 0.27f;
    const float RingRadius = 0.28f;

    /// <summary>The glass at its top level.</summary>
    public const int MostInGlass = 50;

    public float spawnSpeed;
    public int capacity;
    public int total;
    public int speedLevel,
        capacityLevel;
    public int speedCost,
        capacityCost;
    public Template ballPrefab;
    public Node glassParent;
    public idleballPlayer player;
    public Template upgradePar;
    public Label text,
        speedLevelText,
        speedCostText,
        capacityLevelText,
        capacityCostText;
    public int row;

    readonly List<Node> balls = [];
    bool done;

    protected override void Start()
    {
        spawnSpeed = Store.Float("machineSpeed", 2);
        capacity = Store.Int("machineCapacity", 10);
        speedCost = Store.Int("speedCost", 50);
        capacityCost = Store.Int("capacityCost", 50);
        speedLevel = Speeds.RungOf(spawnSpeed)?.Level ?? 0;
        capacityLevel = Capacities.RungOf(capacity)?.Level ?? 0;
        After(spawnSpeed, spawn);
        Every(1, 1, save);
    }

    protected override void Frame()
    {
        text.Text = total + "/" + capacity;
        ShowLadder(speedLevel, speedCost, speedLevelText, speedCostText);
        ShowLadder(capacityLevel, capacityCost, capacityLevelText, capacityCostText);
    }

    public void save()
    {
        Store.SetInt("capacityCost", capacityCost);
        Store.SetInt("speedCost", speedCost);
        Store.SetFloat("machineSpeed", spawnSpeed);
        Store.SetInt("machineCapacity", capacity);
    }

    public void spawn()
    {
        After(spawnSpeed, spawn);
        // Another game may have stored a far larger capacity; the glass holds no more than its top level.
        if (total >= Math.Min(capacity, MostInGlass))
            return;
        var drop = Drops[Random.Int(0, Drops.Length)];
        var ball = ballPrefab.Copy(glassParent.Position + drop + Settled(balls.Count), ballPrefab.Node.Rotation);
        balls.Add(ball);
        total++;
    }

    /// <summary>Gives the walker the top ball, if there is one and the arms have room.</summary>
    public void release()
    {
        if (total <= 0 || balls.Count == 0 || !player.HasRoom)
            return;
        balls[^1].Remove();
        balls.RemoveAt(balls.Count - 1);
        total--;
        player.getBall();
    }

    /// <summary>Pays one unit into the speed ladder (0) or the capacity ladder (1).</summary>
    public void pay(int type)
    {
        if (type == 0)
            Pay(Speeds, speedLevel, ref speedCost, SpeedEffectAt, () => spawnSpeed = Speeds.ValueOf(++speedLevel));
        else
            Pay(
                Capacities,
                capacityLevel,
                ref capacityCost,
                CapacityEffectAt,
                () => capacity = (int)Capacities.ValueOf(++capacityLevel)
            );
    }

    public static readonly Vector3 SpeedEffectAt = new(1.547f, 1, 0.239f);
    public static readonly Vector3 CapacityEffectAt = new(-1.538f, 1, 0.239f);

    void Pay(Ladder ladder, int level, ref int cost, Vector3 effectAt, Action climb)
    {
        if (level >= ladder.Count)
            return;
        if (player.money > 0 && !done)
        {
            player.money--;
            cost--;
        }
        if (cost > 0 || done)
            return;
        done = true;
        After(LockTime, resetDone);
        upgradePar.Copy(effectAt, Turn.Of(-90, 0, 0));
        climb();
        cost = (int)ladder.PriceFrom(ladder.ValueOf(level + 1), 0);
    }

    public void resetDone() => done = false;

    static void ShowLadder(int level, int cost, Label levelText, Label costText)
    {
        var isTop = level >= Speeds.Count;
        levelText.Text = isTop ? "MAX" : "LVL " + level;
        costText.Text = isTop ? "" : "$" + cost;
    }

    static Vector3 Settled(int index)
    {
        var (layer, slot) = (index / ToALayer, index % ToALayer);
        var around = slot == 0 ? Vector3.Zero : Turn.Of(0, slot * 60 + layer * 30, 0).Apply(Axis.Forward * RingRadius);
        return around + Axis.Up * (layer * LayerHeight);
    }
}

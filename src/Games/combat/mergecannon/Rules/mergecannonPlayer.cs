using Fairground.Games.Combat.PickArmy;
using Fairground.Games.Merge.MergeGunsRun;

namespace Fairground.Games.Combat.MergeCannon;

/// <summary>
/// The soldier cannon. It rolls ahead while no enemy is near, is steered by the stick, takes the stat gates that it
/// meets into its own stats, and once started fires a soldier at every interval.
/// </summary>
public sealed partial class mergecannonPlayer : Behaviour
{
    /// <summary>Below this squared distance to an enemy the cannon stands.</summary>
    public const float SquaredReach = 50;
    public const float HalfTrack = 1.75f;
    public const float FireHeight = 0.5f;
    public const float FireAhead = 0.25f;
    public const float Spread = 0.15f;
    public const float RecoilSeconds = 0.1f;

    /// <summary>
    /// The interval that a shot waits at least, however far the gates have lowered <see cref="fireInterval"/>: five
    /// soldiers a frame would bury the road.
    /// </summary>
    public const float ShortestInterval = 0.1f;

    const float SteeringGain = 10;
    const float CheckEvery = 1;

    public bool canMove;
    public bool canEffect;
    public bool fightBegan;
    public float speed;
    public float fireInterval;
    public float lifetime;
    public float armorChance;
    public float swordChance;
    public float distance = float.PositiveInfinity;
    public float valX;
    public float valYZ;

    /// <summary>The cannon model, which swells for a moment at each shot.</summary>
    public Node cannon;
    public Template soldier;
    public Joystick joystick;
    public Vector3 desiredPos;
    public IReadOnlyList<Node> enemies = [];

    protected override void Start()
    {
        valX = cannon.Scale.X / 5;
        valYZ = cannon.Scale.Y / 5;
        Every(CheckEvery, CheckEvery, checkEnemy);
    }

    public void checkEnemy()
    {
        enemies = World.AllTagged("enemy");
        distance = float.PositiveInfinity;
        foreach (var enemy in enemies)
            distance = MathF.Min(distance, Node.SquaredDistanceTo(enemy));
        if (enemies.Count > 0 && distance < SquaredReach)
            (fightBegan, canMove) = (true, false);
        else
            canMove = true;
    }

    /// <summary>One soldier out of the barrel, armoured or armed by chance; then the next, after the interval.</summary>
    public void fire()
    {
        var at = new Vector3(Node.X + Random.Float(-Spread, Spread), FireHeight, Node.Z + FireAhead);
        var guy = soldier.Copy(at, soldier.Node.Rotation).Get<pickarmyGuy>();
        guy.lifetime = lifetime;
        After(MathF.Max(fireInterval, ShortestInterval), fire);
        if (Random.Float(0, 100) <= armorChance)
            guy.hp = 2;
        if (Random.Float(0, 100) <= swordChance)
            guy.strength = 2;
        guy.setArmorStrength();
        if (!canEffect)
            return;
        canEffect = false;
        cannon.Scale += new Vector3(valX, valYZ, valYZ);
        After(RecoilSeconds, resetEffect);
    }

    public void resetEffect()
    {
        cannon.Scale -= new Vector3(valX, valYZ, valYZ);
        canEffect = true;
    }

    /// <summary>What a stat gate of that type and value does to the cannon's stats.</summary>
    public void apply(int type, float value)
    {
        switch (type)
        {
            case 0:
                fireInterval -= value / 100;
                break;
            case 1:
                lifetime += value / 100;
                break;
            case 2:
                armorChance += value;
                break;
            case 3:
                swordChance += value;
                break;
        }
    }

    protected override void Step()
    {
        if (canMove)
            Node.RunAhead(speed);
        desiredPos = Node.Steer(joystick, SteeringGain);
        Node.HoldBetween(-HalfTrack, HalfTrack);
    }

    protected override void Frame()
    {
        Keyed();
        Drag();
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "trigger" || other.Find<mergegunsrunGate>() is not { } gate)
            return;
        apply(gate.type, gate.value);
        other.Hide();
    }
}

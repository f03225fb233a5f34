namespace Fairground.Games.Combat.Minion;

/// <summary>A ball that multiplies the minion it meets by its value.</summary>
public interface IMultiplier
{
    int multiply { get; }
}

/// <summary>What the minions of both sides do alike.</summary>
public static class Minions
{
    /// <summary>How far a minion looks for foes, squared: about 22.4 units.</summary>
    public const float Reach = 500;

    /// <summary>Where the copies that a multiplier ball makes stand, by the ball's value, from the minion it met.</summary>
    public static readonly Vector3[][] Copies =
    [
        [new(0, 0, 0.25f)],
        [new(0, 0, 0.25f), new(0, 0, -0.25f)],
        [new(0, 0, 0.25f), new(0, 0, -0.25f), new(0.25f, 0, 0)],
        [new(0, 0, 0.25f), new(0, 0, -0.25f), new(0.25f, 0, 0), new(-0.25f, 0, 0)],
        [new(0, 0, 0.25f), new(0, 0, -0.25f), new(0.25f, 0, 0), new(-0.25f, 0, 0), new(0.25f, 0, 0.25f)],
    ];

    /// <summary>The foe that a minion goes for: the last found within reach, not the nearest.</summary>
    public static Node? Chosen(IReadOnlyList<Node> foes, Vector3 from) => from.LastWithin(foes, Reach);

    /// <summary>Takes health from a minion or an ancient.</summary>
    public static void Hurt(Node foe, float amount)
    {
        if (foe.Find<minionOfOurs>() is { } ours)
            ours.hp -= amount;
        else if (foe.Find<minionOfEnemy>() is { } theirs)
            theirs.hp -= amount;
        else if (foe.Find<minionAncient>() is { } ancient)
            ancient.hp -= amount;
    }

    /// <summary>Adds copies of a side's minion for a ball of value 2 to 6, and uses the ball up whatever its value.</summary>
    public static void Multiply(Template minion, Vector3 at, Node ball)
    {
        var value = ball.AllBelow<Behaviour>().OfType<IMultiplier>().FirstOrDefault()?.multiply ?? 0;
        foreach (var offset in value is >= 2 and <= 6 ? Copies[value - 2] : [])
            minion.Copy(at + offset, Turn.None);
        ball.Hide();
    }
}

namespace Fairground.Games.Combat.XRoad;

/// <summary>A multiplier gate on a way: each armed minion of the player's crowd that enters it brings its factor less one new ones.</summary>
public sealed class xroadMultiplier : Behaviour
{
    /// <summary>Where the new minions stand, from the gate, for each factor from 2.</summary>
    public static readonly Vector3[][] Offsets =
    [
        [new(0.25f, 0, 0.2f)],
        [new(0.25f, 0, 0.2f), new(-0.25f, 0, 0.3f)],
        [new(0.5f, 0, 0.2f), new(0.25f, 0, 0.3f), new(-0.25f, 0, 0.5f)],
        [new(-0.25f, 0, 0.2f), new(0.25f, 0, 0.3f), new(-0.5f, 0, 0.4f), new(-0.5f, 0, 0.5f)],
        [new(-0.25f, 0, 0.2f), new(0.25f, 0, 0.3f), new(-0.5f, 0, 0.4f), new(-0.5f, 0, 0.5f), new(0.75f, 0, 0.6f)],
        [
            new(0.25f, 0, 0.2f),
            new(-0.25f, 0, 0.3f),
            new(-0.5f, 0, 0.4f),
            new(0.5f, 0, 0.6f),
            new(0.75f, 0, 0.6f),
            new(-0.75f, 0, 0.7f),
        ],
    ];

    public int type;
    public Template minion;

    /// <summary>The new minions that a minion entering a gate of a factor brings; none outside 2 to 7.</summary>
    public static Vector3[] CopiesOf(int type) => type >= 2 && type <= 7 ? Offsets[type - 2] : [];

    protected override void TouchBegan(Node other)
    {
        if (other.Tag != "ourMinion" || other.Find<xroadMinion>() is not { canMultiply: true })
            return;
        foreach (var offset in CopiesOf(type))
            minion.Copy(Node.Position + offset, Turn.None);
    }
}

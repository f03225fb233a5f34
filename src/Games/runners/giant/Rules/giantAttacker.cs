namespace Fairground.Games.Runners.Giant;

/// <summary>A fight marker across the road, holding the gang that it sends at the brawler.</summary>
public sealed class giantAttacker : Behaviour
{
    /// <summary>The only gang sizes that attack; any other sends nobody.</summary>
    public static readonly int[] GroupSizes = [5, 7, 8, 9, 10, 15, 20];

    /// <summary>The gang, in order; the first <see cref="opCount"/> of them attack.</summary>
    public giantOpponent[] op = [];
    public int opCount;

    public void attack()
    {
        if (!GroupSizes.Contains(opCount))
            return;
        foreach (var opponent in op.Take(opCount))
            opponent.attack();
    }
}

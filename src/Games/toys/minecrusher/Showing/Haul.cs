namespace Fairground.Games.Toys.MineCrusher;

/// <summary>
/// Shows what the vacuum takes in: each chunk that reaches the collecting point comes out of the outlet over the bin
/// as a spray of grit, a chunk with gold as a leap of coins, and the load in the bin rises until it is full.
/// </summary>
sealed class Haul(Node point, Node load, Vector3 outlet) : Behaviour
{
    /// <summary>Chunks that fill the bin from its floor to its brim.</summary>
    const int Full = 36;

    const float Lowest = 0.6f;

    readonly HashSet<Node> drawn = [];
    int count;

    protected override void Start() => Show();

    protected override void Frame()
    {
        drawn.RemoveWhere(node => node.IsGone);
        foreach (var cube in World.Each<minecrusherCube>())
            if (cube.Node.Position == point.Position && drawn.Add(cube.Node))
                Take(cube.Node.Get<Renderer>().Mesh == MineModels.Chunk(hasGold: true));
    }

    void Take(bool hasGold)
    {
        World.Play(Effects.Burst(Palette.Brick, 0.5f, 6), outlet);
        if (hasGold)
            World.Play(Effects.Money(Props.Coin()), outlet);
        count = Math.Min(count + 1, Full);
        Show();
    }

    void Show() => load.Scale = new(1, Lowest + (1 - Lowest) * count / Full, 1);
}

namespace Fairground.Games.Shops.Suck;

/// <summary>One level's archipelago. The walker starts at the origin, on the first island.</summary>
/// <param name="Goal">Where the sell pad lies, or the house pad.</param>
sealed record Chart(string Name, string Hint, Climate Climate, Vector3 Goal, Isle[] Isles, Bed[] Beds)
{
    /// <summary>What is to be built, in a level that has no market.</summary>
    public Blueprint? Building { get; init; }

    /// <summary>The middle of the row of upgrade pads, if there is one.</summary>
    public Vector3? Upgrades { get; init; }

    /// <summary>Bins for the colours that a house has no use for.</summary>
    public (int Hue, Vector3 At)[] Bins { get; init; } = [];

    public IEnumerable<Crossing> Crossings => Isles.Select(isle => isle.Way).OfType<Crossing>();
}

/// <param name="Way">The bridge that leads to it.</param>
sealed record Isle(Area Area, Crossing? Way = null);

/// <summary>A bridge from the edge of one island to the edge of the next. Without a toll it stands from the start.</summary>
sealed record Crossing(Vector3 From, Vector3 To, Toll? Toll = null)
{
    public const float Width = 4;

    public Vector3 Direction => (To - From).Unit();
    public Vector3 Middle => (From + To) / 2;
    public float Length => Vector3.Distance(From, To);
    public Vector3 PadSpot => From - Direction * 1.8f;
}

/// <param name="Cost">For a type that keeps no cost in the store.</param>
/// <param name="Teaches">True for the one bridge that explains bridges.</param>
sealed record Toll(int Hue, int Type = 0, int Cost = 0, bool Teaches = false);

/// <summary>A bed of loose objects.</summary>
/// <param name="Mix">The colours that they come in.</param>
sealed record Bed(Area Area, int Count, params int[] Mix)
{
    public int Shape { get; init; } = suckObject.Cube;

    /// <summary>True if it belongs to its colour's group, which early levels hide.</summary>
    public bool IsGrouped { get; init; }

    /// <summary>The timed group that it appears with, counted from 0.</summary>
    public int? Wave { get; init; }
}

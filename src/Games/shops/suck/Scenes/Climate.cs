namespace Fairground.Games.Shops.Suck;

/// <summary>How one level's islands look.</summary>
/// <param name="Grounds">The colour of each island in turn.</param>
/// <param name="Tall">What stands along the shores.</param>
/// <param name="Low">What grows in the corners.</param>
/// <param name="Afloat">What lies in the open sea, with its waterline at y = 0.</param>
sealed record Climate(Theme Theme, Coast Coast, Colour[] Grounds, Mesh[] Tall, Mesh[] Low, Mesh[] Afloat)
{
    /// <summary>The points of the star that is painted where the walker starts, and of the small ones all round.</summary>
    public int Points { get; init; } = 4;

    /// <summary>The floor of the beds, if it is not a pale shade of their island.</summary>
    public Colour? BedFloor { get; init; }

    /// <summary>What the islands are paved with in place of the small stars. The ground shows in the joints.</summary>
    public Mesh[] Slabs { get; init; } = [];

    /// <summary>True if the slabs go on across the beds, whose floor is then their joints.</summary>
    public bool PavesBeds { get; init; }

    /// <summary>What drifts all over the sea, if it is not glints of surf.</summary>
    public Mesh? Drift { get; init; }
}

readonly record struct Coast(Colour Sea, Colour Beach, Colour Surf);

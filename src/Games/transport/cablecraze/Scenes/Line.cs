namespace Fairground.Games.Transport.CableCraze;

/// <summary>
/// A platform's ride. It is laid out from the point where carts are boarded, heading along +z before its yaw.
/// </summary>
abstract record Line(Vector3 Boarding, float Yaw, Colour Paint)
{
    /// <summary>How far above the ground a cart passes through a station.</summary>
    public const float Clearance = 0.35f;

    /// <summary>How much larger than its models a ride is built, so that it stands out among the houses.</summary>
    public const float Size = 1.35f;

    /// <summary>A colour for each cart.</summary>
    public static readonly IReadOnlyList<Colour> Liveries =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Gold,
        Palette.Magenta,
        Palette.Teal,
        Palette.Purple,
    ];

    /// <summary>The sixth of the way round at which each cart starts, so that those bought so far are spread out.</summary>
    protected static readonly int[] Slots = [0, 3, 1, 4, 2, 5];

    /// <summary>Where the button for another cart floats, as seen: so far right of the boarding point, and so far above.</summary>
    public Vector2 Sign { get; init; }

    /// <summary>Where carts set down, in the ride's own measures.</summary>
    public abstract Vector3 FarEnd { get; }

    /// <summary>The radius of the turn in which carts are boarded, in the ride's own measures.</summary>
    public abstract float TurnRadius { get; }

    /// <summary>The middle of the hill or islet at the far end, at ground level.</summary>
    public Vector3 Destination => ToWorld(FarEnd.Flat() * Size);

    public abstract Mesh Carrier(Colour livery);

    public Vector3 ToWorld(Vector3 point) => Boarding + Turn.Yaw(Yaw).Apply(point);

    /// <summary>Builds the machinery and its carts, of which the first is switched on.</summary>
    /// <param name="fitCabin">Given a cart and the node on which it is seen, makes it fit to carry customers.</param>
    public abstract Node[] Build(Node line, Func<Node, Node, Cabin> fitCabin);
}

namespace Fairground.Games.Transport.CableCraze;

/// <summary>A loop of cable over a pylon, from a valley station up to a hill.</summary>
sealed record Ropeway(Vector3 Boarding, float Yaw, Colour Paint, float Length, float Rise) : Line(Boarding, Yaw, Paint)
{
    const float Radius = 1.3f;

    /// <summary>No cart starts nearer than this to a waypoint, which it would take for its target.</summary>
    const float StartGap = 0.4f;

    public override float TurnRadius => Radius;
    public override Vector3 FarEnd => Top + Axis.Forward * Radius;

    /// <summary>The fourteen waypoints: round the valley wheel, up the right side, round the top wheel and down.</summary>
    public Vector3[] Route =>
        [
            .. HalfTurn(Foot, from: 270),
            .. Slope.Select(point => point + Axis.Right * Radius),
            .. HalfTurn(Top, from: 90),
            .. Enumerable.Reverse(Slope).Select(point => point + Axis.Left * Radius),
        ];

    static Vector3 Foot => new(0, Clearance, Radius);
    Vector3 Top => Foot + new Vector3(0, Rise, Length);

    /// <summary>Where the route passes the pylon, and where it levels out over the hill's edge.</summary>
    Vector3[] Slope => [Foot + new Vector3(0, Rise * 0.8f, Length * 0.5f), Top + new Vector3(0, 0.1f, -1.5f)];

    public override Mesh Carrier(Colour livery) => Cableway.Gondola(livery);

    public override Node[] Build(Node line, Func<Node, Node, Cabin> fitCabin)
    {
        var route = Route;
        Erect(line);
        Node[] waypoints = [.. route.Select(point => line.Zone("bluff", point, Fittings.PointRadius))];
        Node[] carts = [.. Slots.Select(Cart)];
        carts[0].Get<cablecrazeCart>().beActivated();
        return carts;

        Node Cart(int slot, int number)
        {
            var (spot, next) = Along(route, share: (slot + 5.5f) / Slots.Length % 1, StartGap);
            var cart = line.Empty("cart", spot);
            var mover = cart.Add(
                new cablecrazeCart
                {
                    p = waypoints,
                    targetIndex = next,
                    target = waypoints[next],
                }
            );
            mover.cartChild = cart.Place(Carrier(Liveries[number])).With(new Dangling()).Hidden();
            mover.cabin = fitCabin(cart, mover.cartChild);
            return cart;
        }
    }

    /// <summary>Puts up the stations, the pylon and the cable.</summary>
    public void Erect(Node line)
    {
        line.Place(Cableway.Cable(Route));
        foreach (var end in new[] { Foot, Top })
        {
            line.Place(Cableway.Station(Clearance + Cableway.Hang, Paint), end + Axis.Down * Clearance);
            line.Place(Cableway.BullWheel(Radius, Palette.White), end + Axis.Up * Cableway.Hang)
                .With(new Spin(Axis.Down * 150));
        }
        line.Place(Cableway.Pylon(Slope[0].Y + Cableway.Hang, Radius, Palette.Slate), Slope[0].Flat());
    }

    /// <summary>The spot at a share of the way round a route, a gap away from any waypoint, and the waypoint ahead.</summary>
    static (Vector3 Spot, int Next) Along(Vector3[] route, float share, float gap)
    {
        var left = share * new Circuit(route).Length;
        var from = 0;
        for (; left > LegAfter(from); from = (from + 1) % route.Length)
            left -= LegAfter(from);
        var next = (from + 1) % route.Length;
        return (route[from].Toward(route[next], Math.Clamp(left, gap, LegAfter(from) - gap)), next);

        float LegAfter(int index) => Vector3.Distance(route[index], route[(index + 1) % route.Length]);
    }

    static IEnumerable<Vector3> HalfTurn(Vector3 centre, float from) =>
        Enumerable.Range(0, 5).Select(i => centre + Turn.Yaw(from - i * 45).Apply(Axis.Forward * Radius));
}

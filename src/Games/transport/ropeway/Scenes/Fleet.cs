namespace Fairground.Games.Transport.Ropeway;

/// <summary>Puts a map's passenger carts on its line.</summary>
sealed class Fleet(Stage stage, Map map, CableLine line, ropewayPlayer player, ropewayCustomerSpawn queue)
{
    /// <summary>The first cart starts this far before the platform.</summary>
    const float RunUp = 3.2f;
    const float CabinGap = 2.4f;
    const float CabinSize = 1.16f;

    /// <summary>A popped figure is known by a scale above 1, and a resting one by a scale below.</summary>
    const float FigureScale = 0.95f;

    /// <summary>The sixths of a lap by which each bought circle cart trails the first, so that any number is spread out.</summary>
    static readonly int[] Sixths = [0, 3, 1, 4, 2, 5];
    static readonly Colour[] Paints = [Palette.Gold, Palette.Water, Palette.Purple, Palette.Pink, Palette.Green];

    readonly Template walker = Walker(stage, map, isVip: false);
    readonly Template vipWalker = Walker(stage, map, isVip: true);
    readonly Template bills = stage.EffectTemplate(Effects.Money(Props.Bill()));
    readonly Template coins = stage.EffectTemplate(Effects.Money());
    readonly Node[] dropPoints =
    [
        .. new[] { 0, 0.7f, -0.7f }.Select(aside => stage.Empty("drop point", map.Landing + Axis.Forward * aside)),
    ];

    public ropewayCart LineCart(int index)
    {
        var (node, next) = line.Cart(index * line.Length / 2 - RunUp);
        Carrier[] seats =
        [
            .. Enumerable
                .Range(0, ropewayCart.MostSeats)
                .Select(i => Hang(node, index * ropewayCart.MostSeats + i, i * CabinGap)),
        ];
        return node.Add(
            new ropewayCart
            {
                p = line.Waypoints,
                targetIndex = next,
                target = line.Waypoints[next],
                player = player,
                customerSpawner = queue,
                holder = Grip(seats[0].Seat),
                seat = [.. seats.Select(carrier => carrier.Seat)],
                c = [.. seats.Select(carrier => carrier.Figure)],
                v = [.. seats.Select(carrier => carrier.Vip)],
                trail = [.. seats.Select(carrier => carrier.Trail)],
                dropPoint = dropPoints,
                droppedCustomer = walker,
                droppedVip = vipWalker,
                dollarPar = bills,
                goldPar = coins,
            }
        );
    }

    public ropewayCartCircle CircleCart(int index)
    {
        var (node, next) = line.Cart(-Sixths[index] * line.Length / Sixths.Length - RunUp);
        var cart = new ropewayCartCircle
        {
            p = line.Waypoints,
            targetIndex = next,
            target = line.Waypoints[next],
            player = player,
            customerSpawner = queue,
            dropPoint = dropPoints,
            droppedCustomer = walker,
            droppedVip = vipWalker,
            dollarPar = bills,
            goldPar = coins,
        };
        (cart.seat, cart.c, cart.v, cart.trail) = Hang(node, index, behind: 0);
        cart.holder = Grip(cart.seat);
        if (index == 0)
            cart.SwitchOn();
        return node.Add(cart);
    }

    /// <summary>The clamp on the cable above a seat, not yet drawn.</summary>
    public static Renderer Grip(Node seat) => seat.Parent!.Add(new Renderer(RopewayModels.Grip) { Enabled = false });

    static Template Walker(Stage stage, Map map, bool isVip) =>
        QueueLane.Passenger(stage, isVip).Turned(map.Exit).With(new ropewayDroppedCustomer()).AsTemplate();

    Carrier Hang(Node cart, int number, float behind)
    {
        var paint = number == 0 ? map.Paint : Paints[number - 1];
        var hanger = line.Hanger(cart, behind);

        // Passengers look back at the platform that they left, and so toward the camera.
        var seat = hanger.Place(map.HasChairs ? Cableway.Chair(paint) : Cableway.Gondola(paint), yaw: 180).Hidden();
        seat.Scaled(CabinSize).At(Axis.Down * Cableway.Hang * (CabinSize - 1));
        var streaks = seat.Effect(Effects.Glitter(), Axis.Up * 0.6f).Hidden();
        return new(seat, Figure(Look.Casual).With(new OwnClothes()), Figure(Look.Vip), streaks);

        Node Figure(Look look) => seat.Place(People.Cheap(look, Clips.Sit), Cableway.Seat).Scaled(FigureScale).Hidden();
    }

    readonly record struct Carrier(Node Seat, Node Figure, Node Vip, Node Trail);
}

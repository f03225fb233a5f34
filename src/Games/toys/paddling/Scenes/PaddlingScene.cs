namespace Fairground.Games.Toys.Paddling;

/// <summary>
/// A river between wooded banks: the boat rows down the middle with one rower at the oars and two places free
/// before them, bills float in its way, and buoys, jetties and trees go by. The view follows from behind and above.
/// </summary>
public static class PaddlingScene
{
    const float Water = -0.5f;
    const float StartSpeed = 2;

    /// <summary>One stretch of river, laid three times over, after which the boat is carried back by one.</summary>
    public const float Stretch = 48;

    const float RiverHalfWidth = 3.4f;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        var river = new Area(60, Stretch * 4, new(0, 0, Stretch));
        stage.Sea(Water, river);
        foreach (var side in new[] { -1, 1 })
            Bank(stage, side);

        var boat = stage.Empty("boat", new(0, Water - 0.12f, 0)).Tagged("Player").Kinematic();
        boat.Place(BoatModels.Rowboat);
        boat.With(Collider.Box(new(1.5f, 1, BoatModels.Length), Axis.Up * 0.5f));
        var player = boat.Add(
            new paddlingPlayer
            {
                boxspeed = StartSpeed,
                smokePar = stage.EffectTemplate(Effects.Smoke(1.3f)),
                moneyPar = MoneyBurst(stage),
            }
        );
        Rower(boat, 0, Palette.Red);
        player.r2 = Rower(boat, 1, Palette.Blue).Hidden();
        player.r3 = Rower(boat, 2, Palette.Yellow).Hidden();
        boat.Place(BoatModels.CashBox, new(0, 0.22f, -1.4f)).Named("box").Add(new paddlingBox());

        var bills = Bills(stage);
        // The look point stays close ahead of the boat, so that the boat sits clear above the bands at the bottom.
        stage.Camera.Follow(boat, offset: new(0, 11.5f, -10), ahead: new(0, 0, 3));
        boat.Add(new RiverLoop(Stretch, stage.Camera.Node, bills));

        var hud = stage.Hud;
        hud.Hint("Row through the bills to scoop them up");
        hud.KeyLegend(("A", "Rower"), ("S", "Rower"));
    }

    static Template MoneyBurst(Stage stage)
    {
        var burst = Effects.Money(Props.Bill());
        burst.Size = 0.55f;
        return stage.EffectTemplate(burst);
    }

    /// <summary>A rower on a thwart, facing the stern, with an oar to each side.</summary>
    static Node Rower(Node boat, int thwart, Colour shirt)
    {
        var seat = new Vector3(0, BoatModels.ThwartHeight + 0.04f - People.SeatHeight, BoatModels.Thwarts[thwart]);
        var rower = boat.Empty("rower " + (thwart + 1), seat);
        rower.Person(Look.Casual with { Shirt = shirt }).Turned(180).Playing(Clips.Sit);
        foreach (var side in new[] { -1, 1 })
            rower
                .Place(BoatModels.Oar, new(0.62f * side, BoatModels.RimHeight - seat.Y + 0.15f, 0.1f))
                .Turned(0, side > 0 ? 0 : 180, 0)
                .With(new paddlingPaddle())
                .With(new Oarstroke(side));
        return rower;
    }

    /// <summary>Bills afloat down the middle of the river, in little rafts, the same in every stretch.</summary>
    static List<Node> Bills(Stage stage)
    {
        var bills = new List<Node>();
        float[] rafts = [6, 12, 19, 26, 31, 38, 44];
        for (var stretch = 0; stretch < 3; stretch++)
        for (var raft = 0; raft < rafts.Length; raft++)
        for (var i = 0; i < 3; i++)
        {
            var at = new Vector3((i - 1) * 0.42f, Water + 0.04f, stretch * Stretch + rafts[raft] + i * 0.5f);
            var bill = stage
                .Place(Props.Bill(), at, yaw: (raft * 37 + i * 53) % 60 - 30)
                .Named("bill")
                .Tagged("coin")
                .Trigger(Collider.Box(new(0.8f, 0.4f, 0.45f)))
                .Shadowless()
                .With(new Bob(new(0, 0.04f, 0), 1.6f + i * 0.3f));
            bills.Add(bill);
        }
        return bills;
    }

    /// <summary>
    /// A wooded bank with a beach, with trees, bushes, a jetty and buoys off it, laid out the same in every stretch
    /// so that the boat's return by one stretch is never seen.
    /// </summary>
    static void Bank(Stage stage, int side)
    {
        const float Width = 26;
        stage.Island(new Area(Width, Stretch * 4, new(side * (RiverHalfWidth + 1.6f + Width / 2), 0, Stretch)));
        var edge = side * (RiverHalfWidth + 2.2f);
        for (var stretch = -1; stretch < 3; stretch++)
        {
            var z0 = stretch * Stretch;
            for (var i = 0; i < 12; i++)
            {
                var z = z0 + i * 4 + (side > 0 ? 1.5f : 0);
                var x = edge + side * (0.8f + (i * 7 % 5) * 0.9f);
                var tree = ((i + (side > 0 ? 1 : 0)) % 3) switch
                {
                    0 => Nature.Tree(),
                    1 => Nature.Poplar(),
                    _ => Nature.Pine(),
                };
                stage.Place(tree, new(x, 0, z), yaw: i * 47);
                stage.Place(Nature.Bush(), new(edge + side * 0.3f, 0, z + 2), yaw: i * 31).Scaled(0.8f);
            }
            stage
                .Place(BoatModels.Buoy, new(side * (RiverHalfWidth - 0.9f), Water - 0.15f, z0 + 16 + side * 8))
                .With(new Bob(new(0, 0.06f, 0), 2.2f));
            Jetty(stage, new(side * (RiverHalfWidth + 1.6f), 0, z0 + 30 - side * 9), side);
        }
    }

    /// <summary>A short plank jetty running out from the bank, on posts, with a moored boat beside it.</summary>
    static void Jetty(Stage stage, Vector3 from, int side)
    {
        var jetty = stage.Empty("jetty", from);
        jetty.Place(BoatModels.JettyDeck, new(-side * 0.9f, 0.05f, 0));
        foreach (var (x, z) in new[] { (-0.2f, -0.5f), (-0.2f, 0.5f), (-1.9f, -0.5f), (-1.9f, 0.5f) })
            jetty.Place(BoatModels.JettyPile, new(side * x, Water - 0.6f, z));
        jetty.Place(BoatModels.Rowboat, new(-side * 1.4f, Water - 0.12f, 1.6f), yaw: 8).Scaled(0.8f);
    }
}

namespace Fairground.Games.Toys.IdleParticle;

/// <summary>
/// A treasure garden: a paved round of seven stone fountains, one in the middle and six about it, that spout coins,
/// bills and gems, and the gauge standing tall behind them. Only the middle fountain runs at the start.
/// </summary>
public static class IdleParticleScene
{
    const float RingRadius = 2.7f;
    const int Segments = 8;

    static readonly Vector3 Middle = new(0, 0, 2);

    /// <summary>Where the fountains stand, in the order in which they open: the middle, then from the front back.</summary>
    static readonly float[] Bearings = [240, 300, 180, 0, 120, 60];

    static readonly Colour[] GaugeColours =
    [
        Palette.Grass,
        Palette.Lime,
        Palette.Lime.Lighter(0.2f),
        Palette.Yellow,
        Palette.Gold,
        Palette.Orange,
        Palette.Coral,
        Palette.Red,
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground(new Area(40, 44, new(0, 0, 8)));
        var plaza = new Area(9.4f, 13, Middle + new Vector3(0, 0, -0.3f));
        stage.Tiles(plaza, Palette.Cream, Palette.Sand.Lighter(0.3f), size: 1.2f);
        stage.Scatter(plaza, band: 9, spacing: 2.4f);
        foreach (var x in new[] { -3.9f, 3.9f })
        foreach (var z in new[] { -2.2f, 6.6f })
            stage.Place(Props.LampPost(), Middle + new Vector3(x, 0, z));

        var player = stage
            .Empty("fountains", Middle)
            .Add(new idleparticlePlayer { s = new Node[Treasures.Length], p = new Emitter[Treasures.Length] });
        for (var i = 0; i < Treasures.Length; i++)
        {
            var at = i == 0 ? Middle : Middle + Bearing(Bearings[i - 1]) * RingRadius;
            (player.s[i], player.p[i]) = Fountain(stage, i, at);
            if (i == 0)
                continue;
            player.s[i].Hidden();
            stage.Place(FountainModels.Plinth, at);
        }
        player.g = Gauge(stage, Middle + new Vector3(0, 0, 3.6f));

        stage.Camera.Watch(Middle + new Vector3(0, 2, 0.9f), new(0, 7, -11.6f));
        stage.Hud.Hint("Open every fountain, then fill the gauge");
        stage.Hud.KeyLegend(("A", "Open a fountain"), ("S", "Faster"));
    }

    /// <summary>What each fountain spouts, and the colour heaped in its basin.</summary>
    static readonly (Func<Mesh> Piece, Colour Heap, float Size)[] Treasures =
    [
        (Props.Coin, Palette.Gold, 0.8f),
        (Props.Bill, Palette.Green, 0.75f),
        (() => Props.Gem(Palette.Red), Palette.Red, 0.7f),
        (() => Props.Gem(Palette.Water), Palette.Water, 0.7f),
        (() => Props.Gem(Palette.Lime), Palette.Lime, 0.7f),
        (() => Props.Gem(Palette.Purple), Palette.Purple, 0.7f),
        (() => Props.Gem(Palette.Pink), Palette.Pink, 0.7f),
    ];

    /// <summary>A flat direction at so many degrees from +x toward +z, the far side.</summary>
    static Vector3 Bearing(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), 0, MathF.Sin(float.DegreesToRadians(degrees)));

    static (Node Fountain, Emitter Spout) Fountain(Stage stage, int index, Vector3 at)
    {
        var (piece, heap, size) = Treasures[index];
        var fountain = stage.Place(FountainModels.Fountain(heap), at, yaw: index * 23).Named("fountain " + (index + 1));
        var spout = new Emitter(piece())
        {
            Burst = 4,
            Rate = 1,
            StartSpeed = 7.6f,
            Spread = 5,
            Life = 1.6f,
            Size = size,
            Variety = 0.25f,
            Gravity = 11,
            Spin = 280,
        };
        fountain.Effect(spout, Axis.Up * FountainModels.SpoutHeight);
        fountain.Effect(Effects.Sparkle(1.3f), Axis.Up * 0.9f);
        return (fountain, spout);
    }

    /// <summary>The gauge and its segments from the bottom up, of which only the first is lit.</summary>
    static Node[] Gauge(Stage stage, Vector3 at)
    {
        var gauge = stage.Place(FountainModels.Gauge(Segments), at).Named("gauge");
        var segments = new Node[Segments];
        for (var i = 0; i < Segments; i++)
        {
            var y =
                FountainModels.GaugeFoot
                + i * (FountainModels.SegmentHeight + FountainModels.SegmentGap)
                + FountainModels.SegmentHeight / 2;
            segments[i] = gauge
                .Place(FountainModels.Segment(GaugeColours[i]), new(0, y, 0))
                .Named("segment " + (i + 1));
            segments[i].Glowing();
            if (i == 0)
                continue;
            segments[i].Hidden();
            segments[i].Effect(Effects.Sparkle(0.6f), Axis.Back * 0.1f);
        }
        return segments;
    }
}

namespace Fairground.Games.Toys.IdleParticle;

/// <summary>
/// A treasure hall at dusk: seven plinths stand in two rows on a tiled floor, the first with its fountain of coins
/// playing, and a tall gauge of eight lamps stands at the back, its lowest lamp lit.
/// </summary>
public static class IdleParticleScene
{
    const int Segments = 8;

    static readonly Vector3[] Plinths =
    [
        new(0, 0, -1.2f),
        new(-1.9f, 0, -0.7f),
        new(1.9f, 0, -0.7f),
        new(-2.3f, 0, 1.3f),
        new(2.3f, 0, 1.3f),
        new(-0.9f, 0, 1.9f),
        new(0.9f, 0, 1.9f),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Dusk;
        stage.Ground(new Area(40, 40, new(0, 0, 2)));
        var hall = new Area(10, 12, new(0, 0, -0.8f));
        stage.Tiles(hall, Palette.Purple.Lighter(0.3f));
        stage.Scatter(hall, band: 8, spacing: 3.2f);

        (Mesh Piece, Colour Plinth)[] kinds =
        [
            (Props.Coin(), Palette.Gold),
            (Props.Bill(), Palette.Green),
            (Props.Gem(Palette.Red), Palette.Red),
            (Props.Gem(Palette.Blue), Palette.Blue),
            (Star, Palette.Yellow),
            (Props.Gem(Palette.Lime), Palette.Lime),
            (GoldBar, Palette.Orange),
        ];
        var systems = new Node[Plinths.Length];
        var fountains = new Emitter[Plinths.Length];
        for (var i = 0; i < Plinths.Length; i++)
        {
            systems[i] = stage.Place(Plinth(kinds[i].Plinth), Plinths[i]).Named("fountain " + (i + 1));
            fountains[i] = systems[i].Effect(Fountain(kinds[i].Piece), Axis.Up * 0.9f).Get<Emitter>();
            if (i > 0)
                systems[i].Hidden();
        }
        stage
            .Empty("hall")
            .Add(
                new idleparticlePlayer
                {
                    s = systems,
                    p = fountains,
                    g = Gauge(stage),
                }
            );

        stage.Camera.Watch(new(0, 1.7f, 0.6f), new(0, 2.3f, -10));
        stage.Hud.Hint("Switch on the fountains and fill the gauge");
        stage.Hud.KeyLegend(("A", "Fountain"), ("S", "Faster"));
    }

    /// <summary>A fountain of one kind of treasure, thrown up and falling back over its plinth, one a second at first.</summary>
    static Emitter Fountain(Mesh piece) =>
        new(piece)
        {
            Rate = 1,
            StartSpeed = 5,
            Spread = 9,
            Radius = 0.1f,
            Life = 1.7f,
            Size = 0.6f,
            Gravity = 7,
            Spin = 240,
        };

    /// <summary>The gauge's frame at the back, and its lamps from the bottom up, all but the lowest hidden.</summary>
    static Node[] Gauge(Stage stage)
    {
        var gauge = stage.Place(GaugeFrame, new(0, 0, 3.4f)).Named("gauge");
        var lamps = new Node[Segments];
        for (var i = 0; i < Segments; i++)
        {
            var colour = Palette.Lime.Mixed(Palette.Red, i / (Segments - 1f));
            lamps[i] = gauge
                .Place(
                    Model.Of(("lamp", i), m => m.Box(colour, 0.9f, 0.3f, 0.1f, bevel: 0.04f)),
                    new(0, 0.5f + i * 0.38f, -0.12f)
                )
                .Named("segment " + (i + 1))
                .Glowing();
            if (i > 0)
                lamps[i].Hidden();
        }
        return lamps;
    }

    static Mesh GaugeFrame =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 1.2f, 3.5f, 0.16f, bevel: 0.06f).At(0, 1.95f, 0);
            m.Box(Palette.Gold, 1.35f, 0.2f, 0.24f, bevel: 0.05f).At(0, 0.1f, 0);
            m.Sphere(Palette.Gold, 0.22f, 10).At(0, 3.85f, 0);
        });

    /// <summary>A round stone plinth with a ring of colour round its top, where a fountain plays.</summary>
    static Mesh Plinth(Colour ring) =>
        Model.Of(
            ("plinth", ring),
            m =>
            {
                m.Cylinder(Palette.Cloud, 0.5f, 0.7f, 12, bevel: 0.05f);
                m.Cylinder(ring, 0.56f, 0.12f, 12, bevel: 0.03f).At(0, 0.7f, 0);
                m.Cylinder(Palette.Cloud.Darker(0.1f), 0.62f, 0.1f, 12).At(0, 0, 0);
            }
        );

    static Mesh Star => Model.Of(m => m.Extrusion(Palette.Yellow, Outline.Star(5, 0.3f, 0.13f), 0.1f));

    static Mesh GoldBar =>
        Model.Of(m =>
        {
            m.Box(Palette.Gold, 0.5f, 0.16f, 0.24f, bevel: 0.04f);
            m.Box(Palette.Gold.Lighter(0.2f), 0.38f, 0.04f, 0.14f).At(0, 0.09f, 0);
        });
}

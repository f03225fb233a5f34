namespace Fairground.Games.Toys.IdleCircle;

/// <summary>
/// A plaza with a tall tower in a round stone basin: rings roll round the tower, high up and then each a little
/// lower, dropping bills at the front of their round; a ring low enough to dip into the basin is taken in.
/// </summary>
public static class IdleCircleScene
{
    const float StartSpeed = 60;
    const float Round = 2.2f;
    const float FirstHeight = 4.2f;
    const float TowerHeight = 5.2f;

    /// <summary>Bills lying about at most: the oldest go as new ones drop.</summary>
    public const int MostBills = 80;

    /// <summary>The top of the unseen "wc" trigger over the basin, well under the first rings' rounds.</summary>
    public const float TakenInBelow = 1.1f;

    const float TakerDepth = 1000;

    /// <summary>How fast a hoop turns over as it rolls, in degrees per second.</summary>
    const float RollRate = 240;

    /// <summary>Rings rolling at most; the oldest go first. Fourteen at most are ever high enough to stay.</summary>
    const int MostRings = 30;

    static readonly Vector3 PointAt = new(0, 0, 1);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Candy;
        stage.Ground(new Area(40, 40, new(0, 0, 4)));
        var plaza = new Area(10, 10, PointAt);
        stage.Tiles(plaza, Palette.Cream);
        stage.Scatter(plaza, band: 8, spacing: 2.8f);
        stage.Place(RingModels.Tower(TowerHeight), PointAt);
        var basin = stage.Place(RingModels.Basin(Round), PointAt);
        Rim(basin, Round + 0.7f);
        Rim(basin, Round - 0.7f);
        stage.Empty("middle", PointAt).Tagged("point");
        // It reaches far down, so that rings made under the ground after endless presses are taken in too.
        var wc = stage.Empty("basin", PointAt + Axis.Up * (TakenInBelow - TakerDepth / 2)).Tagged("wc");
        wc.Trigger(Collider.Box(new((Round + 0.9f) * 2, TakerDepth, (Round + 0.9f) * 2)));

        var player = stage.Empty("tower").Tagged("Player").Add(new idlecirclePlayer { speed = StartSpeed });
        player.spawnpos = stage.Empty("next ring", PointAt + new Vector3(0, FirstHeight, Round));
        // The hoop rolls on its own child, so that the ring's own turning stays the orbit's alone.
        var ring = stage.Empty("ring");
        ring.Place(RingModels.Ring).Named("hoop").Add(new Spin(new(0, 0, -RollRate)));
        player.circle = ring.Trigger(Collider.Sphere(RingModels.RingRadius + 0.05f))
            .Kinematic()
            .With(new idlecircleCircle { dollar = stage.LooseBill(most: MostBills) })
            .With(new Capped(MostRings))
            .AsTemplate();

        stage.Camera.Watch(PointAt + Axis.Up * 2.2f, new(0, 5.5f, -10.5f));
        stage.Hud.Hint("Add rings to drop more bills");
        stage.Hud.KeyLegend(("Space", "Ring"), ("S", "Faster rings"));
    }

    /// <summary>A round wall of boxes under a rim of the basin, so that bills stay in it or out of it.</summary>
    static void Rim(Node basin, float radius)
    {
        const int Pieces = 24;
        var length = MathF.Tau * radius / Pieces + 0.05f;
        for (var i = 0; i < Pieces; i++)
            basin
                .Empty("rim", Turn.Of(0, i * 360f / Pieces, 0).Apply(Axis.Forward * radius))
                .Turned(i * 360f / Pieces)
                .Solid(Collider.Box(new(length, 0.7f, 0.3f), Axis.Up * 0.35f));
    }
}

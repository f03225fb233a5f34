namespace Fairground.Games.Toys.CutAround;

/// <summary>
/// A clay works: three rods creep out of the purple press at the back, the blade turns on its post before it and
/// lops them off, the pieces fly over it into the grinder at the front, and the bills it makes spill out before it.
/// </summary>
public static class CutAroundScene
{
    static readonly float[] Rods = [-0.8f, 0, 0.8f];
    static readonly (float Delay, float Speed)[] Growth = [(0.6f, 0.2f), (0.2f, 0.16f), (1.1f, 0.24f)];

    /// <summary>The height of the rods and of the blade that meets them.</summary>
    const float Height = 2.0f;

    static readonly Vector3 Centre = new(0, Height, -0.9f);
    static readonly Vector3 GrinderAt = new(0, 0, -3.5f);

    /// <summary>Light enough that a throw of 6 carries a piece from the press over the blade into the grinder.</summary>
    const float PieceMass = 0.7f;

    static readonly Vector3 PieceScale = new(0.3f, 0.45f, 0.3f);

    // The bills that the grinder makes fly out through its front.
    const int GrinderLayer = 2;
    const int BillLayer = 3;

    public const int MostBills = 40;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Candy;
        stage.World.Physics.SetLayersMeet(GrinderLayer, BillLayer, false);
        stage.Ground(new Area(26, 26, new(0, 0, -1)));
        stage.Tiles(new Area(6, 8, new(0, 0, -1.8f)), Palette.Cream);
        stage.Scatter(new Area(6, 8, new(0, 0, -1.8f)), band: 7, spacing: 2.8f);
        stage.Place(CutModels.Press(Rods, Height), new(0, 0, 1.0f)).Named("press");
        stage.Place(CutModels.Post(Height), Centre with { Y = 0 }).Named("post");

        for (var i = 0; i < Rods.Length; i++)
            stage
                .Place(CutModels.Rod, new(Rods[i], Height, cutaroundObjToCut.StartZ))
                .Named("rod")
                .Tagged("coin")
                .Trigger(
                    Collider.Box(
                        new(2 * CutModels.RodRadius, 2 * CutModels.RodRadius, CutModels.RodLength),
                        new(0, 0, CutModels.RodLength / 2)
                    )
                )
                .Add(new cutaroundObjToCut { startDelay = Growth[i].Delay, growSpeed = Growth[i].Speed });

        var hub = stage.Empty("centre", Centre);
        stage
            .Place(CutModels.Blade, Centre)
            .Named("blade")
            .Trigger(Collider.Box(new(CutModels.BladeReach, 0.3f, 0.3f), new(CutModels.BladeReach / 2 + 0.1f, 0, 0)))
            .Kinematic()
            .Add(new cutaroundBlade { target = hub, capsulePrefab = Piece(stage, Bill(stage)) });

        Grinder(stage);
        stage.Camera.Watch(new(0, 0.9f, -1.9f), new(1.4f, 7.6f, -7.8f));
        stage.Hud.Hint("Watch the blade cut the rods");
    }

    static Template Piece(Stage stage, Template bill)
    {
        var piece = stage
            .Place(CutModels.Piece)
            .Named("piece")
            .Turned(90, 0, 0)
            .Solid(Collider.Capsule(0.6f, 2))
            .With(new Body { Mass = PieceMass, AngularDrag = 0.5f })
            .With(new cutaroundCutObj { money = bill })
            .With(new Capped(12));
        piece.Scale = PieceScale;
        return piece.AsTemplate();
    }

    static Template Bill(Stage stage)
    {
        var bill = stage.LooseBill(most: MostBills);
        bill.Node.Get<Collider>().Layer = BillLayer;
        return bill;
    }

    static void Grinder(Stage stage)
    {
        var size = CutModels.GrinderSize;
        var grinder = stage.Place(CutModels.Grinder, GrinderAt).Named("grinder");
        grinder.HoldsWithin(size, wall: 0.1f);
        foreach (var collider in grinder.AllBelow<Collider>())
            collider.Layer = GrinderLayer;
        stage
            .Empty("grinding", GrinderAt + Axis.Up * 0.35f)
            .Tagged("trigger")
            .Trigger(Collider.Box(new(size.X - 0.3f, 0.5f, size.Z - 0.3f)));
        foreach (var (z, rate) in new[] { (-0.25f, 400f), (0.25f, -400f) })
            stage
                .Place(CutModels.Roller, GrinderAt + new Vector3(0, 0.22f, z))
                .Named("roller")
                .With(new Spin(new(rate, 0, 0)));
    }
}

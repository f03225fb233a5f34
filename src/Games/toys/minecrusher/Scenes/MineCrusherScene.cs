namespace Fairground.Games.Toys.MineCrusher;

/// <summary>
/// A quarry floor: the crusher on its legs drops its rubble in batches from its open box, and the vacuum beside it
/// sucks up whatever lands on the striped patch before its mouth. The rest lies in a heap under the crusher.
/// </summary>
public static class MineCrusherScene
{
    static readonly Vector3 CrusherAt = new(-0.2f, 0, 1);
    static readonly Vector3 VacuumAt = new(-3.1f, 0, 1);

    /// <summary>Just inside the pipe's mouth, where the rubble it draws in is lost to sight.</summary>
    static readonly Vector3 PointAt = VacuumAt + new Vector3(1.55f, MineModels.PipeHeight, 0);

    /// <summary>The reach of the vacuum: the patch before its mouth, up to the height of the mouth.</summary>
    static readonly Area Reach = new(1.9f, 2.2f, new(-1.1f, 0, 1));

    const float ReachHeight = 1.1f;
    const float BatchSeconds = 3;

    /// <summary>Four batches of rubble; the oldest goes when a fifth comes, heaped or drawn into the pipe.</summary>
    public const int MostChunks = 48;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Desert;
        stage.Ground(new Area(30, 30, new(0, 0, 4)));
        var quarry = new Area(8, 7, new(-0.6f, 0, 1.6f));
        stage.Scatter(quarry, band: 8, spacing: 2.8f);
        stage.Stripes(Reach, count: 5, stripeWidth: 0.2f, colour: Palette.Yellow);
        stage.Place(MineModels.Crusher, CrusherAt).Named("crusher");
        stage.Place(MineModels.Vacuum, VacuumAt).Named("vacuum");
        var mouth = stage
            .Place(MineModels.Mouth, VacuumAt + new Vector3(1.4f, MineModels.PipeHeight, 0))
            .Named("mouth");
        mouth.Effect(Effects.Dust(0.8f), new(0.5f, -0.3f, 0));
        stage.Empty("collecting point", PointAt).Tagged("trigger 3");
        stage
            .Empty("suction", Reach.Centre with { Y = ReachHeight / 2 })
            .Tagged("trigger 2")
            .Trigger(Collider.Box(new(Reach.Width, ReachHeight, Reach.Depth)));
        foreach (var (x, z, yaw) in new[] { (2.6f, 2.6f, 20f), (-3.4f, 3.2f, -10f), (2.4f, 0.6f, 70f) })
            stage.Place(Nature.Rock(), new(x, 0, z), yaw);
        Quarry(stage);

        stage
            .Empty("feed")
            .Add(new RubbleFeed(Chunk(stage), CrusherAt + Axis.Up * (MineModels.MouthHeight + 0.3f), BatchSeconds));
        stage.Camera.Watch(new(-0.9f, 1.3f, 1.6f), new(2.4f, 6.2f, -11.5f));
        stage.Hud.Hint("Watch the vacuum suck up the rubble");
    }

    /// <summary>The quarry round the machines: its cut face behind, a cart of ore on its track, and heaps of what was crushed.</summary>
    static void Quarry(Stage stage)
    {
        stage.Mesa(new Area(26, 6, new(0, 2.4f, 9)), drop: 3, Palette.Orange.Darker(0.15f));
        stage.Place(MineModels.Cart, new(1.4f, 0, 5), yaw: -10);
        stage.Place(MineModels.OreHeap, new(2.6f, 0, 0.4f), yaw: 30).Scaled(0.8f);
        stage.Place(MineModels.OreHeap, new(-4.6f, 0, 4.5f), yaw: -40).Scaled(0.8f);
        stage.Place(Props.Crate(), new(-4.2f, 0, -0.4f), yaw: 15);
        stage.Place(Props.Barrel(Palette.Red), new(3.2f, 0, 3));
        stage.Place(Props.TrafficCone(), new(0.9f, 0, -1.4f));
    }

    static Template Chunk(Stage stage) =>
        stage
            .Place(MineModels.Chunk(hasGold: false))
            .Named("rubble")
            .Solid(Collider.Box(Vector3.One * MineModels.ChunkSize))
            .With(
                new Body
                {
                    IsKinematic = true,
                    HasGravity = false,
                    Mass = 0.5f,
                    AngularDrag = 0.5f,
                }
            )
            .With(new minecrusherCube())
            .With(new Capped(MostChunks))
            .AsTemplate();
}

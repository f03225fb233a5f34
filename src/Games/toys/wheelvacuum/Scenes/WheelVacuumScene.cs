namespace Fairground.Games.Toys.WheelVacuum;

/// <summary>
/// A counting room: a belt brings a long row of bills from the near end to the vacuum at the far end, whose
/// propeller sweeps its hood and draws them in. A small flywheel turns beside it, and two bigger ones wait in the
/// corners to be brought out.
/// </summary>
public static class WheelVacuumScene
{
    const float StartSpin = 90;
    const float StartTopSpeed = 0.6f;
    const float StartPull = 0.02f;

    /// <summary>Bills on the mat, one each <see cref="BillGap"/>: at the mat's 1.5 a second they last two minutes.</summary>
    public const int Bills = 150;

    const float BillGap = 1.2f;

    /// <summary>Where the vacuum's hood opens, over the end of the belt.</summary>
    static readonly Vector3 VacuumAt = new(0, 0, 4);

    static readonly Vector3 FrameAt = new(0, 0, -3);
    const float FrameLength = 14;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Factory;
        stage.Ground(new Area(30, 34, new(0, 0, 2)));
        var floor = new Area(12, 16, new(0, 0, 0));
        stage.Tiles(floor, Palette.Cloud);
        stage.Wall(new(-6, 0, 8), new(6, 0, 8), Palette.Teal.Lighter(0.3f), height: 9);
        stage.Place(Props.Shelves(), new(-4.2f, 0, 6.6f));
        stage.Place(Props.Shelves(Palette.Teal), new(4.4f, 0, 6.6f));
        stage.Place(Props.Crate(), new(-4.4f, 0, -2.5f), yaw: 12);
        stage.Place(Props.Barrel(Palette.Blue), new(4.3f, 0, -3.6f));

        var player = stage
            .Empty("vacuum")
            .Add(
                new wheelvacuumPlayer
                {
                    rotSpeed = StartSpin,
                    maxSpeed = StartTopSpeed,
                    speedIncrease = StartPull,
                }
            );
        player.smokePar = stage.EffectTemplate(Effects.Smoke(1.8f));
        stage.Place(VacuumModels.Body, VacuumAt);
        stage.Place(Machines.Belt(FrameLength), FrameAt);

        var propeller = Propeller(stage, player);
        var mouth = new Vector3(0, VacuumModels.PipeHeight, VacuumAt.Z - 0.55f);
        var movepos = stage.Empty("inside", new(0, VacuumModels.PipeHeight, VacuumAt.Z + 1.4f));
        stage
            .Empty("suction", new(0, 1.3f, VacuumAt.Z - 2.4f))
            .Tagged("trigger")
            .Trigger(Collider.Box(new(1.6f, 1.4f, 3.6f)));
        stage.Empty("mouth", mouth).Tagged("trigger 2").Trigger(Collider.Box(new(2.2f, 1.3f, 0.3f)));
        stage.Empty("deep inside", movepos.Position).Tagged("trigger 3").Trigger(Collider.Sphere(0.35f));
        Mat(stage, player, propeller, movepos);

        Flywheel(stage, player, new(-2.1f, 0, VacuumAt.Z + 0.6f), 0.45f, Palette.Red, "flywheel");
        player.w2 = Flywheel(stage, player, new(-2.7f, 0, 1.6f), 0.75f, Palette.Blue, "big flywheel").Hidden();
        player.w3 = Flywheel(stage, player, new(2.9f, 0, 2.2f), 1.05f, Palette.Lime, "giant flywheel").Hidden();

        stage.Camera.Watch(new(0, 1.2f, 1.2f), new(0, 10.5f, -11));
        stage.Hud.Hint("Bring out bigger wheels to pull harder");
        stage.Hud.KeyLegend(("A", "Big wheel"), ("S", "Giant wheel"));
    }

    /// <summary>The propeller in the hood, set off to one side so that its sweep of 49 degrees crosses the belt.</summary>
    static wheelvacuumPropeller Propeller(Stage stage, wheelvacuumPlayer player)
    {
        const float Reach = 0.8f;
        var pivot = stage.Empty("pipe", new(0, VacuumModels.PipeHeight, VacuumAt.Z + 0.2f));
        var propeller = stage.Place(VacuumModels.Propeller, pivot.Position - Axis.Forward * Reach).Named("propeller");
        propeller.TurnAbout(pivot.Position, Axis.Up, 24.5f);
        return propeller.Add(new wheelvacuumPropeller { pipe = pivot, player = player });
    }

    /// <summary>The running mat, its front at the hood, carrying its row of bills that reaches far back past the camera.</summary>
    static void Mat(Stage stage, wheelvacuumPlayer player, wheelvacuumPropeller propeller, Node movepos)
    {
        var length = Bills * BillGap + 2;
        var start = VacuumAt.Z - 0.4f - length;
        var mat = stage.Place(VacuumModels.Mat(length), new(0, Machines.BeltTop + 0.005f, start)).Named("belt");
        mat.Add<wheelvacuumBant>();
        for (var i = 0; i < Bills; i++)
        {
            var bill = mat.Place(Props.Bill(), new(0, 0.03f, length - 1.2f - i * BillGap), yaw: i * 23 % 17 - 8);
            bill.Named("bill").Shadowless().Solid(Collider.Box(new(0.8f, 0.1f, 0.45f), Axis.Up * 0.05f)).Kinematic();
            bill.Add(
                new wheelvacuumMoney
                {
                    propeller = propeller.Node,
                    movepos = movepos,
                    player = player,
                }
            );
        }
    }

    static Node Flywheel(Stage stage, wheelvacuumPlayer player, Vector3 at, float radius, Colour rim, string name)
    {
        var height = radius + 0.3f;
        var post = stage.Place(VacuumModels.Post(height), at).Named(name);
        var wheel = post.Place(VacuumModels.Flywheel(radius, rim), new(0, height, -0.2f));
        wheel.Add(new wheelvacuumWheel { player = player });
        post.Effect(Effects.Sparkle(radius * 1.5f), new(0, height, 0));
        return post;
    }
}

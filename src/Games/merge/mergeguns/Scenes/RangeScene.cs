using Fairground.Games.Merge.HouseClick;

namespace Fairground.Games.Merge.MergeGuns;

/// <summary>
/// An outdoor gun range: six firing points in a row at the near end, each with its own lane down a concrete floor,
/// cut-out bandits in some lanes, three safes on sandbag plinths beyond them and a sandbag berm across the far end.
/// </summary>
static class RangeScene
{
    const int Lanes = 6;
    const float LanePitch = 1.5f;
    const float FloorDepth = 22;
    const float FloorNear = -2.5f;
    const int SafeHits = 20;
    const int BanditHp = 3;
    const float BermZ = 17;

    /// <summary>Reaches up to just under a held gun, so that a dropped one touches it and a held one clears it.</summary>
    static readonly Vector3 MatTrigger = new(0.8f, 1.15f, 0.8f);

    /// <summary>Reaches down to a gun resting below a held one, and wider than a mat, so that it is picked first.</summary>
    static readonly Vector3 GunSize = new(0.9f, 0.44f, 1.3f);

    /// <summary>Each safe: the lanes it stands across, how far down the range, and how large.</summary>
    static readonly (float X, float Z, float Size)[] Safes = [(-3, 10, 1.6f), (0, 11.8f, 1.9f), (3, 10, 1.6f)];

    static readonly (int Lane, float Z)[] Bandits = [(1, 5.5f), (2, 6.5f), (4, 5.5f)];

    static float LaneX(int lane) => (lane - (Lanes - 1) / 2f) * LanePitch;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Desert with { Accent = Palette.Orange };
        stage.Ground();
        Floor(stage);

        var player = stage.Empty("range").Tagged("Player").Add(new mergegunsPlayer());
        player.smokePrefab = stage.EffectTemplate(Effects.Smoke(0.9f));
        player.groundpieces = [.. Enumerable.Range(0, Lanes).Select(lane => Mat(stage, lane))];

        // The till that the safes pay into: the house-tap controller, hidden so that it never runs, and untagged.
        var till = stage.Empty("till").Hidden().Add(new houseclickPlayer());
        till.moneyText = stage.Hud.MoneyCounter();
        player.Node.Add(new StoredMoney(till.moneyText));
        var safes = Safes.Select(safe => Safe(stage, till, safe.X, safe.Z, safe.Size)).ToArray();
        (player.platforms, player.platformObjs) = (
            [.. safes.Select(safe => safe.Block)],
            [.. safes.Select(safe => safe.Prop)]
        );

        foreach (var (lane, z) in Bandits)
            Bandit(stage, new(LaneX(lane), 0, z));
        stage
            .Place(GunModels.Berm(Lanes * LanePitch + 1), new(0, 0, BermZ))
            .Named("berm")
            .Tagged("wc")
            .Trigger(Collider.Box(new(Lanes * LanePitch + 1, 2.4f, 1), new(0, 1.2f, -0.2f)))
            .Add(new mergegunsPlayer1());

        var bullet = Bullet(stage);
        var guns = new Template[GunModels.Types];
        for (var type = GunModels.Types; type >= 1; type--)
            guns[type - 1] = Gun(stage, type, guns.ElementAtOrDefault(type), bullet);
        (player.pistol, player.magnum, player.mp5) = (guns[0], guns[1], guns[2]);

        var rig = stage.Empty("camera rig").Add(new mergegunsCamera { player = player });
        stage.Camera.Watch(new(0.9f, 0, 6.9f), new(-4.2f, 22.5f, -12.5f));
        stage.Camera.Node.SetParent(rig.Node);
        player.cam = rig;
        RangeHud.Build(stage, player);
    }

    /// <summary>The concrete floor with its lane lines, sandbag walls down both sides, crates, barrels and flags.</summary>
    static void Floor(Stage stage)
    {
        var width = Lanes * LanePitch + 0.6f;
        var floor = new Area(width, FloorDepth, new(0, 0, FloorNear + FloorDepth / 2));
        stage.Clearing(floor, Palette.Stone.Lighter(0.3f));
        for (var lane = 1; lane < Lanes; lane++)
            stage.Place(GunModels.LaneLine(FloorDepth - 4), new(LaneX(lane) - LanePitch / 2, 0, floor.Centre.Z + 1.5f));
        stage.Place(GunModels.FiringLine(width), new(0, 0, -0.9f));
        foreach (var side in (float[])[-1, 1])
            stage.Place(GunModels.SideWall(FloorDepth - 2), new(side * (width / 2 + 0.4f), 0, floor.Centre.Z));
        stage.Place(Props.Crate(), new(-6.2f, 0, 1), yaw: 20);
        stage.Place(Props.Crate(), new(-6.4f, 0, 2.2f), yaw: -10).Scaled(0.8f);
        stage.Place(Props.Barrel(Palette.Red), new(6.1f, 0, 0.5f));
        stage.Place(Props.Barrel(GunModels.Olive), new(6.5f, 0, 1.5f));
        foreach (var x in (float[])[-2.6f, 0.4f, 3.4f])
            stage.Place(Guns.Target, new(x, 1.6f, BermZ + 0.9f), yaw: 180).Scaled(0.9f);
        var around = new Area(width + 6, FloorDepth + 4, floor.Centre);
        stage.Scatter(around, band: 5, spacing: 3.4f, keepClear: [floor.Grown(1.5f)]);
    }

    static mergegunsGroundpiece Mat(Stage stage, int lane)
    {
        var node = stage.Place(GunModels.Mat, new(LaneX(lane), 0, 0)).Tagged("ground");
        node.Trigger(Collider.Box(MatTrigger, Axis.Up * MatTrigger.Y / 2));
        return node.Add(new mergegunsGroundpiece());
    }

    static (mergegunsPlatform Block, mergegunsPlatformObj Prop) Safe(
        Stage stage,
        houseclickPlayer till,
        float x,
        float z,
        float size
    )
    {
        var plinth = stage.Place(GunModels.Plinth, new(x, 0, z)).Add(new mergegunsPlatformObj());
        var node = stage.Place(GunModels.Safe, new(x, 0.8f, z)).Scaled(size * 1.6f, size, size * 1.2f).Tagged("wc");
        node.Trigger(Collider.Box(new(1, 1, 0.8f), Axis.Up * 0.5f));
        var bars = node.Place(GunModels.Bars, Axis.Up * 1);
        var block = node.Add(
            new mergegunsPlatform
            {
                player = till,
                child = bars,
                keepParent = true,
                par = stage.EffectTemplate(Effects.Money(Props.Bill())),
                type = 1,
                startNeeded = SafeHits,
            }
        );
        node.Add(new Falling(Palette.Gold, 1.6f, height: 0.5f));
        var count = stage.WorldLabel("", new(x, 0.8f + size + 0.5f, z - 0.8f), height: 0.7f, Palette.Yellow);
        count.Node.Add(new Readout(() => count.Text = block.Node.Active ? block.needed.Text() : ""));
        return (block, plinth);
    }

    static void Bandit(Stage stage, Vector3 at)
    {
        var node = stage.Place(GunModels.Bandit, at).Scaled(1.1f);
        node.Trigger(Collider.Box(new(0.9f, 2, 0.4f), Axis.Up * 1)).Kinematic();
        node.Add(
            new mergegunsEnemy
            {
                hp = BanditHp,
                hitPar = stage.EffectTemplate(Effects.Burst(Palette.Wood, 0.5f, count: 8)),
                destroyPar = stage.EffectTemplate(Effects.Burst(Palette.Brick, 1.2f, count: 20)),
            }
        );
    }

    static Template Bullet(Stage stage)
    {
        var node = stage.Place(Guns.Bullet).Named("bullet").Tagged("bluff").Scaled(1.6f).Shadowless();
        node.Trigger(Collider.Sphere(0.12f)).Kinematic();
        node.Add(new mergegunsBullet());
        // What the bandits feel: they take a hit from what is tagged "trigger".
        node.Empty("sting").Tagged("trigger").Trigger(Collider.Sphere(0.12f));
        return node.AsTemplate();
    }

    static Template Gun(Stage stage, int type, Template? next, Template bullet)
    {
        var (mesh, size, muzzle) = GunModels.Gun[type - 1];
        var node = stage.Empty("gun " + type).Tagged("knife").Trigger(Collider.Box(GunSize)).Kinematic();
        var look = node.Empty("look");
        look.Place(mesh, Axis.Back * 0.2f).Scaled(size);
        look.Place(GunModels.Stand).Shadowless();
        look.LevelBadge(type, GunModels.ColourOf(type), above: 0.9f, scale: 0.7f);
        node.Add(
            new mergegunsGun
            {
                type = type,
                interval = type switch
                {
                    1 => 0.5f,
                    2 => 0.3f,
                    _ => 0.15f,
                },
                smokePar = stage.EffectTemplate(Effects.Sparkle(0.8f)),
                destroyPar = stage.EffectTemplate(Effects.Burst(Palette.Charcoal, 1, count: 16)),
                next = next,
                bullet = bullet,
                firePos = node.Empty("muzzle", muzzle * size + Axis.Back * 0.2f),
                mesh = look,
            }
        );
        return node.AsTemplate();
    }
}

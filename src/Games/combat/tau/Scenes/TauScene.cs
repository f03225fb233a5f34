namespace Fairground.Games.Combat.Tau;

/// <summary>
/// A battlefield seen from behind the charge gun: the gun on its sandbagged stand at the near end, the crosshair
/// floating a dozen paces ahead of it, and enemies walking in from the far end round whatever cover stands there.
/// </summary>
static class TauScene
{
    /// <summary>The field lies this far below the crosshair's middle, so that the crosshair floats at chest height.</summary>
    const float FieldY = -3;

    /// <summary>How far ahead of the gun the crosshair floats; the gun's turn then points the beams through it.</summary>
    const float CrosshairZ = 12;

    const float EnemyScale = 14;
    const float BreachRadius = 2.2f;

    static readonly Area Battlefield = new(20, 50, new(0, FieldY, 22));

    public static void Build(Stage stage, Field field)
    {
        stage.Theme = field.Theme;
        stage.Ground(new Area(72, 96, new(0, FieldY, 24)));
        stage.WalkableFloor(Battlefield.Grown(2));
        foreach (var (x, z, width, depth) in field.Cover)
            Cover(stage, new(x, FieldY, z), width, depth, field.Theme);
        stage.Scatter(Battlefield, band: 9, spacing: 3.8f);

        var gunAt = new Vector3(0, FieldY, 0);
        stage.Place(ChargeModels.Stand, gunAt).Named("stand");
        var gunNode = stage.Empty("charge gun", gunAt + ChargeModels.Pivot).Tagged("Player");
        gunNode.Place(ChargeModels.Head);
        var gun = new tauGun();
        gun.fire = [.. Enumerable.Range(0, 4).Select(strength => Beam(gunNode, strength))];
        (gun.c, gun.cEmpty) = (ChargeModels.Charge, ChargeModels.Empty);

        var crosshair = stage
            .Place(ChargeModels.Crosshair, new(0, -1.6f, CrosshairZ))
            .Named("crosshair")
            .Shadowless()
            .Glowing()
            .Add(new tauCursor());
        gun.crosshair = crosshair;

        var burst = stage.EffectTemplate(Effects.Burst(Palette.Red, 1.3f, count: 18));
        var enemies = field.Enemies.Select(enemy => Enemy(stage, enemy.Foe, new(enemy.X, FieldY, enemy.Z), burst));

        // Aimed a little short of the crosshair, so that the gun stands clear of the bands at the bottom.
        stage.Camera.Watch(new(0, FieldY, 9), new(0, 13, -22));
        TauHud.Build(stage, gun, crosshair);
        // Built after the gun, so that the gun's own callbacks run first and the tally runs before the test.
        gunNode.Add(gun);
        var check = new tauCheck();
        stage.Empty("tally").Add(new Tally { enemies = [.. enemies], check = check });
        TauHud.Ending(stage, gun, check);
        stage
            .Empty("breach", gunAt)
            .Trigger(Collider.Cylinder(BreachRadius, 3, Axis.Up * 1.5f))
            .Add(new Breach { gun = gun });
        stage.Empty("check").Add(check);
    }

    /// <summary>A beam under the gun's muzzle, hidden until fired; it levels out the gun's tilt so that it skims the field.</summary>
    static Node Beam(Node gun, int strength)
    {
        var (width, _) = ChargeModels.Beams[strength];
        var tag = strength == 0 ? "fire" : "fire" + (strength + 1);
        var length = ChargeModels.BeamLength;
        var beam = gun.Empty(tag, ChargeModels.Muzzle)
            .Tagged(tag)
            .Turned(-tauGun.Tilt, 0, 0)
            .Trigger(Collider.Box(new(width, 3.4f, length), new(0, -0.9f, length / 2)))
            .Kinematic();
        beam.Place(ChargeModels.Beam(strength)).Shadowless().Glowing();
        beam.Add(new BeamFlash(0.6f + strength * 0.35f));
        return beam.Hidden();
    }

    static tauEnemy Enemy(Stage stage, Foe foe, Vector3 at, Template burst)
    {
        var team = new Team("enemy", foe.Colour, "enemy");
        var node = stage.Trooper(team, at, size: foe.Size / EnemyScale).Turned(180).Scaled(EnemyScale);
        node.Add<Gait>();
        var height = 1.8f * foe.Size / EnemyScale;
        node.Trigger(Collider.Box(new Vector3(0.8f, 1.8f, 0.8f) * foe.Size / EnemyScale, Axis.Up * height / 2))
            .Kinematic();
        var agent = node.Add(new Agent { Speed = foe.Speed, Radius = 0.45f * foe.Size });
        agent.Enabled = false;
        node.Add(new HitSpark(foe.Colour));
        return node.Add(new tauEnemy { par = burst });
    }

    /// <summary>Something the enemies must walk round: crates in the desert, a bunker in the snow, hedges elsewhere.</summary>
    static void Cover(Stage stage, Vector3 at, float width, float depth, Theme theme)
    {
        var cover = stage.Empty("cover", at);
        var mesh =
            theme == Theme.Desert ? Props.Crate()
            : theme == Theme.Winter ? Props.Sack(Palette.Cloud)
            : Props.Hedge();
        var size = mesh.Bounds.Size;
        var (across, deep) = (
            Math.Max(1, (int)MathF.Round(width / size.X)),
            Math.Max(1, (int)MathF.Round(depth / size.Z))
        );
        for (var i = 0; i < across; i++)
        for (var j = 0; j < deep; j++)
            cover.Place(mesh, new((i - (across - 1) / 2f) * width / across, 0, (j - (deep - 1) / 2f) * depth / deep));
        cover.BlockingBox(width, depth);
    }
}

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
        Dress(stage, field.Theme);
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

        // The gun stands clear above the instruction line, with the whole field and the camp beyond it in view.
        stage.Camera.Watch(new(0, FieldY, 9.5f), new(0, 13, -22));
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

    /// <summary>
    /// What makes the field a battlefield: shell craters on it, low growth beside the gun, and at its far end
    /// the enemy's camp under their flags, built of what the place has to hand. None of it is in the enemies' way.
    /// </summary>
    static void Dress(Stage stage, Theme theme)
    {
        var dice = stage.Random;
        var crater = BattlefieldModels.Crater(theme.Ground);
        foreach (
            var (x, z) in ((float X, float Z)[])[(-5.5f, 18), (6.5f, 23), (-1.5f, 27), (3, 33), (-7, 38), (5.5f, 43)]
        )
            stage.Place(crater, new(x + dice.Float(-0.6f, 0.6f), FieldY, z), dice.Float(0, 360)).Shadowless();

        // Low growth and stones on the near field to either side of the gun's line of fire.
        Mesh[] low =
            theme == Theme.Winter ? [Nature.Rocks(Palette.Silver), Nature.Tuft(Palette.Pine)]
            : theme == Theme.Desert ? [Nature.Rocks(Palette.Sand.Darker(0.2f)), Nature.Tuft(Palette.Straw)]
            : [Nature.Rocks(), Nature.Tuft(), Nature.Flowers(theme == Theme.Autumn ? Palette.Orange : Palette.Yellow)];
        foreach (var x in (float[])[-6.5f, 6.5f])
            stage.Strew(new Area(5, 9, new(x, FieldY, 8)), 2.4f, low);

        // The enemy camp beyond the far end.
        var far = Battlefield.Far + 3.5f;
        var (left, right, extra) =
            theme == Theme.Desert
                ? (Buildings.Shed(Palette.Sand), Buildings.Stall(Palette.Red), Props.Barrel(Palette.Red))
            : theme == Theme.Winter
                ? (Buildings.House(Palette.Cloud, Palette.Navy), Buildings.Shed(Palette.Wood), Props.Snowman())
            : theme == Theme.Autumn
                ? (Buildings.House(Palette.Cream, Palette.Brick), Buildings.Shed(Palette.Wood), Props.Pumpkin())
            : (Buildings.Barn(), Buildings.Silo(), Props.HayBale());
        stage.Place(left, new(-8, FieldY, far), yaw: 180);
        stage.Place(right, new(7.5f, FieldY, far + 1), yaw: 200);
        foreach (var x in (float[])[-3, 0.5f, 3.5f])
            stage.Place(extra, new(x, FieldY, far - 1 + dice.Float(-0.5f, 0.5f)), dice.Float(0, 360));
        foreach (var x in (float[])[-4.5f, 4.5f])
            stage.Place(Props.Flag(Foe.Grunt.Colour), new(x, FieldY, far - 2), yaw: 180).Scaled(1.6f);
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

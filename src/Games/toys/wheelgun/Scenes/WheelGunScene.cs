namespace Fairground.Games.Toys.WheelGun;

/// <summary>
/// A sandy firing range: a cube of cash on its pallet in the middle, and three gun wheels round it on their stands,
/// the first facing it from the front, the other two from the sides, waiting under cover to be brought out.
/// </summary>
public static class WheelGunScene
{
    const float StartInterval = 1;
    const float BulletSpeed = 16;
    const float WheelSpin = 90;

    /// <summary>Long enough to fly well past the cash; bullets that pass through during a pop go on and vanish.</summary>
    const float BulletLife = 0.6f;

    /// <summary>
    /// Bullets of one wheel alive at once: its six guns firing once a frame keep half a second's worth, enough to
    /// reach the cash from any wheel.
    /// </summary>
    public const int MostBullets = 150;

    static readonly Vector3 CashAt = new(0, 0, 2);

    /// <summary>Each wheel's hub, on the ground, and its colour.</summary>
    static readonly (Vector3 At, Colour Paint)[] Wheels =
    [
        (new(0, 0, -2.2f), Palette.Red),
        (new(-2.5f, 0, 0.8f), Palette.Blue),
        (new(2.5f, 0, 0.8f), Palette.Yellow),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Desert;
        stage.Ground(new Area(40, 40, new(0, 0, 4)));
        var range = new Area(12, 10, new(0, 0, 0.5f));
        stage.Clearing(range);
        stage.Scatter(range, band: 8, spacing: 3);
        Cover(stage);

        var player = stage.Empty("range").Add(new wheelgunPlayer { speed = StartInterval });
        player.smokePar = stage.EffectTemplate(Effects.Smoke(1.6f));
        var cash = stage.Place(WheelGunModels.CashCube, CashAt).Named("cash");
        cash.Trigger(Collider.Box(new(1.7f, 1.7f, 1.45f), WheelGunModels.CashMiddle)).Kinematic();
        cash.Add(new wheelgunMoneyobj { par = stage.EffectTemplate(Effects.Money(Props.Bill())) });

        var target = CashAt + WheelGunModels.CashMiddle;
        var wheels = Wheels.Select(wheel => Wheel(stage, player, wheel.At, wheel.Paint, target)).ToArray();
        (player.w2, player.w3) = (wheels[1].Hidden(), wheels[2].Hidden());

        stage.Camera.Watch(new(0, 0.9f, 0.8f), new(0, 11.5f, -11.5f));
        stage.Hud.Hint("Bring out the wheels to fire faster");
        stage.Hud.KeyLegend(("A", "Blue wheel"), ("S", "Yellow wheel"));
    }

    /// <summary>A wheel of guns on its stand, facing the cash, turning as it fires. It is the stand that keys bring out.</summary>
    static Node Wheel(Stage stage, wheelgunPlayer player, Vector3 at, Colour paint, Vector3 target)
    {
        var facing = float.RadiansToDegrees(MathF.Atan2(target.X - at.X, target.Z - at.Z));
        var stand = stage.Place(WheelGunModels.Stand(paint), at, yaw: facing).Named("wheel");
        var hub = stand.Empty("hub", new(0, WheelGunModels.HubHeight, 0)).Showing(WheelGunModels.Wheel(paint));
        hub.Add(new Spin(new(0, 0, WheelSpin)));
        var heading = Turn.Of(0, facing, 0);
        var bullet = Bullet(stage, heading);
        for (var i = 0; i < WheelGunModels.GunsOnAWheel; i++)
        {
            var angle = i * MathF.Tau / WheelGunModels.GunsOnAWheel;
            var spot = new Vector3(
                MathF.Cos(angle) * WheelGunModels.GunRing,
                MathF.Sin(angle) * WheelGunModels.GunRing,
                0.1f
            );
            var gun = hub.Place(WheelGunModels.Gun, spot).Named("gun");
            gun.Empty("muzzle", WheelGunModels.Muzzle).Add(new wheelgunGun { bullet = bullet, player = player });
        }
        return stand;
    }

    static Template Bullet(Stage stage, Quaternion heading)
    {
        var bullet = stage.Place(Guns.Bullet).Named("bullet").Tagged("bluff").Shadowless();
        bullet.Rotation = heading;
        return bullet
            .Trigger(Collider.Sphere(0.1f))
            .With(new Drift(Axis.Forward * BulletSpeed))
            .With(new Lifetime(BulletLife))
            .With(new Capped(MostBullets))
            .AsTemplate();
    }

    /// <summary>Sandbags behind the cash and crates at the corners: the range's cover.</summary>
    static void Cover(Stage stage)
    {
        for (var layer = 0; layer < 3; layer++)
        for (var i = 0; i < 6 - layer; i++)
            stage.Place(
                WheelGunModels.Sandbag,
                new(i * 0.92f - (5 - layer) * 0.46f, 0.16f + layer * 0.3f, 5.2f),
                yaw: (i * 37 + layer * 11) % 9 - 4
            );
        stage.Place(Props.Crate(), new(-3.5f, 0, 4.4f), yaw: 14);
        stage.Place(Props.Crate(), new(3.5f, 0, 4.2f), yaw: -8);
        stage.Place(Props.Barrel(Palette.Red), new(-2.9f, 0, -3.4f));
        stage.Place(Props.TrafficCone(), new(2.3f, 0, -3.5f));
        stage.Place(Props.TrafficCone(), new(2.9f, 0, -2.9f));
    }
}

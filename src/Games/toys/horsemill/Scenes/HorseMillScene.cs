namespace Fairground.Games.Toys.HorseMill;

/// <summary>
/// A farmyard mill: one horse walks its round with a farmhand behind it, three more places wait on the round, and
/// the crown gear on the post drives the gears of the gearhouse behind, whose chute drops bills into a crate.
/// </summary>
public static class HorseMillScene
{
    const float StartSpeed = 30;

    /// <summary>Three horses bring it down by 0.6, to 0.8 s.</summary>
    const float StartGap = 1.4f;

    const float Round = 2.7f;

    /// <summary>Bills in the crate at most: the oldest go as new ones drop.</summary>
    public const int MostBills = 50;

    static readonly Vector3 MillAt = new(0, 0, 0.6f);
    static readonly Vector3 GearhouseAt = new(1.9f, 0, 5.8f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground(new Area(40, 40, new(0, 0, 4)));
        var yard = new Area(11, 12, new(0, 0, 2));
        stage.Clearing(yard, Palette.Sand.Darker(0.05f));
        stage.Scatter(yard, band: 8, spacing: 2.8f);
        stage.Place(MillModels.Track(Round), MillAt).Shadowless();
        stage.Place(Props.HayBale(), new(-4, 0, 4.6f), yaw: 15);
        stage.Place(Props.HayBale(), new(-4.3f, 0, 3.3f), yaw: -10);
        stage.Place(Props.Fence(), new(4.4f, 0, -2), yaw: 90);

        var player = stage.Empty("mill").Add(new horsemillPlayer { speed = StartSpeed, spawnSpeed = StartGap });
        player.smokePar = stage.EffectTemplate(Effects.Smoke(2));
        var centre = stage.Place(MillModels.Mill, MillAt).Named("mill centre");
        Gears(stage, player);
        var chuteEnd = GearhouseAt + MillModels.ChuteEnd;
        player.spawnPos = stage.Empty("chute", chuteEnd);
        var crate = chuteEnd with { Y = 0 } + new Vector3(-0.1f, 0, 0);
        stage.Place(MillModels.Crate, crate);
        stage.Empty("crate floor", crate).Solid(Collider.Box(new(1.3f, 0.1f, 1.1f), Axis.Up * 0.05f));
        player.dollarPrefab = stage.LooseBill(most: MostBills);

        var horses = Enumerable.Range(0, 4).Select(i => Horse(stage, player, centre, 180 + i * 90)).ToArray();
        (player.h2, player.h3, player.h4) = (horses[1], horses[2], horses[3]);
        foreach (var horse in horses[1..])
        foreach (var part in new[] { horse.self, horse.pipe, horse.guy })
            part.Hide();

        stage.Camera.Watch(new(0, 1.2f, 2.2f), new(0, 11, -11.5f));
        stage.Hud.Hint("Harness more horses to drop bills faster");
        stage.Hud.KeyLegend(("Space", "Horse"), ("S", "Faster"));
    }

    /// <summary>A place on the round, at an angle from +z, with its horse facing the way the round turns.</summary>
    static horsemillHorse Horse(Stage stage, horsemillPlayer player, Node centre, float angle)
    {
        var at = MillAt + Turn.Of(0, angle, 0).Apply(Axis.Forward * Round);
        var place = stage.Empty("horse", at).Turned(angle - 90);
        var horse = place.Animal(Animals.Horse).Playing(AnimalClips.Walk);
        var pipe = place.Place(MillModels.Shaft(Round - 0.25f), new(-Round + 0.25f, 1.25f, 0)).Named("shaft");
        var guy = place.Person(Look.Farmer, new(0, 0.95f, -0.25f)).Playing(Clips.Sit);
        return place.Add(
            new horsemillHorse
            {
                target = centre,
                player = player,
                self = horse,
                pipe = pipe,
                guy = guy,
            }
        );
    }

    /// <summary>The crown gear on the post, the long shaft to the gearhouse, and the gears inside it.</summary>
    static void Gears(Stage stage, horsemillPlayer player)
    {
        var crown = stage.Place(MillModels.Gear(0.8f, Palette.Gold), MillAt + Axis.Up * MillModels.CrownHeight);
        crown.Add(
            new capsuleGear
            {
                type = 1,
                leftRotate = false,
                player = player,
            }
        );
        var shaftFrom = MillAt + Axis.Up * (MillModels.CrownHeight + 0.1f);
        var shaftTo = GearhouseAt + Axis.Up * (MillModels.CrownHeight + 0.1f);
        var length = Vector3.Distance(shaftFrom, shaftTo);
        var yaw = float.RadiansToDegrees(MathF.Atan2(shaftTo.X - shaftFrom.X, shaftTo.Z - shaftFrom.Z)) - 90;
        stage.Place(MillModels.Shaft(length), shaftFrom, yaw: yaw);
        stage.Place(MillModels.Gearhouse, GearhouseAt);
        var top = stage.Place(MillModels.Gear(0.5f, Palette.Gold), shaftTo);
        top.Add(
            new capsuleGear
            {
                type = 1,
                leftRotate = true,
                player = player,
            }
        );
        (float X, float Y, float Radius, bool Left)[] standing =
        [
            (-0.5f, 2.5f, 0.42f, true),
            (0.42f, 2.5f, 0.42f, false),
        ];
        foreach (var (x, y, radius, left) in standing)
        {
            var gear = stage.Place(MillModels.Gear(radius, Palette.Orange), GearhouseAt + new Vector3(x, y, -0.1f));
            gear.Turned(90, 0, 0);
            gear.Add(
                new capsuleGear
                {
                    type = 2,
                    leftRotate = left,
                    player = player,
                }
            );
        }
    }
}

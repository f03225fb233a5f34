namespace Fairground.Games.Fields.RingReap;

/// <summary>A wheat-covered planet at the origin with a barn, and the harvester on top of it.</summary>
static class RingReapScene
{
    public const float PlanetRadius = 0.9f;

    /// <summary>The world is tiny: this is what the kit's models are scaled by.</summary>
    public const float ToyScale = 0.055f;

    const float YardRadius = 0.25f;
    const float CropHeight = 0.06f;

    public static void Build(Stage stage)
    {
        Heavens(stage);

        var player = Harvester.Build(stage);
        (player.capacity, player.fuelCapacity, player.speed) = (10, 10, 22);
        (player.cutterPrice, player.cutterMultiplier, player.cutterMaxLevel) = (20, 2, 8);
        (player.fuelPrice, player.fuelMultiplier, player.fuelMaxLevel) = (10, 2, 10);
        (player.capacityPrice, player.capacityMultiplier, player.capacityMaxLevel) = (15, 2, 6);
        (player.speedPrice, player.speedMultiplier, player.speedMaxLevel) = (5, 2, 10);

        RingReapHud.Build(stage.Hud, player);
        Planet(stage, player);
        Barn(stage, player);
    }

    static void Planet(Stage stage, ringreapPlayer player)
    {
        var crop = stage
            .Place(PlanetModels.Crop(CropHeight))
            .Named("crop")
            .Shadowless()
            .Trigger(Collider.Sphere(0.02f, new(0, 0.02f, 0)));
        crop.Add(new ringreapCropgrown { scale = 0.2f, decreaseInterval = 0.02f });

        var planet = player.sphere = stage.Place(PlanetModels.Planet(PlanetRadius)).Named("planet").Shadowless();
        planet.Add(new ringreapSphere { player = player, joystick = player.joystick });
        planet.Add(
            new ringreapTest
            {
                item = crop.AsTemplate(),
                sphere = planet,
                player = player,
                count = 2800,
                r = PlanetRadius,
            }
        );
    }

    static void Barn(Stage stage, ringreapPlayer player)
    {
        var yard = player.barn = player.sphere.OnPlanet("barn", new(-0.2f, 0.42f), PlanetRadius).Tagged("house");
        yard.Showing(PlanetModels.Yard(PlanetRadius, YardRadius))
            .Shadowless()
            .Trigger(Collider.Sphere(YardRadius))
            .Kinematic();
        var barn = yard.OnPlanet("building", new(0, 0.13f), PlanetRadius, onTop: true);
        barn.Place(Buildings.Barn(), yaw: 180).Scaled(0.03f);
        yard.OnPlanet("silo", new(-0.15f, 0.1f), PlanetRadius, onTop: true).Place(Buildings.Silo()).Scaled(0.028f);

        var loft = barn.Empty("loft", new(0, 0.05f, 0));
        foreach (var slot in player.bales)
            slot.target = loft;

        var guide = stage.Empty("way to the barn", new(0, PlanetRadius + 0.1f, 0));
        guide.Add(
            new Compass
            {
                Target = yard,
                Needle = guide
                    .Place(Props.Arrow(Palette.Red), new(0, 0, 0.34f))
                    .Turned(-90, 0, 0)
                    .Scaled(0.07f)
                    .Shadowless(),
                HidesWithin = 0.55f,
            }
        );
    }

    static void Heavens(Stage stage)
    {
        var dusk = new Lighting
        {
            SkyTop = Palette.Navy,
            Horizon = Palette.Water,
            ShadowReach = 5,
        };
        stage.Theme = Theme.Meadow with { Lighting = dusk };
        stage.Camera.Watch(new(0, PlanetRadius, 0.02f), offset: new(0, 2.4f, -0.85f));

        var sky = stage.Camera.Node;
        for (var i = 0; i < 50; i++)
        {
            var spot = new Vector3(stage.Random.Float(-3.2f, 3.2f), stage.Random.Float(-5.5f, 5.5f), 12);
            var star = sky.Place(PlanetModels.Star, spot).Scaled(stage.Random.Float(0.04f, 0.12f)).Shadowless();
            star.Get<Renderer>().Glows = true;
        }
        sky.Place(PlanetModels.Moon(Palette.Pink), new(1.7f, 2.75f, 10)).Turned(-20, 0, 20).Scaled(0.33f).Shadowless();
    }

    /// <summary>
    /// A child standing upright on the planet, so far right and ahead of its top. The parent is the planet's centre,
    /// or with <paramref name="onTop"/> something that stands on its top.
    /// </summary>
    public static Node OnPlanet(this Node parent, string name, Vector2 offset, float radius, bool onTop = false)
    {
        var tilt = Turn.About(new(offset.Y, 0, -offset.X), float.RadiansToDegrees(offset.Length() / radius));
        var node = parent.Empty(name, (tilt.Apply(Axis.Up) - (onTop ? Axis.Up : Vector3.Zero)) * radius);
        node.LocalRotation = tilt;
        return node;
    }
}

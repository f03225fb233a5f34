namespace Fairground.Games.Fields.RingReap;

/// <summary>A wheat-covered planet at the origin with a barn, and the harvester on top of it.</summary>
static class RingReapScene
{
    public const float PlanetRadius = 0.9f;

    /// <summary>The world is tiny: this is what the kit's models are scaled by.</summary>
    public const float ToyScale = 0.068f;

    const float YardRadius = 0.25f;
    const float CropHeight = 0.082f;

    /// <summary>The view ends just behind the planet's rim, which spares drawing the crops on its far side.</summary>
    const float ViewDepth = 3.2f;

    static readonly ArrowStyle WayToBarn = new(
        Palette.Red,
        Reach: 0.38f,
        Height: PlanetRadius + 0.12f,
        Size: 0.09f,
        HidesWithin: 0.51f
    );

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
                count = 2100,
                r = PlanetRadius,
            }
        );
    }

    static void Barn(Stage stage, ringreapPlayer player)
    {
        var yard = player.barn = player.sphere.OnPlanet("barn", new(-0.3f, 0.34f), PlanetRadius).Tagged("house");
        yard.Showing(PlanetModels.Yard(PlanetRadius, YardRadius))
            .Shadowless()
            .Trigger(Collider.Sphere(YardRadius))
            .Kinematic();
        var barn = Stand(Buildings.Barn(), new(0.02f, 0.18f), 0.032f);
        Stand(Buildings.Silo(), new(-0.14f, 0.16f), 0.03f);
        Stand(HarvesterModels.Bale, new(0.17f, 0.1f), ToyScale);
        Stand(Props.Barrel(), new(-0.2f, 0.02f), 0.05f);
        yard.OnPlanet("sign", new(0, -0.07f), PlanetRadius, onTop: true)
            .Empty("coin", Axis.Up * 0.012f)
            .Turned(90, 0, 0)
            .Scaled(0.001f)
            .Icon(Icons.Coin, 170);

        var loft = barn.Empty("loft", new(0, 0.05f, 0));
        foreach (var slot in player.bales)
            slot.target = loft;
        loft.Add(new Takings(() => player.money) { Height = 0.1f });
        player.Node.GuideArrow(WayToBarn, () => yard);

        Node Stand(Mesh model, Vector2 offset, float size)
        {
            var spot = yard.OnPlanet("building", offset, PlanetRadius, onTop: true);
            spot.Place(model, yaw: 180).Add(new Ducking(player.Node, size));
            return spot;
        }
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
        stage.Camera.Watch(new(0, PlanetRadius - 0.2f, -0.18f), offset: new(0, 2.3f, -1.25f)).Lens.Far = ViewDepth;

        // The sky is laid out at a depth of 12, and shrunk toward the camera to fit into the view.
        var sky = stage.Camera.Node.Empty("sky").Scaled(ViewDepth / 12.1f);
        for (var i = 0; i < 40; i++)
        {
            var spot = new Vector3(stage.Random.Float(-3.2f, 3.2f), stage.Random.Float(-5.5f, 5.5f), 12);
            var star = sky.Place(PlanetModels.Star, spot).Scaled(stage.Random.Float(0.04f, 0.12f)).Shadowless();
            star.Glowing();
        }
        sky.Place(PlanetModels.Moon(Palette.Pink), new(2.1f, 3.2f, 11.3f))
            .Turned(-20, 0, 20)
            .Scaled(0.37f)
            .Shadowless();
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

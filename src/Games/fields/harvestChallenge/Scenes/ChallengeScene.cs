namespace Fairground.Games.Fields.HarvestChallenge;

/// <summary>A planted picture, seen whole, with the harvester before it.</summary>
static class ChallengeScene
{
    const float Cell = 0.7f;
    const float HarvesterSize = 0.38f;
    const float CutterRadius = 0.55f;

    static readonly Colour[] Colours =
    [
        Palette.Green,
        Palette.Blue.Lighter(0.1f),
        Palette.Yellow,
        Palette.Pink.Mixed(Palette.Magenta, 0.5f),
    ];

    public static void Build(Stage stage, Planting planting)
    {
        stage.Theme = planting.Theme;
        var bed = Plans.AreaOf(planting.Plan, Cell, near: 1.3f);
        var yard = Area.Between(bed.Left - 0.9f, bed.Right + 0.9f, -2.3f, bed.Far + 1);
        stage.Ground(yard);
        stage.Yard(yard);
        stage.Scatter(yard, band: 6, spacing: 2.4f);
        stage.Soil(bed.Grown(0.4f), planting.Soil).Add<harvestChallengeCheck>();
        Terrace(stage, Area.Between(yard.Left + 0.3f, yard.Right - 0.3f, yard.Near + 0.2f, bed.Near - 0.9f));
        stage.Camera.WatchFromAfar(yard.Centre + Axis.Forward * 0.3f, offset: new(0, 23.6f, -9.6f));

        var player = Harvester(stage);
        Interface(stage, player);
        Plant(stage, bed, planting.Plan);
    }

    static void Terrace(Stage stage, Area terrace)
    {
        stage.Tiles(terrace, Palette.Cream, stage.Theme.Accent.Lighter(0.65f), size: 0.85f);
        foreach (var side in new[] { -1, 1 })
            stage.Place(BedModels.Planter(stage.Theme.Accent), new(side * 2.3f, 0, -1.6f)).Solid();
        stage.Place(Props.Bench(stage.Theme.Accent), new(-4.6f, 0, -1.6f)).Solid();
        stage.Place(Props.Sack(), new(3.9f, 0, -1.6f)).Solid();
        stage.Person(Look.Farmer, new(4.9f, 0, -1.4f)).Turned(200).Solid(Collider.Cylinder(0.8f, 3));
    }

    /// <summary>It turns about its cutter, so that the cut goes exactly where the stick steers.</summary>
    static playerHarvestingChallenge Harvester(Stage stage)
    {
        var root = stage.Empty("harvester", Axis.Forward * 0.1f).AsPlayer(radius: 0.3f);
        var chassis = root.Empty("chassis", -Vehicles.HeaderPlace * HarvesterSize);
        var body = Vehicles.Combine(Palette.Red).BuildOn(chassis, size: HarvesterSize).Rolling().Body;
        body.Place(Vehicles.CombineHeader(Palette.Red), Vehicles.HeaderPlace)
            .Place(Vehicles.CombineReel(), Vehicles.ReelPlace)
            .Add(new Spin(Axis.Right * 300));
        root.Empty("cutter").Tagged("bluff").Trigger(Collider.Sphere(CutterRadius)).Kinematic();
        return root.Add<playerHarvestingChallenge>();
    }

    static void Plant(Stage stage, Area bed, string plan)
    {
        Template[] petals = [.. Colours.Select(colour => Shreds(stage, colour))];
        var soot = Shreds(stage, Palette.Ink);
        foreach (var (letter, at) in bed.Plot(plan))
        {
            var plant = stage.Empty("plant", at).Turned(stage.Random.Float(0, 360));
            if (letter == 'x')
                plant
                    .Showing(BedModels.Thorn)
                    .Trigger(Collider.Sphere(0.08f))
                    .Add(new harvestChallengeBadPlant { particle = soot });
            else
                Flower(plant, letter == 'o' ? BedModels.Daisy : BedModels.Bloom);
        }

        void Flower(Node plant, Mesh flower)
        {
            stage.Place(BedModels.Stubble, plant.Position, plant.Angles.Y).Shadowless();
            plant.Showing(flower).Tagged("good").Trigger(Collider.Sphere(0.35f)).Add(Coloured());
        }

        tractorPlantChild Coloured() =>
            new()
            {
                green = Colours[0],
                blue = Colours[1],
                yellow = Colours[2],
                pink = Colours[3],
                parGreen = petals[0],
                parBlue = petals[1],
                parYellow = petals[2],
                parPink = petals[3],
            };
    }

    static Template Shreds(Stage stage, Colour colour) => stage.EffectTemplate(Effects.Burst(colour, 0.7f, count: 6));

    static void Interface(Stage stage, playerHarvestingChallenge player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        player.levelText = hud.LevelLabel();
        hud.Hint("Cut all the flowers, spare the black thorns");
        hud.Counter(Icons.Of(BedModels.Daisy, new(70, 0, 0)), new(-350, Hud.TopRow))
            .Reads(() => stage.World.AllTagged("good").Count.Text());
        hud.Node.Bar(Icons.Warning, Palette.Red, new(0, -875), width: 760)
            .Reads(() => (float)player.badCount / playerHarvestingChallenge.BadLimit);
        player.badCountText = hud.Node.Text("", 40, new(20, -875), size: new(620, 50));
        player.winButton = hud.WinPanel(player.next, line: "Every flower is in");
        player.failButton = hud.FailPanel(player.restart, line: "Too many black plants");
        player.winPar = stage.WinConfetti();
    }
}

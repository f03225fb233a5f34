using Fairground.Games.Fields.CapsuleHarvest;
using Fairground.Games.Fields.Silindir;

namespace Fairground.Games.Fields.TractorProps;

/// <summary>A showground, seen whole, with a labelled plot for each prop and a tractor that sets them all off.</summary>
static class ShowgroundScene
{
    static readonly Area Grounds = Area.Between(-5.2f, 5.2f, -2, 14.5f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Autumn with { Fence = FenceStyle.Pickets };
        stage.Ground();
        stage.Yard(Grounds, isTagged: false);
        stage.Scatter(Grounds, band: 9, spacing: 2.6f, new Area(11, 6, new(0, 0, Grounds.Far + 3)));
        stage.Camera.Watch(new(0, 0, 6), offset: new(0, 20, -14));

        var tractor = Tractor(stage);
        Patch(stage, Plot(stage, "MOW", new(-3.1f, 0, 3.5f), Palette.Soil));
        Seedlings(stage, Plot(stage, "WATER", new(3.1f, 0, 3.5f), Palette.Bark));
        Pests(stage, Plot(stage, "BUMP", new(-3.1f, 0, 10), Palette.Sand));
        var hopper = tractor.Node.Empty("hopper", Axis.Up * 0.5f).Trigger(Collider.Sphere(0.3f));
        Sunflowers.Plant(stage, Plot(stage, "CUT", new(3.1f, 0, 10), Palette.Leaf).Grid(3, 3), hopper);
        Paving(stage);
        Ornaments(stage);
        Interface(stage, tractor);
    }

    static ShowTractor Tractor(Stage stage)
    {
        var root = stage.Empty("tractor", Axis.Back * 0.5f).Tagged("Player").Trigger(Collider.Sphere(0.5f)).Kinematic();
        Vehicles.Tractor(Palette.Green).BuildOn(root, size: 0.62f).Rolling();
        root.Empty("mower", new(0, 0.9f, 0.6f)).Tagged("trigger").Trigger(Collider.Box(new(1.6f, 1, 1.2f)));
        var spray = Effects.Splash(0.5f);
        (spray.Burst, spray.Rate, spray.Duration, spray.ReportsHits) = (0, 30, float.PositiveInfinity, true);
        root.Effect(spray, new(0, 1.2f, -0.9f)).Turned(-70, 0, 0).Tagged("water");
        return root.Add(
            new ShowTractor
            {
                grounds = Grounds.Grown(-0.8f),
                ramPrefab = stage.Place(ShowModels.Ram).Tagged("bluff").Trigger(Collider.Sphere(0.45f)).AsTemplate(),
                mortar = root.Empty("mortar").Tagged("wc").Trigger(Collider.Sphere(0.6f)),
            }
        );
    }

    static Area Plot(Stage stage, string sign, Vector3 centre, Colour floor)
    {
        var plot = new Area(3, 3, centre);
        stage.Clearing(plot.Grown(0.25f), floor);
        stage.WorldLabel(sign, centre + new Vector3(0, 0.4f, -2.3f), height: 0.65f);
        return plot;
    }

    static void Patch(Stage stage, Area plot)
    {
        var chaff = stage.EffectTemplate(Effects.Burst(Palette.Straw, 0.6f));
        Node[] members =
        [
            .. plot.Grid(5, 5)
                .Select(at =>
                    stage.Place(Nature.Wheat(), at).Trigger().With(new tractorPlant()).With(new Mowable(chaff))
                ),
        ];
        stage.Empty("patch", plot.Centre).Add(new tractorBulk { p = members });
    }

    static void Seedlings(Stage stage, Area plot)
    {
        var pumpkin = stage.Place(ShowModels.SunkPumpkin).AsTemplate();
        foreach (var at in plot.Grid(3, 3))
            stage
                .Place(Nature.Tuft(Palette.Lime), at)
                .Solid(Collider.Box(new(0.9f)))
                .Add(new tractorWatercrop { prefab = pumpkin });
    }

    static void Pests(Stage stage, Area plot)
    {
        var splash = stage.EffectTemplate(Effects.Burst(Palette.Purple, 1.2f));
        var money = stage
            .Place(Props.Coin())
            .Scaled(1.5f)
            .Trigger()
            .With(new tractorMoney())
            .With(new silindirMoney())
            .With(new coinRotate { speed = 240 })
            .AsTemplate();
        foreach (var at in plot.Grid(3, 3))
            stage
                .Place(ShowModels.Slime, at, yaw: 180)
                .Trigger()
                .With(new Bob(Axis.Up * 0.06f, stage.Random.Float(0.5f, 0.9f)))
                .Add(new tractorMassacreEnemy { splash = splash, money = money });
    }

    static void Paving(Stage stage)
    {
        var path = Area.Between(-0.7f, 0.7f, 1.2f, 13.8f);
        stage.Clearing(path.Grown(0.1f), Palette.Tan);
        stage.WorldLabel("PAVE", new(0, 0.4f, 7), height: 0.65f);
        foreach (var at in path.Grid(1, 10))
            stage.Place(ShowModels.Slab, at).Trigger().With(new silindirBeplaced()).Get<Renderer>().Enabled = false;
    }

    static void Ornaments(Stage stage)
    {
        stage
            .Place(Buildings.Windmill(hasSails: false), new(-3, 0, Grounds.Far + 2.5f), yaw: 180)
            .Scaled(0.7f)
            .Place(Buildings.WindmillSails(), Buildings.WindmillHub)
            .Add(new Rotate { speed = 50, eulerAngles = Axis.Forward });
        stage
            .Place(Props.Barrel(), new(0.3f, 0, Grounds.Far + 1.5f))
            .Place(Props.Coin(), Axis.Up * 1.2f)
            .Scaled(2.2f)
            .Add(new coinRotate { speed = 120 });
        var trailer = stage
            .Vehicle(Vehicles.Trailer(Palette.White), new(3.6f, 0, Grounds.Far + 2), heading: 110, size: 0.9f)
            .Body;
        trailer.Add(
            new tractorTrailer
            {
                green = Palette.Green,
                blue = Palette.Blue,
                yellow = Palette.Yellow,
                pink = Palette.Pink,
            }
        );
        foreach (var at in new Area(1, 2.2f, Axis.Up * 0.95f).Grid(1, 3))
            trailer.Place(Props.HayBale(), at).Scaled(1.2f).Add<tractorBale>();
    }

    static void Interface(Stage stage, ShowTractor tractor)
    {
        var hud = stage.Hud;
        tractor.joystick = hud.Joystick();
        hud.Hint("Drive over each plot to see what it does", y: 860);
        hud.Node.Panel(new(1020, 220), Palette.Navy, new(0, -830));
        hud.Node.Text("Slow motion", 46, new(-100, -785));
        hud.Node.Toggle("Slow motion", hud.Node.Add<SlowmoToggler>().Slowmo, new(160, -785));
        hud.Node.Text(clickableText.Credits, 38, new(0, -875), size: new(960, 60)).Node.Add<clickableText>();
    }
}

/*
 * Lays out a fenced ground with four plots, a paved path and some ornaments, and a tractor that
 * carries a tool for the props. Tools and props find each other through tags: the mower is
 * "trigger", the spray "water", the ram "bluff" and the mortar "wc", so a tag changed on one side
 * must change on the other. Build makes the tractor first, because the cut plot needs a hopper on
 * it and the HUD gives it its joystick. The effects and pickups that props release are made once
 * as templates and copied during play.
 */
using Fairground.Games.Fields.CapsuleHarvest;
using Fairground.Games.Fields.Silindir;

namespace Fairground.Games.Fields.TractorProps;

/// <summary>A showground, seen whole, with a labelled plot for each prop and a tractor that sets them all off.</summary>
static class ShowgroundScene
{
    /// <summary>
    /// The plots, 2.8 wide and centred at 2.65 to either side, reach from 1.25 to 4.05. That keeps
    /// them inside these bounds and clear of the path, which ends at 0.7.
    /// </summary>
    static readonly Area Grounds = Area.Between(-4.6f, 4.6f, -1.5f, 13);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground();
        stage.Yard(Grounds, isTagged: false);
        // The last area is centred at z 16 and 6 deep, so it spans z 13 to 19, the strip behind
        // the far fence where Ornaments and Crowd place things.
        stage.Scatter(Grounds, band: 11, spacing: 3, new Area(13, 6, new(0, 0, Grounds.Far + 3)));
        stage.Camera.Watch(new(0, 0, 5.2f), offset: new(0, 15.5f, -12.5f));

        var tractor = Tractor(stage);
        Patch(stage, Plot(stage, "MOW", new(-2.65f, 0, 3.6f), Palette.Soil));
        Seedlings(stage, Plot(stage, "WATER", new(2.65f, 0, 3.6f), Palette.Bark));
        Pests(stage, Plot(stage, "BUMP", new(-2.65f, 0, 9.8f), Palette.Sand));
        // A child of the tractor, so the trigger handed to the sunflowers travels with it.
        var hopper = tractor.Node.Empty("hopper", Axis.Up * 0.5f).Trigger(Collider.Sphere(0.3f));
        Sunflowers.Plant(stage, Plot(stage, "CUT", new(2.65f, 0, 9.8f), Palette.Pine).Grid(3, 3), hopper);
        Paving(stage);
        Ornaments(stage);
        Crowd(stage);
        Interface(stage, tractor);
    }

    static ShowTractor Tractor(Stage stage)
    {
        var root = stage.Empty("tractor").Tagged("Player").Trigger(Collider.Sphere(0.5f)).Kinematic();
        Vehicles.Tractor(Palette.Orange).BuildOn(root, size: 0.62f).Rolling();
        // A child with a tag of its own: the wheat breaks by "trigger", not by the "Player" tag on
        // the root.
        root.Empty("mower", new(0, 0.9f, 0.6f)).Tagged("trigger").Trigger(Collider.Box(new(1.6f, 1, 1.2f)));
        // Turns a single burst into an endless stream of 30 a second. ReportsHits has to be on, as
        // tractorWatercrop counts its water in ParticleHit.
        var spray = Effects.Splash(0.5f);
        (spray.Burst, spray.Rate, spray.Duration, spray.ReportsHits) = (0, 30, float.PositiveInfinity, true);
        // The crop checks the emitter's tag, so "water" belongs on the effect's own node.
        root.Effect(spray, new(0, 1.2f, -0.9f)).Turned(-70, 0, 0).Tagged("water");
        // The negative growth shrinks the area, which keeps the tractor's centre away from the
        // fence. A pest removes the ram that hits it, so ShowTractor gets a template and copies a
        // new ram when the old one is gone. The mortar is one lasting node that it shows again at
        // each refit.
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
        var plot = new Area(2.8f, 3.6f, centre);
        stage.Soil(plot, floor);
        // The plot reaches 1.8 from its centre, so the placard stands 0.7 in front of its near
        // edge.
        Placard(stage, sign, centre + Axis.Back * 2.5f);
        return plot;
    }

    /// <summary>
    /// The panel grows by 30 for each letter over a margin of 50: "MOW" gets 140 and "WATER" 200.
    /// </summary>
    static void Placard(Stage stage, string words, Vector3 at) =>
        stage
            .Empty("placard", at)
            .Sign(Axis.Up * 0.3f)
            .Panel(new(words.Length * 30 + 50, 76), Palette.Cream)
            .Node.Text(words, 44, new(0, 4), Palette.Ink);

    static void Patch(Stage stage, Area plot)
    {
        var chaff = stage.EffectTemplate(Effects.Burst(Palette.Straw, 0.6f));
        // Collected into an array so that tractorBulk can watch these same 25 nodes. It waits
        // until none is active, then 7 to 14 s more, and shows them all again, so the wheat has to
        // be hidden and not removed.
        Node[] members =
        [
            .. plot.Grid(5, 5)
                .Select(at =>
                    stage
                        .Place(Nature.Wheat(), at)
                        .Scaled(1.5f, 1, 1.5f)
                        .Trigger()
                        .With(new tractorPlant())
                        .With(new Breakable(byTag: "trigger", chaff))
                ),
        ];
        stage.Empty("patch", plot.Centre).Add(new tractorBulk { p = members });
    }

    static void Seedlings(Stage stage, Area plot)
    {
        // The pumpkin model hangs 0.6 below its origin and tractorWatercrop copies it 0.6 above
        // the plant, so the two cancel and it rests at the plant's height. Change either and it
        // floats or sinks.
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
        // The markers and the spin are attached before AsTemplate, so each coin copied from it has
        // them. All nine pests share this template, and each drops a coin only if its own draw of
        // 0, 1 or 2 is 0.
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
                .Place(ShowModels.Slime, at, yaw: stage.Random.Float(160, 200))
                .Trigger()
                .With(new Bob(Axis.Up * 0.06f, stage.Random.Float(0.5f, 0.9f)))
                .Add(new tractorMassacreEnemy { splash = splash, money = money });
    }

    static void Paving(Stage stage)
    {
        var path = Area.Between(-0.7f, 0.7f, 1.6f, 12.4f);
        stage.Clearing(path, Palette.Tan);
        Placard(stage, "PAVE", new(0, 0, path.Far + 0.1f));
        // Each slab starts with its renderer off but its trigger in place, so the path looks bare
        // while the slabs can already be touched.
        foreach (var at in path.Grid(1, 9))
            stage.Place(ShowModels.Slab, at).Trigger().With(new silindirBeplaced()).Get<Renderer>().Enabled = false;
    }

    static void Ornaments(Stage stage)
    {
        // The mill is built without sails and the sails are placed on it as a separate child, so
        // Rotate turns them alone.
        stage
            .Place(Buildings.Windmill(hasSails: false), new(-4, 0, Grounds.Far + 3), yaw: 180)
            .Scaled(0.7f)
            .Place(Buildings.WindmillSails(), Buildings.WindmillHub)
            .Add(new Rotate { speed = 50, eulerAngles = Axis.Forward });
        stage
            .Place(Props.Barrel(), new(-1.9f, 0, Grounds.Far + 1.3f))
            .Place(Props.Coin(), Axis.Up * 1.2f)
            .Scaled(2.2f)
            .Add(new coinRotate { speed = 120 });
        stage.Place(ShowModels.Marquee, new(0.7f, 0, Grounds.Far + 3.4f), yaw: 180);
        var trailer = stage
            .Vehicle(Vehicles.Trailer(Palette.White), new(4.6f, 0, Grounds.Far + 2.4f), heading: 150, size: 0.9f)
            .Body;
        // No number is passed, so color is 0 and falls to the blue case: the trailer is built
        // white and painted blue at its start.
        trailer.Add(
            new tractorTrailer
            {
                green = Palette.Green,
                blue = Palette.Blue,
                yellow = Palette.Yellow,
                pink = Palette.Pink,
            }
        );
        // The area is centred on the trailer's own origin, not the world's, so the three bales
        // ride at 0.95 above it whatever its heading.
        foreach (var at in new Area(1, 2.2f, Axis.Up * 0.95f).Grid(1, 3))
            trailer.Place(Props.HayBale(), at).Scaled(1.2f).Add<tractorBale>();
    }

    /// <summary>Onlookers at the far fence under a string of bunting, cheering the tractor on.</summary>
    static void Crowd(Stage stage)
    {
        // Even places cheer and odd ones wave. The yaw runs 156, 168, 180, 192, 204, so the middle
        // onlooker faces straight back and the others turn away from that by 12 degrees a place.
        foreach (var (index, x) in new[] { -3.3f, -0.8f, 0.7f, 2.3f, 3.7f }.Index())
            stage
                .Place(
                    People.Cheap(Look.Any(stage.Random), index % 2 == 0 ? Clips.Cheer : Clips.Wave, index * 0.23f),
                    new(x, 0, Grounds.Far + 0.95f),
                    yaw: 180 + (index - 2) * 12
                )
                .Scaled(0.8f);
        stage.Place(Props.Bunting(Grounds.Width), new(Grounds.Left, 0, Grounds.Far + 0.4f)).Shadowless();
    }

    static void Interface(Stage stage, ShowTractor tractor)
    {
        var hud = stage.Hud;
        // ShowTractor reads the joystick in every Frame without a null check, so it must be set
        // before the first one.
        tractor.joystick = hud.Joystick();
        tractor.joystick.DragCue();
        hud.Hint("Drive over each plot to see what it does");
        hud.Node.Panel(new(1020, 170), Palette.Navy, new(0, -860));
        hud.Node.Text("Slow motion", 42, new(-100, -825));
        hud.Node.Toggle("Slow motion", hud.Node.Add<SlowmoToggler>().Slowmo, new(150, -825));
        hud.Node.Text(clickableText.Credits, 36, new(0, -895), size: new(960, 50)).Node.Add<clickableText>();
    }
}

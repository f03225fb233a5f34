/*
 * Builds a harvest level from one Planting. Build measures the bed from the plan, wraps the yard
 * around it, then lays a terrace or a side walk that returns the harvester's start. The harvester
 * comes before the interface, because the buttons, gauge and labels are wired to it. Plant then
 * reads the plan letter by letter. During play the pieces meet through tags: the cutter's "bluff"
 * is what the plants react to, and "good" marks the flowers that the player's win check looks for.
 */
namespace Fairground.Games.Fields.HarvestChallenge;

/// <summary>A planted picture, seen whole, with the harvester before it.</summary>
static class ChallengeScene
{
    const float HarvesterSize = 0.38f;
    const float CutterRadius = 0.55f;

    /// <summary>The width of a terrace beside the bed, and the depth of one before it.</summary>
    const float SideTerrace = 3.2f;
    const float NearTerrace = 2.2f;

    /// <summary>The size of the first garden, which the camera's offset was chosen for.</summary>
    static readonly Vector2 FirstYard = new(12.3f, 17.2f);

    /// <summary>
    /// The order must follow the player's color, which runs from 1 to 4: index 0 serves colour 1.
    /// Plant hands out the petals and the dyes by the same indexes.
    /// </summary>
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
        var side = planting.Terrace;
        var bed = Plans.AreaOf(planting.Plan, planting.Cell, near: side == 0 ? 1.3f : 0.4f);
        bed = bed with { Centre = bed.Centre + Axis.Right * side * SideTerrace / 2 };
        // The yard leaves 0.9 at either side of the bed and 1 behind it. A walk adds 3.2 on its
        // own side, so with side -1 the left edge lies 4.1 from the bed; without one, the front
        // grows to 3.6 for the terrace.
        var yard = Area.Between(
            bed.Left - 0.9f - (side < 0 ? SideTerrace : 0),
            bed.Right + 0.9f + (side > 0 ? SideTerrace : 0),
            bed.Near - (side == 0 ? 3.6f : 0.9f),
            bed.Far + 1
        );
        stage.Ground(yard);
        stage.Yard(yard);
        stage.Scatter(yard, band: 6, spacing: 2.4f);
        stage.Soil(bed.Grown(0.4f), planting.Soil).Add<harvestChallengeCheck>();
        var start =
            side == 0
                ? Terrace(stage, Area.Between(yard.Left + 0.3f, yard.Right - 0.3f, yard.Near + 0.2f, bed.Near - 0.9f))
                : SideWalk(stage, yard, bed, side);
        // The larger ratio wins, so that the yard fits both ways. The first garden gives 1; the
        // butterfly's yard of 13.2 by 18.28 gives 1.073 from its width and 1.063 from its depth,
        // and the camera stands 1.073 times as far off.
        var scale = MathF.Max(yard.Width / FirstYard.X, yard.Depth / FirstYard.Y);
        stage.Camera.WatchFromAfar(yard.Centre + Axis.Forward * 0.3f, offset: planting.Camera * scale);

        var player = Harvester(stage, start);
        Interface(stage, player);
        Plant(stage, bed, planting.Plan);
    }

    /// <summary>A tiled strip before the bed. Returns where the harvester starts.</summary>
    static Vector3 Terrace(Stage stage, Area terrace)
    {
        stage.Tiles(terrace, Palette.Cream, stage.Theme.Accent.Lighter(0.65f), size: 0.85f);
        foreach (var side in new[] { -1, 1 })
            stage.Place(BedModels.Planter(stage.Theme.Accent), new(side * 2.3f, 0, -1.6f)).Solid();
        stage.Place(Props.Bench(stage.Theme.Accent), new(-4.6f, 0, -1.6f)).Solid();
        stage.Place(Props.Sack(), new(3.9f, 0, -1.6f)).Solid();
        stage.Person(Look.Farmer, new(4.9f, 0, -1.4f)).Turned(200).Solid(Collider.Cylinder(0.8f, 3));
        return Axis.Forward * 0.1f;
    }

    /// <summary>
    /// A plank walk along one side of the bed, its props kept to the outer edge so that the way in stays open.
    /// Returns where the harvester starts: at the walk's near end, facing the bed.
    /// </summary>
    static Vector3 SideWalk(Stage stage, Area yard, Area bed, int side)
    {
        // inner lies 0.9 beyond the bed's edge and outer 3.2 further on. On the left inner is the
        // larger number, so Min and Max put the two in order for Area.Between.
        var inner = bed.Centre.X + side * (bed.Width / 2 + 0.9f);
        var outer = side > 0 ? yard.Right : yard.Left;
        var walk = Area.Between(MathF.Min(inner, outer), MathF.Max(inner, outer), yard.Near, yard.Far).Grown(-0.3f);
        stage.Planks(walk, stage.Theme.Accent.Lighter(0.55f));
        // 0.75 inside the yard's edge, while the start is 2 inside it, which leaves 1.25 between
        // the props' line and the harvester.
        var edge = outer - side * 0.75f;
        stage.Place(BedModels.Planter(stage.Theme.Accent), new(edge, 0, bed.Far - 1.5f)).Solid();
        stage.Place(Props.Bench(stage.Theme.Accent), new(edge, 0, bed.Centre.Z + 1.5f), yaw: -90 * side).Solid();
        stage.Place(BedModels.Planter(stage.Theme.Accent), new(edge, 0, bed.Centre.Z - 1.5f)).Solid();
        stage.Place(Props.Sack(), new(edge, 0, bed.Near + 0.6f)).Solid();
        stage
            .Person(Look.Farmer, new(edge, 0, bed.Far - 3.5f))
            .Turned(90 - 90 * side)
            .Solid(Collider.Cylinder(0.5f, 3));
        return new(walk.Centre.X - side * 0.4f, 0, bed.Near + 0.8f);
    }

    /// <summary>It turns about its cutter, so that the cut goes exactly where the stick steers.</summary>
    static playerHarvestingChallenge Harvester(Stage stage, Vector3 start)
    {
        var root = stage.Empty("harvester", start).AsPlayer(radius: 0.3f);
        // Shifted back by the header's place, in scaled units, so that the header comes to rest on
        // the root's origin, where the cutter's trigger is.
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
            // Placed on the stage and not under the plant, so the stubble stays in view after the
            // cut hides the flower.
            stage.Place(BedModels.Stubble, plant.Position, plant.Angles.Y).Shadowless();
            // With the cutter's 0.55, a flower is touched from 0.9 away but a thorn, at 0.08, only
            // from 0.63, so a careful pass can take one and spare the other.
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
        // The cast keeps the fraction: 3 of 15 fills 0.2, where whole-number division would show
        // nothing until 15.
        hud.Node.Bar(Icons.Warning, Palette.Red, new(0, -875), width: 760)
            .Reads(() => (float)player.badCount / playerHarvestingChallenge.BadLimit);
        player.badCountText = hud.Node.Text("", 40, new(20, -875), size: new(620, 50));
        player.winButton = hud.WinPanel(player.next, line: "Every flower is in");
        player.failButton = hud.FailPanel(player.restart, line: "Too many black plants");
        player.winPar = stage.WinConfetti();
    }
}

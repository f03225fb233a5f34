/*
 * Lays out the world a level stands on: a flat sea, the islands with their shore barriers and
 * plants, and the things adrift between them. Build is the entry point. It goes through the
 * chart's isles, calls Shore for the sides of each one and then Plant, and calls Offshore once at
 * the end. Positions come from the chart's areas and the looks from its climate. Bridge ends in
 * the chart decide where Shore leaves gaps and where Plant holds back.
 */
namespace Fairground.Games.Shops.Suck;

/// <summary>The sea, the islands in it, and the fences round them.</summary>
static class Islands
{
    public const float SeaLevel = -1.1f;

    public static void Build(Stage stage, Chart chart)
    {
        var waters = new Area(120, 120, new(0, 0, 24));
        var climate = chart.Climate;
        // The beds take so many triangles that the sea is plain, with a few glints.
        stage.Place(new([], []), Axis.Up * SeaLevel).Shadowless().Add(new BareGround(waters, climate.Coast.Sea));
        foreach (var (index, (area, _)) in chart.Isles.Index())
        {
            // An island's bed is the first one whose centre lies inside it. An island without one
            // passes null on to the model.
            var bed = chart.Beds.FirstOrDefault(bed => area.Contains(bed.Area.Centre))?.Area;
            // The remainder lets the ground colours start again when there are more islands than
            // colours: with three, the fourth island takes the first.
            var ground = climate.Grounds[index % climate.Grounds.Length];
            stage.Place(IslandModels.Island(area, bed, ground, climate)).Shadowless();
            stage.Empty("cover", area.Centre with { Y = SeaLevel }).Add(new Cover(area.Width + 2, area.Depth + 2));
            // The floor stops 0.4 short of the island's edge on every side.
            stage.WalkableFloor(area.Grown(-0.4f));
            foreach (var (tag, outward) in Yards.Sides)
                Shore(stage, chart, area, tag, outward);
            Plant(stage, chart, area);
        }
        stage.Place(IslandModels.Emblem(climate.Points, climate.Theme.Accent)).Shadowless();
        Offshore(stage, chart, waters);
    }

    /// <summary>One side of an island, in stretches between the bridges that meet it.</summary>
    static void Shore(Stage stage, Chart chart, Area area, string tag, Vector3 outward)
    {
        // Swapping x and z gives the direction of the shoreline, and Abs keeps it positive so that
        // distances along it increase from one corner to the other. An outward of (0, 0, -1) gives
        // (1, 0, 0).
        var along = Vector3.Abs(new(outward.Z, 0, outward.X));
        var half = new Vector3(area.Width, 0, area.Depth) / 2;
        // The products are taken axis by axis. On a 10 by 6 island with outward (0, 0, 1), middle
        // lies 3 from the centre and reach is (5, 0, 0).
        var (middle, reach) = (area.Centre + outward * half, along * half);
        // Either end of a crossing may land here. It counts if it is within 0.1 of the island and
        // of this side's line. The loop below needs the landings in order, since each stretch
        // starts where the last gap ended.
        var landings = chart
            .Crossings.SelectMany(way => new[] { way.From, way.To })
            .Where(end => area.Grown(0.1f).Contains(end) && MathF.Abs(Vector3.Dot(end - middle, outward)) < 0.1f)
            .OrderBy(end => Vector3.Dot(end, along));
        var from = middle - reach;
        foreach (var landing in landings)
        {
            Stretch(from, landing - along * Crossing.Width / 2);
            from = landing + along * Crossing.Width / 2;
        }
        // Closes the side after the last gap, or fences all of it when no bridge lands here.
        Stretch(from, middle + reach);

        void Stretch(Vector3 start, Vector3 end)
        {
            stage.Fence(start + outward * Yards.WallGap, end + outward * Yards.WallGap);
            // For a side 10 long on the x axis this gives a box 10 by 4 by 1. The centre below is
            // half of outward beyond the edge, so the box begins at the shoreline.
            var size = end - start + Vector3.Abs(outward) + Axis.Up * 4;
            var centre = (start + end + outward) / 2;
            stage.Empty(tag, centre).Tagged(tag).Trigger(Collider.Box(size));
            stage.Empty("wall", centre + outward * Yards.WallGap).Solid(Collider.Box(size));
        }
    }

    /// <summary>Tall things up both sides, and low ones on the near shore, clear of bridges and pads.</summary>
    static void Plant(Stage stage, Chart chart, Area area)
    {
        const float Gap = 5;
        var (dice, rim, climate) = (stage.Random, area.Grown(0.2f), chart.Climate);
        foreach (var x in new[] { rim.Left, rim.Right })
        foreach (var spot in area.Grid(1, (int)(area.Depth / Gap)))
            Stand(climate.Tall, spot with { X = x, Z = spot.Z + Gap / 3 });
        foreach (var side in new[] { -1, 1 })
            Stand(climate.Low, new(area.Centre.X + side * Stations.UpgradePitch / 2, 0, area.Near + 0.3f));

        void Stand(Mesh[] things, Vector3 spot)
        {
            // Both ends of the bridges and the goal must stay reachable, so a spot too near any of
            // them is left empty, not moved.
            var busy = chart.Crossings.SelectMany(way => new[] { way.From, way.To }).Append(chart.Goal);
            if (busy.All(place => Vector3.Distance(place, spot) > Crossing.Width * 0.75f))
                stage.Place(dice.Pick(things), spot, dice.Float(140, 220)).Scaled(dice.Float(0.8f, 1));
        }
    }

    /// <summary>Dresses the open water that can be seen from the islands.</summary>
    static void Offshore(Stage stage, Chart chart, Area waters)
    {
        const float Clear = 3.2f;
        const float InSight = 18;
        var (dice, coast) = (stage.Random, chart.Climate.Coast);
        var drift = chart.Climate.Drift ?? SeaModels.Glints(coast.Sea.Mixed(coast.Surf, 0.7f));
        var swell = stage.Empty("swell", Axis.Up * SeaLevel).With(new Bob(Axis.Right * 0.15f, 4));
        // A cell is used only if its jittered spot is off every island yet within 18 of one. Drift
        // pieces hang from swell and so move with it, while floating objects are placed on the
        // stage and need 3.2 of clear water.
        foreach (var cell in waters.Grid(spacing: 5.5f))
        {
            var spot = cell.Jittered(3, dice);
            if (IsWithin(0, spot) || !IsWithin(InSight, spot))
                continue;
            swell.Place(drift, spot, dice.Float(0, 120)).Shadowless();
            if (!IsWithin(Clear, spot) && dice.Chance(0.7f))
                stage.Place(dice.Pick(chart.Climate.Afloat), spot with { Y = SeaLevel }, dice.Float(110, 250));
        }

        bool IsWithin(float margin, Vector3 spot) => chart.Isles.Any(isle => isle.Area.Grown(margin).Contains(spot));
    }
}

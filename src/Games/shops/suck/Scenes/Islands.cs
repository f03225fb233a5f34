namespace Fairground.Games.Shops.Suck;

/// <summary>The sea, the islands in it, and the fences round them.</summary>
static class Islands
{
    public const float SeaLevel = -1.1f;

    const float WallGap = 0.15f;

    static readonly (string Tag, Vector3 Outward)[] Sides =
    [
        ("fenceUp", Axis.Forward),
        ("fenceDown", Axis.Back),
        ("fenceLeft", Axis.Left),
        ("fenceRight", Axis.Right),
    ];

    public static void Build(Stage stage, Chart chart)
    {
        var waters = new Area(96, 96, new(0, 0, 24));
        var climate = chart.Climate;
        stage.Place(SeaModels.Sea(waters, chart), Axis.Up * SeaLevel).Shadowless();
        foreach (var (index, (area, _)) in chart.Isles.Index())
        {
            var bed = chart.Beds.FirstOrDefault(bed => area.Contains(bed.Area.Centre))?.Area;
            var ground = climate.Grounds[index % climate.Grounds.Length];
            stage.Place(IslandModels.Island(area, bed, ground, climate)).Shadowless();
            stage.WalkableFloor(area.Grown(-0.4f));
            foreach (var (tag, outward) in Sides)
                Shore(stage, chart, area, tag, outward);
            Plant(stage, chart, area);
        }
        stage.Place(IslandModels.Emblem(climate.Points, climate.Theme.Accent)).Shadowless();
        Offshore(stage, chart, waters);
    }

    /// <summary>One side of an island, in stretches between the bridges that meet it.</summary>
    static void Shore(Stage stage, Chart chart, Area area, string tag, Vector3 outward)
    {
        var along = Vector3.Abs(new(outward.Z, 0, outward.X));
        var half = new Vector3(area.Width, 0, area.Depth) / 2;
        var (middle, reach) = (area.Centre + outward * half, along * half);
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
        Stretch(from, middle + reach);

        void Stretch(Vector3 start, Vector3 end)
        {
            stage.Fence(start + outward * WallGap, end + outward * WallGap);
            var size = end - start + Vector3.Abs(outward) + Axis.Up * 4;
            var centre = (start + end + outward) / 2;
            stage.Empty(tag, centre).Tagged(tag).Trigger(Collider.Box(size));
            stage.Empty("wall", centre + outward * WallGap).Solid(Collider.Box(size));
        }
    }

    /// <summary>Tall things up both sides and low ones along the near shore, clear of the bridges and the market.</summary>
    static void Plant(Stage stage, Chart chart, Area area)
    {
        var dice = stage.Random;
        foreach (var x in new[] { area.Left - 0.2f, area.Right + 0.2f })
        foreach (var spot in new Area(0, area.Depth + 3, area.Centre with { X = x, Z = area.Centre.Z + 1 }).Grid(1, (int)(area.Depth / 4.5f)))
            Stand(chart.Climate.Tall, spot);
        foreach (var spot in new Area(area.Width, 0, area.Centre with { Z = area.Near + 0.2f }).Grid(5, 1))
            Stand(chart.Climate.Low, spot);

        void Stand(Mesh[] things, Vector3 spot)
        {
            var busy = chart.Crossings.SelectMany(way => new[] { way.From, way.To }).Append(chart.Goal);
            if (busy.All(place => Vector3.Distance(place, spot) > Crossing.Width * 0.75f))
                stage.Place(dice.Pick(things), spot, dice.Float(140, 220)).Scaled(dice.Float(0.8f, 1));
        }
    }

    /// <summary>Dresses the open water that can be seen from the islands.</summary>
    static void Offshore(Stage stage, Chart chart, Area waters)
    {
        const float InSight = 18;
        var (dice, coast) = (stage.Random, chart.Climate.Coast);
        var swell = stage.Empty("swell", Axis.Up * SeaLevel).With(new Bob(Axis.Right * 0.15f, 4));
        foreach (var cell in waters.Grid(spacing: 5))
        {
            var spot = new Area(2, 2, cell).RandomPoint(dice);
            if (IsWithin(0, spot) || !IsWithin(InSight, spot))
                continue;
            swell.Place(SeaModels.Glints(coast.Sea.Mixed(coast.Surf, 0.7f)), spot, dice.Float(0, 120)).Shadowless();
            if (!IsWithin(3.2f, spot) && dice.Chance(0.7f))
                stage.Place(dice.Pick(chart.Climate.Afloat), spot with { Y = SeaLevel }, dice.Float(110, 250));
        }

        bool IsWithin(float margin, Vector3 spot) => chart.Isles.Any(isle => isle.Area.Grown(margin).Contains(spot));
    }
}

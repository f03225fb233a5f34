namespace Fairground.Games.Shops.Suck;

/// <summary>The sea, the islands in it, and the fences round them.</summary>
static class Islands
{
    public const float SeaLevel = -1.1f;

    const float WallGap = 0.15f;

    static readonly Colour[] Blooms = [Palette.White, Palette.Coral, Palette.Purple];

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
        stage.Sea(SeaLevel, waters, chart.Sea);
        foreach (var (area, ground, _) in chart.Isles)
        {
            var bed = chart.Beds.FirstOrDefault(bed => area.Contains(bed.Area.Centre))?.Area;
            stage.Place(IslandModels.Island(area, bed, ground, chart.Sea)).Shadowless();
            stage.WalkableFloor(area.Grown(-0.4f));
            foreach (var (tag, outward) in Sides)
                Shore(stage, chart, area, tag, outward);
            Plant(stage, area);
        }
        Landing(stage, chart);
        Offshore(stage, chart, waters);
    }

    /// <summary>Dresses the first island's square, on the side that the market leaves free.</summary>
    static void Landing(Stage stage, Chart chart)
    {
        var home = chart.Isles[0].Area;
        var x = chart.Goal.X < 0 ? home.Right - 0.4f : home.Left + 0.4f;
        stage.Place(IslandModels.CompassRose).Shadowless();
        stage.Place(Props.Parasol(Palette.Teal), new(x, 0, -1.6f));
        stage.Place(Props.Barrel(), new(x, 0, -2.4f)).Scaled(0.8f);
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

    /// <summary>Palms on the far corners and bushes and flowers on the near ones, out of the way.</summary>
    static void Plant(Stage stage, Area area)
    {
        var rim = area.Grown(0.55f);
        foreach (var x in new[] { rim.Left, rim.Right })
        {
            stage.Place(Nature.Palm(), new(x, -0.3f, rim.Far), stage.Random.Float(0, 360));
            stage.Place(Nature.Bush(), new(x, -0.3f, rim.Near)).Scaled(0.9f);
            foreach (var step in new[] { 1.2f, 2.1f })
                stage.Place(
                    Nature.Flowers(stage.Random.Pick(Blooms)),
                    new(x - MathF.Sign(x - area.Centre.X) * step, 0, area.Near + 0.2f)
                );
        }
    }

    /// <summary>Islets, boats and rocks wherever the water is open.</summary>
    static void Offshore(Stage stage, Chart chart, Area waters)
    {
        var dice = stage.Random;
        Mesh[] things =
        [
            IslandModels.Islet,
            IslandModels.Boat,
            IslandModels.Lighthouse,
            Nature.Rocks(),
            IslandModels.Buoy,
            IslandModels.Boat,
        ];
        foreach (var cell in waters.Grid(spacing: 5.5f))
        {
            var spot = new Area(2, 2, cell).RandomPoint(dice);
            if (chart.Isles.Any(isle => isle.Area.Grown(3.6f).Contains(spot)) || dice.Chance(0.25f))
                continue;
            var mesh = dice.Pick(things);
            var thing = stage.Place(mesh, spot with { Y = SeaLevel }, dice.Float(0, 360));
            if (mesh == IslandModels.Boat)
                thing.Add(new Bob(Axis.Up * 0.06f, dice.Float(2, 3)));
        }
    }
}

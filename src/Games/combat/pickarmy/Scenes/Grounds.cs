namespace Fairground.Games.Combat.PickArmy;

/// <summary>Where a battle is fought.</summary>
public enum Place
{
    Farm,
    Tourney,
    Woods,
    Square,
    Fort,
    Beach,
    Snowfield,
    Rink,
    Castle,
    Harvest,
}

/// <summary>
/// The grounds of the battles: the pit where the armies meet beyond the card table, what stands round it, and what
/// lies about the table. The pit is the same size everywhere, so that the fight plays alike; its floor, its shape and
/// its edge differ, and so do where its stands, buildings and trees are.
/// </summary>
static class Grounds
{
    /// <summary>Where the armies meet.</summary>
    static readonly Vector3 Middle = (BattleScene.PlayerSpawn + BattleScene.EnemySpawn) / 2;

    /// <summary>Where soldiers may walk; every pit is at least this big.</summary>
    public static readonly Area Pit = new(10.4f, 13, Middle);

    /// <summary>The sea beyond the beach.</summary>
    static readonly Area Offshore = Area.Between(-60, 60, 20.5f, 80);

    static readonly Colour[] Awnings = [Palette.Red, Palette.Blue, Palette.Yellow, Palette.Purple, Palette.Lime];

    /// <summary>Dresses the place, and strews the theme's scenery over the land beyond it.</summary>
    public static void Dress(Stage stage, Place place, Area field)
    {
        if (place != Place.Beach)
            stage.Ground(field.Grown(14));
        Area[] keepClear = [new Area(16, 30, new(0, 0, 7)), .. place == Place.Beach ? [Offshore] : (Area[])[]];
        stage.Scatter(field, band: 8, spacing: 3.4f, keepClear);
        Action<Stage> dress = place switch
        {
            Place.Farm => Farm,
            Place.Tourney => Tourney,
            Place.Woods => Woods,
            Place.Square => Square,
            Place.Fort => Fort,
            Place.Beach => Beach,
            Place.Snowfield => Snowfield,
            Place.Rink => Rink,
            Place.Castle => Castle,
            _ => Harvest,
        };
        dress(stage);
    }

    /// <summary>A paddock of rails, a barn and a silo behind it, hay and an orchard on either side.</summary>
    static void Farm(Stage stage)
    {
        var pit = Pit.Grown(0.3f);
        Floor(stage, pit, Palette.Tan);
        Fenced(stage, pit, FenceStyle.Rails, gap: 3);
        stage.Place(Buildings.Barn(), new(-2.8f, 0, 22.5f), 180);
        stage.Place(Buildings.Silo(), new(2.6f, 0, 22));
        stage.Place(Buildings.Windmill(), new(7.5f, 0, 24), 200);
        Row(stage, Props.HayBale(), new(6.4f, 0, 19.2f), new(4.2f, 0, 19.6f), 3, 80);
        Row(stage, Nature.FruitTree(), new(-7.4f, 0, 6), new(-7.6f, 0, 17), 4);
        Row(stage, Props.HayBale(), new(6.6f, 0, 6.5f), new(6.6f, 0, 9), 2, 90);
        stage.Vehicle(Vehicles.Tractor(Palette.Red), new(7.1f, 0, 14), heading: 170);
        Table(stage, Props.HayBale(), Props.Barrel(), Nature.Flowers(Palette.Yellow), Props.Crate());
    }

    /// <summary>An oval of sand between two stands of spectators, with tents and bunting at the far end.</summary>
    static void Tourney(Stage stage)
    {
        Floor(stage, ArenaModels.Oval(5.4f, 7.2f, Palette.Sand), Palette.Sand);
        stage.Place(Props.Stands(11, 3, Palette.Blue), new(-7.3f, 0, Middle.Z), 90);
        stage.Place(Props.Stands(11, 3, Palette.Red), new(7.3f, 0, Middle.Z), -90);
        for (var i = 0; i < 3; i++)
            stage.Place(Props.Tent(Awnings[i]), new((i - 1) * 3.6f, 0, 21.5f + (i % 2) * 0.8f), 180);
        stage.Place(Props.Bunting(10), new(-5, 0, 19));
        Row(stage, Props.Flag(Palette.Yellow), new(-5.6f, 0, 3.6f), new(5.6f, 0, 3.6f), 2);
        Table(stage, Props.Barrel(), Props.Crate(), Props.Barrel(Palette.Brick), Props.Sack());
    }

    /// <summary>A round clearing among autumn trees, ringed by logs, with a camp at its far side.</summary>
    static void Woods(Stage stage)
    {
        Floor(stage, ArenaModels.Oval(5.6f, 7.3f, stage.Theme.Path), stage.Theme.Path);
        Ring(stage, Nature.Log(), 6, 7.7f, 14, from: 40, to: 320, isAlong: true);
        var (dice, trees) = (new Dice(3), stage.Theme.Tall(stage.Theme.Foliage));
        foreach (var spot in new Area(4, 22, new(-8.5f, 0, 11)).Grid(2, 6))
            stage.Place(dice.Pick(trees), spot.Jittered(1.2f, dice), dice.Float(0, 360));
        foreach (var spot in new Area(4, 22, new(8.5f, 0, 13)).Grid(2, 5))
            stage.Place(dice.Pick(trees), spot.Jittered(1.2f, dice), dice.Float(0, 360));
        stage.Place(Props.Tent(Palette.Green), new(-2.5f, 0, 21), 160);
        stage.Place(Props.Tent(Palette.Orange), new(2.8f, 0, 22), 200);
        stage.Place(ArenaModels.Campfire, new(0.3f, 0, 19.6f));
        Row(stage, Props.Pumpkin(), new(5.2f, 0, 19), new(6.5f, 0, 18), 3);
        Table(stage, Nature.Stump(), Props.Pumpkin(), Nature.Mushroom(), Nature.Bush(Palette.Orange));
    }

    /// <summary>A paved square before a row of houses and shops, with lamps and benches down its sides.</summary>
    static void Square(Stage stage)
    {
        stage.Tiles(
            Pit.Grown(0.8f) with
            {
                Centre = Middle + Axis.Up * 0.02f,
            },
            Palette.Cream,
            Palette.Sand.Lighter(0.1f),
            1.4f
        );
        stage.Rose(Middle, 1.4f);
        stage.Place(Buildings.House(Palette.Yellow, Palette.Brick), new(-6, 0, 22), 180);
        stage.Place(Buildings.Shop(Palette.Cream, Palette.Red), new(-0.6f, 0, 22.3f), 180);
        stage.Place(Buildings.CityBlock(Palette.Sky, 2), new(5, 0, 22.5f), 180);
        foreach (var side in (float[])[-1, 1])
        {
            Row(stage, Props.LampPost(), new(side * 6.1f, 0, 6), new(side * 6.1f, 0, 17), 3);
            Row(stage, Props.Bench(), new(side * 6.6f, 0, 8.5f), new(side * 6.6f, 0, 14.5f), 2, side * -90);
        }
        stage.Place(Nature.Tree(Palette.Orange), new(-7.6f, 0, 11.5f));
        stage.Place(Nature.Tree(Palette.Gold), new(7.8f, 0, 16));
        stage.Place(Buildings.Stall(Palette.Blue), new(7.6f, 0, 6), -90);
        Table(stage, Props.Bin(), Props.Bench(Palette.Brick), Nature.Bush(), Props.Bin(Palette.Green));
    }

    /// <summary>A sand yard walled in on three sides, towers at its far corners and cacti outside.</summary>
    static void Fort(Stage stage)
    {
        var stone = Colour.Hex(0xE0A868);
        var yard = Pit.Grown(0.6f);
        Floor(stage, yard, stage.Theme.Path);
        var (left, right, far) = (yard.Left - 0.6f, yard.Right + 0.6f, yard.Far + 0.6f);
        stage.Place(ArenaModels.Rampart(yard.Depth - 2, stone), new(left, 0, Middle.Z - 1), 90);
        stage.Place(ArenaModels.Rampart(yard.Depth - 2, stone), new(right, 0, Middle.Z - 1), 90);
        stage.Place(ArenaModels.Rampart(right - left - 2, stone), new(0, 0, far));
        stage.Place(ArenaModels.Tower(stone, Palette.Brick), new(left, 0, far));
        stage.Place(ArenaModels.Tower(stone, Palette.Brick), new(right, 0, far));
        stage.Place(Props.Flag(Palette.Teal), new(-1.2f, 0, far + 0.8f));
        Row(stage, Nature.Cactus(), new(-8.4f, 0, 9), new(8.6f, 0, 21), 2);
        Row(stage, Nature.Palm(), new(-4, 0, 23.5f), new(4.5f, 0, 24.5f), 3);
        Row(stage, Props.Barrel(), new(4.3f, 0, 5.6f), new(5.1f, 0, 5.6f), 2);
        Table(stage, Nature.Rocks(Palette.Brick.Lighter()), Nature.Cactus(), Props.Barrel(), Props.Sack(Palette.Tan));
    }

    /// <summary>Sand by the sea: a roped square beside the water, palms and parasols, a lighthouse out on the point.</summary>
    static void Beach(Stage stage)
    {
        // Sand and sea lie edge to edge, since a sea drawn under the beach would cost its pixels twice.
        stage.BandedGround(-40, (Offshore.Near, Palette.Sand), (300, Palette.Water));
        stage.Place(ArenaModels.Surf(60), new(0, 0, Offshore.Near)).Shadowless();
        var pit = Pit.Grown(0.2f);
        Floor(stage, pit, Palette.Tan.Lighter(0.15f));
        Fenced(stage, pit, FenceStyle.Rope, gap: 4);
        stage.Place(Nature.Rocks(Palette.Silver), new(-5.5f, -0.3f, 26.5f)).Scaled(2.4f);
        stage.Place(Seaside.Lighthouse, new(-5.5f, 0.2f, 26.5f));
        stage.Place(Seaside.Sailboat(Palette.Coral), new(2.5f, 0, 27), 70);
        stage.Place(Seaside.Sailboat(Palette.Yellow), new(7, 0, 25), 100);
        Row(stage, Nature.Palm(), new(-6.8f, 0, 7), new(-7.2f, 0, 17), 3);
        Row(stage, Props.Parasol(), new(6.6f, 0, 7), new(6.8f, 0, 16), 3);
        Row(stage, ArenaModels.Towel(Palette.Blue), new(7.6f, 0, 8.2f), new(7.8f, 0, 17.2f), 3, 100);
        stage.Place(Props.IceCreamKiosk(Palette.Pink), new(4, 0, 19.3f), 180);
        Table(
            stage,
            Nature.Rocks(Palette.Silver),
            Props.Parasol(Palette.Blue),
            Props.RubberDuck(),
            ArenaModels.Towel(Palette.Coral)
        );
    }

    /// <summary>A round ring trodden in the snow, banked about, with snowy pines, an igloo and snowmen.</summary>
    static void Snowfield(Stage stage)
    {
        Floor(stage, ArenaModels.Oval(5.7f, 7.2f, stage.Theme.Path), stage.Theme.Path);
        Ring(stage, ArenaModels.Snowbank, 6.1f, 7.7f, 11, from: -140, to: 140, isAlong: true);
        stage.Place(ArenaModels.Igloo, new(-4.6f, 0, 21.5f), 200);
        Row(stage, Nature.Pine(isSnowy: true), new(-8.2f, 0, 5), new(-8, 0, 18), 4);
        Row(stage, Nature.Pine(Palette.Teal.Darker(), isSnowy: true), new(2, 0, 23), new(8.6f, 0, 20), 3);
        stage.Place(Props.Snowman(), new(7.6f, 0, 8), -120);
        stage.Place(Props.Snowman(), new(0.6f, 0, 20.4f), 180);
        Table(stage, Props.Snowman(), Nature.Rocks(), ArenaModels.Snowbank, Nature.Bush(Palette.White));
    }

    /// <summary>An ice rink with boards round it, a stand on one side only, and a hut and pines beyond.</summary>
    static void Rink(Stage stage)
    {
        var rink = Pit with { Width = 10.8f, Centre = Middle + Axis.Left * 0.8f };
        stage.Clearing(rink, Colour.Hex(0xD4ECFF));
        stage.Stripes(new Area(rink.Width - 0.4f, 0.25f, rink.Centre), 1, rink.Width - 0.4f, Palette.Red);
        Fenced(stage, rink.Grown(0.15f), FenceStyle.None, gap: 0, boards: ArenaModels.Boards(Palette.Blue));
        stage.Place(Props.Stands(12, 3, Palette.Navy), new(6.7f, 0, Middle.Z + 1), -90);
        stage.Place(Buildings.Shed(Palette.Brick, Palette.White), new(-3.5f, 0, 21.6f), 180);
        Row(stage, Props.Flag(Palette.Blue), new(1, 0, 20.5f), new(4.5f, 0, 20.5f), 3);
        Row(stage, Nature.Pine(isSnowy: true), new(-8.4f, 0, 8), new(-8, 0, 20), 3);
        Row(stage, Seaside.Penguin, new(-7.4f, 0, 4), new(-6.7f, 0, 5), 2, 60);
        Table(stage, Nature.Pine(isSnowy: true), Seaside.Penguin, Props.Snowman(), Nature.Rocks());
    }

    /// <summary>A tilting ground before a castle wall, with hedges and banners along its sides.</summary>
    static void Castle(Stage stage)
    {
        var stone = Palette.Silver;
        var lists = Pit.Grown(0.3f);
        Floor(stage, lists, Palette.Sand.Darker(0.05f));
        stage.Place(ArenaModels.Gatehouse(stone), new(0, 0, 22), 180);
        stage.Place(ArenaModels.Rampart(5, stone), new(-4.2f, 0, 22));
        stage.Place(ArenaModels.Rampart(5, stone), new(4.2f, 0, 22));
        stage.Place(ArenaModels.Tower(stone, Palette.Blue), new(-7.5f, 0, 22));
        stage.Place(ArenaModels.Tower(stone, Palette.Red), new(7.5f, 0, 22));
        foreach (var side in (float[])[-1, 1])
        {
            stage.Fence(new(side * 5.8f, 0, 4.6f), new(side * 5.8f, 0, 18.2f), FenceStyle.Hedge);
            Row(
                stage,
                Props.Banner(side < 0 ? Palette.Blue : Palette.Red),
                new(side * 6.1f, 0, 6),
                new(side * 6.1f, 0, 17),
                3,
                side * -90
            );
        }
        stage.Place(Props.Tent(Palette.Blue), new(-8.4f, 0, 17.5f), 90);
        stage.Place(Props.Tent(Palette.Red), new(8.4f, 0, 9), -90);
        Table(stage, Props.Banner(Palette.Blue), Props.Barrel(), Props.Banner(Palette.Red), Props.HayBale());
    }

    /// <summary>A long straw ring at a harvest fair: stalls, a marquee and bunting, and stooks of wheat.</summary>
    static void Harvest(Stage stage)
    {
        var ring = Pit with { Width = 10.6f, Depth = 14 };
        Floor(stage, ring, Palette.Straw.Lighter(0.2f));
        foreach (var side in (float[])[-1, 1])
            Row(stage, Props.HayBale(), new(side * 5.9f, 0, 5.2f), new(side * 5.9f, 0, 17.6f), 6, 90);
        Row(stage, Props.HayBale(), new(-4.4f, 0, 18.8f), new(4.4f, 0, 18.8f), 5);
        for (var i = 0; i < 3; i++)
            stage.Place(Buildings.Stall(Awnings[i + 1]), new(-5 + i * 3.4f, 0, 21.2f), 180);
        stage.Place(Props.Tent(Palette.Red), new(6.8f, 0, 22), 200);
        stage.Place(Props.Bunting(9), new(-6.6f, 0, 7), -90);
        stage.Place(Props.Bunting(9), new(6.6f, 0, 16), 90);
        foreach (var spot in new Area(2, 10, new(-8.2f, 0, 12)).Grid(2, 5))
            stage.Place(Nature.Wheat(), spot);
        Row(stage, Props.Pumpkin(), new(7, 0, 5), new(7.4f, 0, 11), 4);
        Table(stage, Props.Pumpkin(), Props.HayBale(), Nature.Wheat(), Props.Sack());
    }

    /// <summary>A floor for the pit, scuffed where feet have trodden it.</summary>
    static void Floor(Stage stage, Area area, Colour colour)
    {
        stage.Clearing(area, colour);
        Scuffs(stage, colour);
    }

    static void Floor(Stage stage, Mesh oval, Colour colour)
    {
        stage.Place(oval, Middle).Shadowless();
        Scuffs(stage, colour);
    }

    static void Scuffs(Stage stage, Colour colour) =>
        stage.Place(ArenaModels.Scuffs(Pit.Grown(-1), colour), Middle + Axis.Up * Heights.Marking).Shadowless();

    /// <summary>A fence round an area but for a gap in the near side, toward the card table.</summary>
    static void Fenced(Stage stage, Area area, FenceStyle style, float gap, Mesh? boards = null)
    {
        (Vector3 From, Vector3 To)[] runs =
        [
            (new(area.Left, 0, area.Far), new(area.Right, 0, area.Far)),
            (new(area.Left, 0, area.Near), new(area.Left, 0, area.Far)),
            (new(area.Right, 0, area.Near), new(area.Right, 0, area.Far)),
            (new(area.Left, 0, area.Near), new(-gap / 2, 0, area.Near)),
            (new(gap / 2, 0, area.Near), new(area.Right, 0, area.Near)),
        ];
        foreach (var (from, to) in runs.Where(run => Vector3.Distance(run.From, run.To) > 0.5f))
        {
            if (boards == null)
            {
                stage.Fence(from, to, style);
                continue;
            }
            var (count, yaw) = (
                Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / 2)),
                float.RadiansToDegrees(MathF.Atan2(from.Z - to.Z, to.X - from.X))
            );
            for (var i = 0; i < count; i++)
                stage
                    .Place(boards, Vector3.Lerp(from, to, (i + 0.5f) / count), yaw)
                    .Scaled(Vector3.Distance(from, to) / count / 2, 1, 1);
        }
    }

    /// <summary>Things set in a line, evenly, each turned by the yaw.</summary>
    static void Row(Stage stage, Mesh mesh, Vector3 from, Vector3 to, int count, float yaw = 180)
    {
        for (var i = 0; i < count; i++)
            stage.Place(mesh, count == 1 ? from : Vector3.Lerp(from, to, i / (count - 1f)), yaw);
    }

    /// <summary>
    /// Things round the pit on an oval, between two bearings measured from its far end toward +x, lying along it or
    /// facing in.
    /// </summary>
    static void Ring(Stage stage, Mesh mesh, float across, float along, int count, float from, float to, bool isAlong)
    {
        for (var i = 0; i < count; i++)
        {
            var bearing = float.DegreesToRadians(from + (to - from) * i / (count - 1f));
            var spot = Middle + new Vector3(MathF.Sin(bearing) * across, 0, MathF.Cos(bearing) * along);
            var facing = float.RadiansToDegrees(MathF.Atan2(Middle.X - spot.X, Middle.Z - spot.Z));
            stage.Place(mesh, spot, isAlong ? facing + 90 : facing);
        }
    }

    /// <summary>Things about the card table, on either side of it and in the near corners.</summary>
    static void Table(Stage stage, Mesh nearLeft, Mesh farLeft, Mesh nearRight, Mesh farRight)
    {
        stage.Place(nearLeft, new(-4.7f, 0, -1.9f), 150);
        stage.Place(farLeft, new(-4.6f, 0, 1.8f), 200);
        stage.Place(nearRight, new(4.8f, 0, -2.4f), 210);
        stage.Place(farRight, new(4.7f, 0, 1.3f), 170);
        stage.Place(farRight, new(-3.9f, 0, -5.4f), 120);
        stage.Place(farLeft, new(4.1f, 0, -5.8f), 240);
    }
}

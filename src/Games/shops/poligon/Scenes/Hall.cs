/*
 * Builds the fixed surroundings of the range: Build sets the light, grounds, floors and walls,
 * then has Furnish add the fittings. Targets and Lumber are left to PoligonScene, which keeps the
 * nodes they return so that the second lane can be swapped in when paid for. The measures hang on
 * Inside, ShopFloor and PoligonScene's lines, so moving the firing line moves the shop's far edge
 * too.
 */
namespace Fairground.Games.Shops.Poligon;

/// <summary>The building: a planked shop, green lanes, padded walls, and the street at night outside.</summary>
static class Hall
{
    static readonly Area Inside = Area.Between(0, 10, -5.4f, 16);
    /// <summary>
    /// Ends half a unit short of the firing line, at z = 5.1.
    /// </summary>
    static readonly Area ShopFloor = Area.Between(0, 10, Inside.Near, PoligonScene.FiringLine - 0.5f);
    static readonly Colour Night = Palette.Ink.Lighter(0.06f);
    static readonly Colour Walls = Palette.Navy.Lighter(0.1f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.City with
        {
            Lighting = Theme.City.Lighting with { SunDirection = Vector3.Normalize(new(0.18f, -1, 0.35f)) },
        };
        stage.BandedGround(near: -16, (36, Night));
        stage.Planks(ShopFloor.Grown(0.2f), Palette.Tan);
        stage.Place(RangeModels.Lanes, new(5, 0, PoligonScene.FiringLine)).Shadowless();
        stage.Yard(ShopFloor, FenceStyle.None, isTagged: false);
        // Reaches 2.5 past the shop's right edge, to take in the doorway, the doormat and the
        // leave point at x = 11.4.
        stage.WalkableFloor(Area.Between(0, 12.5f, ShopFloor.Near, ShopFloor.Far));

        var shell = Inside.Grown(0.2f);
        stage.Wall(new(shell.Left, 0, shell.Near), new(shell.Left, 0, shell.Far), Walls, 2.8f);
        // The right wall comes in two pieces; the gap from z = -1.3 to 3.8 is the doorway, and
        // must keep clear the keeper's Door and the leave point.
        stage.Wall(new(shell.Right, 0, 3.8f), new(shell.Right, 0, shell.Far), Walls, 2.8f);
        stage.Wall(new(shell.Right, 0, shell.Near), new(shell.Right, 0, -1.3f), Walls, 2.8f);
        // Low, because the camera looks in over this side.
        stage.Wall(new(shell.Left, 0, shell.Near), new(shell.Right, 0, shell.Near), Walls, 0.6f);
        stage.Place(RangeModels.Doormat, new(10.9f, 0, 1.2f)).Shadowless();
        Furnish(stage);
    }

    /// <summary>A lane's bullseye, a pair of sliding ones before it, and tins on a rail.</summary>
    public static Node Targets(Stage stage, float lane)
    {
        var targets = stage.Empty("targets", new(lane, 0, PoligonScene.TargetLine));
        targets.Place(Guns.Target, yaw: 180).Scaled(RangeModels.TargetSize);
        // Side -1 stands at x = -1.4, z = -3.8 and side 1 at x = 1.4, z = -2.2, so the two slide
        // opposite ways at different depths.
        foreach (var side in new[] { -1, 1 })
            targets
                .Place(Guns.Target, new(side * 1.4f, 0, side * 0.8f - 3), yaw: 180)
                .Scaled(RangeModels.TargetSize * 0.5f)
                .Add(new Bob(Axis.Right * 0.4f * side, 2.6f));
        targets.Place(RangeModels.Tins, new(1.2f, 0, -5.2f));
        return targets;
    }

    /// <summary>What fills the second lane until it is paid for.</summary>
    public static Node Lumber(Stage stage)
    {
        var lumber = stage.Empty("lumber", new(PoligonScene.SecondLane, 0, PoligonScene.FiringLine));
        foreach (var side in new[] { -1, 1 })
            lumber.Place(Props.Fence(FenceStyle.Barrier), Axis.Right * side * 1.05f);
        Mesh[] things = [Props.Crate(), Props.Barrel(Palette.Blue), Props.Pallet(), Props.TrafficCone(), Props.Crate()];
        // Eight spots share five things, so the remainder starts the list again from the sixth
        // spot.
        foreach (var (index, spot) in new Area(4, 8, Axis.Forward * 5).Grid(2, 4).Index())
            lumber.Place(things[index % things.Length], spot.Jittered(0.7f, stage.Random), stage.Random.Float(0, 90));
        return lumber;
    }

    static void Furnish(Stage stage)
    {
        var backstop = stage.Place(RangeModels.Backstop, new(5, 0, Inside.Far));
        backstop.Empty("name", new(0, 4.5f, -0.45f)).Scaled(0.016f).Text("BULLSEYE", 78, colour: Palette.Yellow);
        // Only the z of each spot counts; x is replaced by the left and then the right wall.
        foreach (var spot in new Area(0, 9.6f, new(0, 0, 10.8f)).Grid(1, 3))
        {
            stage.Place(RangeModels.Padding, spot with { X = Inside.Left }, yaw: 90);
            stage.Place(RangeModels.Padding, spot with { X = Inside.Right }, yaw: -90);
        }
        stage.Place(RangeModels.GunRack, new(0.25f, 0, 2.4f), yaw: -90);
        stage.Place(Props.Bench(Palette.Red), new(8.8f, 0, -4.3f), yaw: -90).Blocking();
        stage.Person(Look.Police, new(8.75f, 0.08f, -4.3f), size: 1.05f).Turned(-90).Playing(Clips.Sit);
        stage.Place(RangeModels.Rug, new(5.6f, 0, 1.6f)).Shadowless();
    }
}

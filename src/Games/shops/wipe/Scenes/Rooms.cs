/*
 * Builds the scenery of the levels, one method for each place, which a Mess holds as its Dress and
 * WipeScene.Build calls before it adds the specks and the sponge. Each method lays a floor or
 * worktop, closes the far end at Back, sets a basin model on the given wash spot and hands the
 * loose things to Stand. The basin's trigger comes from WipeScene, at the same spot.
 */
namespace Fairground.Games.Shops.Wipe;

/// <summary>The three places. Their things stand just outside the sponge's reach, and tower over it.</summary>
static class Rooms
{
    /// <summary>
    /// 1.2 beyond the far edge of WipeScene.Surface, which ends at 10.4.
    /// </summary>
    const float Back = 11.6f;
    /// <summary>
    /// Surface ends at 5 on either side, which leaves 2 between its edge and a thing's middle.
    /// </summary>
    const float Side = 7;

    static readonly Area Whole = Area.Between(-16, 16, -22, Back);

    public static void Counter(Stage stage, Vector3 wash)
    {
        stage.Place(RoomModels.Worktop(Area.Between(-16, 16, -12.2f, Back))).Shadowless();
        // The floor far below the worktop: 21 deep about z = -22, it runs from -32.5 to -11.5, so
        // it begins just under the worktop's front edge at -12.2.
        stage.Tiles(new(48, 21, new(0, -9, -22)), Palette.Coral.Lighter(), Palette.Cream, size: 3);
        stage.Place(RoomModels.TiledWall(Palette.Teal.Lighter(0.35f)), new(0, 0, Back)).Shadowless();
        stage.Place(RoomModels.Window, new(0, 3.4f, Back)).Shadowless();
        stage.Place(RoomModels.Sink, wash);
        Stand(
            stage,
            (KitchenModels.Bottle(Palette.Lime), -6, 9.8f, 0),
            (KitchenModels.Toaster, Side + 0.4f, 9, -20),
            (KitchenModels.Bottle(Palette.Red), -6.2f, 3.6f, 0),
            (KitchenModels.Mug(Palette.Blue), 6.4f, 3.4f, 40),
            (KitchenModels.Breakfast, -Side - 0.6f, -1.6f, 0),
            (KitchenModels.Bottle(Palette.Gold), 6.2f, -1.4f, 0),
            (KitchenModels.FruitBowl, Side + 0.4f, -6.6f, 0),
            (KitchenModels.Mug(Palette.Pink), -6.5f, -7.6f, 200),
            (KitchenModels.Hob, -13, 4, 0),
            (KitchenModels.Breakfast, 12, 1, 90)
        );
    }

    public static void Scullery(Stage stage, Vector3 wash)
    {
        stage.Tiles(Whole, Palette.White, Palette.Sky, size: 2.3f);
        stage.Place(RoomModels.Cupboards(Palette.Coral), new(0, 0, Back));
        stage.Place(RoomModels.Tub(Palette.Red), wash);
        stage.Place(RoomModels.Mat, new(0, 0, -14)).Shadowless();
        Stand(
            stage,
            (FloorModels.DogBowl(Palette.Red), -Side, 7, 0),
            (FloorModels.Bone, -6.3f, 2.4f, 20),
            (FloorModels.Boot, 6.4f, 3.2f, 170),
            (FloorModels.Boot, 8.2f, 4.2f, 150),
            (FloorModels.Ball, 6.3f, -2, 0),
            (FloorModels.DogBowl(Palette.Blue), -Side, -3, 0),
            (FloorModels.PotPlant, Side, -6.8f, 0),
            (FloorModels.PotPlant, -Side, -9.4f, 50),
            (KitchenModels.Bottle(Palette.Purple), 6.2f, 9.6f, 0)
        );
    }

    public static void Playroom(Stage stage, Vector3 wash)
    {
        const float Closeness = 2.4f;
        // Laid small and then scaled up, the boards look larger while the floor keeps its size: 32
        // / 2.4 is about 13.3, and scaling by 2.4 makes it 32 again.
        stage
            .Planks(new(Whole.Width / Closeness, Whole.Depth / Closeness, Whole.Centre), Palette.Sand)
            .Scaled(Closeness, 1, Closeness);
        stage.Place(RoomModels.PaperedWall, new(0, 0, Back)).Shadowless();
        stage.Place(RoomModels.Tub(Palette.Blue), wash);
        Stand(
            stage,
            (FloorModels.ToyBlocks, -Side, 9, 15),
            (FloorModels.PaintTin(Palette.Yellow), 6.5f, 8.6f, 0),
            (FloorModels.PaintTin(Palette.Red), -6.5f, 3.4f, 0),
            (FloorModels.Crayons, 6.8f, 3, 10),
            (FloorModels.Ball, -6.3f, -0.6f, 0),
            (FloorModels.PaintTin(Palette.Teal), 6.5f, -2.6f, 0),
            (FloorModels.PaintTin(Palette.Magenta), -6.5f, -5, 0),
            (FloorModels.ToyBlocks, Side + 0.2f, -7.6f, -20),
            (FloorModels.Crayons, -2.5f, -12.8f, 80),
            (FloorModels.PaintTin(Palette.Purple), 2.6f, -13.4f, 0)
        );
    }

    /// <summary>
    /// Sets each thing at height 0, turned by its yaw. Keep the spots outside WipeScene.Surface,
    /// where the sponge has to pass.
    /// </summary>
    static void Stand(Stage stage, params (Mesh Thing, float X, float Z, float Yaw)[] things)
    {
        foreach (var (thing, x, z, yaw) in things)
            stage.Place(thing, new(x, 0, z), yaw);
    }
}

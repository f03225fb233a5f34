/*
 * Sets out the fixed scenery for the land, one independent method to a look. Every placement goes
 * through Ashore, which supplies the height of the bank, so a line here gives only a mesh, x, z
 * and, where the defaults do not suit, size and yaw. The positions are plain hand-set numbers, and
 * nothing here checks them against the water or each other.
 */
namespace Fairground.Games.Transport.Boat;

/// <summary>What stands on the land of each level.</summary>
static class Shores
{
    public static void Village(Stage stage)
    {
        stage.Ashore(Buildings.House(), -4.4f, 17, 0.85f, yaw: 165);
        stage.Ashore(Buildings.Shop(), 2.6f, 18.4f, 0.85f);
        stage.Ashore(Buildings.House(Palette.Yellow, Palette.Blue), 7.6f, 16.8f, 0.8f, yaw: 200);
        // The mesh is built without sails because the chained call gives the node ones that turn;
        // with both, a still set would show among the moving ones.
        stage.Ashore(Buildings.Windmill(hasSails: false), -3.2f, 0, 0.6f, yaw: 165).WithTurningSails();
        stage.Ashore(Props.HayBale(), -5.6f, 0, 0.8f);
        stage.Ashore(Animals.Cow.Mesh, 3.4f, 7, 0.7f, yaw: 240);
        stage.Ashore(Animals.Sheep.Mesh, 5.4f, 6, 0.8f, yaw: 140);
        // Yaw comes from x, so the trees differ in angle without listing one: x = 7.2 gives 288
        // degrees, x = -0.9 gives -36.
        foreach (var (x, z) in new[] { (7.2f, 7), (-7, 2), (-8.4f, 12), (-0.9f, 18), (4.6f, -8.6f) })
            stage.Ashore(Nature.Tree(), x, z, 0.7f, yaw: x * 40);
        foreach (var (x, z) in new[] { (2, -9.4f), (-1.2f, -0.6f), (-2.6f, -10.8f), (1.8f, 7.4f) })
            stage.Ashore(Nature.Flowers(Palette.Pink), x, z);
    }

    public static void Resort(Stage stage)
    {
        stage.Ashore(BoatModels.Hut, -2.2f, 17.4f, 0.8f);
        stage.Ashore(BoatModels.Hut, -7.2f, 15.2f, 0.7f, yaw: 150);
        stage.Ashore(Seaside.Lighthouse, -0.9f, 2.7f, 0.62f);
        stage.Ashore(Props.Parasol(Palette.Magenta), -0.6f, -10.2f, 0.6f);
        stage.Ashore(Props.Crate(), -4.8f, -7.2f, 0.6f, yaw: 30);
        foreach (var (x, z) in new[] { (5.4f, 16.4f), (6.8f, 16), (-5.4f, -7.4f), (0.6f, 16), (5.6f, -8.8f) })
            stage.Ashore(Nature.Palm(), x, z, 0.75f, yaw: x * 70);
    }

    public static void Outpost(Stage stage)
    {
        stage.Ashore(BoatModels.Igloo, 6.6f, 17.2f, 0.8f, yaw: 205);
        stage.Ashore(Props.Flag(Palette.Orange), 1.6f, 16.4f, 0.8f);
        stage.Ashore(Buildings.Shed(Palette.Red, Palette.White), -5.2f, -7.6f, 0.5f, yaw: 140);
        stage.Ashore(Props.Snowman(), 1.2f, -10.4f, 0.7f);
        stage.Ashore(Nature.Mountain(Palette.Glass), -7.2f, 17, 0.25f);
        // The penguins fan out around the default yaw of 180 by their z: 5.2 gives 211.2 degrees,
        // -8.2 gives 130.8.
        foreach (var (x, z) in new[] { (-0.8f, 5.2f), (-0.1f, 3.4f), (0.1f, 0.8f), (5, -8.2f), (5.7f, -6.4f) })
            stage.Ashore(Seaside.Penguin, x, z, yaw: 180 + z * 6);
    }

    static Node Ashore(this Stage stage, Mesh thing, float x, float z, float size = 1, float yaw = 180) =>
        stage.Place(thing, new(x, Bank.Height, z), yaw).Scaled(size);
}

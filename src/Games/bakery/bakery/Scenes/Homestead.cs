/*
 * Dresses the yard with scenery in two steps. Build places what stands in both seasons, and Summer
 * or Fair then fills the same garden and borders in its own way. The solid box round the garden
 * belongs to Build, so neither season has to block it again.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The farmhouse, and all else in the yard that is only there to be looked at.</summary>
static class Homestead
{
    /// <summary>The duck pond in summer, the pumpkin bed at the fair.</summary>
    static readonly Area Garden = new(5.4f, 4.4f, new(5.8f, 0, 7.6f));

    static readonly (float X, float Z)[] Shrubs =
    [
        (-13.4f, 10.6f),
        (-14, -1.9f),
        (-13.6f, -13.6f),
        (-22, -13.6f),
        (-13.4f, 24.6f),
        (-14, -25.2f),
        (11, 7),
    ];

    /// <summary>Along both edges of the green in the middle of the yard.</summary>
    static readonly Vector3[] Borders =
    [
        .. from x in new[] { -8.5f, -1.8f }
        from z in new[] { 3.2f, -0.2f, -5, -8.6f, -13.6f, -17.4f, -21.8f }
        select new Vector3(x, 0, z),
    ];

    public static void Build(Stage stage)
    {
        stage.Place(Buildings.House(), new(8, 0, 22.5f), 180).Scaled(1.25f).Blocking();
        stage.Place(Buildings.Silo(), new(3.4f, 0, 24.6f), 180).Blocking(1.3f);
        stage.Place(Buildings.Well(Palette.Brick).Resized(1.25f), new(-7.2f, 0, -15.4f)).Blocking(1);
        stage.Place(Nature.FruitTree(stage.Theme.Foliage), new(-3, 0, -15)).Blocking(0.4f);
        stage.Place(Props.HayBale(), new(3.2f, 0, 17), 20).Scaled(1.4f).Blocking();
        stage.Place(Props.HayBale(), new(3.6f, 0, 18.4f), -15).Scaled(1.4f).Blocking();
        stage.Place(SceneryModels.Scarecrow, new(-7.6f, 0, 19), 170);
        // Covers x 3.1 to 8.5 and z 5.4 to 9.8, whether a pond or a pumpkin bed is laid there.
        stage.Empty("garden", Garden.Centre).BlockingBox(Garden.Width, Garden.Depth);
        // The angle comes from x, not from the random source, so the bushes turn the same way each
        // time: x -14 gives -560 degrees, which is 160.
        foreach (var (x, z) in Shrubs)
            stage.Place(Nature.Bush(stage.Theme.Foliage), new(x, 0, z), x * 40).Scaled(0.8f);
    }

    /// <summary>
    /// Flowers go on the 14 border spots and beside the 7 shrubs. The shrub spots are shifted by
    /// (-1.3, 0.3) so that the flowers are not inside the bushes.
    /// </summary>
    public static void Summer(Stage stage)
    {
        stage.Pond(Garden);
        stage.Animal(Animals.Duck, Garden.Centre + new Vector3(-1.2f, -0.2f, 0.6f), size: 1.4f).Turned(140);
        stage.Animal(Animals.Duck, Garden.Centre + new Vector3(0.2f, -0.15f, -0.3f)).Turned(230);
        Colour[] petals = [Palette.White, Palette.Pink, Palette.Yellow];
        foreach (var spot in Borders.Concat(Shrubs.Select(shrub => new Vector3(shrub.X - 1.3f, 0, shrub.Z + 0.3f))))
            stage.Place(Nature.Flowers(stage.Random.Pick(petals)), spot, stage.Random.Float(0, 360)).Shadowless();
    }

    /// <summary>
    /// Gives 6 pumpkins in the garden and 14 along the borders, which have no blocking of their
    /// own.
    /// </summary>
    public static void Fair(Stage stage)
    {
        stage.Soil(Garden);
        foreach (var spot in Garden.Grid(3, 2).Concat(Borders))
            stage.Place(Props.Pumpkin(), spot, stage.Random.Float(0, 360)).Scaled(stage.Random.Float(0.9f, 1.4f));
        // Shifting by half the width centres a string that runs to the right from its origin over
        // the lane.
        foreach (var lane in new[] { FarmScene.LeftLane, FarmScene.RightLane })
        foreach (var z in new[] { 9.5f, 2.6f, -6.5f, -14.5f })
            stage.Place(SceneryModels.Bunting, new(lane - SceneryModels.BuntingWidth / 2, 0, z));
        // Set 1.2 away from the border spots, since pumpkins already lie on those.
        foreach (var spot in Borders)
            stage.Place(SceneryModels.FallenLeaves, spot + Axis.Back * 1.2f, stage.Random.Float(0, 360)).Shadowless();
    }
}

namespace Fairground.Kit;

/// <summary>Things set out at random, for the eye alone.</summary>
public static class Scenery
{
    /// <summary>
    /// Dresses a band round an area with the theme's scenery, none of it solid. Tall things stay back from the near
    /// edge, where they would hide the play.
    /// </summary>
    /// <param name="band">How far out the scenery reaches.</param>
    /// <param name="spacing">The usual distance between two things.</param>
    /// <param name="keepClear">Places to leave empty, such as roads and buildings.</param>
    public static Node Scatter(
        this Stage stage,
        Area around,
        float band = 14,
        float spacing = 2.6f,
        params Area[] keepClear
    )
    {
        const float TallShare = 0.5f;
        const float WidestThing = 8;
        var (theme, dice, scenery) = (stage.Theme, stage.Random, stage.Empty("scenery"));
        var (tall, low) = (theme.Tall(theme.Foliage), theme.Low(theme.Foliage));
        var isBuiltUp = theme.Marks == GroundMarks.Slabs;
        List<Area> taken = [around.Grown(0.5f), .. keepClear];
        foreach (var cell in around.Grown(band).Grid(spacing))
        {
            // The rows run from near to far, so what lies well behind cannot be in the way.
            taken.RemoveAll(area => area.Far < cell.Z - WidestThing);
            var spot = isBuiltUp ? cell : cell.Jittered(spacing * 0.7f, dice);
            var size = isBuiltUp ? 1 : dice.Float(0.85f, 1.2f);
            var mesh = dice.Pick(tall);
            if (!dice.Chance(TallShare) || Hides(mesh) || !Fits(mesh))
                mesh = dice.Pick(low);
            if (!Fits(mesh))
                continue;
            scenery.Place(mesh, spot, isBuiltUp ? 180 : dice.Float(130, 230)).Scaled(size);
            taken.Add(new(2 * Reach(mesh), 2 * Reach(mesh), spot));

            bool Hides(Mesh thing) => spot.Z < around.Near && around.Grown(thing.Bounds.Max.Y * 1.3f).Contains(spot);

            float Reach(Mesh thing) => thing.Bounds.Size.X * size * (isBuiltUp ? 0.52f : 0.36f);

            bool Fits(Mesh thing) =>
                Reach(thing) is var reach && !taken.Exists(area => area.Grown(reach).Contains(spot));
        }
        return scenery;
    }

    /// <summary>Fills an area, at its height, with things picked at random about that far apart.</summary>
    public static void Strew(this Stage stage, Area area, float spacing, params Mesh[] things)
    {
        var dice = stage.Random;
        foreach (var cell in area.Grid(spacing))
            stage
                .Place(dice.Pick(things), cell.Jittered(spacing * 0.6f, dice), dice.Float(130, 230))
                .Scaled(dice.Float(0.8f, 1.15f));
    }

    /// <summary>A random point of a square of that side round a spot, to take the order out of a grid.</summary>
    public static Vector3 Jittered(this Vector3 spot, float side, Dice dice) =>
        new Area(side, side, spot).RandomPoint(dice);
}

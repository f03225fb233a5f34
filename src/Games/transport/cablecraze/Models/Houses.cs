/*
 * Builds the house meshes from one table, in which a row's position sets the level and its colour
 * is handed to the recipe for the cloth, roof or trim. Levels, ColourOf and Of all read that
 * table, so they stay in step. Recipes model around the origin with the ground at y = 0, and some
 * start from a scaled kit building and add details to it.
 */
namespace Fairground.Games.Transport.CableCraze;

/// <summary>The five houses, each about 2 square and known by its colour, and the plot that they stand on.</summary>
static class Houses
{
    /// <summary>
    /// Order matters: the first row is level 1. cablecrazeHouse keeps its own tables by level, five
    /// shares and four merge losses, which must grow along with this one.
    /// </summary>
    static readonly (Colour Colour, Action<Model, Colour> Recipe)[] Kinds =
    [
        (Palette.Orange, Tent),
        (Palette.Red, Cottage),
        (Palette.Teal, Chalet),
        (Palette.Blue, Hotel),
        (Palette.Purple, Castle),
    ];

    public static int Levels => Kinds.Length;

    public static Mesh Plot =>
        Model.Of(m =>
        {
            // The layers lie at 0.01, 0.025 and 0.04 so that no two share a plane, which would
            // make them flicker.
            m.Patch(Palette.Leaf, Outline.RoundedBox(2.5f, 2.5f, 0.4f)).At(0, 0.01f, 0);
            m.Patch(Palette.Lime, Outline.RoundedBox(2.3f, 2.3f, 0.32f)).At(0, 0.025f, 0);
            m.Sheet(Palette.Lime.Lighter(0.45f), 0.22f, 0.4f).At(0, 0.04f, 0.2f).Ringed(4);
        });

    /// <summary>
    /// Levels run from 1 to Levels. The 0 that a plot stores when it is empty would index -1 and
    /// throw, so callers must rule it out first.
    /// </summary>
    public static Colour ColourOf(int level) => Kinds[level - 1].Colour;

    public static Mesh Of(int level) => Model.Of(ColourOf(level), Kinds[level - 1].Recipe);

    static void Tent(Model m, Colour cloth)
    {
        m.Gable(cloth, 1.8f, 1.3f, 1.6f).At(0, 0.65f, 0);
        // Slightly larger than the cloth, so the bands show on its outside; 0.67 is half of 1.34,
        // which keeps their foot on the ground.
        m.Gable(Palette.Cream, 1.86f, 1.34f, 0.22f).At(0, 0.67f, 0.4f).MirroredZ();
        m.Gable(Palette.Bark, 0.8f, 0.9f, 0.04f).At(0, 0.45f, 0.8f);
        m.Block(Palette.Soil, 0.08f, 1.7f, 0.08f).At(0, 0.85f, 0.82f).MirroredZ();
        // The pennant is 0.3 high, so from 1.4 it ends level with the top of the 1.7 pole.
        Pennant(m).At(0, 1.4f, 0.82f);
    }

    static void Cottage(Model m, Colour roof) => m.Add(Buildings.House(Palette.Cream, roof)).Scaled(0.42f);

    static void Chalet(Model m, Colour roof)
    {
        m.Block(Palette.White, 1.8f, 0.8f, 1.7f).At(0, 0.4f, 0);
        m.Add(Buildings.House(Palette.Wood, roof)).Scaled(0.47f, 0.36f, 0.45f).At(0, 0.8f, 0);
        m.Block(Palette.Soil, 2.1f, 0.1f, 2.1f).At(0, 0.8f, 0.05f);
        m.Block(Palette.Tan, 2.1f, 0.25f, 0.06f).At(0, 0.97f, 1.08f);
        m.Block(Palette.Pink, 0.4f, 0.14f, 0.14f).At(0.6f, 1.12f, 1.1f).MirroredX();
        // One long block makes the windows of two opposite walls: its half depth of 0.92 passes
        // the walls at 0.85 and, once ringed, those at 0.9.
        m.Block(Palette.Water, 0.4f, 0.36f, 1.84f).At(0.45f, 0.42f, 0).MirroredX().Ringed(4);
    }

    static void Hotel(Model m, Colour trim)
    {
        m.Add(Buildings.CityBlock(Palette.Cream)).Scaled(0.36f, 0.3f, 0.36f);
        m.Cone(trim, 1.45f, 0.6f, 0.8f, sides: 4).At(0, 2.3f, 0);
        m.Box(trim, 0.9f, 0.12f, 0.5f).At(0, 0.72f, 1.05f);
        // The yaw of -45 matches that of View.Angle, so the star is turned to the one direction
        // the maps are seen from.
        m.Extrusion(Palette.Gold, Outline.Star(5, 0.36f, 0.17f), 0.12f).Turned(0, -45, 0).At(0, 2.9f, 0);
    }

    static void Castle(Model m, Colour roof)
    {
        m.Block(Palette.Cloud, 1.5f, 1.15f, 1.5f).At(0, 0.57f, 0);
        m.Block(Palette.White, 0.24f, 0.22f, 0.16f).At(0.2f, 1.25f, 0.68f).MirroredX().Ringed(4);
        m.Block(Palette.Bark, 0.45f, 0.7f, 0.06f).At(0, 0.35f, 0.76f);
        Turret(radius: 0.3f, height: 1.45f).At(0.75f, 0, 0.75f).Ringed(4);
        Turret(radius: 0.45f, height: 2.1f);
        Pennant(m).At(0, 2.9f, 0);

        // Grouped so that At and Ringed move a whole turret. The roof is two radii high and
        // centred one radius above the wall, so its base meets the wall's top; the middle turret
        // peaks at 2.1 + 0.9 = 3.
        Shape Turret(float radius, float height) =>
            m.Group(turret =>
            {
                turret.Cylinder(Palette.White, radius, height, 8).At(0, height / 2, 0);
                turret.Cone(roof, radius * 1.35f, radius * 2, sides: 8).At(0, height + radius, 0);
                turret.Block(Palette.Navy, 0.14f, 0.26f, radius * 1.9f).At(0, height - 0.3f, 0).Ringed(4);
            });
    }

    /// <summary>
    /// The outline starts at the origin, so At sets the lower corner on the pole side and not the
    /// middle.
    /// </summary>
    static Shape Pennant(Model m) => m.Extrusion(Palette.Gold, [new(0, 0), new(0.45f, 0.15f), new(0, 0.3f)], 0.04f);
}

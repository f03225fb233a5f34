/*
 * Builds the game's meshes from simple solids and gives the zombie's colours as a Look. Boxes,
 * blocks and cylinders are placed by their centres, so a part stands on y = 0 when its y is half
 * its height. The houses take their roofs from one table, which ColourOf also reads, so the colour
 * passed to a merge matches the roof of the house it makes.
 */
namespace Fairground.Games.Merge.HouseClick;

/// <summary>The town's four houses, growing and changing colour with their level, the pad they stand on and the block.</summary>
static class HouseModels
{
    /// <summary>
    /// Must equal the length of Roofs, since ColourOf clamps to it before indexing; houseclickHouse
    /// and houseclickPlayer test for 4 on their own.
    /// </summary>
    public const int Levels = 4;

    static readonly Colour[] Roofs = [Palette.Red, Palette.Blue, Palette.Green, Palette.Purple];

    /// <summary>
    /// Levels out of range take the nearest roof: 0 gives red, 5 gives purple.
    /// </summary>
    public static Colour ColourOf(int level) => Roofs[Math.Clamp(level, 1, Levels) - 1];

    /// <summary>
    /// Any level other than 1 to 3 falls through to the largest house.
    /// </summary>
    public static Mesh Of(int level) =>
        level switch
        {
            1 => Model.Of(("house", 1), m => m.Add(Buildings.House(Palette.Cream, Roofs[0])).Scaled(0.3f)),
            2 => Model.Of(
                ("house", 2),
                m =>
                {
                    m.Add(Buildings.House(Palette.Yellow, Roofs[1])).Scaled(0.34f);
                    m.Block(Palette.White, 1.6f, 0.22f, 0.06f).At(0, 0.1f, 0.82f);
                }
            ),
            3 => Model.Of(
                ("house", 3),
                m =>
                {
                    // The ground storey spans y 0 to 0.9, which is why the house above is raised
                    // by 0.9.
                    m.Box(Palette.Coral, 1.5f, 0.9f, 1.4f, bevel: 0.05f).At(0, 0.45f, 0);
                    m.Add(Buildings.House(Palette.Coral.Lighter(0.3f), Roofs[2])).Scaled(0.33f).At(0, 0.9f, 0);
                    m.Block(Palette.Glass, 0.3f, 0.35f, 0.05f).At(0.4f, 0.5f, 0.71f).MirroredX();
                    m.Block(Palette.Bark, 0.35f, 0.55f, 0.05f).At(0, 0.28f, 0.71f);
                }
            ),
            _ => Model.Of(
                ("house", 4),
                m =>
                {
                    m.Box(Palette.Cloud, 1.8f, 1.3f, 1.6f, bevel: 0.06f).At(0, 0.65f, 0);
                    m.Block(Palette.Glass, 0.3f, 0.4f, 0.05f).At(0.45f, 0.75f, 0.81f).MirroredX();
                    m.Block(Palette.Bark, 0.4f, 0.65f, 0.05f).At(0, 0.33f, 0.81f);
                    // The towers reach y = 1.9, where the cones begin: 2.25 less half of 0.7.
                    m.Cylinder(Palette.White, 0.32f, 1.9f, 6).At(0.75f, 0.95f, 0.65f).MirroredX();
                    m.Cone(Roofs[3], 0.45f, 0.7f, sides: 6).At(0.75f, 2.25f, 0.65f).MirroredX();
                    m.Gable(Roofs[3], 1.95f, 0.8f, 1.7f).At(0, 1.7f, 0);
                    m.Extrusion(Palette.Gold, Outline.Star(5, 0.3f, 0.14f), 0.1f).At(0, 2.35f, 0.2f);
                }
            ),
        };

    /// <summary>A round stone pad; slot 0 is the top, which shows whether it is taken.</summary>
    public static Mesh Pad =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Stone, 1.05f, 0.16f, 14).At(0, 0.08f, 0);
            // Spans y 0.15 to 0.21, sunk 0.01 into the stone so that no gap shows.
            m.Cylinder(Palette.White, 0.92f, 0.06f, 14).At(0, 0.18f, 0).InSlot(0);
            m.Block(Palette.Stone.Lighter(0.35f), 0.7f, 0.02f, 0.2f).At(0, 0.215f, 0).Ringed(4);
        });

    /// <summary>A tall crate of money: the block that the soldiers wear down. Stands on y = 0, 1 wide.</summary>
    public static Mesh Block =>
        Model.Of(m =>
        {
            m.Box(Palette.Green, 1, 1, 1, bevel: 0.04f).At(0, 0.5f, 0);
            m.Block(Palette.Lime, 1.02f, 0.08f, 1.02f).At(0, 0.2f, 0).Ringed(1);
            m.Block(Palette.Lime, 1.02f, 0.08f, 1.02f).At(0, 0.8f, 0);
            // Slightly deeper than the bands, as they are than the crate, so that no faces
            // coincide and flicker.
            m.Block(Palette.Gold, 0.3f, 0.3f, 1.03f).At(0, 0.5f, 0);
        });

    /// <summary>The crown over the block: a dollar sign on a plinth, the block's decoration.</summary>
    public static Mesh Crown =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Gold, 0.7f, 0.2f, 12, bevel: 0.05f).At(0, 0.1f, 0);
            // Stands on the plinth's top at 0.2; the two upright rings overlap to form the sign's
            // curves.
            m.Box(Palette.Gold, 0.16f, 1.1f, 0.16f).At(0, 0.75f, 0);
            m.Torus(Palette.Yellow, 0.28f, 0.09f).Turned(90, 0, 0).At(0, 0.95f, 0);
            m.Torus(Palette.Yellow, 0.28f, 0.09f).Turned(90, 0, 0).At(0, 0.55f, 0);
        });

    /// <summary>A toy soldier in mid-stride, in about 80 triangles, since they come by the hundred: 1.1 tall.</summary>
    public static Mesh Soldier =>
        Model.Of(m =>
        {
            var (team, dark) = (Team.Blue.Colour, Team.Blue.Colour.Darker(0.35f));
            // The legs are set apart in z, one forward and one back, which makes the stride.
            m.Block(dark, 0.14f, 0.36f, 0.16f).At(-0.09f, 0.18f, 0.06f);
            m.Block(dark, 0.14f, 0.36f, 0.16f).At(0.09f, 0.18f, -0.06f);
            m.Cylinder(team, 0.2f, 0.42f, 6).At(0, 0.56f, 0);
            m.Sphere(Palette.Skin, 0.15f, 5).At(0, 0.86f, 0.01f);
            m.Dome(team.Lighter(0.1f), 0.17f, 6).At(0, 0.9f, 0);
            m.Block(Palette.Ink, 0.05f, 0.06f, 0.46f).At(0.2f, 0.6f, 0.12f);
            m.Block(Palette.Gold, 0.1f, 0.06f, 0.02f).At(0, 0.62f, 0.2f);
        });

    /// <summary>
    /// Built once and shared, unlike the mesh properties, which call Model.Of at each read.
    /// </summary>
    public static readonly Look Zombie = new()
    {
        Skin = Palette.Lime.Mixed(Palette.Grass, 0.5f),
        Shirt = Palette.Purple.Darker(0.2f),
        Trousers = Palette.Slate,
        Shoes = Palette.Charcoal,
        Hair = Palette.Ink,
        HairStyle = HairStyle.Spiky,
    };
}

/*
 * Builds the washroom's meshes in code from simple coloured shapes, and two icons from those
 * meshes. Each model is put together round its own origin, and the ones that stand on the floor
 * have their base at about height 0, so a scene can set them straight down. Bottle is used again
 * inside the dispenser and the supply shelf, so a change to it shows in those too. Only the toilet
 * varies, by its dirt.
 */
namespace Fairground.Games.Shops.Toilet;

static class WashroomModels
{
    public const int Marks = 8;

    public static Sprite ToiletIcon => Icons.Of(Toilet(0));
    public static Sprite BottleIcon => Icons.Of(Bottle);

    /// <summary>Its seat is over the origin. It is the more stained the higher the dirt.</summary>
    public static Mesh Toilet(int dirt) =>
        Model.Of(
            dirt,
            m =>
            {
                // Each step of dirt mixes in 15 percent more tan, from pure white at 0 to 60
                // percent at 4.
                var china = Palette.White.Mixed(Palette.Tan, dirt * 0.15f);
                m.Lathe(china, [new(0.28f, 0), new(0.22f, 0.28f), new(0.42f, 0.55f), new(0.44f, 0.68f)], isSmooth: true)
                    .Scaled(1, 1, 1.15f);
                m.Torus(china, 0.35f, 0.1f, 12, 5).Scaled(1, 0.7f, 1.15f).At(0, 0.7f, 0);
                // The mix is held at 1: dirt 2 gives 0.8, and 3 would give 1.2.
                m.Disc(Palette.Water.Mixed(Palette.Soil, MathF.Min(1, dirt * 0.4f)), 0.34f, 10)
                    .Scaled(1, 1, 1.15f)
                    .At(0, 0.69f, 0);
                m.Box(china, 0.8f, 0.85f, 0.34f).At(0, 0.85f, -0.62f);
                m.Box(china, 0.88f, 0.1f, 0.42f).At(0, 1.3f, -0.62f);
                m.Cylinder(Palette.Gold, 0.09f, 0.06f, 6).At(0, 1.38f, -0.62f);
                m.Block(china, 0.34f, 0.5f, 0.5f).At(0, 0.25f, -0.45f);
                var dice = new Dice(4);
                // Three spots for each step of dirt, none when clean. Each lies 0.002 above the
                // last so that overlapping discs do not share a plane, and turning by 137 degrees
                // after the move scatters them round the bowl: 0, 137, 274, then 411, which is 51.
                for (var i = 0; i < dirt * 3; i++)
                    m.Disc(i % 3 == 0 ? Palette.Lime.Darker(0.3f) : Palette.Soil, dice.Float(0.12f, 0.26f), 7)
                        .At(0, 0.06f + i * 0.002f, dice.Float(0.45f, 0.7f))
                        .Turned(0, i * 137, 0);
            }
        );

    public static Mesh Bottle =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Magenta, [new(0, 0), new(0.15f, 0), new(0.15f, 0.32f), new(0.055f, 0.46f)], 7);
            m.Cylinder(Palette.Yellow, 0.157f, 0.14f, 7).At(0, 0.17f, 0);
            m.Block(Palette.White, 0.24f, 0.11f, 0.11f).At(0.04f, 0.5f, 0);
        });

    /// <summary>A cabinet under a vat, with a spout that reaches out toward -z.</summary>
    public static Mesh Dispenser =>
        Model.Of(m =>
        {
            m.Box(Palette.Magenta, 1.4f, 1.5f, 0.8f).At(0, 0.75f, 0);
            m.Block(Palette.Ink, 1.24f, 0.32f, 0.04f).At(0, 1.15f, -0.4f);
            // Three bottles 0.38 apart from -0.38, so the row is centred on the cabinet.
            m.Add(Bottle).At(-0.38f, 0.3f, -0.42f).Repeated(3, new(0.38f, 0, 0));
            m.Block(Palette.White, 1.24f, 0.08f, 0.3f).At(0, 0.27f, -0.42f);
            // The vat fills the height from the cabinet's top at 1.5 up to the dome at 2.1.
            m.Cylinder(Palette.Pink, 0.45f, 0.6f).At(0, 1.8f, 0);
            m.Dome(Palette.Glass, 0.45f).At(0, 2.1f, 0);
            m.Rod(Palette.Silver, new(0, 2.4f, 0), new(0, 2.7f, -1.15f), 0.07f);
            m.Cone(Palette.White, 0.2f, 0.25f, 0.08f, 8).At(0, 2.62f, -1.15f);
        });

    public static Mesh Mark => Model.Of(m => m.Block(Palette.Lime, 0.13f, 0.24f, 0.04f));

    /// <summary>A low stall wall along x, with a roll of paper.</summary>
    public static Mesh Partition =>
        Model.Of(m =>
        {
            m.Box(Palette.Gold, 1.4f, 0.52f, 0.14f).At(0, 0.32f, 0);
            m.Cylinder(Palette.White, 0.08f, 0.7f, 6).At(0.68f, 0.35f, 0).MirroredX();
            m.Cylinder(Palette.White, 0.13f, 0.26f, 8).Turned(0, 0, 90).At(0, 0.42f, -0.17f);
        });

    /// <summary>A washbasin under a mirror, against a wall at -z.</summary>
    public static Mesh Basin =>
        Model.Of(m =>
        {
            m.Box(Palette.Blue, 1.1f, 0.75f, 0.65f).At(0, 0.38f, 0);
            m.Box(Palette.White, 1.16f, 0.14f, 0.74f).At(0, 0.8f, 0);
            // Lies 0.01 above the white top, which ends at 0.87, so the two surfaces do not
            // flicker.
            m.Disc(Palette.Water, 0.24f, 10).Scaled(1.4f, 1, 1).At(0, 0.88f, 0.06f);
            m.Rod(Palette.Gold, new(0, 0.85f, -0.27f), new(0, 1.1f, -0.08f), 0.045f);
            m.Box(Palette.White, 0.9f, 0.8f, 0.08f).At(0, 1.45f, -0.33f);
            m.Block(Palette.Glass, 0.76f, 0.66f, 0.04f).At(0, 1.45f, -0.29f);
        });

    public static Mesh Desk =>
        Model.Of(m =>
        {
            m.Box(Palette.Coral, 3.4f, 0.75f, 0.55f).At(0, 0.38f, 0);
            // Deeper than the body by 0.02, so the stripe shows on both faces.
            m.Block(Palette.White, 3.2f, 0.12f, 0.57f).At(0, 0.3f, 0);
            m.Box(Palette.Tan, 3.55f, 0.12f, 0.7f).At(0, 0.8f, 0);
            m.Box(Palette.Slate, 0.55f, 0.25f, 0.42f).At(-1.15f, 0.97f, 0);
            m.Block(Palette.Mint, 0.4f, 0.24f, 0.06f).Turned(20, 0, 0).At(-1.15f, 1.2f, 0.08f);
            m.Cylinder(Palette.White, 0.13f, 0.24f, 8).At(0.95f, 0.98f, 0).Repeated(3, new(0.28f, 0, 0));
        });

    public static Mesh SupplyShelf =>
        Model.Of(m =>
        {
            m.Block(Palette.Navy, 2.4f, 1.6f, 0.1f).At(0, 0.8f, 0.2f);
            m.Block(Palette.White, 2.4f, 0.08f, 0.45f).At(0, 0.2f, 0).Repeated(2, new(0, 0.75f, 0));
            // Five bottles across, then the whole row again 0.75 higher, to match the two boards,
            // whose tops are at 0.24 and 0.99.
            m.Add(Bottle).At(-0.9f, 0.24f, -0.05f).Repeated(5, new(0.45f, 0, 0)).Repeated(2, new(0, 0.75f, 0));
        });

    public static Mesh WetFloorSign =>
        Model.Of(m =>
        {
            m.Gable(Palette.Yellow, 0.45f, 0.8f, 0.5f).Turned(0, 90, 0).At(0, 0.4f, 0);
            m.Block(Palette.Ink, 0.07f, 0.3f, 0.3f).At(0, 0.38f, 0);
        });

    public static Mesh PotPlant =>
        Model.Of(m =>
        {
            m.Cone(Palette.Coral, 0.22f, 0.45f, 0.32f, 8).At(0, 0.22f, 0);
            // Starts just below the pot's rim at about 0.44, so no gap shows.
            m.Add(Nature.Bush(Palette.Green)).Scaled(0.5f, 0.8f, 0.5f).At(0, 0.4f, 0);
        });

    /// <summary>
    /// Raised a little so that the floor does not hide it.
    /// </summary>
    public static Mesh Footmark => Model.Of(m => m.Disc(Palette.Gold, 0.3f, 12).At(0, 0.03f, 0));
}

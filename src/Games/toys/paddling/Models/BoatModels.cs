namespace Fairground.Games.Toys.Paddling;

/// <summary>The rowing boat, its oars and the cash box, each standing on y = 0 and facing +z, and the jetties' boards.</summary>
static class BoatModels
{
    public const float Length = 4.2f;
    public const float RimHeight = 0.55f;

    /// <summary>The heights of the thwarts that the rowers sit on, and where along the boat they lie.</summary>
    public const float ThwartHeight = 0.42f;
    public static readonly float[] Thwarts = [-0.55f, 0.35f, 1.2f];

    /// <summary>A clinker-built boat: a tapering wooden hull, a painted band under the rim, thwarts and a bow post.</summary>
    public static Mesh Rowboat =>
        Model.Of(m =>
        {
            var stretch = Length / 2 / 0.78f;
            // Spun hollow, so that the floor boards lie well under the rim.
            m.Lathe(
                    Palette.Wood,
                    [
                        new(0, 0),
                        new(0.5f, 0),
                        new(0.78f, RimHeight),
                        new(0.72f, RimHeight),
                        new(0.46f, 0.18f),
                        new(0, 0.18f),
                    ],
                    16
                )
                .Scaled(1, 1, stretch);
            m.Lathe(Palette.Red, [new(0.66f, 0.3f), new(0.795f, RimHeight - 0.04f)], 16).Scaled(1, 1, stretch);
            m.Torus(Palette.Wood.Darker(0.2f), 0.76f, 0.05f, 18, 4).Scaled(1, 1, stretch).At(0, RimHeight, 0);
            foreach (var z in Thwarts)
                m.Block(Palette.Wood.Lighter(0.15f), 1.3f * Width(z), 0.08f, 0.32f).At(0, ThwartHeight, z);
            m.Box(Palette.Wood.Darker(0.15f), 0.12f, 0.3f, 0.12f, bevel: 0.03f).At(0, RimHeight, Length / 2 - 0.05f);

            static float Width(float z) => MathF.Sqrt(1 - MathF.Pow(z / (Length / 2), 2));
        });

    /// <summary>An oar lying along +x from the rowlock at the origin: a long shaft, a grip and a flat blade.</summary>
    public static Mesh Oar =>
        Model.Of(m =>
        {
            m.Rod(Palette.Wood.Lighter(0.1f), new(-0.55f, 0, 0), new(1.7f, -0.55f, 0), 0.035f, 5);
            m.Rod(Palette.Ink, new(-0.7f, 0.035f, 0), new(-0.55f, 0, 0), 0.045f, 5);
            m.Box(Palette.Yellow, 0.55f, 0.03f, 0.2f, bevel: 0.01f).Turned(0, 0, -14).At(1.85f, -0.6f, 0);
        });

    /// <summary>An open wooden crate with a bundle of bills showing over its sides.</summary>
    public static Mesh CashBox =>
        Model.Of(m =>
        {
            m.Box(Palette.Tan, 0.7f, 0.36f, 0.5f, bevel: 0.04f).At(0, 0.18f, 0);
            m.Block(Palette.Wood, 0.72f, 0.06f, 0.52f).At(0, 0.3f, 0);
            m.Block(Palette.Green, 0.56f, 0.12f, 0.36f).At(0, 0.38f, 0);
            m.Block(Palette.Cream, 0.1f, 0.125f, 0.365f).At(0, 0.38f, 0);
        });

    /// <summary>A red and white marker buoy, half under water.</summary>
    public static Mesh Buoy =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Red, 0.32f, 0.4f, 10, bevel: 0.05f);
            m.Cylinder(Palette.White, 0.25f, 0.3f, 10).At(0, 0.4f, 0);
            m.Cone(Palette.Red, 0.2f, 0.35f, 0, 10).At(0, 0.7f, 0);
        });

    /// <summary>A jetty's deck of boards.</summary>
    public static Mesh JettyDeck => Model.Of(m => m.Box(Palette.Wood, 2.4f, 0.12f, 1.2f, bevel: 0.03f));

    /// <summary>A pile that holds a jetty up out of the water.</summary>
    public static Mesh JettyPile => Model.Of(m => m.Cylinder(Palette.Wood.Darker(0.25f), 0.08f, 1.2f, 6));
}

/*
 * Builds the yard's scenery meshes: a scarecrow, pennants, fallen leaves and a half-built house.
 * The bunting comes from Props.Bunting with a fixed width and set of cloths. The others are put
 * together from simple shapes in Model.Of callbacks, where mirrored, ringed or repeated parts are
 * written once.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>What stands about the yard for the eye alone.</summary>
static class SceneryModels
{
    public static Mesh Scarecrow =>
        Model.Of(m =>
        {
            m.Block(Palette.Soil, 0.14f, 1.6f, 0.14f).At(0, 0.8f, 0);
            m.Cone(Palette.Blue, 0.5f, 1, 0.3f, 6).At(0, 1.75f, 0);
            m.Block(Palette.Blue, 1.7f, 0.28f, 0.28f).At(0, 2.1f, 0);
            // The straw runs from x = 0.8 to 1.2 and the sleeve ends at 0.85, so the hand starts
            // inside the sleeve and leaves no gap.
            m.Cone(Palette.Straw, 0.2f, 0.4f, sides: 4).Turned(0, 0, 90).At(1, 2.1f, 0).MirroredX();
            m.Sphere(Palette.Orange, 0.38f, 7).At(0, 2.6f, 0);
            m.Block(Palette.Ink, 0.1f, 0.12f, 0.06f).At(0.14f, 2.6f, 0.34f).MirroredX();
            m.Lathe(Palette.Bark, [new(0.5f, 2.88f), new(0.25f, 2.95f), new(0, 3.5f)], 7);
        });

    /// <summary>The fair's pennants, tall enough to walk under and leaning toward the camera, the width of a lane.</summary>
    public static Mesh Bunting =>
        Props.Bunting(BuntingWidth, height: 3.7f, sag: 0.5f, pennant: 1.6f, lean: 35, cloth: BuntingCloth);

    public const float BuntingWidth = 3.8f;

    static readonly Colour[] BuntingCloth =
    [
        Palette.Teal,
        Palette.Red,
        Palette.Yellow,
        Palette.Blue,
        Palette.Orange,
        Palette.Purple,
    ];

    public static Mesh FallenLeaves =>
        Model.Of(m =>
        {
            // The index moves each colour farther out, to about 0.4, 0.73 and 1.08 from the
            // middle; ringing by two makes six leaves.
            foreach (var (i, colour) in new[] { Palette.Orange, Palette.Brick, Palette.Red }.Index())
                m.Disc(colour, 0.2f, 4)
                    .Scaled(1, 1, 0.55f)
                    .At(0.2f * i, 0.01f, 0.4f + 0.3f * i)
                    .Turned(0, 50 * i, 0)
                    .Ringed(2);
        });

    /// <summary>The timber frame of a house, with boards and bricks waiting for it to be paid for.</summary>
    public static Mesh Unbuilt =>
        Model.Of(m =>
        {
            m.Block(Palette.Wood, 0.2f, 1.9f, 0.2f).At(1.5f, 0.95f, 1).MirroredX().MirroredZ();
            m.Block(Palette.Tan, 3.3f, 0.18f, 0.18f).At(0, 1.9f, 1).MirroredZ();
            m.Block(Palette.Tan, 0.18f, 0.18f, 2.5f).At(0, 2.95f, 0);
            // Half the rafter's length at 34 degrees reaches 0.83 across and 0.56 up, so it climbs
            // from the wall beam at 1.9 to the ridge beam at 2.95.
            m.Block(Palette.Wood, 2, 0.16f, 0.16f).Turned(0, 0, -34).At(0.8f, 2.42f, 1).MirroredX().MirroredZ();
            m.Block(Palette.Brick, 3, 0.9f, 0.24f).At(0, 0.45f, 1);
            m.Block(Palette.Brick, 0.24f, 0.5f, 2).At(-1.5f, 0.25f, 0);
            // Two boards lie side by side, and the second repeat lays another pair 0.16 higher and
            // a little along, four in all.
            m.Block(Palette.Straw, 1.9f, 0.14f, 0.34f)
                .At(0.1f, 0.1f, -0.4f)
                .Repeated(2, Axis.Forward * 0.4f)
                .Repeated(2, new(0.12f, 0.16f, 0));
        });
}

/*
 * Builds the winter scenery: a chalet, a snowy slope and a skier. The slope takes its height and
 * its two ends from the caller, and its groomed run is bent to the same incline as the hill
 * beneath. The skier is a ready-made figure with skis and poles added.
 */
namespace Fairground.Games.Transport.Ropeway;

static class WinterModels
{
    public static Mesh Chalet =>
        Model.Of(m =>
        {
            m.Block(Palette.Wood, 4, 2.2f, 3.6f).At(0, 1.1f, 0);
            m.Block(Palette.Soil, 4.15f, 0.1f, 3.75f).At(0, 0.3f, 0).Repeated(4, Axis.Up * 0.5f);
            m.Gable(Palette.Tan, 4, 1.7f, 3.6f).At(0, 3.05f, 0);
            // The gable rises 1.7 over a half width of 2, about 40 degrees, and the tilt of the
            // roof slab follows it.
            m.Box(Palette.White, 3.3f, 0.35f, 4.4f).Turned(0, 0, -40).At(1.15f, 3.1f, 0).MirroredX();
            m.Block(Palette.Red, 0.9f, 1.5f, 0.2f).At(0, 0.75f, 1.85f);
            m.Block(Palette.Yellow, 0.7f, 0.7f, 0.2f).At(1.25f, 1.3f, 1.85f).MirroredX();
            m.Block(Palette.Yellow, 0.6f, 0.6f, 0.1f).At(0, 2.75f, 1.8f);
            m.Box(Palette.Stone, 0.6f, 1.4f, 0.6f).At(1.1f, 3.8f, -0.6f);
        });

    /// <summary>A snowy hillside that climbs between two values of z to a wide summit, with a groomed run on the left.</summary>
    public static Mesh Slope(float height, float from, float to) =>
        Model.Of(
            (height, from, to),
            m =>
            {
                // The outline is drawn in length and height, then turned so that its length runs
                // along z. The hill lies 0.04 low to keep the run visible on top.
                m.Extrusion(
                        Palette.White.Darker(0.04f),
                        [new(from, -0.04f), new(to, height - 0.04f), new(60, height - 0.04f), new(60, -0.04f)],
                        70
                    )
                    .Turned(0, -90, 0);
                Run(Palette.Sky.Lighter(0.45f), x: -4.1f, width: 4.4f, lift: 0);
                foreach (var x in new[] { -4.9f, -4.6f, -3.5f, -3.2f })
                    Run(Palette.White, x, width: 0.09f, lift: 0.01f);

                // Lays twelve sheets end to end over z = 0 to 12, then warps them onto the hill.
                // They must be placed before the warp, which reads p.Z / 12 as the share of the
                // climb: at 6, a point sits at half the height, midway between the two ends.
                void Run(Colour colour, float x, float width, float lift)
                {
                    for (var step = 0; step < 12; step++)
                        m.Sheet(colour, width, 1)
                            .At(0, 0, step + 0.5f)
                            .Warped(p =>
                                new(
                                    x + p.X + 0.5f * MathF.Sin(p.Z * 0.9f + x),
                                    lift + height * p.Z / 12,
                                    float.Lerp(from, to, p.Z / 12)
                                )
                            );
                }
            }
        );

    public static Mesh Skier(Colour suit) =>
        Model.Of(
            suit,
            m =>
            {
                m.Add(People.Cheap(new Look { Shirt = suit, Hat = Hats.Beanie(Palette.Gold) }, Clips.Carry));
                m.Block(Palette.Red, 0.18f, 0.06f, 1.9f).At(0.2f, 0.05f, 0.15f).MirroredX();
                m.Rod(Palette.Slate, new(0.42f, 0.95f, 0.5f), new(0.65f, 0, -0.4f), 0.03f, 4).MirroredX();
            }
        );
}

namespace Fairground.Games.Toys.ChainHook;

/// <summary>The yard's gantry, its chains and hooks, and the cash sacks that hang from them.</summary>
static class GantryModels
{
    public const float BeamHeight = 5.2f;
    public const float Span = 6;

    /// <summary>A yellow gantry: two legs on wheeled feet and a beam across, centred on the origin.</summary>
    public static Mesh Gantry =>
        Model.Of(m =>
        {
            foreach (var x in new[] { -Span / 2, Span / 2 })
            {
                m.Box(Palette.Yellow, 0.3f, BeamHeight, 0.3f, bevel: 0.04f).At(x, BeamHeight / 2, 0);
                m.Box(Palette.Charcoal, 0.5f, 0.25f, 1.4f, bevel: 0.05f).At(x, 0.12f, 0);
                m.Rod(Palette.Yellow, new(x, 0.25f, -0.6f), new(x, 2.2f, 0), 0.07f, 5);
                m.Rod(Palette.Yellow, new(x, 0.25f, 0.6f), new(x, 2.2f, 0), 0.07f, 5);
            }
            m.Box(Palette.Yellow, Span + 0.6f, 0.4f, 0.4f, bevel: 0.05f).At(0, BeamHeight, 0);
            m.Block(Palette.Ink, 0.3f, 0.41f, 0.41f).Repeated(8, new(0.9f, 0, 0)).At(-3.15f, BeamHeight, 0);
        });

    /// <summary>A chain of links hanging down a length from the origin, ending in a hook.</summary>
    public static Mesh Chain(float length) =>
        Model.Of(
            ("chain", length),
            m =>
            {
                var links = (int)(length / 0.16f);
                for (var i = 0; i < links; i++)
                    m.Torus(Palette.Slate, 0.07f, 0.018f, 6, 3).Turned(90, i % 2 * 90, 0).At(0, -i * 0.16f - 0.08f, 0);
                m.Torus(Palette.Charcoal, 0.16f, 0.035f, 10, 4).Turned(90, 0, 0).At(0, -length - 0.12f, 0);
            }
        );

    /// <summary>A bulging sack of cash tied at the top and open below, hanging from its tie at the origin.</summary>
    public static Mesh Sack(Colour cloth) =>
        Model.Of(
            ("sack", cloth),
            m =>
            {
                m.Lathe(
                    cloth,
                    [
                        new(0.3f, -1.3f),
                        new(0.55f, -1.1f),
                        new(0.62f, -0.75f),
                        new(0.45f, -0.35f),
                        new(0.12f, -0.12f),
                        new(0.1f, 0),
                    ],
                    12,
                    isSmooth: true
                );
                m.Torus(Palette.Tan, 0.13f, 0.04f, 10, 4).At(0, -0.14f, 0);
                m.Disc(Palette.Green.Darker(0.2f), 0.3f, 12).Turned(180, 0, 0).At(0, -1.29f, 0);
                m.Disc(Palette.Yellow, 0.22f, 12).Turned(90, 0, 0).At(0, -0.75f, -0.56f);
                m.Box(Palette.Green.Darker(0.25f), 0.08f, 0.26f, 0.02f).At(0, -0.75f, -0.58f);
            }
        );
}

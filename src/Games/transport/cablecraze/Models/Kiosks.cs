/*
 * Builds the three stalls, each by calling Booth for the shared shop in its own trim colour and
 * then stacking a sign above it. The signs begin at a height of about 1.7, so a change to Booth's
 * vertical scale means moving all three.
 */
namespace Fairground.Games.Transport.CableCraze;

/// <summary>The passive earners: one booth under three giant signs.</summary>
static class Kiosks
{
    public static Mesh IceCream =>
        Model.Of(m =>
        {
            Booth(m, Palette.Pink);
            // Narrow at the foot and wide at the top, from 1.7 to 2.7; the first scoop reaches
            // down to 2.33 and so sits inside the rim.
            m.Cone(Palette.Tan, 0.12f, 1, 0.48f, 8).At(0, 2.2f, 0);
            m.Sphere(Palette.Mint, 0.52f, 8).At(0, 2.85f, 0);
            m.Sphere(Palette.Pink, 0.42f, 8).At(0, 3.35f, 0);
            m.Sphere(Palette.Red, 0.13f, 6).At(0, 3.82f, 0);
        });

    public static Mesh Burgers =>
        Model.Of(m =>
        {
            Booth(m, Palette.Red);
            m.Cylinder(Palette.Tan, 0.8f, 0.3f, bevel: 0.1f).At(0, 1.9f, 0);
            m.Cylinder(Palette.Bark, 0.86f, 0.24f, bevel: 0.08f).At(0, 2.15f, 0);
            m.Block(Palette.Yellow, 1.45f, 0.06f, 1.45f).At(0, 2.3f, 0);
            m.Cylinder(Palette.Green, 0.88f, 0.1f).At(0, 2.38f, 0);
            m.Dome(Palette.Orange.Lighter(), 0.82f).Scaled(1, 0.65f, 1).At(0, 2.43f, 0);
        });

    public static Mesh Balloons =>
        Model.Of(m =>
        {
            Booth(m, Palette.Blue);
            foreach (
                var (i, colour) in new[]
                {
                    Palette.Red,
                    Palette.Yellow,
                    Palette.Purple,
                    Palette.Lime,
                    Palette.Pink,
                }.Index()
            )
            {
                // Five steps of 72 degrees close the circle, and odd balloons hang 0.5 higher.
                // Balloon 1 is at 72 degrees and 3.4 high; balloons 4 and 0 are neighbours at the
                // same 2.9.
                var spot = Turn.Yaw(i * 72).Apply(new(0.6f, 2.9f + i % 2 * 0.5f, 0));
                m.Rod(Palette.White, Axis.Up * 1.7f, spot, 0.02f, 3);
                m.Sphere(colour, 0.4f, 8).Scaled(1, 1.2f, 1).At(spot);
            }
        });

    static void Booth(Model m, Colour trim) =>
        m.Add(Buildings.Shop(Palette.White, trim)).Scaled(0.46f, 0.5f, 0.46f).At(0, 0, -0.15f);
}

namespace Fairground.Games.Runners.DualHole;

/// <summary>What the money roads are laid from beyond the kit's own stretches.</summary>
static class RoadModels
{
    const float Length = RunnerModels.StretchLength;

    /// <summary>
    /// A stretch of desert track along +z from its origin: packed red earth worn into two wheel ruts, pebbles, sand
    /// blown over its edges and a border of half-buried stones, with the desert out to the edges of the picture.
    /// </summary>
    public static Mesh DirtTrack(float width, Colour earth, Colour sand) =>
        Model.Of(
            (width, earth, sand),
            m =>
            {
                const float Border = 0.5f;
                const float Verge = 0.8f;
                var dice = new Dice(5);
                m.Sheet(earth, width, Length).At(0, 0.01f, Length / 2);
                // The ruts run where the wheels of the carts have worn it, between the holes' paths.
                m.Sheet(earth.Darker(0.1f), 0.42f, Length).At(width / 4, 0.013f, Length / 2).MirroredX();
                m.Sheet(earth.Lighter(0.08f), 0.5f, Length).At(0, 0.012f, Length / 2);
                for (var i = 0; i < 18; i++)
                    m.Disc(earth.Lighter(dice.Float(0.1f, 0.25f)), dice.Float(0.05f, 0.11f), 6)
                        .At(dice.Float(-width / 2 + 0.2f, width / 2 - 0.2f), 0.016f, dice.Float(0, Length));
                foreach (var side in (int[])[-1, 1])
                {
                    // Drifts of sand lapping over the edge, and the stones that hold the track in.
                    for (var z = 0.6f; z < Length; z += dice.Float(2.5f, 4.5f))
                        m.Disc(sand, 1, 9)
                            .Scaled(dice.Float(0.45f, 0.7f), 1, dice.Float(1.1f, 1.8f))
                            .At(side * (width / 2 - 0.05f), 0.014f, z);
                    // Laid by the hundred along the course, so each stone is a few facets.
                    for (var z = 0.4f; z < Length; z += dice.Float(0.9f, 1.4f))
                        m.Lump(Palette.Brick.Lighter(dice.Float(0.2f, 0.45f)), dice.Float(0.18f, 0.28f), 4)
                            .Scaled(1, 0.6f, 1)
                            .At(side * (width / 2 + Border / 2 + dice.Float(-0.06f, 0.06f)), 0.02f, z);
                }
                m.Sheet(sand.Darker(0.06f), Border + Verge, Length)
                    .At(width / 2 + (Border + Verge) / 2, 0, Length / 2)
                    .MirroredX();
                RunnerModels.Land(m, width, width / 2 + Border + Verge, sand);
            }
        );

    /// <summary>A roadside marker: a white post with a red reflector near its top, leaning a little with age.</summary>
    public static Mesh MarkerPost =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 0.14f, 0.95f, 0.14f, bevel: 0.03f).At(0, 0.47f, 0);
            m.Box(Palette.Red, 0.15f, 0.2f, 0.15f, bevel: 0.02f).At(0, 0.78f, 0);
            m.Lump(Palette.Brick.Lighter(0.3f), 0.14f, 5).Scaled(1, 0.5f, 1).At(0.02f, 0.02f, 0.04f);
        });

    /// <summary>
    /// A stretch of town street along +z, as <see cref="RunnerModels.Stretch"/> lays it with two lanes, painted as a
    /// street is: a zebra crossing, yellow lines along the kerbs and drain grates beside them.
    /// </summary>
    public static Mesh TownStreet(float width, Colour asphalt, Colour pavement, Colour kerb) =>
        Model.Of(
            (width, asphalt, pavement, kerb),
            m =>
            {
                const float Paint = 0.015f;
                const int Bars = 7;
                m.Add(RunnerModels.Stretch(width, asphalt, pavement, kerb, lanes: 2));
                // The crossing stops short of the yellow lines.
                var span = width - 1;
                var bar = span / (Bars * 2 - 1);
                m.Sheet(Palette.White.Darker(0.04f), bar, 2.2f)
                    .At(-span / 2 + bar / 2, Paint, 16)
                    .Repeated(Bars, Axis.Right * bar * 2);
                m.Sheet(Palette.Gold, 0.07f, Length)
                    .At(width / 2 - 0.22f, Paint, Length / 2)
                    .Repeated(2, Axis.Left * 0.14f)
                    .MirroredX();
                m.Sheet(Palette.Charcoal, 0.5f, 0.32f).At(width / 2 - 0.6f, Paint + 0.001f, 7).MirroredX();
                m.Sheet(Palette.Slate, 0.42f, 0.04f)
                    .At(width / 2 - 0.6f, Paint + 0.002f, 6.9f)
                    .Repeated(3, Axis.Forward * 0.1f)
                    .MirroredX();
                m.Sheet(asphalt.Darker(0.06f), 1.4f, 2.2f).At(-0.8f, 0.012f, 3);
            }
        );
}

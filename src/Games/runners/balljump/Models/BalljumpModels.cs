namespace Fairground.Games.Runners.Balljump;

/// <summary>The balls and the blocks on the track.</summary>
static class BalljumpModels
{
    /// <summary>A ball of that colour and radius, with a white shine.</summary>
    public static Mesh Ball(Colour colour, float radius) =>
        Model.Of(
            (colour, radius),
            m =>
            {
                m.Sphere(colour, radius, sides: 14);
                m.Sphere(Palette.White, radius * 0.3f, sides: 8).At(-0.09f, 0.1f, -0.15f);
            }
        );

    /// <summary>A bevelled block of that colour with a lighter plate on its top.</summary>
    public static Mesh Block(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Box(colour, 0.9f, 0.9f, 0.9f, bevel: 0.08f);
                m.Box(colour.Lighter(0.3f), 0.5f, 0.06f, 0.5f, bevel: 0.02f).At(0, 0.46f, 0);
            }
        );

    /// <summary>How far out from the pier the sea reaches to the beach on either side.</summary>
    public const float Sea = 7;

    /// <summary>
    /// A stretch of pier along +z from its origin: a deck of planks on beams, standing on piles in the sea, with the
    /// beach beyond the water out to the edges of the picture.
    /// </summary>
    public static Mesh Pier(float width, Colour water, Colour sand) =>
        Model.Of(
            (width, water, sand),
            m =>
            {
                const float Length = RunnerModels.StretchLength;
                const float Plank = 0.3f;
                const float Level = -1.2f;
                var deck = Palette.Wood.Lighter(0.12f);
                // The deck in the planks' colour, every other plank a shade darker, with a gap before each.
                m.Sheet(deck, width, Length).At(0, 0.01f, Length / 2);
                for (var i = 0; i < (int)(Length / Plank); i += 2)
                    m.Sheet(deck.Darker(0.08f), width, Plank).At(0, 0.012f, (i + 0.5f) * Plank);
                m.Block(Palette.Wood.Darker(0.2f), 0.2f, 0.45f, Length)
                    .At(width / 2 + 0.1f, -0.22f, Length / 2)
                    .MirroredX();
                m.Cylinder(Palette.Wood.Darker(0.25f), 0.16f, -Level + 0.1f, 6)
                    .At(width / 2, Level, 2)
                    .Repeated(6, Axis.Forward * 4)
                    .MirroredX();
                m.Sheet(water, Sea, Length).At(width / 2 + Sea / 2, Level, Length / 2).MirroredX();
                for (var i = 0; i < 10; i++)
                    m.Sheet(water.Lighter(0.35f), 1.1f, 0.08f)
                        .At(width / 2 + 1 + i * 7 % 5 * 1.2f, Level + 0.005f, 1 + i * 2.3f)
                        .MirroredX();
                // The wet sand where the sea laps up the beach, then the beach.
                m.Sheet(sand.Darker(0.12f), MathF.Sqrt(1.6f * 1.6f + Level * Level), Length)
                    .Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(-Level, 1.6f)))
                    .At(width / 2 + Sea + 0.8f, Level / 2, Length / 2)
                    .MirroredX();
                RunnerModels.Land(m, width, width / 2 + Sea + 1.6f, sand);
            }
        );

    /// <summary>How far below the track the valley floor lies under a viaduct.</summary>
    public const float ValleyDepth = 9;

    /// <summary>
    /// A stretch of viaduct along +z from its origin: the track along its top between stone margins and low parapets,
    /// on tall piers that stand in the valley far below, whose floor reaches to the edges of the picture.
    /// </summary>
    public static Mesh Viaduct(float width, Colour track, Colour stone, Colour ground) =>
        Model.Of(
            (width, track, stone, ground),
            m =>
            {
                const float Length = RunnerModels.StretchLength;
                const float Margin = 0.45f;
                const float Parapet = 0.22f;
                const float Spandrel = 1.4f;
                var deck = width + 2 * (Margin + Parapet);
                m.Sheet(track, width, Length).At(0, 0.01f, Length / 2);
                m.Sheet(track.Lighter(0.35f), 0.06f, Length).At(width / 2 - 0.1f, 0.012f, Length / 2).MirroredX();
                m.Sheet(stone.Lighter(0.15f), Margin, Length).At(width / 2 + Margin / 2, 0.01f, Length / 2).MirroredX();
                m.Box(stone, Parapet, 0.5f, Length, bevel: 0.04f)
                    .At(width / 2 + Margin + Parapet / 2, 0, Length / 2)
                    .MirroredX();
                // Only the viaduct's outer faces are built, since nothing below the deck is seen from above.
                m.Block(stone.Darker(0.08f), 0.2f, Spandrel, Length)
                    .At(deck / 2 - 0.1f, -Spandrel / 2, Length / 2)
                    .MirroredX();
                m.Block(stone.Lighter(0.05f), 0.3f, 0.16f, Length).At(deck / 2, -0.08f, Length / 2).MirroredX();
                // The piers, whose buttresses stand out from the viaduct's sides down to the valley floor.
                const float Span = 8;
                const float Buttress = 0.9f;
                for (var z = Span / 2; z < Length; z += Span)
                {
                    m.Block(stone.Darker(0.15f), Buttress, ValleyDepth - Spandrel, 1.8f)
                        .At(deck / 2 + Buttress / 2 - 0.2f, -ValleyDepth + (ValleyDepth - Spandrel) / 2, z)
                        .MirroredX();
                    m.Block(stone.Darker(0.1f), Buttress + 0.2f, 0.3f, 2)
                        .At(deck / 2 + Buttress / 2 - 0.2f, -Spandrel - 0.15f, z)
                        .MirroredX();
                }
                RunnerModels.Land(m, width, deck / 2, ground, height: -ValleyDepth);
            }
        );

    /// <summary>
    /// A stretch of giant chocolate bar along +z from its origin: moulded squares in rows, each with a lit edge, torn
    /// gold foil along its sides, and the candy land out to the edges of the picture.
    /// </summary>
    public static Mesh ChocolateBar(float width, Colour ground) =>
        Model.Of(
            (width, ground),
            m =>
            {
                const float Length = RunnerModels.StretchLength;
                const int Across = 3;
                const float Square = 0.8f;
                const float Groove = 0.1f;
                const float Foil = 0.4f;
                var chocolate = Palette.Wood.Darker(0.35f);
                var side = width / Across;
                m.Sheet(chocolate.Darker(0.25f), width, Length).At(0, 0.005f, Length / 2);
                for (var row = 0; row < (int)(Length / Square); row++)
                for (var column = 0; column < Across; column++)
                {
                    var (x, z) = (-width / 2 + (column + 0.5f) * side, (row + 0.5f) * Square);
                    m.Sheet(chocolate, side - Groove, Square - Groove).At(x, 0.01f, z);
                    m.Sheet(chocolate.Lighter(0.25f), side - Groove, 0.08f)
                        .At(x, 0.012f, z + Square / 2 - Groove / 2 - 0.04f);
                }
                m.Box(Palette.Gold, Foil, 0.08f, Length, bevel: 0.02f)
                    .At(width / 2 + Foil / 2, 0, Length / 2)
                    .MirroredX();
                m.Sheet(Palette.Gold.Lighter(0.35f), 0.08f, Length)
                    .At(width / 2 + Foil * 0.7f, 0.085f, Length / 2)
                    .MirroredX();
                RunnerModels.Land(m, width, width / 2 + Foil, ground);
            }
        );
}

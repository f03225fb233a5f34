namespace Fairground.Games.Runners.Giant;

/// <summary>What marks a fight on the road.</summary>
static class GiantModels
{
    /// <summary>A red and white line across the road, where a gang waits.</summary>
    public static Mesh FightLine(float width) =>
        Model.Of(
            width,
            m =>
            {
                const int Stripes = 8;
                for (var i = 0; i < Stripes; i++)
                    m.Sheet(i % 2 == 0 ? Palette.Red : Palette.White, width / Stripes, 0.5f)
                        .At((i - (Stripes - 1) / 2f) * width / Stripes, 0.025f, 0);
            }
        );

    /// <summary>How wide the boardwalk along each side of the street is.</summary>
    public const float Boardwalk = 1.5f;

    const float Length = RunnerModels.StretchLength;

    /// <summary>
    /// A stretch of a frontier town's main street along +z from its origin: packed dirt worn into wheel ruts, a raised
    /// boardwalk of planks along each side, and the desert out to the edges of the picture.
    /// </summary>
    public static Mesh WesternStreet(float width, Colour dirt, Colour ground) =>
        Model.Of(
            (width, dirt, ground),
            m =>
            {
                const float Deck = 0.28f;
                m.Sheet(dirt, width, Length).At(0, 0.01f, Length / 2);
                foreach (var x in (float[])[0.55f, 1.45f])
                    m.Sheet(dirt.Darker(0.08f), 0.3f, Length).At(x, 0.012f, Length / 2).MirroredX();
                // Hoof and wheel marks scuffed into the dirt.
                for (var i = 0; i < 10; i++)
                    m.Disc(dirt.Darker(0.12f), 0.12f, 5).At(i * 7 % 5 * 0.8f - 1.6f, 0.014f, 1.2f + i * 2.3f);
                var deck = Palette.Wood.Mixed(Palette.Slate, 0.25f);
                m.Box(deck, Boardwalk, Deck, Length, bevel: 0.03f)
                    .At(width / 2 + Boardwalk / 2, 0, Length / 2)
                    .MirroredX();
                for (var i = 1; i < 4; i++)
                    m.Sheet(deck.Darker(0.15f), 0.04f, Length)
                        .At(width / 2 + i * Boardwalk / 4, Deck + 0.002f, Length / 2)
                        .MirroredX();
                m.Block(deck.Darker(0.25f), 0.06f, Deck, Length).At(width / 2 + 0.03f, 0, Length / 2).MirroredX();
                RunnerModels.Land(m, width, width / 2 + Boardwalk, ground);
            }
        );

    /// <summary>
    /// What stands along one boardwalk's outer edge for a stretch, along +z from its origin: the posts that hold up the
    /// porch roofs, a hitching rail, a water trough and a pair of barrels.
    /// </summary>
    public static Mesh StreetSide =>
        Model.Of(m =>
        {
            var wood = Palette.Wood.Darker(0.1f);
            m.Block(wood, 0.16f, 2.6f, 0.16f).At(0, 1.3f, 2).Repeated(4, Axis.Forward * 6);
            m.Block(wood.Lighter(0.1f), 0.5f, 0.12f, Length).At(0, 2.62f, Length / 2);
            m.Block(wood, 0.12f, 0.9f, 0.12f).At(-0.6f, 0.45f, 7).Repeated(2, Axis.Forward * 2.4f);
            m.Block(wood.Lighter(0.15f), 0.1f, 0.1f, 2.6f).At(-0.6f, 0.85f, 8.2f);
            m.Box(wood, 0.7f, 0.5f, 1.6f, bevel: 0.05f).At(-0.55f, 0.25f, 14);
            m.Sheet(Palette.Water, 0.55f, 1.45f).At(-0.55f, 0.51f, 14);
            m.Add(Props.Barrel(Palette.Wood)).Scaled(0.7f).At(-0.5f, 0, 19.5f).Repeated(2, Axis.Forward * 0.9f);
        });

    /// <summary>A saloon of the frontier, 5 wide: a tall false front with a sign board, a porch roof and swing doors.</summary>
    public static Mesh Saloon(Colour walls, Colour trim) =>
        Model.Of(
            (walls, trim),
            (m, look) =>
            {
                m.Block(look.walls.Darker(0.1f), 5, 3.4f, 4).At(0, 1.7f, 0);
                m.Block(look.trim.Darker(0.2f), 5.3f, 0.3f, 4.3f).At(0, 3.45f, 0);
                m.Block(look.walls, 5.4f, 5.2f, 0.3f).At(0, 2.6f, 2.1f);
                m.Block(look.walls, 3, 0.8f, 0.3f).At(0, 5.6f, 2.1f);
                m.Block(look.trim, 5.6f, 0.18f, 0.4f).At(0, 5.2f, 2.15f);
                m.Block(Palette.Cream, 3.4f, 0.9f, 0.1f).At(0, 4.3f, 2.3f);
                m.Block(look.trim.Darker(0.3f), 2.8f, 0.12f, 0.04f).At(0, 4.45f, 2.36f);
                m.Block(look.trim.Darker(0.3f), 2.2f, 0.12f, 0.04f).At(0, 4.15f, 2.36f);
                m.Block(Palette.Ink.Lighter(0.15f), 1.1f, 1.1f, 0.06f).At(1.6f, 2.2f, 2.28f).MirroredX();
                m.Block(look.trim, 1.3f, 0.12f, 0.1f).At(1.6f, 1.62f, 2.3f).MirroredX();
                m.Block(Palette.Ink.Lighter(0.1f), 1.2f, 2.1f, 0.05f).At(0, 1.05f, 2.27f);
                m.Block(look.trim.Lighter(0.2f), 0.55f, 0.9f, 0.08f).At(0.3f, 1.2f, 2.33f).MirroredX();
                m.Block(Palette.Wood, 5.6f, 0.12f, 1.6f).Turned(-8, 0, 0).At(0, 3, 3);
                m.Block(Palette.Wood.Darker(0.1f), 0.14f, 3, 0.14f).At(2.6f, 1.5f, 3.7f).MirroredX();
                m.Block(Palette.Wood.Lighter(0.1f), 5.6f, 0.2f, 1.7f).At(0, 0.1f, 3);
            }
        );
}

namespace Fairground.Games.Shops.Suck;

/// <summary>The house of blocks and its building site. Plans are in blocks from the middle of the floor.</summary>
static class HouseModels
{
    const float Pitch = 0.48f;
    const int HalfWidth = 5;
    const int HalfDepth = 4;
    const int WallHeight = 6;
    const int ChimneyHeight = 6;

    static readonly Colour RoofTint = new(0.85f, 0.45f, 0.9f);
    static readonly Colour FloorTint = new(0.7f, 0.75f, 1);

    public static Mesh Block => Model.Of(m => m.Block(Hues.Paints[Hues.Orange], Pitch, Pitch, Pitch).InSlot());

    public static Mesh Plot => Model.Of(m => m.Box(Palette.Cloud, 6.4f, 0.2f, 5.4f));

    public static Mesh DottedOutline =>
        Model.Of(m =>
        {
            var eaves = new Vector3(HalfWidth, WallHeight + 1, HalfDepth) * Pitch;
            var ridge = new Vector3(HalfWidth, WallHeight + HalfDepth + 2, 0) * Pitch;
            (Vector3 From, Vector3 To)[] edges =
            [
                (eaves.Flat(), eaves),
                (eaves, ridge),
                (eaves, eaves with { X = 0 }),
                (eaves, eaves with { Z = 0 }),
                (ridge, ridge with { X = 0 }),
            ];
            foreach (var (from, to) in edges)
                for (var dash = 0f; dash < 1; dash += 0.25f)
                    m.Rod(
                            Palette.Orange,
                            Vector3.Lerp(from, to, dash),
                            Vector3.Lerp(from, to, dash + 0.15f),
                            0.08f,
                            sides: 4
                        )
                        .MirroredX()
                        .MirroredZ();
        });

    public static Mesh Scaffold =>
        Model.Of(m =>
        {
            m.Rod(Palette.Silver, new(3, 0, 2.5f), new(3, 3.4f, 2.5f), 0.07f).MirroredX().MirroredZ();
            m.Box(Palette.Yellow, 0.45f, 0.1f, 5.2f).At(3, 1.5f, 0).Repeated(2, new(0, 1.5f, 0)).MirroredX();
            m.Add(Props.TrafficCone()).At(2.6f, 0, -3).MirroredX();
        });

    /// <summary>Every block in the order of laying: floor, walls, roof and chimney.</summary>
    public static IEnumerable<(Vector3 At, Colour Tint)> Blocks()
    {
        const int Ridge = WallHeight + HalfDepth + 2;
        for (var y = 0; y <= Ridge; y++)
        for (var z = HalfDepth + 1; z >= -HalfDepth - 1; z--)
        for (var x = -HalfWidth - 1; x <= HalfWidth + 1; x++)
            if (TintAt(Math.Abs(x), y, z, slope: Ridge - y) is { } tint)
                yield return (Spot(x, y, z), (x + y + z) % 2 == 0 ? tint : tint.Darker(0.09f));
        for (var i = 0; i < ChimneyHeight; i++)
            yield return (Spot(2 + i % 2, Ridge + i / 2, 1), FloorTint);
    }

    /// <summary>Null where the house has no block.</summary>
    static Colour? TintAt(int side, int y, int z, int slope)
    {
        if (y > WallHeight)
            return Math.Abs(z) == slope ? RoofTint
                : Math.Abs(z) < slope && side == HalfWidth ? Colour.White
                : null;
        if (side > HalfWidth || Math.Abs(z) > HalfDepth)
            return null;
        if (y == 0)
            return FloorTint;
        var isOpening = z == -HalfDepth && ((side <= 1 && y <= 4) || (side is 3 or 4 && y is 3 or 4));
        return (side == HalfWidth || Math.Abs(z) == HalfDepth) && !isOpening ? Colour.White : null;
    }

    static Vector3 Spot(int x, int y, int z) => new Vector3(x, y + 0.5f, z) * Pitch;
}

namespace Fairground.Kit;

/// <summary>What is strewn flat over a theme's ground.</summary>
public enum GroundMarks
{
    Grass,
    Pebbles,
    Sprinkles,
    Slabs,
}

/// <summary>
/// A game's pick from the palette: its light and time of day, its ground and foliage, and the accent of its interface.
/// Vary one like this: <c>Theme.Meadow with { Foliage = Palette.Pink }</c>.
/// </summary>
public sealed record Theme(Lighting Lighting, Colour Ground, Colour Foliage, Colour Accent)
{
    /// <summary>A bright day on green grass.</summary>
    public static readonly Theme Meadow = new(
        Light(0x4FB4F5, 0xCDEFFF, sun: 0xFFF6E0, sky: 0xC4D6F5, Palette.Grass, Noon),
        Palette.Grass,
        Palette.Leaf,
        Palette.Orange
    );

    /// <summary>Fruit trees in the evening: a low, golden sun, long shadows and a warm sky.</summary>
    public static readonly Theme Orchard = new(
        Light(0x6A9EE6, 0xFFCF9A, sun: 0xFFDCA6, sky: 0xDCC6E6, Colour.Hex(0x9FD862), Evening),
        Colour.Hex(0x9FD862),
        Palette.Green,
        Palette.Coral
    )
    {
        Fence = FenceStyle.Pickets,
        Tall = leaves => [Nature.FruitTree(leaves), Nature.FruitTree(leaves, Palette.Gold), Nature.Tree(Palette.Pink)],
        Low = leaves => [Nature.Bush(leaves), Nature.Flowers(Palette.Pink), Nature.Tuft(leaves), Props.HayBale()],
    };

    public static readonly Theme Autumn = new(
        Light(0x7DB7E8, 0xFFE9CC, sun: 0xFFF0D0, sky: 0xD2CCE6, Colour.Hex(0xC9D36A), Afternoon),
        Colour.Hex(0xC9D36A),
        Palette.Orange,
        Palette.Brick
    )
    {
        Path = Palette.Tan,
        Fence = FenceStyle.Stone,
        Tall = leaves => [Nature.Tree(leaves), Nature.Tree(Palette.Brick), Nature.Poplar(Palette.Gold)],
        Low = leaves => [Nature.Bush(leaves), Props.Pumpkin(), Nature.Tuft(Palette.Tan), Nature.Stump()],
    };

    public static readonly Theme Forest = new(
        Light(0x58B5D8, 0xCFEFDC, sun: 0xFFF6D6, sky: 0xB4D6E0, Colour.Hex(0x56B35C), Morning),
        Colour.Hex(0x56B35C),
        Palette.Pine,
        Palette.Gold
    )
    {
        Path = Palette.Tan,
        Tall = leaves => [Nature.Pine(leaves), Nature.Pine(leaves.Mixed(Palette.Lime, 0.25f)), Nature.Tree()],
        Low = leaves =>
            [Nature.Bush(leaves), Nature.Mushroom(), Nature.Stump(), Nature.Log(), Nature.Rock(), Nature.Tuft(leaves)],
    };

    public static readonly Theme Winter = new(
        Light(0x7DB9F0, 0xEAF4FF, sun: 0xFFFAF0, sky: 0xB8CEFA, Colour.Hex(0xE6F0FC), WinterSun),
        Colour.Hex(0xE6F0FC),
        Palette.Pine,
        Palette.Blue
    )
    {
        Path = Colour.Hex(0xB7D5F2),
        Marks = GroundMarks.Pebbles,
        Tall = leaves =>
            [Nature.Pine(leaves, isSnowy: true), Nature.Pine(Palette.Teal.Darker(), isSnowy: true), Nature.BareTree()],
        Low = _ =>
            [Nature.Bush(Palette.White), Nature.Rocks(), Nature.Rock(Palette.Silver), Nature.Stump(), Props.Snowman()],
    };

    public static readonly Theme Desert = new(
        Light(0x55B4EE, 0xFFE8C4, sun: 0xFFF2D6, sky: 0xDCCCE0, Colour.Hex(0xF0BE78), HighSun),
        Colour.Hex(0xF0BE78),
        Palette.Leaf,
        Palette.Teal
    )
    {
        Path = Colour.Hex(0xFBE2B0),
        Marks = GroundMarks.Pebbles,
        Tall = _ =>
            [Nature.Cactus(), Nature.Cactus(), Nature.Rock(Palette.Brick.Lighter()), Nature.BareTree(Palette.Wood)],
        Low = _ => [Nature.Rocks(Palette.Brick.Lighter()), Nature.Tuft(Palette.Wood), Nature.Rock(Palette.Tan)],
    };

    public static readonly Theme Beach = new(
        Light(0x35B6F7, 0xD5F7FF, sun: 0xFFFAE8, sky: 0xC8DCF5, Palette.Sand, HighSun),
        Palette.Sand,
        Palette.Green,
        Palette.Coral
    )
    {
        Path = Palette.Tan,
        Marks = GroundMarks.Pebbles,
        Fence = FenceStyle.Rope,
        Tall = leaves =>
            [
                Nature.Palm(leaves),
                Nature.Palm(leaves),
                Nature.Palm(Palette.Leaf),
                Props.Parasol(),
                Props.Parasol(Palette.Blue),
            ],
        Low = leaves => [Nature.Rocks(Palette.Silver), Nature.Tuft(leaves), Nature.Bush(leaves)],
    };

    /// <summary>Paving, with blocks of flats beyond the street furniture.</summary>
    public static readonly Theme City = new(
        Light(0x5CAEF0, 0xDCEBFA, sun: 0xFFF8EA, sky: 0xC4D0F0, Colour.Hex(0xC5CBDA), Noon),
        Colour.Hex(0xC5CBDA),
        Palette.Green,
        Palette.Blue
    )
    {
        Path = Palette.Cream,
        Marks = GroundMarks.Slabs,
        Fence = FenceStyle.Hedge,
        Tall = leaves =>
            [
                Buildings.CityBlock(storeys: 2),
                Buildings.CityBlock(Palette.Sky),
                Buildings.CityBlock(Palette.Straw, 2),
                Nature.Tree(leaves),
            ],
        Low = leaves => [Props.Bench(), Props.Bin(), Nature.Bush(leaves), Props.Hedge(leaves), Props.LampPost()],
    };

    /// <summary>A works floor among racks and stores.</summary>
    public static readonly Theme Factory = new(
        Light(0x8FA6CC, 0xD5DEEE, sun: 0xFFFBF0, sky: 0xC8D2EB, Colour.Hex(0x93A5C4), HighSun),
        Colour.Hex(0x93A5C4),
        Palette.Green,
        Palette.Gold
    )
    {
        Path = Palette.Cloud,
        Marks = GroundMarks.Slabs,
        Fence = FenceStyle.Barrier,
        Tall = _ => [Props.Shelves(), Props.Shelves(Palette.Teal), Props.Crate()],
        Low = _ =>
            [Props.Crate(), Props.Barrel(Palette.Blue), Props.Barrel(Palette.Red), Props.Pallet(), Props.TrafficCone()],
    };

    /// <summary>A graveyard under a violet sky.</summary>
    public static readonly Theme Dusk = new(
        Light(0x2E2A6B, 0x8F6FB8, sun: 0xE8DCFF, sky: 0x9A96DC, Colour.Hex(0x5C9A94), Evening),
        Colour.Hex(0x5C9A94),
        Colour.Hex(0x5B4C9E),
        Palette.Purple
    )
    {
        Path = Colour.Hex(0x9D97B8),
        Fence = FenceStyle.Iron,
        Tall = leaves => [Nature.BareTree(Palette.Charcoal), Nature.Pine(leaves), Nature.Tree(leaves)],
        Low = leaves =>
            [
                Props.Gravestone(),
                Props.Pumpkin(),
                Nature.Mushroom(Palette.Lilac),
                Nature.Bush(leaves),
                Nature.Rocks(Palette.Slate),
            ],
    };

    public static readonly Theme Candy = new(
        Light(0xB79CFA, 0xFFE3F2, sun: 0xFFF8F0, sky: 0xDCCCFA, Colour.Hex(0xFFB9D8), Noon),
        Colour.Hex(0xFFB9D8),
        Palette.Mint,
        Palette.Magenta
    )
    {
        Path = Palette.Cream,
        Marks = GroundMarks.Sprinkles,
        Fence = FenceStyle.Pickets,
        Tall = leaves =>
            [Props.Lollipop(), Props.Lollipop(Palette.Water), Nature.Poplar(leaves), Nature.Poplar(Palette.Lilac)],
        Low = leaves =>
            [
                Props.Gumdrop(leaves),
                Props.Gumdrop(Palette.Yellow),
                Props.Gumdrop(Palette.Purple),
                Nature.Bush(Palette.White),
            ],
    };

    /// <summary>A moon with crystals, under a night sky.</summary>
    public static readonly Theme Space = new(
        Light(0x0F1035, 0x3B3480, sun: 0xF2F4FF, sky: 0xA0A4E8, Colour.Hex(0x6B63AD), Noon),
        Colour.Hex(0x6B63AD),
        Palette.Mint,
        Palette.Teal
    )
    {
        Path = Colour.Hex(0xA9A6DB),
        Marks = GroundMarks.Pebbles,
        Fence = FenceStyle.Barrier,
        Tall = leaves => [Nature.Crystals(leaves), Nature.Crystals(Palette.Pink), Nature.Crystals(Palette.Sky)],
        Low = _ => [Nature.Rocks(Palette.Lilac.Darker()), Nature.Rock(Palette.Navy.Lighter())],
    };

    /// <summary>The colour of footpaths and clearings.</summary>
    public Colour Path { get; init; } = Palette.Sand;

    public GroundMarks Marks { get; init; }

    /// <summary>What a yard is fenced with unless it says otherwise.</summary>
    public FenceStyle Fence { get; init; } = FenceStyle.Rails;

    /// <summary>Given the foliage colour, the scenery that is scattered where it hides nothing.</summary>
    public Func<Colour, Mesh[]> Tall { get; init; } =
        leaves => [Nature.Tree(leaves), Nature.Tree(leaves.Mixed(Palette.Lime, 0.45f)), Nature.Poplar(leaves)];

    /// <summary>Given the foliage colour, the scenery that is scattered anywhere.</summary>
    public Func<Colour, Mesh[]> Low { get; init; } =
        leaves =>
            [Nature.Bush(leaves), Nature.Flowers(), Nature.Flowers(Palette.Pink), Nature.Rocks(), Nature.Tuft(leaves)];

    // The ways that sunlight travels through the day. Each falls away from the camera and to one side, where shadows
    // show without hiding what stands behind.
    static Vector3 Morning => Vector3.Normalize(new(-0.55f, -0.85f, 0.6f));
    static Vector3 Noon => Vector3.Normalize(new(0.5f, -1, 0.6f));
    static Vector3 HighSun => Vector3.Normalize(new(0.35f, -1, 0.45f));
    static Vector3 Afternoon => Vector3.Normalize(new(0.65f, -0.85f, 0.55f));
    static Vector3 WinterSun => Vector3.Normalize(new(0.6f, -0.75f, 0.6f));
    static Vector3 Evening => Vector3.Normalize(new(0.75f, -0.6f, 0.5f));

    /// <summary>A sky, and the light of a time of day.</summary>
    /// <param name="sky">The light on shaded faces that look up.</param>
    /// <param name="ground">The ground's colour, which the light off it takes on faces that look down.</param>
    static Lighting Light(int top, int horizon, int sun, int sky, Colour ground, Vector3 sunDirection) =>
        new()
        {
            SkyTop = Colour.Hex(top),
            Horizon = Colour.Hex(horizon),
            SunDirection = sunDirection,
            Sun = Colour.Hex(sun),
            SkyAmbient = Colour.Hex(sky),
            GroundAmbient = Bounced(ground, Colour.Hex(sky)),
        };

    /// <summary>The light thrown up by the ground: its colour, softened toward the sky's and lightened.</summary>
    static Colour Bounced(Colour ground, Colour sky) => ground.Mixed(sky, 0.35f).Mixed(Colour.White, 0.3f);
}

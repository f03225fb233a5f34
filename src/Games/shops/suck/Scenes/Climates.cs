/*
 * Describes the look of the eight levels, one property for each chart. A property makes a new
 * Climate whenever it is read; Charts.All reads each of them once while it is being built, so all
 * eight are made together. The first arguments are the theme, the coast (sea, beach, surf) and the
 * grounds, followed by the lists of meshes for the shore, the corners and the sea. What a climate
 * leaves out of its initializer keeps the default from Climate.
 */
using static Fairground.Games.Shops.Suck.SeaModels;

namespace Fairground.Games.Shops.Suck;

static class Climates
{
    /// <summary>
    /// The base of the lava level's slabs, which are all shades of it.
    /// </summary>
    static readonly Colour Basalt = Colour.Hex(0x6A607F);
    /// <summary>
    /// Used for the ground as well as the slabs of the sweets level, so a change here moves both
    /// and keeps their contrast.
    /// </summary>
    static readonly Colour Chocolate = Colour.Hex(0x96552F);

    /// <summary>
    /// The with expression copies the theme and changes the copy, so Theme.Beach itself keeps its
    /// own accent.
    /// </summary>
    public static Climate Tropics =>
        new(
            Theme.Beach with
            {
                Accent = Palette.Purple,
            },
            new(Colour.Hex(0x2FC4E8), Palette.Sand, Palette.White),
            [Palette.Pink, Palette.Yellow.Lighter(0.25f), Palette.Lilac],
            Tall: [Nature.Palm()],
            Low: [Nature.Bush(), Nature.Flowers(Palette.Coral), Props.Barrel()],
            Afloat: [Islet(Palette.Sand, Nature.Palm()), Seaside.Sailboat(Palette.Coral), Lighthouse, Buoy]
        );

    /// <summary>
    /// Lists two grounds for a chart of four islands: the list need not be as long as the chart's.
    /// </summary>
    public static Climate LilyPond =>
        new(
            Theme.Meadow with
            {
                Accent = Palette.Magenta,
                Fence = FenceStyle.Pickets,
            },
            new(Colour.Hex(0x27C4B4), Palette.Lime, Palette.White),
            [Palette.Lilac, Palette.Sky],
            Tall: [Nature.Tree(Palette.Pink), Nature.Poplar(Palette.Pink.Lighter(0.4f))],
            Low: [Nature.Bush(Palette.Magenta), Nature.Flowers(), Nature.Flowers(Palette.Yellow)],
            Afloat: [Lily(Palette.Pink), Lily(Palette.White), Animals.Duck.Mesh]
        )
        {
            Points = 5,
        };

    public static Climate WoodedLake =>
        new(
            Theme.Forest with
            {
                Accent = Palette.Brick,
            },
            new(Colour.Hex(0x3A9FF0), Palette.Tan, Palette.Sky),
            [Palette.Grass, Palette.Lime],
            Tall: [Nature.Pine(), Nature.Pine(Palette.Leaf), Nature.Tree(Palette.Gold)],
            Low: [Nature.Mushroom(), Nature.Stump(), Nature.Bush()],
            Afloat: [Islet(Palette.Grass, Nature.Pine()), Nature.Log(), Seaside.Sailboat(Palette.Coral), Nature.Rocks()]
        );

    /// <summary>
    /// The iceberg is listed twice on purpose of weight: it fills two of the three places among the
    /// things afloat.
    /// </summary>
    public static Climate PackIce =>
        new(
            Theme.Winter,
            new(Colour.Hex(0x2C6FD6), Palette.Glass, Palette.White),
            [Colour.Hex(0xA9DBFA), Colour.Hex(0xBCCDFA)],
            Tall: [Nature.Pine(isSnowy: true), Nature.Pine(Palette.Teal.Darker(), isSnowy: true)],
            Low: [Props.Snowman(), Seaside.Penguin.Resized(1.3f), Nature.Bush(Palette.White)],
            Afloat: [Iceberg, Islet(Palette.White, Seaside.Penguin.Resized(1.3f)), Iceberg]
        )
        {
            // This number shapes the star at the start and the small stars of the paving alike.
            Points = 6,
            BedFloor = Palette.White,
        };

    public static Climate Oasis =>
        new(
            Theme.Desert,
            new(Colour.Hex(0x27CFC9), Palette.Cream, Palette.White),
            [Colour.Hex(0xF7DFA6), Colour.Hex(0xF2C08A)],
            Tall: [Nature.Cactus(), Nature.Cactus(), Nature.Palm(Palette.Leaf)],
            Low: [Nature.Rock(Palette.Brick.Lighter()), Nature.Tuft(Palette.Wood), Props.Sack()],
            Afloat: [Islet(Palette.Sand, Obelisk), Islet(Palette.Sand, Nature.Cactus()), Nature.Rocks(Palette.Tan)]
        )
        {
            Points = 8,
        };

    /// <summary>
    /// There is a single ground, darker than both tiles, because it shows only as the joints
    /// between them and should look the same on every island.
    /// </summary>
    public static Climate Sweets =>
        new(
            Theme.Candy,
            new(Colour.Hex(0xF5549F), Palette.Tan, Palette.Cream),
            [Chocolate.Darker(0.3f)],
            Tall: [Props.Lollipop(), Props.Lollipop(Palette.Water), Props.Lollipop(Palette.Purple)],
            Low: [Props.Gumdrop(Palette.Magenta), Props.Gumdrop(Palette.Yellow), Props.Gumdrop(Palette.Purple)],
            Afloat:
            [
                Props.Doughnut(Palette.Bark).Resized(1.7f),
                Props.Doughnut(Palette.White).Resized(1.7f),
                Islet(Palette.Cream, Props.Gumdrop(Palette.Red)),
            ]
        )
        {
            // PavesBeds stays false, so the tiles stop at the beds and this floor is seen whole.
            Points = 5,
            BedFloor = Palette.Cream,
            Slabs = [IslandModels.Tile(Chocolate), IslandModels.Tile(Chocolate.Lighter(0.1f))],
        };

    /// <summary>
    /// Has no initializer, so it gets stars of four points, beds in a pale shade of their island,
    /// no slabs, and glints of surf on the sea.
    /// </summary>
    public static Climate Moons =>
        new(
            Theme.Space with
            {
                Fence = FenceStyle.Rope,
            },
            new(Colour.Hex(0x221C5C), Colour.Hex(0x5A4FB0), Palette.Mint),
            [Colour.Hex(0x8E82E6), Colour.Hex(0x6F8FE0)],
            Tall: [Nature.Crystals(Palette.Mint), Nature.Crystals(Palette.Pink), Nature.Crystals(Palette.Sky)],
            Low: [Nature.Rocks(Palette.Lilac), Crater],
            Afloat: [Planet(Palette.Coral), Planet(Palette.Teal), Nature.Rocks(Palette.Lilac)]
        );

    /// <summary>
    /// The one climate whose slabs run on across the beds, and the one with its own drift in place
    /// of the glints.
    /// </summary>
    public static Climate LavaLake =>
        new(
            Theme.Desert with
            {
                Accent = Palette.Red,
                Fence = FenceStyle.Iron,
            },
            new(Colour.Hex(0xFF6A22), Palette.Charcoal, Palette.Yellow),
            [Colour.Hex(0xE8552A)],
            Tall: [Volcano, Nature.BareTree(Palette.Ink), Nature.Crystals(Palette.Gold)],
            Low: [Nature.Rock(Palette.Charcoal), Nature.Rocks(Palette.Ink)],
            Afloat: [Volcano, Nature.Rocks(Palette.Charcoal), Islet(Palette.Charcoal, Nature.BareTree(Palette.Ink))]
        )
        {
            // No small stars are laid here, since the slabs take their place, so this counts only
            // for the star at the start.
            Points = 7,
            BedFloor = Palette.Charcoal,
            Slabs =
            [
                .. Enumerable.Range(0, 8).Select(seed => IslandModels.Flagstone(Basalt.Darker(seed * 0.04f), seed)),
            ],
            PavesBeds = true,
            Drift = Crust,
        };
}

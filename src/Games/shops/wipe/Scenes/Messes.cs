/*
 * Lists the levels as data: each Mess gives its scene's name, its number of specks, the basin's
 * spot, the method that dresses the room and the blots to cover. WipeGame makes a scene of each
 * entry, and WipeScene.Build spills specks over the blots. The shapes come from Stains, which
 * yields several blots for each.
 */
using static Fairground.Games.Shops.Wipe.Stains;

namespace Fairground.Games.Shops.Wipe;

/// <summary>One level: a place, and what has been spilt there.</summary>
/// <param name="Specks">About how many pieces the stains are made of: always more than a new sponge holds.</param>
/// <param name="Dress">Builds the place, with a basin at the wash spot.</param>
sealed record Mess(string Name, int Specks, Vector3 Wash, Action<Stage, Vector3> Dress, Blot[] Blots);

static class Messes
{
    static readonly Colour Mud = Colour.Hex(0x7A4E2D);
    static readonly Colour Jam = Colour.Hex(0x9B3FB5);

    /// <summary>
    /// The names must match those in wipePlayer.AfterLevel. In the first level, about 3700 specks
    /// less the 9 that may be left still outnumber the 3000 of an unraised load, so the sponge
    /// needs emptying on the way. Where blots overlap, the earlier one gives the colour, so their
    /// order matters.
    /// </summary>
    public static readonly Mess[] All =
    [
        new(
            "wipe",
            Specks: 3700,
            Wash: new(-2.4f, 0, 8),
            Rooms.Counter,
            [
                .. Splat(-2.3f, 2.2f, 1.6f, Palette.Red),
                .. Splat(2.7f, 0.6f, 1.35f, Palette.Bark),
                .. Squiggle(-2.6f, 0.12f, Palette.Gold),
                .. Splat(-2.3f, -6.4f, 1.6f, Palette.Green),
                .. Splat(2.3f, -5.4f, 1.5f, Jam),
                .. Squiggle(-9.5f, 0.05f, Palette.Red),
            ]
        ),
        new(
            "wipe3",
            Specks: 4300,
            Wash: new(2.6f, 0, 8),
            Rooms.Scullery,
            [
                .. Paw(-2.8f, 3.6f, -10, Mud),
                .. Paw(3, 2.6f, 15, Mud),
                .. Paw(0, 0.8f, -15, Mud),
                .. Paw(-3.2f, -0.8f, 0, Mud),
                .. Paw(3, -1.6f, 20, Mud),
                .. Paw(-0.4f, -3.2f, 10, Mud),
                .. Splat(-2, -7.4f, 1.8f, Mud),
                .. Splat(2.7f, -5.6f, 1.2f, Palette.Leaf),
                .. Paw(2.6f, -9.6f, -25, Mud),
            ]
        ),
        new(
            "wipe4",
            Specks: 4900,
            Wash: new(-2.6f, 0, 8),
            Rooms.Playroom,
            [
                .. Rainbow(-1.4f, 4.3f, Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue),
                .. Splat(-2.6f, -4.8f, 1.4f, Palette.Magenta),
                .. Splat(2.4f, -4.4f, 1.4f, Palette.Teal),
                .. Splat(0.2f, -8.4f, 1.5f, Palette.Purple),
            ]
        ),
    ];
}

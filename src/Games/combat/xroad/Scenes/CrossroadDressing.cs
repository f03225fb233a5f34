/*
 * Sets out the scenery of a crossroad level from tables written by hand. Dress takes the map's
 * name, LayoutOf turns it into one Layout of three lists of pieces, and Dress then places them on
 * the stage. Both camps go down alike at ground height, while the boats are set at sea level and
 * made to bob. Nothing is kept between calls, so a level's look depends on its name alone, and a
 * change to the scenery is a change to its table.
 */
namespace Fairground.Games.Combat.XRoad;

/// <summary>
/// What stands on the islands besides their verges: the player's camp behind the crowd, the enemy's camp behind
/// theirs, and boats on the water. Each level sets them out in its own way, and none of it
/// stands where a crowd walks or fights.
/// </summary>
static class CrossroadDressing
{
    /// <summary>One thing of the dressing: what, where and which way it faces.</summary>
    readonly record struct Piece(Mesh Thing, float X, float Z, float Yaw = 0, float Size = 1);

    /// <summary>A level's dressing: its camp behind the crowd, the enemy's camp and the boats out on the water.</summary>
    sealed record Layout(Piece[] Camp, Piece[] EnemyCamp, Piece[] Boats);

    /// <summary>The sea lies half a unit below the islands. Boats keep to the channels between them, off their beaches.</summary>
    const float SeaLevel = -0.5f;

    /// <summary>
    /// The name picks the table, and only the chosen arm runs, so the other levels' models are not
    /// asked for. Any name without an arm of its own gets the last layout, lighthouse and lamp
    /// posts included, so a misspelt name shows that scenery instead of failing. The numbers after
    /// each model are x, z, yaw and size, with yaw 0 and size 1 when left out. In these tables the
    /// player's camp keeps to z from -5 to 0.4, the enemy's to z from 31 to 37, and the boats lie
    /// 8.6 to 9.4 to either side of the middle; new pieces should leave the ground between the
    /// camps free.
    /// </summary>
    static Layout LayoutOf(string level) =>
        level switch
        {
            "xroad" => new(
                [
                    new(Props.Tent(Palette.Blue), -2.2f, -2.2f, 20),
                    new(Props.Flag(Palette.Blue), 0.4f, -0.6f),
                    new(Props.Crate(), 1.6f, -1.6f, 15),
                    new(Props.Barrel(Palette.Blue), 2.4f, -2.6f),
                    new(Buildings.Well(), 2.2f, -5, -20),
                ],
                [
                    new(Props.Tent(Palette.Red), -2.4f, 33.5f, 200),
                    new(Props.Tent(Palette.Red), 2.2f, 35, 160),
                    new(Props.Banner(Palette.Red), 0, 31.5f, 180),
                ],
                [
                    new(Seaside.Sailboat(Palette.White), -8.6f, 8.5f, 30),
                    new(Seaside.Sailboat(Palette.White), 8.8f, 18, -60),
                ]
            ),
            "xroad2" => new(
                [
                    new(Buildings.Shed(Palette.Brick, Palette.Wood), 2.4f, -3.4f, -15, 0.8f),
                    new(Props.HayBale(), -1.8f, -1.2f, 80),
                    new(Props.HayBale(), -2.6f, -2.4f, 20),
                    new(Props.Pumpkin(), -0.6f, -0.4f, 30),
                    new(Props.Pumpkin(), 0.4f, -1.3f),
                    new(Props.Flag(Palette.Blue), -3.4f, 0.4f),
                ],
                [
                    new(Props.Tent(Palette.Red), 3, 32, 210),
                    new(Props.Banner(Palette.Red), -2.6f, 31, 170),
                    new(Props.HayBale(), -1, 34.5f, 10),
                    new(Props.Barrel(Palette.Red), 1, 34.8f),
                ],
                [new(Seaside.Sailboat(Palette.Orange), 8.8f, 9.5f, -40)]
            ),
            "xroad3" => new(
                [
                    new(Props.Tent(Palette.Sand.Lighter(0.2f)), 1.8f, -2.6f, -30),
                    new(Nature.Cactus(), -2.6f, -0.8f, 40, 0.7f),
                    new(Props.Barrel(Palette.Orange), -0.6f, -1.8f),
                    new(Props.Crate(), -1.4f, -2.6f, 35),
                    new(Props.Flag(Palette.Blue), 3.2f, 0.2f),
                ],
                [
                    new(Props.Tent(Palette.Red), 0, 35, 180),
                    new(Props.Banner(Palette.Red), -3.4f, 31.6f, 160),
                    new(Props.Banner(Palette.Red), 3.4f, 31.6f, 200),
                ],
                [new(Seaside.Sailboat(Palette.Sky), -8.8f, 18, 80), new(Seaside.Sailboat(Palette.Sky), 8.6f, 8.6f, -20)]
            ),
            "xroad4" => new(
                [
                    new(Props.Snowman(), -1.6f, -0.6f, 15),
                    new(Props.Snowman(), 2.6f, -2.8f, -25, 0.8f),
                    new(Props.Tent(Palette.Blue), 0.4f, -3.6f, 0),
                    new(Props.Flag(Palette.Blue), -3.2f, -2.6f),
                ],
                [
                    new(Props.Tent(Palette.Red), -2.6f, 32.5f, 160),
                    new(Props.Snowman(), 2.8f, 31.4f, 200),
                    new(Props.Banner(Palette.Red), 0.8f, 34.5f, 180),
                ],
                [new(Seaside.Sailboat(Palette.Red), 9, 16, -90)]
            ),
            "xroad5" => new(
                [
                    new(Buildings.Shed(Palette.Wood, Palette.Leaf), -2.4f, -3.6f, 15, 0.8f),
                    new(Nature.Log(), 0.8f, -1, 70),
                    new(Nature.Log(), 2.2f, -2.8f, 10),
                    new(Nature.Stump(), 3.2f, -0.6f),
                    new(Props.Flag(Palette.Blue), -0.4f, 0.2f),
                ],
                [
                    new(Props.Tent(Palette.Red), 3.6f, 34, 200),
                    new(Props.Tent(Palette.Red), -3.4f, 35.5f, 150),
                    new(Props.Banner(Palette.Red), 0, 33, 180),
                    new(Nature.Log(), 0.4f, 37, 80),
                ],
                [
                    new(Seaside.Sailboat(Palette.Yellow), -9.4f, 14, 120),
                    new(Seaside.Sailboat(Palette.Yellow), 9.4f, 18.5f, -100),
                ]
            ),
            _ => new(
                [
                    new(Seaside.Lighthouse, 3, -4.4f, -30, 0.5f),
                    new(Props.LampPost(), -1.2f, -0.2f),
                    new(Props.LampPost(), 1.2f, -0.2f),
                    new(Props.Bench(), -2.4f, -2, 30),
                    new(Props.Flag(Palette.Blue), -3.4f, -4.2f),
                ],
                [
                    new(Props.Tent(Palette.Red), -1.6f, 34, 170),
                    new(Props.Banner(Palette.Red), 2.6f, 31.5f, 190),
                    new(Props.LampPost(), -3.8f, 31.2f),
                    new(Props.LampPost(), 3.8f, 35),
                ],
                [new(Seaside.Sailboat(Palette.Pink), 8.8f, 8.8f, -30)]
            ),
        };

    /// <summary>
    /// Only the map's name is read here, so moving a map's islands does not move the dressing with
    /// them; its table must be changed by hand.
    /// </summary>
    public static void Dress(Stage stage, CrossroadScene.Map map)
    {
        // Looked up once, because each call makes its models and lists anew and both loops need
        // the same layout.
        var layout = LayoutOf(map.Name);
        // The camps differ only in their numbers, so one loop serves both. The shed of "xroad2"
        // goes to (2.4, 0, -3.4), turned by -15 and scaled to 0.8.
        foreach (var piece in layout.Camp.Concat(layout.EnemyCamp))
            stage.Place(piece.Thing, new(piece.X, 0, piece.Z), piece.Yaw).Scaled(piece.Size);
        // Boats need a loop of their own for their lower height and their motion: the one of
        // "xroad4" starts at (9, -0.5, 16). Each gets its own Bob. Size is not applied here, so
        // giving a boat one in its table changes nothing.
        foreach (var boat in layout.Boats)
            stage.Place(boat.Thing, new(boat.X, SeaLevel, boat.Z), boat.Yaw).With(new Bob(Axis.Up * 0.08f, 2.5f));
    }
}

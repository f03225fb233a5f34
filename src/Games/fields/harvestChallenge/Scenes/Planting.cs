/*
 * Holds the pictures that the harvest levels are planted from, as fixed data without behaviour.
 * ChallengeScene.Build takes one Planting: the plan and Cell give the size of the bed, Terrace
 * decides where the yard widens and the harvester starts, and Camera is stretched to fit the yard.
 * Plans are raw strings, so the indentation before the closing quotes is cut off and column 0 is
 * the first letter of a row. The scene matches only lower-case x and o. Terrace, Cell and Camera
 * keep their defaults unless an entry sets them in braces.
 */
namespace Fairground.Games.Fields.HarvestChallenge;

/// <summary>One level's picture. In its plan # is a flower in the level's colour, o a white one and x a black thorn.</summary>
sealed record Planting(string Name, Theme Theme, Colour Soil, string Plan)
{
    /// <summary>Where the harvester waits: 0 on a terrace before the bed, -1 or 1 on a walk to its left or right.</summary>
    public int Terrace { get; init; }

    /// <summary>The spacing of the plants.</summary>
    public float Cell { get; init; } = 0.7f;

    /// <summary>Where the camera looks from, for a garden of the first one's size.</summary>
    public Vector3 Camera { get; init; } = new(0, 23.6f, -9.6f);

    /// <summary>
    /// The player's next() asks for "harvestChallenge" plus a number, level + 1 up to 9 and then
    /// one drawn from 2 upward, so the names must keep to that pattern; the first has no number and
    /// is not drawn again. A tenth picture also needs LastScene raised there. The clover, 15
    /// letters by 18 rows at the default 0.7, makes a bed of 10.5 by 12.6. With the margins of a
    /// front terrace that is the 12.3 by 17.2 yard the camera is scaled against.
    /// </summary>
    public static readonly Planting[] All =
    [
        // A clover.
        new(
            "harvestChallenge",
            Theme.Meadow,
            Palette.Tan,
            """
            xxx.........xxx
            xx..##...##..xx
            x..####.####..x
            ...#o##.##o#...
            .######.######.
            ##o####.####o##
            #######.#######
            .######o######.
            ......ooo......
            .######o######.
            #######.#######
            ##o####.####o##
            .######.######.
            ...#o##.##o#...
            x..####.####..x
            xx..##.#.##..xx
            xxx....#....xxx
            xxxx...#...xxxx
            """
        ),
        // A frog.
        new(
            "harvestChallenge2",
            Theme.Forest with
            {
                Fence = FenceStyle.Rope,
            },
            Palette.Sky,
            """
            x.............x
            ..ooo.....ooo..
            .ooxoo...ooxoo.
            .ooxoo...ooxoo.
            .#ooo#####ooo#.
            .#############.
            ###############
            ##x#########x##
            ###x#######x###
            .###xxxxxxx###.
            ..###########..
            ...###ooo###...
            ##.##ooooo##.##
            #####ooooo#####
            .####ooooo####.
            ..####ooo####..
            .###.#####.###.
            ###.........###
            """
        )
        {
            // The walk on the left adds 3.2 to the yard's width, which the closer spacing partly
            // makes up for. The 15 columns take 9.3 at 0.62, and the yard becomes 14.3 by 13.06.
            // Against 12.3 by 17.2 the width decides, with a ratio of 1.163, and the camera's
            // offset grows to about 28.5 up and 9.8 toward the near side. At 0.7 the ratio would
            // be 1.26 and the camera further off. The plan holds 17 thorns and the player loses at
            // 15, so taking out three would leave a level that cannot be lost.
            Terrace = -1,
            Cell = 0.62f,
            Camera = new(0, 24.5f, -8.4f),
        },
        // A fish.
        new(
            "harvestChallenge3",
            Theme.Beach,
            Palette.Mint,
            """
            ...........oo..
            ........oo.oo..
            ........oo.....
            ....####.....o.
            .....#####.....
            #...#o##o###...
            ##.##o##o#ooo..
            ####o##o##oxo#.
            .###o##o##ooo##
            .###o##o#######
            ####o##o####xx.
            ##.##o##o#####.
            #...#o##o####..
            .....######....
            .x....###....x.
            .xx.........xx.
            ..x..x...x..x..
            .xx.xxx.xxx.xx.
            """
        )
        {
            Terrace = 1,
            Cell = 0.62f,
        },
        // A butterfly.
        new(
            "harvestChallenge4",
            Theme.Orchard,
            Palette.Sand,
            """
            ....xx...xx....
            ......x.x......
            .##.........##.
            #####..x..#####
            #oo###.x.###oo#
            #ooo##.x.##ooo#
            ##oo##.x.##oo##
            .#####.x.#####.
            ..####.x.####..
            ....##.x.##....
            ..####.x.####..
            .#####.x.#####.
            .#oo##.x.##oo#.
            .#oo##.x.##oo#.
            .####.....####.
            ..##.......##..
            ..#.........#..
            ...............
            """
        )
        {
            Cell = 0.76f,
            Camera = new(0, 21.5f, -12),
        },
        // A smiling sun.
        new(
            "harvestChallenge5",
            Theme.Desert,
            Palette.Brick,
            """
            .......o.......
            .o....ooo....o.
            .oo.........oo.
            ..o..#####..o..
            ....#######....
            ...#########...
            ..###xx#xx###..
            o.###xx#xx###.o
            o.###########.o
            o.###########.o
            ..#xx#####xx#..
            ..###x###x###..
            ...###xxx###...
            ....#######....
            ..o..#####..o..
            .oo.........oo.
            .o....ooo....o.
            .......o.......
            """
        )
        {
            Terrace = -1,
            Cell = 0.6f,
            Camera = new(0, 22.5f, -11),
        },
        // A bee.
        new(
            "harvestChallenge6",
            Theme.Meadow with
            {
                Foliage = Palette.Pink,
                Fence = FenceStyle.Hedge,
            },
            Palette.Teal,
            """
            ....x.....x....
            .....x...x.....
            ......###......
            .....#x#x#.....
            .....#####.....
            .oo...###...oo.
            oooo.#####.oooo
            ooooo#####ooooo
            .ooo.xxxxx.ooo.
            ....#######....
            .oo.#######.oo.
            ooo.xxxxxxx.ooo
            oo..#######..oo
            ....#######....
            .....xxxxx.....
            .....#####.....
            ......###......
            .......x.......
            """
        )
        {
            // The walk lies on the right here, and SideWalk mirrors its props and the start by the
            // sign. The yard comes to 14.6 by 13.42, a ratio of 1.187 from the width. The camera
            // looks down more steeply than by default, 71 degrees against 68, and scaling the
            // offset keeps that angle. Spacing also sets the difficulty: a cutter driven along the
            // row beside a stripe of thorns passes 0.64 from them, just outside the 0.63 at which
            // it touches, where 0.62 would cut them. The stripes of 5, 7 and 5 are together enough
            // to lose.
            Terrace = 1,
            Cell = 0.64f,
            Camera = new(0, 24.5f, -8.4f),
        },
        // A pierced heart.
        new(
            "harvestChallenge7",
            Theme.Candy,
            Palette.Lilac.Lighter(0.3f),
            """
            ...........xxxx
            .............xx
            ............x.x
            ...........x..x
            ..###.....###..
            .#####...#####.
            ##oo###.#######
            #oo############
            #o#############
            ###############
            .#############.
            ..###########..
            ...#########...
            ....#######....
            ...x.#####.....
            xxx...###......
            .xx....#.......
            x.x............
            """
        )
        {
            Cell = 0.66f,
            Camera = new(0, 25, -7.5f),
        },
        // A cat.
        new(
            "harvestChallenge8",
            Theme.Autumn,
            Palette.Sand,
            """
            ..#.........#..
            ..##.......##..
            ..#o#.....#o#..
            ..#oo#...#oo#..
            ..###########..
            .#############.
            .##oo#####oo##.
            .##ox#####xo##.
            .##ox#####xo##.
            .#############.
            xx####oxo####xx
            ..###ooooo###..
            xx.##oxoxo##.xx
            ....##ooo##....
            ...............
            ...xx.....xx...
            ...xxxxxxxxx...
            ...xx.....xx...
            """
        )
        {
            Terrace = -1,
            Cell = 0.64f,
        },
        // A rocket among the stars.
        new(
            "harvestChallenge9",
            Theme.Space,
            Palette.Lilac.Darker(0.1f),
            """
            .x.....#.....x.
            xxx...###...xxx
            .x...#####...x.
            .....#####.....
            ....#######....
            ....##ooo##....
            ....#ooooo#....
            .x..##ooo##..x.
            ....#######....
            ....ooo#ooo....
            ...#########...
            ..###########..
            .###.#####.###.
            .##..xxxxx..##.
            .#...........#.
            .....ooooo.....
            .x....ooo....x.
            xxx....o....xxx
            """
        )
        {
            Terrace = 1,
            Cell = 0.6f,
            Camera = new(0, 22.5f, -11),
        },
    ];
}

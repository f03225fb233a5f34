/*
 * Checks the letter cube puzzle, where tiles leave a cluster, land on a rack of seven plates and
 * clear in threes of one colour. Open starts the scene at a stored level; Tiles and Front find
 * tiles in the cluster, Land puts a colour straight onto the rack, and Rows reads which plate each
 * landed tile holds. The rack tests use Land to skip the flight, while the tests of flying,
 * shaking and returning tap a real tile. Fading, moving up and the win panel run on timers, so the
 * waits between the checks are part of what is tested.
 */
using Fairground.Games.Puzzles.LetterPuzzle;

namespace Fairground.Games.Tests;

public class LetterPuzzleTests
{
    /// <summary>
    /// The level has to be in the store before the scene starts, since the layout, quota and shape
    /// are set up from it.
    /// </summary>
    static Play Open(int level) => new Play("letterpuzzle", host => host.Store.SetInt("level", level)).Wait(0.1f);

    /// <summary>
    /// Tiles that are gone or belong to a hidden layout are left out, so a test can't pick one that
    /// the player couldn't see.
    /// </summary>
    static letterpuzzleMatch3Obj[] Tiles(Play play) =>
        [.. play.All<letterpuzzleMatch3Obj>().Where(tile => !tile.IsGone && tile.Node.IsShown)];

    /// <summary>A tile of the front face, which points at the player, in the middle row.</summary>
    static letterpuzzleMatch3Obj Front(Play play) =>
        Tiles(play)
            .Where(tile => tile.Node.Up.Z < -0.9f)
            .MinBy(tile => MathF.Abs(tile.Node.Y - tile.Node.Parent!.Y) + tile.Node.Z)!;

    /// <summary>Lands a tile of that colour on the rack as a flight would end, and lets the plates tell it its row.</summary>
    static void Land(Play play, letterpuzzlePlatecontroller rack, int colour)
    {
        // The tile only lends its colour to the search for a plate, so the colour must be set
        // before PlateFor is asked. PlateFor gives null when the rack is full, and the exception
        // then stops a test that lands too many.
        var tile = Tiles(play)[0];
        tile.colorIndex = colour;
        rack.targetPlate = rack.PlateFor(tile) ?? throw new InvalidOperationException("no plate for the tile");
        rack.lastColor = colour;
        // spawnPrefab uses the target plate and the last colour set just above, and checkObjs then
        // looks for three of a kind. The two frames let the landed tiles learn their rows before
        // these are read.
        rack.spawnPrefab();
        rack.checkObjs();
        play.Tick(2);
    }

    /// <summary>
    /// The rows come in the order of landing, not in the order of the plates.
    /// </summary>
    static int[] Rows(letterpuzzlePlatecontroller rack) =>
        [.. rack.objs.Select(obj => obj.Get<letterpuzzleObjonplate>()).Select(tile => tile.row)];

    /// <summary>
    /// Level n shows entry n - 1, so level 5 shows entry 4, a hexagon with a quota of 45. At zero
    /// or below no layout is active, which FindIndex reports as -1, and the quota is the 9 of the
    /// first level.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 9, false)]
    [InlineData(2, 1, 12, false)]
    [InlineData(4, 3, 60, false)]
    [InlineData(5, 4, 45, true)]
    [InlineData(6, 5, 150, true)]
    [InlineData(8, 7, 90, false)]
    [InlineData(0, -1, 9, false)]
    [InlineData(-4, -1, 9, false)]
    public void The_stored_level_shows_its_layout_with_its_quota_and_shape(
        int level,
        int entry,
        int quota,
        bool hexagon
    )
    {
        var rack = Open(level).The<letterpuzzlePlatecontroller>();
        Assert.Equal(entry, Array.FindIndex(rack.parents, layout => layout.Active));
        Assert.Equal(quota, rack.successNeeded);
        Assert.Equal(hexagon, rack.isHexagon);
    }

    /// <summary>
    /// Which layout comes up depends on the seed, so six seeds are tried. Entries count from 0, so
    /// 3 to 7 are the fourth to the eighth, and quota and shape must belong to the entry that was
    /// drawn.
    /// </summary>
    [Fact]
    public void A_level_past_the_eighth_plays_one_of_the_layouts_from_the_fourth_on()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            var play = new Play("letterpuzzle", host => host.Store.SetInt("level", 12), seed).Wait(0.1f);
            var rack = play.The<letterpuzzlePlatecontroller>();
            var entry = Array.FindIndex(rack.parents, layout => layout.Active);
            Assert.InRange(entry, 3, 7);
            Assert.Equal(letterpuzzlePlatecontroller.Quotas[entry], rack.successNeeded);
            Assert.Equal(entry is 4 or 5, rack.isHexagon);
        }
    }

    [Fact]
    public void A_tile_lands_after_the_last_of_its_colour_and_pushes_the_others_along()
    {
        var play = Open(3);
        var rack = play.The<letterpuzzlePlatecontroller>();
        foreach (var colour in (int[])[2, 3, 4, 2])
            Land(play, rack, colour);
        // Green, blue, red went to plates 0 to 2; the second green takes plate 1, and blue and red move on.
        Assert.Equal([0, 2, 3, 1], Rows(rack));
        Assert.Equal(1, rack.blueCount);
        Assert.Equal(2, rack.greenCount);
    }

    /// <summary>Landings one after another while the first three fade: a tile is counted off once.</summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1, 2 }, 3, 1, false)]
    [InlineData(new[] { 1, 1, 1, 2, 2, 3, 3 }, 3, 4, false)]
    [InlineData(new[] { 1, 1, 1, 2, 2, 2 }, 6, 0, false)]
    [InlineData(new[] { 1, 1, 2, 2, 3, 3, 4 }, 0, 7, true)]
    public void Each_tile_fades_once_and_a_fading_tile_fills_no_rack(int[] landings, int cleared, int left, bool lost)
    {
        var play = Open(4);
        var rack = play.The<letterpuzzlePlatecontroller>();
        // Landings are only two frames apart, so later tiles arrive while the first three are
        // still fading. With 1, 1, 1, 2, 2, 3, 3 seven tiles have landed, but three of them are on
        // their way out: the rack is not full, and 3 are cleared and 4 left. With 1, 1, 2, 2, 3,
        // 3, 4 no colour reaches three, so the seventh loses.
        foreach (var colour in landings)
            Land(play, rack, colour);
        Assert.Equal(lost, rack.failPanel.Active);
        play.Wait(0.8f);
        // By now the tiles left over have moved up, with no further move pending, and picking is
        // allowed again, even after a loss.
        Assert.False(rack.IsPending(rack.repositionObjs));
        Assert.True(rack.canPick);
        play.Wait(0.5f);
        Assert.Equal(cleared, rack.successCount);
        Assert.Equal(left, rack.objCount);
        Assert.Equal(left, rack.objs.Count);
        // A third tile clears its colour, so once all fades are over no colour may count more than
        // two. A tile counted off twice would push its colour below zero.
        Assert.All(Enumerable.Range(1, 6), colour => Assert.InRange(rack.CountOf(colour), 0, 2));
        Assert.Equal(lost, rack.failPanel.Active);
    }

    /// <summary>
    /// The first level asks for 9. Six cleared tiles leave the stored level at 1, and the third
    /// triple raises it to 2. The level and the particles come with the clearing, while the panel
    /// follows more than 0.4 seconds after the last landing.
    /// </summary>
    [Fact]
    public void Clearing_the_quota_stores_the_next_level_and_shows_the_panel_later()
    {
        var play = Open(1);
        var rack = play.The<letterpuzzlePlatecontroller>();
        foreach (var colour in (int[])[1, 1, 1, 2, 2, 2])
            Land(play, rack, colour);
        play.Wait(0.5f);
        Assert.Equal(1, play.Store.Int("level", 1));
        foreach (var colour in (int[])[3, 3, 3])
            Land(play, rack, colour);
        play.Wait(0.4f);
        Assert.Equal(2, play.Store.Int("level"));
        Assert.True(rack.winPar.Active);
        Assert.False(rack.winPanel.Active);
        play.Wait(2.25f);
        Assert.True(rack.winPanel.Active);
    }

    /// <summary>A full rack has no plate: a tile released then goes back to its place, with its colour on the rack or not.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_tile_released_on_a_full_rack_goes_back_into_the_cluster(int colour)
    {
        var play = Open(2);
        var rack = play.The<letterpuzzlePlatecontroller>();
        // Seven landings without a triple fill the rack and lose. One tile of colour 4 is on it
        // and none of colour 5, which gives the two cases.
        foreach (var landing in (int[])[1, 1, 2, 2, 3, 3, 4])
            Land(play, rack, landing);
        Assert.True(rack.failPanel.Active);
        var tile = Front(play);
        tile.colorIndex = colour;
        // Place and parent are noted before the tap, because a tile on its way is taken out of the
        // cluster.
        var (place, cluster) = (tile.Node.LocalPosition, tile.Node.Parent);
        play.Tap(tile.Node).Wait(0.4f);
        Assert.Equal(cluster, tile.Node.Parent);
        Assert.Equal(place, tile.Node.LocalPosition);
        Assert.False(tile.shallMove || tile.shallMoveToPlate);
        Assert.Equal(7, rack.objCount);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], Rows(rack));
    }

    /// <summary>
    /// The free tile leaves its parent while flying and adds one to the rack when it arrives. The
    /// blocked one must end at exactly its old local place, under its old parent and with its state
    /// reset, so that it can be tapped again.
    /// </summary>
    [Fact]
    public void A_free_tile_flies_to_the_rack_and_a_blocked_one_shakes_back_to_where_it_was()
    {
        var play = Open(1);
        var rack = play.The<letterpuzzlePlatecontroller>();
        var free = Front(play);
        // The row's height is read before the tap, as the tile doesn't keep it once it flies.
        var row = free.Node.Y;
        play.Tap(free.Node).Wait(0.25f);
        Assert.True(free.absoluteMove && free.shallMoveToPlate && free.Node.Parent == null);
        play.Wait(() => free.IsGone, within: 2);
        Assert.Equal(1, rack.objCount);

        // Turned toward its neighbour in the row, the left tile of the middle row has no way out.
        var blocked = Tiles(play).Where(tile => MathF.Abs(tile.Node.Y - row) < 0.05f).MinBy(tile => tile.Node.X)!;
        var (place, cluster) = (blocked.Node.LocalPosition, blocked.Node.Parent);
        // A quarter turn about Z points the tile's up side, the way it flies, along +X into its
        // neighbour.
        blocked.Node.LocalAngles = new(0, 0, -90);
        Assert.True(blocked.Node.Up.X > 0.9f);
        play.Tap(blocked.Node);
        play.Wait(() => blocked.hasCollided, within: 0.3f);
        // The collision has to call off the pending checkDone, or the tile would still be treated
        // as one that got away.
        Assert.False(blocked.IsPending(blocked.checkDone));
        play.Wait(0.3f);
        Assert.Equal(place, blocked.Node.LocalPosition);
        Assert.Equal(cluster, blocked.Node.Parent);
        Assert.True(blocked is { shakeCount: 0, hasCollided: false, shallMove: false, absoluteMove: false });
    }

    /// <summary>
    /// The first level has nine tiles. Asked for 6 yellow and 6 red, the colouring gives yellow its
    /// 6 and red the 3 that remain; asked for 20 yellow, it stops at 9. With 3 and 3, three tiles
    /// stay plain.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3, 3, 3)]
    [InlineData(20, 0, 9, 0, 0)]
    [InlineData(6, 6, 6, 3, 0)]
    public void The_colouring_colours_what_it_can_and_stops_when_no_tile_is_left(
        int yellows,
        int reds,
        int yellow,
        int red,
        int plain
    )
    {
        var play = Open(1);
        var player = play.The<letterpuzzlePlayer>();
        // The scene has already coloured its tiles at the start, so they are cleared first; tiles
        // that count as coloured would leave nothing to hand out.
        foreach (var tile in player.allObjs)
            (tile.hasColorSet, tile.colorIndex) = (false, 0);
        (player.yellowCount, player.redCount) = (yellows, reds);
        player.setColors();
        Assert.Equal(yellow, player.allObjs.Count(tile => tile.colorIndex == 1));
        Assert.Equal(red, player.allObjs.Count(tile => tile.colorIndex == 4));
        Assert.Equal(plain, player.allObjs.Count(tile => !tile.hasColorSet));
    }
}

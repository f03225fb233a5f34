/*
 * Plays the pencil desks, where pens lengthen the pencil, and paper, bad pens and obstacles
 * shorten it. Leaving the range of 1 to 30 loses before the finish line and wins after it, so the
 * order in which a test meets the finish and the other things decides the outcome. Open sets the
 * size and redraws the pencil, Meet brings tagged things to it, and ScaleOf gives the scale that a
 * size must show. The last test checks the desk layouts themselves against those limits.
 */
using Fairground.Games.Runners.Pencil;

namespace Fairground.Games.Tests;

public class PencilTests
{
    static (Play, playerPencil) Open(int size = playerPencil.StartSize, int level = 1, string scene = "pencil")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        var pencil = play.The<playerPencil>();
        pencil.size = size;
        // Setting size does not change the scale by itself, so the pencil is redrawn here.
        pencil.resize();
        return (play, pencil);
    }

    /// <summary>Brings the nearest thing of each tag ahead to the pencil, and lets the touches come.</summary>
    static Node[] Meet(Play play, params string[] tags)
    {
        // Takes the first active node ahead in tag order. All are picked before any is moved, so
        // several tags touch the pencil together.
        var met = tags.Select(tag => play.World.AllTagged(tag).First(node => node.Z > play.Mover.Z && node.Active))
            .ToArray();
        foreach (var node in met)
            node.Position = play.Mover.Position;
        play.Tick(2);
        return met;
    }

    /// <summary>
    /// Works out the expected scale apart from the pencil's own code: size 10 gives a length of
    /// 0.22 and a scale of (0.11, 0.22, 0.22). Thickness on X is half the length.
    /// </summary>
    static Vector3 ScaleOf(int size)
    {
        var length = 0.12f + 0.01f * size;
        return new(0.5f * length, length, length);
    }

    /// <summary>
    /// A pen adds 5, a bad pen or an obstacle takes 9, and paper takes 1. Three cases end on 1 and
    /// one on 30, the two ends of the range that must not lose.
    /// </summary>
    [Theory]
    [InlineData(10, "pen", 15)]
    [InlineData(10, "penBad", 1)]
    [InlineData(10, "obstacle", 1)]
    [InlineData(10, "paper", 9)]
    [InlineData(25, "pen", 30)]
    [InlineData(2, "paper", 1)]
    public void WhatThePencilMeetsChangesItsSizeAndLength(int size, string tag, int left)
    {
        var (play, pencil) = Open(size);

        var met = Meet(play, tag);

        Assert.Equal((left, ScaleOf(left)), (pencil.size, pencil.Node.Scale));
        Assert.False(pencil.failButton.Active || pencil.done);
        // Paper is the exception: it is still there two ticks after the touch, while the others
        // are gone.
        Assert.Equal(tag == "paper", met[0].Active);
    }

    /// <summary>The pencil grows on a pen while it lies over the sheet: the sheet still costs it one unit, once.</summary>
    [Fact]
    public void ASheetTurnsDarkWhenDrawnOnCostsOneAndGoesAMomentLater()
    {
        var (play, pencil) = Open();

        // Both are met at once, so the pencil changes size while on the sheet: 10 - 1 + 5 = 14.
        // Charging for the sheet again after the growth would give 13.
        var sheet = Meet(play, "paper", "pen")[0];

        Assert.Equal(pencil.matBlack, sheet.Get<Renderer>().Material());
        Assert.True(sheet.Active);
        // Waits just past the sheet's own delay, so the test follows Lingers if that is changed.
        play.Wait(paperObj.Lingers + 0.05f);
        Assert.False(sheet.Active);
        Assert.Equal((14, ScaleOf(14)), (pencil.size, pencil.Node.Scale));
    }

    [Theory]
    [InlineData(27, "pen", 32)]
    [InlineData(9, "penBad", 0)]
    [InlineData(9, "obstacle", 0)]
    [InlineData(1, "paper", 0)]
    public void LeavingOneToThirtyBeforeTheLineLoses(int size, string tag, int left)
    {
        var (play, pencil) = Open(size);
        // Taken before the touch, because a losing size is recorded but no longer drawn: the count
        // may read 32 or 0 while the scale stays as it was.
        var scale = pencil.Node.Scale;

        Meet(play, tag);

        Assert.True(pencil.failButton.Active && play.World.TimeScale == 0 && !pencil.winButton.Active);
        Assert.False(pencil.part1.Active || pencil.part2.Active);
        Assert.Equal((left, scale), (pencil.size, pencil.Node.Scale));
        // The stored level must still be 1, as a loss gives no progress.
        Assert.Equal(1, play.Store.Int("level", 1));
    }

    [Theory]
    [InlineData(1, "paper", 0)]
    [InlineData(27, "pen", 32)]
    public void LeavingOneToThirtyPastTheLineWins(int size, string tag, int left)
    {
        var (play, pencil) = Open(size, level: 4);

        // The line has to be crossed first. The same two changes, 1 to 0 and 27 to 32, lose when
        // they come before it.
        Meet(play, "finish");
        Meet(play, tag);

        Assert.True(pencil.done && pencil.winButton.Active && pencil.winPar.Active && !pencil.failButton.Active);
        // Unlike a loss, a win leaves time running at 1, and both parts of the pencil stay
        // visible.
        Assert.Equal((left, 1f, 5), (pencil.size, play.World.TimeScale, play.Store.Int("level")));
        Assert.True(pencil.part1.Active && pencil.part2.Active);
    }

    [Fact]
    public void ThePencilSteersBeforeTheStartIsCarriedOnceRunningAndStopsOnceWon()
    {
        // Size 1, so a single sheet past the line ends the run.
        var (play, pencil) = Open(1);
        var start = pencil.Node.Position;

        play.Type(Key.Right, heldFor: 0.5f).Type(Key.Up, heldFor: 0.3f);
        Assert.Equal(playerPencil.XMax, pencil.Node.X);
        // Keys move the pencil both sideways and forward before Start, while began is still false.
        Assert.True(pencil.Node.Z > start.Z && !pencil.began);

        play.Press("Start").Wait(0.5f);
        var running = pencil.Node.Z;
        Meet(play, "finish");
        Meet(play, "paper");
        var won = pencil.Node.Position;
        // Time still runs after a win, so the unchanged position shows that the pencil itself has
        // stopped.
        play.Type(Key.Left, heldFor: 0.3f);

        Assert.True(running > start.Z + 2 && pencil.done);
        Assert.Equal(won, pencil.Node.Position);
    }

    [Theory]
    [InlineData(1, "pencil2")]
    [InlineData(2, "pencil")]
    [InlineData(7, "pencil|pencil2")]
    public void NextFollowsTheLevelJustPlayed(int level, string next)
    {
        var (play, pencil) = Open(level: level, scene: "pencil2");

        pencil.next();
        play.Tick();

        // Anchored, so that pencil does not also match pencil2.
        Assert.Matches($"^({next})$", play.World.SceneName);
    }

    [Fact]
    public void NextDoesNothingBelowLevelOne()
    {
        var (play, pencil) = Open(level: 0);
        var loads = play.World.SceneLoads;

        pencil.next();
        play.Tick();

        // The open scene could be loaded again under the same name; the load count rules that out.
        Assert.Equal((loads, "pencil"), (play.World.SceneLoads, play.World.SceneName));
    }

    /// <summary>
    /// Every desk can be won: taking the best of each row never lifts the pencil past 30 nor wears it out before the
    /// line, and there is paper enough past it to draw any pencil down to nothing.
    /// </summary>
    [Fact]
    public void NoDeskLiftsThePencilPastThirtyAndEachHasPaperEnoughPastTheLine()
    {
        foreach (var desk in Desk.All)
        {
            var size = playerPencil.StartSize;
            foreach (var row in desk.Rows)
            {
                // Takes the best slot of the row, with an empty slot worth 0. The limit is checked
                // after each row, because passing 30 midway would lose even if later rows brought
                // the size back.
                size += row.Max(slot => Desk.Worth(slot) ?? 0);
                Assert.InRange(size, playerPencil.Shortest, playerPencil.Longest);
            }
            var play = new Play(desk.Name).Wait(0.1f);
            var line = play.World.AllTagged("finish").Single().Z;
            // A sheet costs one unit, so the longest pencil needs as many sheets as its size.
            // Single, just above, also requires exactly one finish on the desk.
            Assert.True(play.World.AllTagged("paper").Count(sheet => sheet.Z > line) >= playerPencil.Longest);
        }
    }
}

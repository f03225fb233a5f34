/*
 * Checks the toilet runner: how cleaning items and mud change its patches, how it slides, and how
 * the finish leads to the next scene. Open starts a scene with a stored level, and Meet pulls the
 * next tagged item onto the toilet and runs two ticks. The tests compare crapCount with the
 * patches that Shown counts, since the two have to agree. At the finish time stops and the level
 * is stored, and only then does next choose a scene.
 */
using Fairground.Games.Runners.Wc;

namespace Fairground.Games.Tests;

public class WcTests
{
    static (Play, playerWc) Open(int level = 1, string scene = "wc")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<playerWc>());
    }

    /// <summary>Brings the next thing of the tag ahead of the toilet onto it.</summary>
    static Node Meet(Play play, string tag)
    {
        // The margin of 1 keeps an item that was just met, and may still be active, from being
        // chosen again.
        var node = play.World.AllTagged(tag).Where(node => node.Z > play.Mover.Z + 1).MinBy(node => node.Z)!;
        // Moves the centre of the collider, not the node's origin, onto the toilet, as the two may
        // differ. The zero in the factor keeps the item at its own height.
        node.Position += (play.Mover.Position - node.Get<Collider>().Bounds.Centre) * new Vector3(1, 0, 1);
        play.Tick(2);
        return node;
    }

    static int Shown(playerWc toilet) => toilet.patches.Count(patch => patch.Active);

    [Fact]
    public void EightCleaningItemsMakeItGleamAndMudDirtiesItAgain()
    {
        var (play, toilet) = Open();
        Assert.Equal((8, 8, false), (toilet.crapCount, Shown(toilet), toilet.gleamPar.Active));

        // Select is lazy, so ToList is what makes the eight meetings happen before the checks
        // below.
        var cleaners = Enumerable.Range(0, 8).Select(_ => Meet(play, "good")).ToList();

        Assert.All(cleaners, item => Assert.False(item.Active));
        Assert.Equal((0, 0, true), (toilet.crapCount, Shown(toilet), toilet.gleamPar.Active));
        Meet(play, "bad");
        Assert.Equal((1, true, false), (toilet.crapCount, toilet.patches[0].Active, toilet.gleamPar.Active));
    }

    [Fact]
    public void CleaningACleanToiletChangesNothingAndTheCountStaysAtZero()
    {
        var (play, toilet) = Open();
        for (var i = 0; i < 9; i++)
            Meet(play, "good");

        Assert.Equal((0, 0, true), (toilet.crapCount, Shown(toilet), toilet.gleamPar.Active));
    }

    [Fact]
    public void DirtStopsAtTwelvePatches()
    {
        var (play, toilet) = Open(scene: "wc2");
        for (var i = 0; i < 6; i++)
            Meet(play, "bad");

        // The count must stop at 12 together with the patches; counting on would mean that later
        // cleaning had no visible effect.
        Assert.Equal((12, 12), (toilet.crapCount, Shown(toilet)));
    }

    [Fact]
    public void TheToiletSlidesAlongTheTrackOnceStarted()
    {
        var (play, toilet) = Open();
        var from = play.Mover.Position;

        play.Press("Start").Wait(1);

        Assert.True(toilet.began);
        Assert.InRange(play.Mover.Z - from.Z, 6, 8);
        // The 3 is a number of decimal places, not a tolerance of three units.
        Assert.Equal(from.Y, play.Mover.Y, 3);
    }

    [Theory]
    [InlineData(1, "wc2")]
    [InlineData(2, "wc")]
    [InlineData(5, null)]
    public void TheFinishStoresTheNextLevelAndNextLoadsByIt(int level, string? next)
    {
        var (play, toilet) = Open(level);

        Meet(play, "finish");

        Assert.Equal((0f, true, true), (play.World.TimeScale, toilet.finishButton.Active, toilet.finishPar.Active));
        // The level goes up at the finish, before Next is pressed, so Next reads the raised value:
        // level 1 stores 2 and loads wc2, level 2 stores 3 and loads wc. A null in the data means
        // that either scene will do.
        Assert.Equal(level + 1, play.Store.Int("level"));
        play.Press("Next").Wait(0.1f);
        if (next != null)
            Assert.Equal(next, play.World.SceneName);
        else
            Assert.Contains(play.World.SceneName, new[] { "wc", "wc2" });
        Assert.Equal(1f, play.World.TimeScale);
    }

    [Fact]
    public void NextLoadsNothingBelowTheFirstLevel()
    {
        var (play, toilet) = Open(0);

        Meet(play, "finish");
        toilet.next();
        play.Wait(0.1f);

        // Time starts again only with a new scene, so it is still stopped here.
        Assert.Equal(("wc", 0f), (play.World.SceneName, play.World.TimeScale));
    }
}

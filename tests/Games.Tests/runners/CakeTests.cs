/*
 * Checks the cake stand: layers gained and cut, fruit placed on the top layer, the finish, and the
 * scene chosen next. Take feeds the stand a number of pickups by handing them in turn to Cross,
 * which ends any earlier contact before making a new one. Layers and Places turn the visible nodes
 * into numbers counted from 1, so that tests can compare what shows with what the stand has
 * counted.
 */
using Fairground.Games.Runners.Cake;

namespace Fairground.Games.Tests;

public class CakeTests
{
    static (Play, playerCake) Open(int level = 1)
    {
        var play = new Play("cake", host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<playerCake>());
    }

    /// <summary>Brings the stand that many pickups of a tag, one after another, using them again if need be.</summary>
    static void Take(Play play, string tag, int count)
    {
        var pickups = play.World.AllTagged(tag).ToList();
        // Pickups are reused in rotation; Cross shows them again, so it does not matter that an
        // earlier round took them.
        for (var i = 0; i < count; i++)
            Cross(play, pickups[i % pickups.Count]);
    }

    /// <summary>Moves a thing off the track and then onto the stand, so that it is met afresh.</summary>
    static void Cross(Play play, Node thing)
    {
        // The tick spent off to the side separates two contacts. Without it, a thing already lying
        // on the stand would not be entering it again.
        thing.Position = new(30, 0, 0);
        thing.Show();
        play.Tick();
        thing.Position = play.Mover.Position;
        play.Tick(2);
    }

    static int[] Layers(playerCake stand) => [.. stand.cake.Index().Where(l => l.Item.Active).Select(l => l.Index + 1)];

    static int[] Places(Node[] layer) => [.. layer.Index().Where(p => p.Item.Active).Select(p => p.Index + 1)];

    [Fact]
    public void PastTenEveryLayerShowsAndTwoCuttersBringItBackToEight()
    {
        var (play, stand) = Open();
        Take(play, "good", 12);
        // A cutter takes two from the count, not from the visible layers. From 12 the first cut
        // gives 10 and all ten layers still show; the second gives 8 and the top two go.
        Assert.Equal((12, 10), (stand.cakeCount, Layers(stand).Length));

        var cutter = play.World.Tagged("obstacle");
        Cross(play, cutter);
        Assert.Equal((10, 10), (stand.cakeCount, Layers(stand).Length));
        Assert.True(cutter.Active);

        Cross(play, cutter);
        Assert.Equal((8, 8), (stand.cakeCount, Layers(stand).Max()));
    }

    [Fact]
    public void ACutterOnOneLayerLeavesItStandingThoughTheCountIsNothing()
    {
        var (play, stand) = Open();
        Take(play, "good", 1);

        Cross(play, play.World.Tagged("obstacle"));

        // Two off one layer stops at 0 instead of going to -1, while the first layer remains
        // visible.
        Assert.Equal(0, stand.cakeCount);
        Assert.Equal([1], Layers(stand));
    }

    [Fact]
    public void FruitGoesOnTheTopLayerByItsNumber()
    {
        var (play, stand) = Open();
        // The first strawberry comes before there is any layer, so it shows nothing but still uses
        // up number 1. The second lands on layer seven, in place 2 of straws[0], and the third on
        // layer eight, in place 3 of straws[1]. Both kiwis come at eight layers and fill places 1
        // and 2 of kiwis[1].
        Take(play, "straw", 1);
        Take(play, "good", 7);
        Take(play, "straw", 1);
        Take(play, "good", 1);
        Take(play, "straw", 1);
        Take(play, "kiwi", 2);

        Assert.Equal([2], Places(stand.straws[0]));
        Assert.Equal([3], Places(stand.straws[1]));
        Assert.Equal([1, 2], Places(stand.kiwis[1]));
        Assert.Empty(Places(stand.kiwis[0]));
    }

    [Theory]
    [InlineData("straw", 9)]
    [InlineData("kiwi", 5)]
    public void FruitBeyondItsPlacesShowsNothing(string tag, int count)
    {
        var (play, stand) = Open();
        Take(play, "good", 10);

        Take(play, tag, count);

        var places = (tag == "straw" ? stand.straws : stand.kiwis)[^1];
        // The top layer has 8 strawberry places and 4 kiwi places, so the ninth and the fifth
        // fruit are counted without being shown.
        Assert.Equal(count - 1, Places(places).Length);
        Assert.Equal(count, tag == "straw" ? stand.strawCount : stand.kiwiCount);
    }

    [Fact]
    public void TheFinishStopsTimeAndStoresTheNextLevel()
    {
        var (play, stand) = Open(level: 4);

        Cross(play, play.World.Tagged("finish"));

        Assert.Equal((0f, 5, true), (play.World.TimeScale, play.Store.Int("level"), stand.finishButton.Active));
    }

    [Theory]
    [InlineData(1, "cake2")]
    [InlineData(2, "cake")]
    [InlineData(0, null)]
    public void NextFollowsTheLevelJustPlayed(int level, string? scene)
    {
        var (play, stand) = Open(level);

        stand.next();
        play.Tick();

        // The same stand object still being present means that nothing was loaded.
        if (scene == null)
            Assert.Same(stand, play.The<playerCake>());
        else
            Assert.Equal(scene, play.World.SceneName);
    }

    [Fact]
    public void NextPastTheTableLoadsEitherBakery()
    {
        var (play, _) = Open(level: 3);
        HashSet<string> scenes = [];
        // Repeated loads are needed because the scene varies past level two, and each load brings
        // a new stand to ask.
        for (var i = 0; i < 12; i++)
        {
            play.The<playerCake>().next();
            play.Tick();
            scenes.Add(play.World.SceneName);
        }

        Assert.Equal(["cake", "cake2"], scenes.Order());
    }
}

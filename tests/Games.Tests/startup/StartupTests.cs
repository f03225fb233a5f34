/*
 * Covers the start scene's hand-over and several small components that can run alone. Most tests
 * open the start scene merely as a world, add a node with the component under test, let time pass
 * and compare the node with a worked result. Direction and position checks allow an error of 0.01
 * because turning and moving add up rounding over many ticks.
 */
using Fairground.Games.Fields.CapsuleHarvest;
using Fairground.Games.Startup;

namespace Fairground.Games.Tests;

public class StartupTests
{
    [Fact]
    public void OnlyTheBannerOutlivesTheHandOver()
    {
        var play = new Play("startup", host => host.Store.SetInt("level", 7));
        // Reloading runs the start twice, so a second banner would show up in the count below.
        play.World.Reload();
        play.Wait(5);

        Assert.Equal(("ring reap", 7), (play.World.SceneName, play.Store.Int("level")));
        Assert.Single(play.All<adsBanner>());
        Assert.Empty(play.All<ads>());
    }

    /// <summary>
    /// Both types travel one unit in the first second. Type 0 goes straight up despite the tilt,
    /// while type 1 follows a 45 degree slant, whose parts are 0.707 each.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0f)]
    [InlineData(1, 0.707f, -0.707f)]
    public void ATiltedGainDriftsByItsTypeAndIsGoneWhenFaded(int type, float rise, float ahead)
    {
        var play = new Play("startup");
        var gain = play
            .World.NewNode("gain")
            .Turned(45, 0, 0)
            .With(new Label { Alpha = 0 })
            .With(new clockText { type = type });

        play.Wait(1);
        Assert.True(Vector3.Distance(new(0, rise, ahead), gain.Position) < 0.01f, $"{gain.Position}");
        // The node still exists 2.2 seconds after it was made and must be gone by 2.3.
        Assert.False(play.Wait(1.2f).World.FindNamed("gain") == null);
        Assert.Null(play.Wait(0.1f).World.FindNamed("gain"));
    }

    /// <summary>
    /// Nodes face along Z at first, and the test runs for one second. Rotate turns by speed times
    /// its angles per second, so -0.5 times 180 gives -90 degrees and the node ends up facing -X.
    /// </summary>
    public static TheoryData<string, Vector3> Spinners =>
        new()
        {
            // A coin twirls backward about its up axis: its face goes from ahead to the left.
            { "coin", -Vector3.UnitX },
            // A wheel already turned to face right rolls back about its own right axis, so its front comes up.
            { "wheel", Vector3.UnitY },
            { "stopped wheel", Vector3.UnitX },
            { "rotate", Vector3.UnitX },
            { "rotate reversed", -Vector3.UnitX },
            { "rotate at rest", Vector3.UnitZ },
        };

    [Theory]
    [MemberData(nameof(Spinners))]
    public void SpinnersTurnAboutTheirOwnAxesAtTheirRate(string spinner, Vector3 facing)
    {
        var play = new Play("startup");
        var node = play.World.NewNode(spinner);
        Component turner = spinner switch
        {
            "coin" => new coinRotate { speed = 90 },
            "wheel" => new carWheel { speed = 90, canRotate = true },
            "stopped wheel" => new carWheel { speed = 90 },
            "rotate" => new Rotate { speed = 1, eulerAngles = new(0, 90, 0) },
            "rotate reversed" => new Rotate { speed = -0.5f, eulerAngles = new(0, 180, 0) },
            _ => new Rotate { speed = 0, eulerAngles = new(0, 90, 0) },
        };
        // The wheel is turned before it rolls, so that rolling about its own axis gives a
        // different result from rolling about a world axis.
        if (turner is carWheel)
            node.Turned(90);
        node.Add(turner);

        play.Wait(1);
        Assert.True(Vector3.Distance(facing, node.Forward) < 0.01f, $"{node.Forward}");
    }

    [Fact]
    public void AWheelStoppedHalfwayResumesFromWhereItStood()
    {
        var play = new Play("startup");
        // Two running seconds at 45 degrees make 90, which brings the front up. Had the pause
        // counted too, it would be 135.
        var wheel = play.World.NewNode("wheel").Add(new carWheel { speed = 45, canRotate = true });
        play.Wait(1);
        wheel.canRotate = false;
        play.Wait(1);
        wheel.canRotate = true;
        play.Wait(1);
        Assert.True(Vector3.Distance(Vector3.UnitY, wheel.Node.Forward) < 0.01f, $"{wheel.Node.Forward}");
    }

    [Fact]
    public void SlowMotionOffRunsAtFullRateEvenAfterAFreeze()
    {
        var play = new Play("startup");
        var toggler = play.World.NewNode("toggle").Add(new SlowmoToggler());
        // From zero, a rate that was scaled rather than set would stay at zero, so this shows that
        // both calls assign it.
        play.World.TimeScale = 0;
        toggler.Slowmo(true);
        Assert.Equal(0.25f, play.World.TimeScale);
        play.World.TimeScale = 0;
        toggler.Slowmo(false);
        Assert.Equal(1, play.World.TimeScale);
    }

    [Fact]
    public void OnlyAClickOnACreditLinkOpensItsPage()
    {
        List<string> log = [];
        var play = new Play("startup", host => host.LogListener = log.Add);
        var label = play.World.Canvas.Text(clickableText.Credits, 36);
        label.Node.Add<clickableText>();

        // Link -1 marks a letter outside any link. The offset moves the tap from the letter's
        // origin into its body.
        foreach (var link in new[] { -1, 3 })
            play.Tap(label.Layout.Letters.First(letter => letter.Link == link).Origin + new Vector2(8, 8));

        Assert.Equal(["https://dotnet.microsoft.com"], play.Host.OpenedAddresses);
        Assert.Equal(["URL clicked: linkInfo[3].id=dotnet   ==>   url=https://dotnet.microsoft.com"], log);
    }

    /// <summary>
    /// A new bale of height 2 stands at 2.6 after one tick, which is 1.3 times its size, while a
    /// rebuilt one keeps 2. Neither can be taken until a moment later.
    /// </summary>
    [Theory]
    [InlineData(false, 2.6f)]
    [InlineData(true, 2f)]
    public void OnlyANewBalePopsBeforeItCanBeTaken(bool isRebuilt, float height)
    {
        var play = new Play("startup");
        var bale = play.World.NewNode("bale").Scaled(1, 2, 1).Add(new ernteBale { spawnedByPlayer = isRebuilt });

        play.Tick();
        Assert.Equal((height, false), (bale.Node.Scale.Y, bale.canBeCollected));
        play.Wait(0.1f);
        Assert.Equal(2, bale.Node.Scale.Y, precision: 5);
        Assert.True(bale.canBeCollected);
    }
}

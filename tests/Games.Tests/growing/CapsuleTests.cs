/*
 * Plays the three capsul cut gardens to check cutting, collecting, selling, replanting and
 * upgrading, along with the knife and the ball that Space swaps for it. Most tests set fields on
 * capsulePlayer or capsuleGrower directly, then let time run or drive the mower to the node tagged
 * "sell" or "upgrade". Results are read from the mower's counters, its labels and the store.
 */
using Fairground.Games.Growing.Capsule;
using Fairground.Kit;

namespace Fairground.Games.Tests;

public class CapsuleTests
{
    /// <summary>
    /// A stalk of 9 gives one capsule and one of 10 gives two; at 41 nothing is cut and the stalk
    /// keeps its length.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(15, 3)]
    [InlineData(20, 4)]
    [InlineData(40, 7)]
    [InlineData(41, 0)]
    public void AStalksLengthChoosesItsPieceAndACutStalkStaysCut(int segments, int capsules)
    {
        var play = new Play("capsul cut");
        var (mower, stalk) = (play.The<capsulePlayer>(), play.The<capsuleGrower>());
        stalk.totalCapsules = segments;
        stalk.Node.Position = mower.Node.Position + Axis.Right * 1.8f;

        play.Tick(2);
        Assert.Equal(capsules, play.All<capsuleCapsule>().Count);

        // Eight seconds is long enough for a growing stalk to gain length, so a total still at 0
        // shows that the cut one has stopped. Each capsule collected adds 6, so the 15-segment
        // stalk yields 18.
        play.Wait(8);
        Assert.Equal(capsules == 0 ? segments : 0, stalk.totalCapsules);
        Assert.Equal(capsules * 6, mower.totalCollected);
        Assert.Empty(play.All<LoosePiece>());
    }

    [Theory]
    [InlineData(25, 4)]
    [InlineData(9, 0)]
    public void ASaleCountsEveryUnitPaysForTensAndClearsTheTray(int units, int money)
    {
        var play = new Play("capsul cut");
        var mower = play.The<capsulePlayer>();
        mower.collected = mower.totalCollected = units;
        // Whole-number division sets the tray: 25 units show 6 pieces and 9 units show 2.
        Assert.Equal((units - 1) / 4, play.Wait(1).World.AllTagged("bluff").Count);

        play.DriveTo(play.World.Tagged("sell")).Wait(3);

        // Money comes at 2 for each full ten, so 25 units pay 4 and 9 pay nothing, yet totalFilled
        // takes in all the units.
        Assert.Equal((units, money), (mower.totalFilled, play.Store.Int("money")));
        Assert.Empty(play.World.AllTagged("bluff"));
    }

    [Fact]
    public void ABareGardenShortOfItsTargetCanBeReplanted()
    {
        var play = new Play("capsul cut").Wait(0.6f);
        Assert.False(play.Shows("Replant"));
        foreach (var stalk in play.All<capsuleGrower>())
            stalk.getCut();

        play.Wait(1).Press("Replant").Wait(0.1f);

        Assert.DoesNotContain(play.All<capsuleGrower>(), stalk => stalk.done);
    }

    [Fact]
    public void UpgradesClimbTheirLaddersWhileTheMoneyLasts()
    {
        var play = new Play("capsul cut", host => host.Store.SetInt("money", 1299));
        var mower = play.The<capsulePlayer>();

        play.DriveTo(play.World.Tagged("upgrade")).Press("Growth").Press("Growth").Press("Knife");
        // The three purchases leave 299, one short of the $300 asked for the next Growth step, so
        // that button must be greyed.
        play.PressGreyed("Growth").PressGreyed("Capacity").Wait(1.1f);

        Assert.Equal(("LVL 3", "$300", 299), (mower.growLevelText.Text, mower.growPriceText.Text, mower.money));
        Assert.Equal(("LVL 8", 225), (mower.knifeLevelText.Text, play.Store.Float("knifeSpeed")));
        Assert.Equal(0.3f, play.The<capsuleGrower>().growSpeed);
    }

    [Fact]
    public void TheKnifeTurnsOnlyWhenAllowedAndWithAMachine()
    {
        var play = new Play("capsul cut").Wait(0.1f);
        var knife = play.The<defaultBlade>();
        // A turn of 40 in 0.2 seconds is a rate of 200 a second.
        Assert.Equal(40, TurnIn(0.2f), 0.5f);

        knife.canRotate = false;
        Assert.Equal(0, TurnIn(0.2f), 0.5f);

        (knife.canRotate, knife.parent) = (true, null);
        Assert.Equal(0, TurnIn(0.2f), 0.5f);

        float TurnIn(float seconds)
        {
            var before = knife.Node.Rotation;
            play.Wait(seconds);
            return Turn.Between(before, knife.Node.Rotation);
        }
    }

    [Fact]
    public void TheRecordingBallRollsUntilSpaceSwapsItForTheKnife()
    {
        var play = new Play("capsul cut");
        // The knife is hidden before the ball is added, so seeing it active at the end proves that
        // Space brought it out.
        var knife = play.World.Named("knife").Hidden();
        var ball = play.World.NewNode("ball").With(new capsuleBall { knife = knife, joystick = play.The<Joystick>() });

        play.Push(Vector2.UnitX).Wait(1).LetGo().Type(Key.Space);

        Assert.Equal(4.5f, ball.X, 0.2f);
        Assert.True(knife.Active && !ball.Active);
    }

    [Theory]
    [InlineData("capsul cut")]
    [InlineData("capsul cut2")]
    [InlineData("capsul cut3")]
    public void EveryGardenGrowsWellOverTheHighestTarget(string scene)
    {
        var play = new Play(scene).Wait(7);

        // Each stalk of 15 or more counts as 3 capsules of 6 units, or 18, so the range asks for
        // between 389 and 1111 such stalks.
        Assert.InRange(play.All<capsuleGrower>().Count(stalk => stalk.totalCapsules >= 15) * 3 * 6, 7000, 20000);
    }
}

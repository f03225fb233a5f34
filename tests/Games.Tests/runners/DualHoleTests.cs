/*
 * Checks the pair of holes that turns about a pivot and swallows money: bills belong to the left
 * hole and coins to the right. Piece finds the nearest money of a kind, and Under sets it beneath
 * a hole so that the game's own contact drops it. A wrong piece loses after a short delay, so
 * several tests check the state before and after that delay. Finish tests move the line onto the
 * player instead of running the course.
 */
using Fairground.Games.Runners.DualHole;

namespace Fairground.Games.Tests;

public class DualHoleTests
{
    static (Play, dualholePlayer) Open(int level = 1, string scene = "dualhole")
    {
        var play = new Play(scene, host => host.Store.SetInt("level", level)).Wait(0.1f);
        return (play, play.The<dualholePlayer>());
    }

    static dualholeMoney Piece(Play play, string tag) =>
        play.All<dualholeMoney>().Where(money => money.Node.Tag == tag).MinBy(money => money.Node.Z)!;

    /// <summary>Sets the piece down on the road right under the hole.</summary>
    static void Under(Play play, dualholeMoney piece, Node hole)
    {
        piece.Node.Position = hole.Position with { Y = 0 };
        // Two ticks let the hole touch the piece while staying far short of the quarter second
        // before a loss.
        play.Tick(2);
    }

    [Fact]
    public void TheStickTurnsThePairAboutThePivotBeforeTheStartAndTheRightHoleKeepsItsTurn()
    {
        var (play, player) = Open();
        var (left, right) = (player.leftHole.Position, player.rightHole.Position);
        play.Wait(0.5f);
        Assert.Equal((left, right), (player.leftHole.Position, player.rightHole.Position));

        play.Type(Key.Right, heldFor: 0.6f).Tick();

        var centre = player.pivot.Position;
        // Holding the key for 0.6 seconds makes half a turn, so each hole ends where the other
        // began, within 0.02 for the size of a tick.
        Assert.True(Vector3.Distance(player.leftHole.Position, centre + (right - centre)) < 0.02f);
        Assert.True(Vector3.Distance(player.rightHole.Position, centre + (left - centre)) < 0.02f);
        // The holes swap places without coming to face different ways.
        Assert.Equal(player.rightHole.Rotation, player.leftHole.Rotation);
        Assert.False(player.began);
        Assert.Equal(0, player.Node.Z);
    }

    [Fact]
    public void AfterTheStartThePairRunsAheadAndTheStartButtonActsOnce()
    {
        var (play, player) = Open();
        play.Press("Start").LetGo();
        var z = player.Node.Z;
        play.Wait(1);

        Assert.Equal(z + dualholePlayer.Speed, player.Node.Z, 0.05f);
        // A second begin would hide the text again if it still acted, so the text is shown by hand
        // and must stay visible.
        player.beginText.Show();
        player.begin();
        Assert.True(player.beginText.Active);
    }

    [Theory]
    [InlineData("dollar", true, false)]
    [InlineData("coin", false, false)]
    [InlineData("coin", true, true)]
    [InlineData("dollar", false, true)]
    public void APieceDropsThroughEitherHoleAndOnlyTheWrongOneLosesAQuarterSecondLater(
        string tag,
        bool billHole,
        bool loses
    )
    {
        var (play, player) = Open();
        var piece = Piece(play, tag);
        var rest = piece.Node.Y;

        Under(play, piece, billHole ? player.leftHole : player.rightHole);
        Assert.Equal(dualholeMoney.PassThrough, piece.Node.Get<Collider>().LayerName);
        play.Wait(0.15f);
        // The loss must not have come after 0.15 seconds but must have by 0.3, which brackets the
        // quarter second.
        Assert.False(player.failButton.Active);
        play.Wait(0.15f);

        Assert.Equal(loses, player.failButton.Active && play.World.TimeScale == 0);
        // A losing piece need not have fallen far, because the loss stops time.
        Assert.True(piece.Node.Y < rest - 0.2f || loses);
        // With time stopped the piece would not live out its lifetime, so its removal is checked
        // just for the right hole.
        if (loses)
            return;
        play.Wait(dualholeMoney.Lifetime);
        Assert.True(piece.Node.IsGone);
    }

    [Fact]
    public void AWrongPieceJustBeforeTheLineDoesNotLose()
    {
        var (play, player) = Open();
        Under(play, Piece(play, "coin"), player.leftHole);
        // The line is reached while the loss from the coin is still waiting. The win must stop
        // that loss from arriving during the second that follows.
        play.World.Tagged("Finish").Position = player.Node.Position;
        play.Tick(2);
        Assert.True(player.winButton.Active && player.winPar.Active && play.World.TimeScale == 0);

        play.Wait(1);

        Assert.False(player.failButton.Active);
        Assert.Equal(2, play.Store.Int("level"));
    }

    [Theory]
    [InlineData(1, "dualhole", "dualhole2")]
    [InlineData(2, "dualhole2", "dualhole3")]
    [InlineData(3, "dualhole3", "dualhole|dualhole2|dualhole3")]
    [InlineData(0, "dualhole", "dualhole|dualhole2|dualhole3")]
    [InlineData(-4, "dualhole", "dualhole|dualhole2|dualhole3")]
    public void TheFinishWinsStoresTheNextLevelAndNextLoadsByTheLevelPlayed(int level, string scene, string next)
    {
        var (play, player) = Open(level, scene);
        play.World.Tagged("Finish").Position = player.Node.Position;
        play.Tick(2);
        Assert.Equal(level + 1, play.Store.Int("level"));

        play.Press("Next").Wait(0.1f);

        Assert.Matches($"^({next})$", play.World.SceneName);
        Assert.Equal(1f, play.World.TimeScale);
    }
}

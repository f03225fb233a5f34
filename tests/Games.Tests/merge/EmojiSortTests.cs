/*
 * Checks how faces in the emoji sort scene merge, burst and react to dragging. The test framework
 * builds a new instance of the class for each case, so the play field holds a fresh scene every
 * time. Of and Live look faces up in the running scene; tests then move nodes or drive the
 * pointer, wait, and compare.
 */
using Fairground.Games.Merge.EmojiSort;

namespace Fairground.Games.Tests;

public class EmojiSortTests
{
    readonly Play play = new Play("emoji sort").Wait(0.1f);

    emojisortObj Of(int type) => play.All<emojisortObj>().First(emoji => emoji.type == type);

    /// <summary>
    /// Builds a new list at each read, without removed faces, so a count taken earlier can be
    /// compared with a later one.
    /// </summary>
    IReadOnlyList<emojisortObj> Live => [.. play.All<emojisortObj>().Where(emoji => !emoji.Node.IsGone)];

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Two_resting_twins_that_meet_merge_once(int type)
    {
        var (one, other) = (Of(type), play.All<emojisortObj>().Last(emoji => emoji.type == type));
        var before = Live.Count;
        one.Node.LocalPosition = other.Node.LocalPosition + new Vector3(20, 0, 0);
        play.Wait(0.1f);

        // The older of the pair is told first, and it makes the next where it lies.
        var at = one.Node.LocalPosition;
        var made = Assert.Single(Live, emoji => emoji.type == type + 1 && emoji.Node.LocalPosition == at);
        // Two faces go and one comes, hence one fewer; a double merge would leave the count
        // unchanged.
        Assert.Equal(before - 1, Live.Count);
        Assert.Equal(one.canvas, made.canvas);
        Assert.Equal(made.Node.LocalPosition, made.startPos);
    }

    [Fact]
    public void Two_of_the_last_face_burst_and_leave_nothing()
    {
        // The last face is reached as what type 3 makes, and is copied twice onto the same canvas
        // as the others.
        var last = Of(3).objToCreate!;
        var canvas = Of(1).canvas;
        var (one, other) = (last.Copy(parent: canvas), last.Copy(parent: canvas));
        (one.LocalPosition, other.LocalPosition) = (new(0, 0, 0), new(10, 0, 0));
        var before = Live.Count;
        play.Wait(0.1f);

        Assert.True(one.IsGone && other.IsGone);
        Assert.Equal(before - 2, Live.Count);
        Assert.NotNull(play.World.FindNamed("final"));
    }

    [Fact]
    public void A_drag_lifts_the_emoji_on_top_and_a_drop_on_another_face_springs_back_only_as_it_settles()
    {
        var (plain, smiling) = (Of(1), Of(2));
        var place = plain.Node.SiblingIndex;
        play.PointerDown(play.ScreenPointOf(plain.Node)).PointerTo(play.ScreenPointOf(smiling.Node), 0.3f);

        // Last among the siblings means drawn on top of the others.
        Assert.True(plain.beingDragged && !plain.canCollide && plain.Node == plain.canvas.Children[^1]);
        Assert.Equal((new Vector3(1.25f, 1.25f, 1), 0.85f), (plain.Node.Scale, plain.canvasGroup.Alpha));
        Assert.True(smiling.Node.IsShown && plain.Node.LocalPosition != plain.startPos);

        play.LetGo().Wait(0.05f);
        Assert.Equal((place, Vector3.One, 1f), (plain.Node.SiblingIndex, plain.Node.Scale, plain.canvasGroup.Alpha));
        // Its place among the siblings, size and position are all back within 0.05 seconds of
        // letting go.
        Assert.Equal(plain.startPos, plain.Node.LocalPosition);

        // Once settled, a resting emoji over a different one stays.
        play.Wait(0.25f);
        // Moved by hand without a drag, so no spring back is due.
        plain.Node.LocalPosition = smiling.Node.LocalPosition;
        play.Wait(0.1f);
        Assert.Equal(smiling.Node.LocalPosition, plain.Node.LocalPosition);
        Assert.Equal(8, Live.Count);
    }
}

/*
 * Plays the beans puzzle through a Play, feeding it keys and reading back slot numbers, node
 * positions and the checker's flags. A bean is placed by side (0 for the left loop, 1 for the
 * right) and by pos, a slot from 0 to 13. Four beans ride the movable column, and only the loop
 * that holds it can turn. Key presses go through Press, which lets a tenth of a second pass, or
 * through Settle, which waits longer so that the flags reported after a turn have arrived. Each
 * test opens its own Play, so none depends on another.
 */
using Fairground.Games.Puzzles.Beans;

namespace Fairground.Games.Tests;

public class BeansTests
{
    /// <summary>
    /// Puts the level into the store from the host callback, so that the scene finds it there. With
    /// null the store is left alone and the game uses its own default.
    /// </summary>
    static Play Open(string scene = "beans", int? level = null) =>
        new Play(
            scene,
            host =>
            {
                // Only null is skipped, so zero and negative levels are stored as given.
                if (level is { } stored)
                    host.Store.SetInt("level", stored);
            }
        ).Wait(0.1f);

    /// <summary>
    /// The array is a snapshot: a bean that changes side afterwards stays in an array taken
    /// earlier. Call this again after the column has moved.
    /// </summary>
    static beansBall[] Beans(Play play, int side) => [.. play.All<beansBall>().Where(bean => bean.side == side)];

    static Vector3[] Places(IEnumerable<beansBall> beans) => [.. beans.Select(bean => bean.Node.Position)];

    static void Press(Play play, params Key[] keys)
    {
        // All the keys go down before the single tick, so the game sees them in the same frame.
        // Ticking between them would turn the two-key tests into separate steps.
        foreach (var key in keys)
            play.World.Keys.Feed(key, isDown: true);
        play.Tick();
        foreach (var key in keys)
            play.World.Keys.Feed(key, isDown: false);
        play.Wait(0.1f);
    }

    /// <summary>Presses and waits until every bean that is to report again has done so.</summary>
    static void Settle(Play play, Key key)
    {
        Press(play, key);
        play.Wait(0.5f);
    }

    [Fact]
    public void Only_the_loop_that_holds_the_column_turns_either_way()
    {
        var play = Open();
        var column = play.The<beansMovable>();
        Assert.Equal(1, column.pos);
        var (left, right) = (Beans(play, 0), Beans(play, 1));
        // Each loop has fourteen slots but the four in the column are shared, so 24 beans fill
        // both. With the column on the right, the left loop keeps only ten.
        Assert.Equal((10, 14), (left.Length, right.Length));

        var (leftBefore, rightSlots) = (Places(left), right.Select(bean => bean.pos).ToArray());
        Press(play, Key.Space);
        Assert.Equal(leftBefore, Places(left));
        // Space adds one slot and wraps, so a bean in slot 13 goes to (13 + 1) % 14 = 0. V then
        // takes the step back.
        Assert.Equal(rightSlots.Select(slot => (slot + 1) % 14), right.Select(bean => bean.pos));
        Press(play, Key.V);
        Assert.Equal(rightSlots, right.Select(bean => bean.pos));

        Press(play, Key.C);
        Assert.Equal(0, column.pos);
        // Read again here because the four riders have changed sides since the first snapshot.
        var rightBefore = Places(Beans(play, 1));
        Press(play, Key.Space);
        Assert.Equal(rightBefore, Places(Beans(play, 1)));
        // Only the height is compared, to four decimals. It shows that each bean on the left
        // stands level with the slot it claims after the turn.
        Assert.All(Beans(play, 0), bean => Assert.Equal(Slots.At(0, bean.pos).Y, bean.Node.Position.Y, 4));
    }

    /// <summary>
    /// Space turns only the loop that holds the column, so the left loop is tried in beans2, where
    /// the column starts on the left.
    /// </summary>
    [Theory]
    [InlineData(1, "beans")]
    [InlineData(0, "beans2")]
    public void Fourteen_steps_take_a_bean_round_every_slot_of_its_loop_in_order(int side, string scene)
    {
        var play = Open(scene);
        var bean = Beans(play, side).Single(bean => bean.pos == 0);
        for (var step = 1; step <= 14; step++)
        {
            Press(play, Key.Space);
            // Runs 1 to 13 and then 0, so the last step also covers the wrap back to the starting
            // slot.
            var slot = step % 14;
            Assert.Equal(slot, bean.pos);
            Assert.Equal(Slots.At(side, slot), bean.Node.Position);
        }
    }

    [Fact]
    public void Two_steps_in_one_frame_leave_a_bean_where_it_was()
    {
        var play = Open();
        // Slot 13 is the edge case: one step forward wraps to 0, and the step back must wrap to 13
        // again.
        var bean = Beans(play, 1).Single(bean => bean.pos == 13);
        var at = bean.Node.Position;
        Press(play, Key.Space, Key.V);
        Assert.Equal((13, at), (bean.pos, bean.Node.Position));
    }

    [Theory]
    // The column moves first in a frame, and the beans then read the turning key.
    [InlineData(false)]
    // A bean steps out of the column by a key, and the Move button comes before the touches that let it go.
    [InlineData(true)]
    public void A_turn_and_a_move_at_once_leave_every_bean_in_a_slot_of_its_own(bool moveAfter)
    {
        var play = Open();
        var column = play.The<beansMovable>();
        play.World.Keys.Feed(Key.Space, isDown: true);
        // Without moveAfter, both keys are down in the same tick. With it, the beans step first
        // and move() is called directly before the next tick can run.
        if (!moveAfter)
            play.World.Keys.Feed(Key.C, isDown: true);
        play.Tick();
        if (moveAfter)
            column.move();
        play.World.Keys.Feed(Key.Space, isDown: false);
        play.World.Keys.Feed(Key.C, isDown: false);
        play.Wait(0.5f);

        var beans = play.All<beansBall>();
        // All 24 beans must give different pairs of side and slot, so a count below 24 means that
        // two beans claim one place.
        Assert.Equal(24, beans.Select(bean => (bean.side, bean.pos)).Distinct().Count());
        Assert.All(
            beans,
            bean =>
            {
                // The height must match exactly, while the sideways position may be off by up to
                // 0.03.
                Assert.Equal(Slots.YOf(bean.pos), bean.Node.Position.Y);
                Assert.Equal(Slots.X(bean.side, bean.pos), bean.Node.Position.X, 0.03f);
            }
        );
    }

    [Fact]
    public void Moving_the_column_carries_its_beans_to_the_facing_slots_and_back()
    {
        var play = Open();
        var column = play.The<beansMovable>();
        // Slots 9 to 12 are the column's part of the right loop. The array keeps hold of these
        // same four beans, in slot order, so the expected lists below line up with them.
        var riders = Beans(play, 1).Where(bean => bean.pos is >= 9 and <= 12).OrderBy(bean => bean.pos).ToArray();
        Assert.Equal(4, riders.Length);
        Assert.All(riders, bean => Assert.Equal(column.Node, bean.Node.Parent));

        Press(play, Key.C);
        // A crossing rider takes slot 14 - pos: 9 becomes 5, 10 becomes 4, 11 becomes 3 and 12
        // becomes 2. Crossing back uses the same sum.
        Assert.Equal([5, 4, 3, 2], riders.Select(bean => bean.pos));
        Assert.All(riders, bean => Assert.Equal(0, bean.side));
        Assert.Equal(beansMovable.LeftX, column.Node.Position.X);
        // Only the riders moved across: the left loop now turns fourteen beans.
        Assert.Equal(14, Beans(play, 0).Length);
        Press(play, Key.C);
        Assert.Equal([9, 10, 11, 12], riders.Select(bean => bean.pos));
        Assert.All(riders, bean => Assert.Equal(1, bean.side));

        // A rider stepped out of the column is let go of, and the one that steps in rides on.
        Press(play, Key.Space, Key.Space);
        // Slot 13 lies just outside the column's 9 to 12, so a rider found there must have lost
        // its parent, while a bean now in slot 9 must have gained one.
        var gone = riders.Single(bean => bean.pos == 13);
        Assert.Null(gone.Node.Parent);
        var newcomer = Beans(play, 1).Single(bean => bean.pos == 9);
        Assert.Equal(column.Node, newcomer.Node.Parent);
    }

    [Fact]
    public void Flags_clear_only_on_a_turn_of_the_right_loop_and_stay_after_their_bean_has_gone()
    {
        var play = Open();
        var checker = play.The<beansCheck>();
        // Copies the three arrays on every call, so a result kept in a variable does not change
        // when the checker does. The first index is the colour and the second is the slot.
        int[][] Flags() =>
            [
                [.. checker.pblue],
                [.. checker.ppink],
                [.. checker.pgreen],
            ];
        // Every bean of the right loop reported at load: one flag a slot.
        Assert.All(Enumerable.Range(0, 14), slot => Assert.Equal(1, Flags().Sum(colour => colour[slot])));

        // The column takes four beans away; their flags stay, and so they do while the left loop turns.
        Settle(play, Key.C);
        var afterMove = Flags();
        Assert.All(Enumerable.Range(0, 14), slot => Assert.Equal(1, afterMove.Sum(colour => colour[slot])));
        Settle(play, Key.Space);
        Assert.Equal(afterMove, Flags());

        // Brings the column back to the right, since V would otherwise turn the left loop and
        // clear nothing.
        Settle(play, Key.C);
        Press(play, Key.V);
        // This falls between two events: the turn has cleared the flags, but the beans have not
        // yet reported their new slots. A longer wait in Press would miss the gap.
        Assert.Equal(0, Flags().Sum(colour => colour.Sum()));
        play.Wait(0.2f);
        var right = Beans(play, 1);
        // Colours count from one and the flag arrays from zero, so colour 1 is looked up in pblue.
        // The total of 14 then rules out flags left over from before the turn.
        Assert.All(right, bean => Assert.Equal(1, Flags()[bean.color - 1][bean.pos]));
        Assert.Equal(14, Flags().Sum(colour => colour.Sum()));
    }

    [Fact]
    public void The_win_comes_at_the_next_check_after_twelve_and_stores_the_next_level()
    {
        var play = Open(level: 4);
        var checker = play.The<beansCheck>();
        Assert.True(play.Shows("Level 4"));
        // The check falls on whole seconds of world time. Starting 0.2 to 0.3 into a second leaves
        // the half-second wait short of the check, and the further 0.3 carries play past it.
        play.Wait(() => play.World.Time % 1 > 0.2f && play.World.Time % 1 < 0.3f);
        // Sets the flags by hand, so no beans need sorting. All fourteen slots count as blue,
        // which is over the twelve needed.
        Array.Fill(checker.pblue, 1);
        play.Tick();
        Assert.Equal(14, checker.totalBlue);
        play.Wait(0.5f);
        Assert.False(checker.done);
        play.Wait(0.3f);
        Assert.True(checker.done && checker.winButton.Active && !checker.buttonsParent.Active);
        Assert.Equal(5, play.Store.Int("level"));
    }

    /// <summary>
    /// Levels 1 to 6 have a board of their own, higher ones get one of boards 3 to 6, and those
    /// below 1 load nothing. The scene opened is the same in each case, so only the stored level
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(1, "beans")]
    [InlineData(2, "beans2")]
    [InlineData(6, "beans6")]
    [InlineData(7, "later")]
    [InlineData(int.MaxValue, "later")]
    [InlineData(0, "")]
    [InlineData(-5, "")]
    public void Next_loads_by_the_level_that_was_played(int level, string scene)
    {
        var play = Open(level: level);
        Assert.True(play.Shows("Level " + level));
        // The count is taken before next() because a level below 1 must leave it unchanged.
        var loads = play.World.SceneLoads;
        play.The<beansCheck>().next();
        play.Tick(2);
        if (scene == "")
            Assert.Equal(loads, play.World.SceneLoads);
        else if (scene == "later")
            Assert.Contains(play.World.SceneName, (string[])["beans3", "beans4", "beans5", "beans6"]);
        else
            Assert.Equal(scene, play.World.SceneName);
    }

    [Theory]
    [InlineData("beans")]
    [InlineData("beans2")]
    [InlineData("beans3")]
    [InlineData("beans4")]
    [InlineData("beans5")]
    [InlineData("beans6")]
    public void Every_board_has_twelve_of_a_colour_but_not_yet_in_the_right_loop(string scene)
    {
        var play = Open(scene);
        var beans = play.All<beansBall>();
        Assert.Equal(24, beans.Count);
        // Some colour needs at least twelve beans or the board could not be won, and none may have
        // twelve in the right loop already or it would be won at the start.
        Assert.Contains(beans.GroupBy(bean => bean.color), colour => colour.Count() >= 12);
        Assert.All(Beans(play, 1).GroupBy(bean => bean.color), colour => Assert.True(colour.Count() < 12));
        Assert.Equal(4, beans.Count(bean => bean.Node.Parent == play.The<beansMovable>().Node));
    }
}

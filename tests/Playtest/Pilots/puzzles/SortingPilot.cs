/*
 * Plays each sorting level by tapping blocks, and checks the shelf after each tap. A flight runs
 * the closure built by Win, which settles the rows from 0 upwards, waits for the win button and
 * follows Next to the expected scene. Two taps make a swap: the first selects a block, the second
 * trades its place with another. On level 2 ChangeMind first selects and releases a block, which
 * must leave the shelf as it was.
 */
using Fairground.Games.Puzzles.Sorting;

namespace Fairground.Playtest.Pilots;

public sealed class SortingPilot : Pilot
{
    /// <summary>
    /// The last flight accepts a load of any of these, since what follows level 9 is picked at
    /// random.
    /// </summary>
    static readonly string[] Any =
    [
        "sorting",
        "sorting2",
        "sorting3",
        "sorting4",
        "sorting5",
        "sorting6",
        "sorting7",
        "sorting8",
    ];

    /// <summary>
    /// Scene and level numbers do not run together: level 2 plays "sorting" again and level 9 plays
    /// "sorting3". Win checks the level it is given against the manager's, so keep that number and
    /// the one in AtLevel equal.
    /// </summary>
    public override IEnumerable<Flight> Flights =>
        [
            new("sorting", "swaps the top and bottom blocks, and plays the first shelf again", Win(1, "sorting")),
            new("sorting", "changes its mind once, then sorts the shelf a second time", Win(2, "sorting2"), AtLevel(2)),
            new("sorting2", "sorts four numbered blocks in two swaps", Win(3, "sorting4"), AtLevel(3)),
            new("sorting4", "sorts four letters round a ring of three swaps", Win(4, "sorting5"), AtLevel(4)),
            new("sorting5", "sorts five numbers", Win(5, "sorting6"), AtLevel(5)),
            new("sorting6", "sorts five colours with no marks", Win(6, "sorting7"), AtLevel(6)),
            new("sorting7", "sorts six letters", Win(7, "sorting8"), AtLevel(7)),
            new("sorting8", "sorts seven plain numbered blocks", Win(8, "sorting3"), AtLevel(8)),
            new("sorting3", "sorts seven plain letters and goes on at random", Win(9, Any), AtLevel(9)),
        ];

    static Play TapBlock(Play play, sortingButton block) =>
        play.Tap(play.ScreenPointOf(block.Node.Position + Axis.Up * 0.45f)).Wait(0.05f);

    static Action<Play> Win(int level, params string[] next) =>
        play =>
        {
            var manager = play.The<sortingManager>();
            var blocks = play.All<sortingButton>();
            play.Expect(manager.level == level && manager.levelText.Text == "Level " + level);
            play.Expect(blocks.Any(block => block.row != block.trueRow), "a shelf that starts unsorted");
            if (level == 2)
                ChangeMind(play, blocks[0]);
            var swaps = 0;
            // Rows below this one are already right, so the wanted block lies further on and a
            // swap never undoes earlier work. With true rows 2, 0, 1 on the shelf, row 0 swaps to
            // give 0, 2, 1, then row 1 swaps to give 0, 1, 2, and row 2 is skipped.
            for (var row = 0; row < manager.trueNeed; row++)
            {
                var here = blocks.Single(block => block.row == row);
                if (here.trueRow == row)
                    continue;
                var wanted = blocks.Single(block => block.trueRow == row);
                // Both positions are read before the taps, because the swap moves both nodes and
                // the check below compares with where they stood.
                var (hereAt, wantedAt) = (here.Node.Position, wanted.Node.Position);
                TapBlock(play, here);
                play.Expect(here.outline.Active && manager.oneSelected && manager.firstObj == here);
                if (swaps++ == 0)
                    play.Picture("mid");
                TapBlock(play, wanted);
                play.Expect(!here.outline.Active && !wanted.outline.Active && !manager.oneSelected);
                play.Expect(here.Node.Position == wantedAt && wanted.Node.Position == hereAt && wanted.row == row);
                // This runs after the last swap too, when the shelf is already right: the win is
                // due only once the blocks have reported and been summed, at most 1 + 0.5 seconds,
                // which the 1.6 below covers.
                play.Expect(!manager.done && !manager.winButton.Active, "no win before every block is right");
            }
            // Blocks report each second and the rows are summed every half second.
            play.Wait(() => manager.winButton.Active, 1.6f);
            play.Expect(manager.winPar.Active && !manager.buttonsParent.Active);
            play.Expect(play.Store.Int("level") == level + 1);
            play.Picture("ending");
            // Level 1 leads back to the scene it is played in, so the name alone could not show
            // that Next loaded anything; the count of loads does.
            var loads = play.World.SceneLoads;
            play.Press("Next").Wait(() => play.World.SceneLoads > loads, 2);
            play.Expect(next.Contains(play.World.SceneName), $"a load of {string.Join(" or ", next)}");
        };

    /// <summary>Taps a block twice: the second tap swaps it with itself, which only lets it go.</summary>
    static void ChangeMind(Play play, sortingButton block)
    {
        var (at, row) = (block.Node.Position, block.row);
        TapBlock(play, block);
        play.Expect(block.outline.Active);
        TapBlock(play, block);
        play.Expect(!block.outline.Active && !play.The<sortingManager>().oneSelected);
        play.Expect(block.Node.Position == at && block.row == row);
    }
}

/*
 * Plays the colour-mixing puzzle from start to finish, seven winning runs and one losing run, and
 * checks what the game shows and stores on the way. A winning run goes through the spots from left
 * to right: PairFor picks two unused figures whose colours mix into the wanted one, and Send taps
 * each figure and then the spot. The losing run picks its own mismatched pair and uses the same
 * Send. Both wait on the state of the spot between the two figures, because the order of arrival
 * is part of what is checked.
 */
using Fairground.Games.Puzzles.Coloring;

namespace Fairground.Playtest.Pilots;

public sealed class ColoringPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("coloring", "paints both spots and moves on", Win(1, "coloring2")),
            new("coloring2", "mixes orange and polo blue, leaving the black figure", Win(2, "coloring3"), AtLevel(2)),
            new("coloring3", "paints three spots from two rows of figures", Win(3, "coloring4"), AtLevel(3)),
            new("coloring4", "paints three spots from a vee of figures", Win(4, "coloring5"), AtLevel(4)),
            new("coloring5", "paints forest green, dolly and olive", Win(5, "coloring6"), AtLevel(5)),
            new("coloring6", "paints four spots in two staggered rows", Win(6, "coloring7"), AtLevel(6)),
            new("coloring7", "paints four spots and goes on at random", Win(7, Others), AtLevel(7)),
            new("coloring", "mixes the wrong pair, sees the fail panel and tries again", Lose),
        ];

    /// <summary>
    /// Scenes accepted after level 7; the first scene, "coloring", is not among them, so a load of
    /// it would fail the run.
    /// </summary>
    static readonly string[] Others = ["coloring2", "coloring3", "coloring4", "coloring5", "coloring6", "coloring7"];

    /// <summary>
    /// Builds the run for one level instead of playing it, so that Flights can pass the level and
    /// the accepted next scenes as arguments. The level must match the one the flight's store leads
    /// the player to.
    /// </summary>
    static Action<Play> Win(int level, params string[] next) =>
        play =>
        {
            var player = play.The<coloringPlayer>();
            play.Expect(player.level == level);
            // A fixed order lets the loop expect posDoneCount to be exactly i + 1 after each spot.
            var spots = play.All<coloringColorpos>().OrderBy(spot => spot.Node.Position.X).ToList();
            for (var i = 0; i < spots.Count; i++)
            {
                var spot = spots[i];
                // Asked anew for each spot, since the figures sent to earlier spots have dropped
                // out of the choice. The first fitting pair is taken without looking ahead to
                // later spots.
                var (first, second) = PairFor(play, spot.wantedColor);
                Send(play, first, spot);
                // The second is sent once the first stands on the spot.
                play.Wait(() => spot.guy == first, 4);
                Send(play, second, spot);
                play.Wait(() => spot.done, 6);
                play.Expect(spot.doneIcon.Active && !spot.failIcon.Active && !first.Node.Active && !second.Node.Active);
                play.Expect(spot.appliedColor == spot.wantedColor && player.posDoneCount == i + 1);
                if (i == 0)
                    play.Picture("mid");
            }
            // The painted spots alone must not raise the level. The default of 1 covers a store
            // with no level yet, as in the first flight; the raised value is checked once the win
            // text shows.
            play.Expect(play.Store.Int("level", 1) == level);
            play.Wait(() => player.winText.Active, 5);
            play.Expect(player.winPar.Active && !player.failText.Active && play.Store.Int("level") == level + 1);
            play.Picture("ending");
            // Counted before the press so that the wait sees a new load and not an earlier one.
            var loads = play.World.SceneLoads;
            play.Press("Next").Wait(() => play.World.SceneLoads > loads, 2);
            play.Expect(next.Contains(play.World.SceneName), $"a load of {string.Join(" or ", next)}");
        };

    /// <summary>Two figures not yet sent whose colours mix into the one wanted.</summary>
    static (coloringGuy, coloringGuy) PairFor(Play play, string wanted)
    {
        var free = play.All<coloringGuy>().Where(guy => !guy.hasMoved && guy.Node.Active).ToList();
        foreach (var first in free)
        foreach (var second in free)
            if (first != second && Paints.Mix(first.color, second.color) == wanted)
                return (first, second);
        throw play.Failure($"no two figures make {wanted}");
    }

    /// <summary>Taps a figure on its chest, then the spot in front of whoever may stand on it.</summary>
    static void Send(Play play, coloringGuy guy, coloringColorpos spot)
    {
        // The node's position is the figure's base, so the tap is aimed 1.1 above it.
        play.Tap(play.ScreenPointOf(guy.Node.Position + Axis.Up * 1.1f)).Wait(0.1f);
        play.Expect(guy.isSelected && guy.arrow.Active && play.The<coloringPlayer>().selectedGuy == guy);
        play.Tap(play.ScreenPointOf(spot.Node.Position + new Vector3(0, 0.2f, -0.45f))).Wait(0.1f);
        play.Expect(
            guy.hasMoved && !guy.isSelected && !guy.arrow.Active && !play.The<coloringPlayer>().instText.Active
        );
    }

    /// <summary>
    /// Blue and green mix to "forest green" while the spot wants "green", so the mix is a real
    /// colour but the wrong one.
    /// </summary>
    static void Lose(Play play)
    {
        var player = play.The<coloringPlayer>();
        var spot = play.All<coloringColorpos>().Single(spot => spot.wantedColor == "green");
        var guys = play.All<coloringGuy>();
        var (first, second) = (guys.First(guy => guy.color == "blue"), guys.First(guy => guy.color == "green"));
        Send(play, first, spot);
        play.Wait(() => spot.guy == first, 4);
        Send(play, second, spot);
        play.Wait(() => spot.done, 6);
        play.Expect(spot.failIcon.Active && !spot.doneIcon.Active && spot.appliedColor == "forest green");
        // The spot fails first and the panel follows: the text must still be hidden here and
        // appear within the next 2.5 seconds.
        play.Expect(!player.failText.Active).Picture("mid");
        play.Wait(() => player.failText.Active, 2.5f);
        play.Expect(!player.winText.Active && play.Store.Int("level", 1) == 1);
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(0.1f);
        play.Expect(play.World.SceneLoads == loads + 1 && play.World.SceneName == "coloring");
    }
}

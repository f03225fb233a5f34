/*
 * Plays the cloth-cutting puzzle: three runs follow a pattern's outline to a win, and one cuts
 * across good cloth until the sheet is spoiled. Cut turns the pattern's corners into a closed
 * route and hands each leg to Roll, which holds one direction by key or by button until the cutter
 * arrives. Spoil uses Roll for its first leg and then holds a key down itself. Winning and losing
 * both stop the clock, so each run also checks that loading the next scene starts it again.
 */
using Fairground.Games.Puzzles.Fabric;

namespace Fairground.Playtest.Pilots;

public sealed class FabricPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new("fabric0", "cuts out the T-shirt by the keys and goes on", Cut(byButtons: false, 1, "fabric1")),
            new(
                "fabric1",
                "cuts out the trousers by the buttons and goes on",
                Cut(byButtons: true, 2, "fabric2"),
                AtLevel(2)
            ),
            new(
                "fabric2",
                "cuts out the long-sleeved top and goes on at random",
                Cut(false, 3, "fabric0", "fabric1", "fabric2"),
                AtLevel(3)
            ),
            new("fabric0", "rolls across the good cloth until the sheet is spoiled, and tries again", Spoil),
        ];

    /// <summary>How the keys and the buttons roll the cutter, by the way they point.</summary>
    static readonly (Vector3 Way, Key Key, string Button)[] Ways =
    [
        (Axis.Forward, Key.W, "Up"),
        (Axis.Back, Key.S, "Down"),
        (Axis.Left, Key.A, "Left"),
        (Axis.Right, Key.D, "Right"),
    ];

    /// <summary>
    /// Returns the run for one level. The pattern and its required count are looked up by scene
    /// name, so a flight's scene must have an entry in both tables.
    /// </summary>
    static Action<Play> Cut(bool byButtons, int level, params string[] next) =>
        play =>
        {
            var cutter = play.The<fabricPlayer>();
            var pattern = FabricPattern.All.Single(pattern => pattern.Name == play.World.SceneName);
            var must = fabricPlayer.MustFor[pattern.Name];
            play.Expect(cutter.level == level && play.Shows("Level " + level) && play.Shows("Must 0"));
            // The chalked line is the one to follow: each of its corners is an outline square of the sheet.
            var chalked = play.All<fabricFall>().Where(part => part.mustCut).Select(part => part.Node.Position.Flat());
            // Guards the route before it is used: if the pattern data and the chalked squares
            // disagreed by more than a thousandth, following the corners would cut the wrong line.
            play.Expect(
                pattern.Corners.All(corner =>
                    chalked.Any(at => (at - FabricScene.SquareAt(corner.Column, corner.Row).Flat()).Length() < 1e-3f)
                )
            );
            // The cutter is taken to start on the first corner, so that one moves to the end:
            // corners A, B, C, D are visited as B, C, D, A, which closes the outline.
            var corners = pattern.Corners.Skip(1).Append(pattern.Corners[0]).ToList();
            foreach (var (i, (column, row)) in corners.Index())
            {
                Roll(play, cutter, FabricScene.SquareAt(column, row), byButtons);
                if (i == corners.Count / 2)
                    play.Expect(play.Shows("Must " + cutter.mustCount) && cutter.mustCount > 0).Picture("mid");
            }
            play.Wait(() => cutter.winCanvas.Active, 1.5f);
            play.Expect(cutter.goodCount < fabricPlayer.MostSpoiled && cutter.mustCount >= must);
            play.Expect(play.Shows("Good " + cutter.goodCount) && play.Shows("Must " + cutter.mustCount));
            play.Expect(cutter.winParticle.Active && !cutter.defCanvas.Active && !cutter.failCanvas.Active);
            play.Expect(play.World.TimeScale == 0 && play.Store.Int("level") == level + 1);
            play.Picture("ending");
            // The last pattern may load its own scene again, so the name alone could not show that
            // a load took place.
            var loads = play.World.SceneLoads;
            play.Press("Next").Wait(() => play.World.SceneLoads > loads, 2);
            play.Expect(next.Contains(play.World.SceneName), $"a load of {string.Join(" or ", next)}");
            play.Expect(play.World.TimeScale == 1);
        };

    /// <summary>Holds the one way toward a point straight ahead, across or along, until the cutter stands on it.</summary>
    static void Roll(Play play, fabricPlayer cutter, Vector3 to, bool byButtons)
    {
        // Measured from where the cutter really stands, so a small overshoot on one leg does not
        // add up over the next ones.
        var way = (to - cutter.Node.Position).Flat();
        // The largest dot product picks the direction: a leg of 3 to the left scores 3 for Left,
        // -3 for Right and 0 for the other two. A slanted leg would be rolled along its longer
        // part and miss the corner.
        var (_, key, name) = Ways.MaxBy(entry => Vector3.Dot(entry.Way, way));
        var reach = way.Length();
        var from = cutter.Node.Position;
        if (byButtons)
            play.PointerDown(play.ScreenPointOf(play.World.Named(name)));
        else
            play.World.Keys.Feed(key, isDown: true);
        // The last squares may win the sheet, and stop the clock, before the cutter is back where it began.
        play.Wait(
            () => (cutter.Node.Position - from).Length() >= reach - 0.005f || cutter.done,
            reach / fabricPlayer.Speed + 1
        );
        // The release must match the press. A key needs one more tick so that the game runs a step
        // with it up before the position is checked and the next leg begins.
        if (byButtons)
            play.LetGo();
        else
        {
            play.World.Keys.Feed(key, isDown: false);
            play.Tick();
        }
        // Once the sheet is decided the cutter may have stopped short, so its position counts only
        // while the game is still on.
        play.Expect(cutter.done || (cutter.Node.Position - to).Length() < 0.01f, "the cutter on the corner");
    }

    /// <summary>Rolls a square along the top of the sleeve, then down through it and past the shirt.</summary>
    static void Spoil(Play play)
    {
        var cutter = play.The<fabricPlayer>();
        // Takes the first pattern in the list to be the one on the "fabric0" sheet.
        var start = FabricPattern.All[0].Corners[0];
        Roll(play, cutter, FabricScene.SquareAt(start.Column + 1, start.Row), byButtons: false);
        // Held without Roll because there is no corner to reach: the run ends when the fail canvas
        // shows, wherever the cutter is by then.
        play.World.Keys.Feed(Key.S, isDown: true);
        play.Wait(() => cutter.goodCount >= 3, 8).Picture("mid");
        play.Wait(() => cutter.failCanvas.Active, 8);
        play.World.Keys.Feed(Key.S, isDown: false);
        play.Wait(0.5f);
        play.Expect(cutter.goodCount >= fabricPlayer.MostSpoiled && play.Shows("Good " + cutter.goodCount));
        play.Expect(!cutter.winCanvas.Active && !cutter.defCanvas.Active && play.World.TimeScale == 0);
        // A loss must leave the level at 1, or unset, which reads as 1 here.
        play.Expect(play.Store.Int("level", 1) == 1);
        play.Picture("ending");
        var loads = play.World.SceneLoads;
        play.Press("Retry").Wait(() => play.World.SceneLoads > loads, 2);
        play.Expect(play.World.SceneName == "fabric0" && play.World.TimeScale == 1);
    }
}

/*
 * Brings in one figure and sends it by taps to a tile, through the colour booth and on to a second
 * tile, checking the paint on the way. The main steps wait for a state of the scene with a time
 * limit, because the figure has to walk to each place first. It stays chosen after the first tap
 * on it, so the later taps go to the ground alone.
 */
using Fairground.Games.Puzzles.PlayColors;

namespace Fairground.Playtest.Pilots;

public sealed class PlayColorsPilot : Pilot
{
    public override IEnumerable<Flight> Flights =>
        [
            new(
                "playcolors",
                "brings a figure, paints a tile pink, turns it blue in the booth and paints a tile blue",
                Paints
            ),
        ];

    static void Paints(Play play)
    {
        var player = play.The<playcolorsPlayer>();
        play.Picture("opening").Expect(play.All<playcolorsGuy>().Count == 0);

        play.Type(Key.A).Wait(0.1f);
        var guy = play.The<playcolorsGuy>();
        // The agent must be both stopped and without speed before its place is measured.
        play.Wait(until: () => guy.agent.IsStopped && guy.agent.Velocity == Vector3.Zero, within: 6);
        play.Expect(Vector3.Distance(guy.Node.Position, player.firstmovepos.Position) < 0.8f);

        // Chosen, it walks to a tile and paints it its own pink.
        var (pink, blue) = (Tile(play, -0.7f, 1.3f), Tile(play, 2.1f, 4.1f));
        play.Tap(guy.Node).Expect(player.selectedGuy == guy && guy.selectedIcon.Active);
        play.Tap(pink.Node).Expect(!guy.selectedIcon.Active);
        play.Wait(until: () => Paint(pink) == Palette.Pink, within: 6);

        // Sent on without a new tap on it, it goes through the booth and comes out blue.
        play.Wait(1).Tap(play.NodesOf<playcolorsGround>().First(spot => spot.Name == "blue colorer"));
        play.Wait(until: () => guy.mesh.Material(People.ShirtSlot) == Palette.Blue, within: 8).Picture("mid");
        play.Wait(until: () => guy.agent.Velocity == Vector3.Zero, within: 3);

        play.Tap(blue.Node).Wait(until: () => Paint(blue) == Palette.Blue, within: 8);
        // The figure is blue by now, so the first tile passes in either colour.
        play.Expect(Paint(pink) == Palette.Pink || Paint(pink) == Palette.Blue).Wait(1).Picture("ending");
    }

    /// <summary>
    /// Picks the tile nearest to the given point at height 0, so the point needn't be exact.
    /// </summary>
    static playcolorsGroundColorable Tile(Play play, float x, float z) =>
        play.All<playcolorsGroundColorable>().MinBy(tile => Vector3.Distance(tile.Node.Position, new(x, 0, z)))!;

    static Colour? Paint(playcolorsGroundColorable tile) =>
        tile.Node.Get<Renderer>().Material(playcolorsGroundColorable.PaintSlot);
}

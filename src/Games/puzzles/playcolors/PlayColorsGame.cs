/*
 * Describes the paint-walking puzzle to the Game base through its key, its texts and one scene,
 * passing PlayColorsScene.Build uncalled, so reading Scenes builds no yard.
 */
namespace Fairground.Games.Puzzles.PlayColors;

public sealed class PlayColorsGame : Game
{
    public override string Key => "playcolors";
    public override string Title => "Paint Walk";
    public override string Summary =>
        "Send figures through the paint booth and over the floor tiles, and each tile takes the colour of who walks on it.";
    public override string Controls => "A brings a figure. Tap a figure, then the booth or a tile, to send it there.";
    public override IEnumerable<Scene> Scenes => [new("playcolors", PlayColorsScene.Build)];
}

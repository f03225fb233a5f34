/*
 * Describes the tile-rack puzzle and gives it a single scene, with LetterPuzzleScene.Build itself
 * as the builder, so the stage is all that is handed in and there is no level to choose.
 */
namespace Fairground.Games.Puzzles.LetterPuzzle;

public sealed class LetterPuzzleGame : Game
{
    public override string Key => "letterpuzzle";
    public override string Title => "Tile Rack";
    public override string Summary =>
        "Take a cluster of coloured tiles apart one free tile at a time, and clear them from a rack of seven in threes.";
    public override string Controls => "Tap a tile to send it out. Drag to turn the cluster.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("a", "takes a screenshot"), ("s", "shows the fail panel")];
    public override IEnumerable<Scene> Scenes => [new("letterpuzzle", LetterPuzzleScene.Build)];
}

/*
 * Describes the colour-mixing puzzle through fixed texts and offers its boards as separate scenes,
 * all laid out by ColoringScene.Build.
 */
namespace Fairground.Games.Puzzles.Coloring;

public sealed class ColoringGame : Game
{
    public override string Key => "coloring";
    public override string Title => "Colour Mix";
    public override string Summary =>
        "Send two figures to each spot: their colours mix into its paint. Paint every spot the colour it asks for.";
    public override string Controls => "Tap a figure, then a spot: it walks there. The second figure on a spot mixes.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("q", "shows the win panel"),
            ("w", "shows the fail panel"),
            ("r", "reloads the board"),
            ("a", "makes every figure jump"),
            ("s", "stops the jumping"),
            ("p", "takes a screenshot"),
        ];
    /// <summary>
    /// Each scene takes its name from its board, and its lambda keeps that board for when the stage
    /// is built, so a board added to Board.All needs no change here.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Board.All.Select(board => new Scene(board.Name, stage => ColoringScene.Build(stage, board)));
}

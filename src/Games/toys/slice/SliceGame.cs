/*
 * Presents the knife game and makes one scene for each board, named after it.
 */
namespace Fairground.Games.Toys.Slice;

public sealed class SliceGame : Game
{
    public override string Key => "slice";
    public override string Title => "Knife Throw";
    public override string Summary =>
        "A knife swings to and fro under the fruit: throw it at the right moment and cut every fruit before the knives run out.";
    public override string Controls => "Tap to throw the knife.";
    /// <summary>
    /// Select is lazy, so each enumeration makes new scenes, and SliceScene runs only when one is
    /// built.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Board.All.Select(board => new Scene(board.Name, stage => SliceScene.Build(stage, board)));
}

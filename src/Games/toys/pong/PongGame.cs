/*
 * Describes the toy and turns each board into a scene of its own.
 */
namespace Fairground.Games.Toys.Pong;

public sealed class PongGame : Game
{
    public override string Key => "pong";
    public override string Title => "Ball Splitter";
    public override string Summary =>
        "Every bounce on the paddle or the ceiling splits a ball into three: keep them coming back until every numbered block is down.";
    public override string Controls =>
        "Drag or arrow keys to slide the paddle. Slide it onto the arrow to serve; a level is lost when the last ball falls.";
    /// <summary>
    /// Select is lazy, so each enumeration makes new scenes; every lambda captures its own board,
    /// keeping name and level matched.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Board.All.Select(board => new Scene(board.Name, stage => PongScene.Build(stage, board)));
}

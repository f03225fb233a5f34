/*
 * Presents the stack-matching yard as a game with a single scene, which hands its stage to
 * StackMatchScene.Build; the key help here must agree with the keys polled in stackmatchGuy and
 * stackmatchPlayer.
 */
namespace Fairground.Games.Puzzles.StackMatch;

public sealed class StackMatchGame : Game
{
    public override string Key => "stackmatch";
    public override string Title => "Stack Match";
    public override string Summary =>
        "Figures in three colours stand in a fenced yard: walk one into the others of its colour, and a stack of three vanishes. Other colours and the fence stop it.";
    public override string Controls =>
        "Point at a figure and press W, A, S or D to walk it that way; F shows the fail text; R starts over.";
    public override IEnumerable<Scene> Scenes => [new("stackmatch", StackMatchScene.Build)];
}

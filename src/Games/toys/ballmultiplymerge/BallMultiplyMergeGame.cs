/*
 * Presents the peg toy through Game's overridden properties, with one scene that
 * BallMultiplyMergeScene.Build lays out.
 */
namespace Fairground.Games.Toys.BallMultiplyMerge;

public sealed class BallMultiplyMergeGame : Game
{
    public override string Key => "ballmultiplymerge";
    public override string Title => "Peg Split";
    public override string Summary =>
        "Drop a ball onto a board of pegs: each peg it strikes wears it down, until it bursts into smaller balls that bounce on down.";
    /// <summary>
    /// Keep in step with the key polled in ballmultiplymergePlayer.Frame and the scene's key
    /// legend.
    /// </summary>
    public override string Controls => "Space drops a ball.";
    public override IEnumerable<Scene> Scenes => [new("ballmultiplymerge", BallMultiplyMergeScene.Build)];
}

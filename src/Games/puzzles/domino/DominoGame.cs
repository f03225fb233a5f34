/*
 * Lists the domino game's texts and makes one scene from each entry of DominoRun.All.
 */
namespace Fairground.Games.Puzzles.Domino;

public sealed class DominoGame : Game
{
    public override string Key => "domino";
    public override string Title => "Domino Push";
    public override string Summary =>
        "Tip a line of dominoes one push at a time, between the sweeps of the hands over it, until the last one strikes the finish.";
    public override string Controls =>
        "Hold PUSH or Space to tip the next domino; a tipping domino that meets a hand loses the level.";
    /// <summary>
    /// The run's name becomes the scene's name, and dominoPlayer.Next loads by it, so rename both
    /// together.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        DominoRun.All.Select(run => new Scene(run.Name, stage => DominoScene.Build(stage, run)));
}

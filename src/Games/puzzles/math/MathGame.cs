/*
 * Describes the runner game to the program and offers one scene for each entry of Sums.All.
 */
namespace Fairground.Games.Puzzles.MathRun;

public sealed class MathGame : Game
{
    public override string Key => "math";
    public override string Title => "Sum Runner";
    public override string Summary =>
        "Run down the track stacking number cubes: a green gate adds the stack up into one cube, a red one takes the rest from the first, and the line wants a total of 30.";
    public override string Controls => "Drag or arrow keys to steer.";
    /// <summary>
    /// Each scene's function holds its own sums and builds the track only when it is called.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Sums.All.Select(sums => new Scene(sums.Name, stage => SumsScene.Build(stage, sums)));
}

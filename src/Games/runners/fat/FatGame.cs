/*
 * Describes the eating game and offers its scenes, one for each entry in Diner.All and named after
 * it.
 */
namespace Fairground.Games.Runners.Fat;

public sealed class FatGame : Game
{
    public override string Key => "fat";
    public override string Title => "Big Eater";
    public override string Summary =>
        "Walk down a lane of loaded tables, lick each one clean with your tongue, gulp its dish down and walk as far over the scales as your weight takes you.";
    public override string Controls => "Drag or arrow keys to steer; pull back to eat a big table before you reach it.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("space", "fattens the eater by one step"), ("s", "slows the tongue")];
    /// <summary>
    /// Each lambda captures its own diner, so a scene builds the right one however late its
    /// callback runs.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Diner.All.Select(diner => new Scene(diner.Name, stage => DinerScene.Build(stage, diner)));
}

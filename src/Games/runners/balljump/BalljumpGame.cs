/*
 * Describes the ball game and makes one Scene from each Layout, built by TrackScene when its
 * lambda runs.
 */
namespace Fairground.Games.Runners.Balljump;

public sealed class BalljumpGame : Game
{
    public override string Key => "balljump";
    public override string Title => "Ball Jump";
    public override string Summary =>
        "Hop a stack of balls down the track: gates add balls, every block smashed costs one, and the finish wants enough smashed.";
    public override string Controls => "Tap to jump; the ball only moves while it is in the air.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("space", "jumps higher")];
    /// <summary>
    /// balljumpPlayer.next loads levels by these same names, so renaming a Layout means changing
    /// its Layouts array too.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Layout.All.Select(layout => new Scene(layout.Name, stage => TrackScene.Build(stage, layout)));
}

/*
 * Registers the container game and gives one scene for each entry of Track.All; TrackScene.Build
 * lays the scene out only when its stage callback runs.
 */
namespace Fairground.Games.Toys.Cs;

public sealed class CsGame : Game
{
    public override string Key => "cs";
    public override string Title => "Container Run";
    public override string Summary =>
        "Run for coins and dodge the red ones; every $2.5 at the line opens a container, spun on a roulette for a prize.";
    public override string Controls => "Drag or arrow keys to steer. Click Open to spin a container.";
    /// <summary>
    /// skinParent.Frame reads both keys and sets World.TimeScale; S is read last, so it wins if
    /// both are held.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("s", "freezes the roulette while held"), ("space", "lets it run again")];
    public override IEnumerable<Scene> Scenes =>
        Track.All.Select(track => new Scene(track.Name, stage => TrackScene.Build(stage, track)));
}

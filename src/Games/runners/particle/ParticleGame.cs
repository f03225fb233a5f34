/*
 * Lists the game's texts and offers one scene for each yard in Yard.All, with YardScene.Build
 * laying it out when the scene is built.
 */
namespace Fairground.Games.Runners.ParticleRun;

public sealed class ParticleGame : Game
{
    public override string Key => "particle";
    public override string Title => "Spray Dash";
    public override string Summary =>
        "Run with a water blaster: gates turn the spray up or down, every drop wears a numbered block away and weakens the spray, and a wall ends the run.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("space", "turns the spray down by one")];
    /// <summary>
    /// particlePlayer.next loads a scene by name from its own list, so a renamed yard must change
    /// there too.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Yard.All.Select(yard => new Scene(yard.Name, stage => YardScene.Build(stage, yard)));
}

/*
 * Ties the fountain toy's key, title and texts to its one scene, built by IdleParticleScene.Build.
 * Controls only describes A and S; idleparticlePlayer acts on them, so a changed key must be
 * changed in both.
 */
namespace Fairground.Games.Toys.IdleParticle;

public sealed class IdleParticleGame : Game
{
    public override string Key => "idleparticle";
    public override string Title => "Treasure Fountains";
    public override string Summary =>
        "A treasure garden of seven fountains that spout coins, bills and gems. Open more fountains, and fill the gauge to make them all gush faster.";
    public override string Controls =>
        "A opens the next fountain, S fills the gauge and makes every fountain spout faster.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("idleparticle", IdleParticleScene.Build)];
}

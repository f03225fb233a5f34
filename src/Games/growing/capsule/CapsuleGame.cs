/*
 * Describes the capsule game and its controls, and turns each garden in Garden.All into a scene of
 * the same name, built by CapsuleScene.Build from that garden's own data.
 */
namespace Fairground.Games.Growing.Capsule;

public sealed class CapsuleGame : Game
{
    public override string Key => "capsule";
    public override string Title => "Capsule Cut";
    public override string Summary => "Mow a garden of growing capsules, suck them up and sell enough to win.";
    public override string Controls => "Drag or arrow keys to drive.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("space", "shows the knife")];
    public override IEnumerable<Scene> Scenes =>
        Garden.All.Select(garden => new Scene(garden.Name, stage => CapsuleScene.Build(stage, garden)));
}

/*
 * Presents the sand race's texts and offers one scene per entry of Field.All.
 */
namespace Fairground.Games.Combat.Hour;

public sealed class HourGame : Game
{
    public override string Key => "hour";
    public override string Title => "Hourglass Race";
    public override string Summary =>
        "Carry sand from the green eggs to your hourglass, and keep it running longer than your two rivals' glasses.";
    public override string Controls =>
        "Drag or arrow keys to walk. Walk into green nests, then onto your hourglass pad.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    /// <summary>
    /// Each lambda captures its own ground, so HourScene.Build serves them all; Select is lazy, so
    /// every enumeration makes new Scene objects.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Field.All.Select(ground => new Scene(ground.Name, stage => HourScene.Build(stage, ground)));
}

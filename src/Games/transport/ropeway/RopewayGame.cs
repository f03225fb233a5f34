/*
 * Describes the game to its host: its texts, the keys for recording, and the scenes to choose
 * from.
 */
namespace Fairground.Games.Transport.Ropeway;

public sealed class RopewayGame : Game
{
    public override string Key => "ropeway";
    public override string Title => "Ropeway";
    public override string Summary => "Run a cable line, max its upgrades with the fares, and buy the next map.";
    public override string Controls =>
        "Tap to speed up; click the cards to upgrade. In the factory, A adds a cart and C a box.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("a", "adds a cart for free"),
            ("s", "raises the speed"),
            ("c", "raises the load of a box cart"),
            ("space", "shows a cursor"),
            ("p", "takes a screenshot"),
        ];
    /// <summary>
    /// Each map gets a scene whose builder holds on to that map, so one build method serves them
    /// all. The factory has its own builder and comes last.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        [
            .. Maps.All.Select(map => new Scene(map.Name, stage => RopewayScene.Build(stage, map))),
            new(ropewayPlayer.Factory, FactoryScene.Build),
        ];
}

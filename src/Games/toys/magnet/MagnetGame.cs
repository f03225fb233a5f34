/*
 * Describes the repeller game to the game list and makes one scene from each entry of
 * MagnetScene.Arenas, named after its arena.
 */
namespace Fairground.Games.Toys.Magnet;

public sealed class MagnetGame : Game
{
    public override string Key => "magnet";
    public override string Title => "Magnet";
    public override string Summary =>
        "Steer a repeller round a fenced arena and push every cube, bill and diamond into the gutters before the fuel runs out.";
    public override string Controls => "Drag or arrow keys to steer; buy upgrades on the cards, then press Start.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    /// <summary>
    /// Each lambda captures its own arena, and Select is lazy, so every enumeration makes new Scene
    /// objects.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        MagnetScene.Arenas.Select(arena => new Scene(arena.Name, stage => MagnetScene.Build(stage, arena)));
}

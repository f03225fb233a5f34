/*
 * Declares the game's key, texts and recording keys, and turns each chart in Charts.All into a
 * scene that SuckScene.Build fills.
 */
namespace Fairground.Games.Shops.Suck;

public sealed class SuckGame : Game
{
    public override string Key => "suck";
    public override string Title => "Vacuum Isles";
    public override string Summary => "Vacuum up coloured bits, and spend the cubes on orders, bridges and buildings.";
    public override string Controls => "Drag or arrow keys to walk.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("s", "pulls everything in"), ("d", "lets everything go"), ("space", "makes a show cube and lays a block")];
    /// <summary>
    /// Each lambda keeps its own chart, and builds nothing until it is handed a stage.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Charts.All.Select(chart => new Scene(chart.Name, stage => SuckScene.Build(stage, chart)));
    public override string Showpiece => "suck3";
}

/*
 * Describes the combine game and makes one scene for each place in Field.All, calling
 * HarvestScene.Build with that place only when the scene's build delegate runs.
 */
namespace Fairground.Games.Fields.Harvest;

public sealed class HarvestGame : Game
{
    public override string Key => "harvest";
    public override string Title => "Combine Clear-Out";
    public override string Summary =>
        "Clear a field of trees, giant pencils or crystals on one tank, and upgrade between runs.";
    public override string Controls => "Drag or arrow keys to drive.";
    public override string Showpiece => "harvestF";
    public override IEnumerable<Scene> Scenes =>
        Field.All.Select(place => new Scene(place.Name, stage => HarvestScene.Build(stage, place)));
}

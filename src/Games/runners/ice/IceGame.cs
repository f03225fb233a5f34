/*
 * Describes the cone runner and makes one scene for each entry of Parlour.All, in that order, with
 * ParlourScene.Build laying out the course from that entry's rows.
 */
namespace Fairground.Games.Runners.Ice;

public sealed class IceGame : Game
{
    public override string Key => "ice";
    public override string Title => "Cone Run";
    public override string Summary =>
        "Run a cone through the ice-cream parlour: pick up scoops of every flavour and keep them clear of the obstacles.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Parlour.All.Select(parlour => new Scene(parlour.Name, stage => ParlourScene.Build(stage, parlour)));
}

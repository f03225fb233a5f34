/*
 * Presents the cube-carrying game to the game framework, turning each depot in Depot.All into a
 * Scene that passes its stage and that depot to CubeScene.Build.
 */
namespace Fairground.Games.Combat.Cube;

public sealed class CubeGame : Game
{
    public override string Key => "cube";
    public override string Title => "Cube Carrier";
    public override string Summary =>
        "Carry coloured cubes to the zones of their colour while enemies give chase, with two lives to lose.";
    public override string Controls =>
        "Drag or arrow keys to walk; walk into cubes to pick them up and into zones to hand them in.";
    public override IEnumerable<Scene> Scenes =>
        Depot.All.Select(depot => new Scene(depot.Name, stage => CubeScene.Build(stage, depot)));
}

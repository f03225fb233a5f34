/*
 * Ties the cube toy's key, title and texts to its one scene, built by CubeCrushScene.Build. Space
 * is read by idlecubecrushPlayer, which also makes the screenshot call in each frame.
 */
namespace Fairground.Games.Toys.IdleCubeCrush;

public sealed class IdleCubeCrushGame : Game
{
    public override string Key => "idlecubecrush";
    public override string Title => "Cube Crush";
    public override string Summary =>
        "Barracks send toy soldiers marching into big cubes, and every soldier that walks in knocks a slice off, until the cube is gone.";
    public override string Controls => "Space sends the soldiers out faster.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("idlecubecrush", CubeCrushScene.Build)];
}

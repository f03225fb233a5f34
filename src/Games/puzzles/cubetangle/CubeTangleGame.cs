/*
 * Lists the cube puzzle's key, texts and its one scene, which CubeTangleScene.Build fills.
 */
namespace Fairground.Games.Puzzles.CubeTangle;

public sealed class CubeTangleGame : Game
{
    public override string Key => "cubetangle";
    public override string Title => "Cube Tangle";
    public override string Summary =>
        "Blocks of three colours lie tangled on a grid: point at one and press a direction key to slide it a cell, then clear the pairs with the number keys.";
    /// <summary>
    /// The slide keys and R are read in cubetangleCube, the others in cubetanglePlayer; keep this
    /// text in step with both.
    /// </summary>
    public override string Controls =>
        "Point at a block and press W, A, S or D to slide it; 1, 2 and 3 clear the pairs; Q and Space show the panels; R starts over.";
    public override IEnumerable<Scene> Scenes => [new("cubetangle", CubeTangleScene.Build)];
}

/*
 * Offers the tile-laying puzzle as one scene per entry of FloorLevel.All, each builder passing its
 * own level to FloorScene.Build. The scenes take their names from the levels, and floorPlayer
 * loads them by those same strings.
 */
namespace Fairground.Games.Puzzles.Floor;

public sealed class FloorGame : Game
{
    public override string Key => "floor";
    public override string Title => "Floor Fit";
    public override string Summary =>
        "A patch of bare floor wants tiling: drag the tile pieces onto its nine squares so that every square is covered and no two pieces overlap.";
    public override string Controls =>
        "Drag a piece onto the floor. One set down over another piece or past the edge springs back to where it lay.";
    public override IEnumerable<Scene> Scenes =>
        FloorLevel.All.Select(level => new Scene(level.Name, stage => FloorScene.Build(stage, level)));
}

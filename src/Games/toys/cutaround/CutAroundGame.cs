/*
 * Describes the clay-cutting toy through its key, title and player-facing texts, and offers one
 * scene whose whole content is put together by CutAroundScene.Build on the stage it is given.
 */
namespace Fairground.Games.Toys.CutAround;

public sealed class CutAroundGame : Game
{
    public override string Key => "cutaround";
    public override string Title => "Cut and Grind";
    public override string Summary =>
        "Rods of clay creep out of the press, a spinning blade lops off each one that has grown long enough, and the grinder turns every piece into a bill.";
    public override string Controls => "Nothing to press: watch the blade cut and the grinder pay.";
    public override IEnumerable<Scene> Scenes => [new("cutaround", CutAroundScene.Build)];
}

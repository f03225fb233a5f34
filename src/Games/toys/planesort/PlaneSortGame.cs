/*
 * Describes the toy by its key and texts and ties it to one scene, handed over as the delegate
 * PlaneSortScene.Build, so reading Scenes builds no airfield.
 */
namespace Fairground.Games.Toys.PlaneSort;

public sealed class PlaneSortGame : Game
{
    public override string Key => "planesort";
    public override string Title => "Runway Taxi";
    public override string Summary =>
        "Planes wait on their marks at a little airport. Taxi one forward or back to its stop line, or send the one on the runway past its marks to take off.";
    public override string Controls => "Point at a plane: W taxis it forward, S back.";
    public override IEnumerable<Scene> Scenes => [new("planesort", PlaneSortScene.Build)];
}

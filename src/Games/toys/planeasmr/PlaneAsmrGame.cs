/*
 * Describes the plane toy by key and texts, with one scene that PlaneAsmrScene.Build lays out.
 */
namespace Fairground.Games.Toys.PlaneAsmr;

public sealed class PlaneAsmrGame : Game
{
    public override string Key => "planeasmr";
    public override string Title => "Sky Laps";
    /// <summary>
    /// A pass only shows a label, +$5 for a plane or +$25 for the jet; no total is kept.
    /// </summary>
    public override string Summary =>
        "Little planes lap the race hoops over an airfield, and each pass through the checkpoint arch pays out. Add a second plane, then swap both for a jet.";
    public override string Controls => "A brings out a second plane; S swaps both for the golden jet.";
    public override IEnumerable<Scene> Scenes => [new("planeasmr", PlaneAsmrScene.Build)];
}

/*
 * Describes the river coin run in fixed texts and offers one scene, "getboat", which
 * RiverScene.Build lays out when called.
 */
namespace Fairground.Games.Runners.GetBoat;

public sealed class GetBoatGame : Game
{
    public override string Key => "getboat";
    public override string Title => "Get Boat";
    public override string Summary => "Speed a little boat down the river and scoop up the floating coins.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes => [new("getboat", RiverScene.Build)];
}

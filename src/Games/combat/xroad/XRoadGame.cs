/*
 * Describes the crossroad game and turns each entry of CrossroadScene.Maps into one scene, which
 * keeps its map in a closure and lays it out only when its build delegate runs.
 */
namespace Fairground.Games.Combat.XRoad;

public sealed class XRoadGame : Game
{
    public override string Key => "xroad";
    public override string Title => "Crossroad Crowds";
    public override string Summary =>
        "Tap as the better way flashes at each fork to lead your crowd through the biggest multipliers, then send it to fight the enemy crowd.";
    public override string Controls => "Tap PICK while the way you want is shown, at both forks; then tap FIGHT!";
    public override IEnumerable<Scene> Scenes =>
        CrossroadScene.Maps.Select(map => new Scene(map.Name, stage => CrossroadScene.Build(stage, map)));
}

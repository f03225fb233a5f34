/*
 * Describes the plane runner, whose single scene is set up by ValleyScene.Build. The screenshot
 * key is listed in RecordingKeys rather than in the Controls text, so a changed key needs its own
 * place updated.
 */
namespace Fairground.Games.Runners.GetArmy;

public sealed class GetArmyGame : Game
{
    public override string Key => "getarmy";
    public override string Title => "Get Army";
    public override string Summary =>
        "Fly a fighter down the valley through the gates, down an enemy plane and swallow it to grow a bigger plane.";
    public override string Controls =>
        "Drag or arrow keys to bank; Z downs the enemy, A levels up, C brings the third plane, X pops the plane, S fires faster, V crashes.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("getarmy", ValleyScene.Build)];
}

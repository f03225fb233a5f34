/*
 * Describes the gun squad game through its key, title and help texts, and offers one scene, which
 * RoadScene.Build fills when given a stage.
 */
namespace Fairground.Games.Merge.MergeGunsRun;

public sealed class MergeGunsRunGame : Game
{
    public override string Key => "mergegunsrun";
    public override string Title => "Gun Squad Run";
    public override string Summary =>
        "Ride a squad of guns down the road: shoot the stat gates up, run through them, and gun down the enemies.";
    public override string Controls => "Drag or arrow keys to steer; drag a gun to move it.";
    public override IEnumerable<Scene> Scenes => [new("merge guns run", RoadScene.Build)];
}

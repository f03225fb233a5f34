/*
 * Presents the marching gun game's texts and its one scene, which HoleGunScene.Build fills.
 */
namespace Fairground.Games.Combat.HoleGun;

public sealed class HoleGunGame : Game
{
    public override string Key => "holegun";
    public override string Title => "Hole Gun";
    public override string Summary =>
        "Steer a marching gun down the road: its shots sink the enemies into their holes and wear the platforms away to the money behind them.";
    /// <summary>
    /// Display text only: holegunGun.Frame reads A and S itself, so change both together.
    /// </summary>
    public override string Controls => "Drag or arrow keys to steer. A fires one more shot, S stops the gun.";
    public override IEnumerable<Scene> Scenes => [new("holegun", HoleGunScene.Build)];
}

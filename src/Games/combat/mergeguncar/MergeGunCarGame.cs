/*
 * Describes the gun car game to the program: its key, its texts and a single scene, which
 * GunCarScene.Build fills.
 */
namespace Fairground.Games.Combat.MergeGunCar;

public sealed class MergeGunCarGame : Game
{
    public override string Key => "mergeguncar";
    public override string Title => "Gun Car";
    public override string Summary =>
        "Drive a car bristling with guns down a road: they shoot the nearest enemies, smash the blocks and grow with each key.";
    /// <summary>
    /// Text for the player only: changing a letter here rebinds no key.
    /// </summary>
    public override string Controls =>
        "Drag or arrow keys to steer; drag a gun to move it. S F G K L add guns, D H I J merge pairs into bigger ones, Q fires and sends the guns ahead, W stops them, A ends the run.";
    public override IEnumerable<Scene> Scenes => [new("mergeguncar", GunCarScene.Build)];
}

/*
 * Names the game, describes it to the player and gives its one scene, which JeepScene.Build sets
 * up.
 */
namespace Fairground.Games.Combat.JeepGun;

public sealed class JeepGunGame : Game
{
    public override string Key => "jeepgun";
    public override string Title => "Jeep Turret";
    public override string Summary =>
        "Man the turret of a jeep racing down the road and shoot down the cars and helicopters that chase it.";
    /// <summary>
    /// D is read by jeepgunEnemyvehicle and the other keys by jeepgunVehicle; keep this text in
    /// step with both.
    /// </summary>
    public override string Controls =>
        "Hold the mouse button and move it to turn the turret and fire. A sends a car, S a helicopter, D its rocket, F blows the jeep up; G and H mount guns, J and K set how high a dragged gun is held.";
    public override IEnumerable<Scene> Scenes => [new("jeepgun", JeepScene.Build)];
}

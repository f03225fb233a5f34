/*
 * Describes the walking bomb game to the program, with its key, title and help texts, and names
 * one scene, which BombScene.Build sets up.
 */
namespace Fairground.Games.Combat.Bomb;

public sealed class BombGame : Game
{
    public override string Key => "bomb";
    public override string Title => "Walking Bomb";
    public override string Summary =>
        "Walk a living bomb into the crowd and stand still to blow up; every victim pays for speed and power.";
    public override string Controls =>
        "Buy upgrades, press Start, then drag or arrow keys to walk; stand still to explode.";
    public override IEnumerable<Scene> Scenes => [new("bomb", BombScene.Build)];
}

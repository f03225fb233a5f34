/*
 * Describes the game and its one scene, whose name must stay "slap" because slapPlayer.next loads
 * it by that name after a win.
 */
namespace Fairground.Games.Combat.Slap;

public sealed class SlapGame : Game
{
    public override string Key => "slap";
    public override string Title => "Slap Arena";
    public override string Summary =>
        "Eat meat to grow, slap smaller rivals out of the ring, and keep clear of bigger ones.";
    public override string Controls => "Drag or arrow keys to steer; you never stop walking.";
    public override IEnumerable<Scene> Scenes => [new("slap", SlapScene.Build)];
}

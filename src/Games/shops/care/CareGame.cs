/*
 * Presents the care game by its key, title and help texts, with a single scene that
 * CareScene.Build fills.
 */
namespace Fairground.Games.Shops.Care;

public sealed class CareGame : Game
{
    public override string Key => "care";
    public override string Title => "Cosy Care";
    public override string Summary => "Stack bread and milk on your back and bring them to the residents in time.";
    public override string Controls => "Drag or arrow keys to walk.";
    public override IEnumerable<Scene> Scenes => [new("care", CareScene.Build)];
}

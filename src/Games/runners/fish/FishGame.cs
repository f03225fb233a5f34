/*
 * Describes the game by its key, texts and single scene, whose name must stay "fish" because
 * playerFish.next loads it by that name.
 */
namespace Fairground.Games.Runners.Fish;

public sealed class FishGame : Game
{
    public override string Key => "fish";
    public override string Title => "Deep Catch";
    public override string Summary =>
        "Steer a sinking hook through the fish that swim across, hang every catch on the line, and see what the trial is worth.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes => [new("fish", DeepScene.Build)];
}

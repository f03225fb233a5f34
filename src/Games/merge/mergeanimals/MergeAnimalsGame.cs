/*
 * Describes the farm merging game to the program: its key, its title, the texts that explain it,
 * and one scene, which FarmScene.Build sets up.
 */
namespace Fairground.Games.Merge.MergeAnimals;

public sealed class MergeAnimalsGame : Game
{
    public override string Key => "mergeanimals";
    public override string Title => "Merge Farm";
    public override string Summary =>
        "Tap to send eggs, milk and pork from your animals to market, and merge animals into bigger ones.";
    public override string Controls =>
        "Tap the hand, or Space, to send goods. Drag an animal onto its twin to merge. B buys an animal.";
    public override IEnumerable<Scene> Scenes => [new("merge animals", FarmScene.Build)];
}

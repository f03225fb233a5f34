/*
 * Presents the bill-pouring toy as one scene, whose yard and behaviours ChainHookScene.Build puts
 * together.
 */
namespace Fairground.Games.Toys.ChainHook;

public sealed class ChainHookGame : Game
{
    public override string Key => "chainhook";
    public override string Title => "Money Drop";
    public override string Summary =>
        "Two money bags hang on chains over a bank's yard. Hold a key and bills pour out of a bag, one after another, into a growing heap of cash.";
    /// <summary>
    /// Only text: chainhookPlayer reads the keys themselves, so change both together.
    /// </summary>
    public override string Controls => "Hold A to pour bills from the left bag and D from the right one.";
    public override IEnumerable<Scene> Scenes => [new("chainhook", ChainHookScene.Build)];
}

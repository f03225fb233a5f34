/*
 * Registers the game with one scene, whose name "tree" must match the one playerTree.PassGate
 * loads for the next stage.
 */
namespace Fairground.Games.Growing.Tree;

public sealed class TreeGame : Game
{
    public override string Key => "tree";
    public override string Title => "Timber Yard";
    public override string Summary =>
        "Saw down all 49 trees, sell the wood for a longer blade, and drive on through the gate.";
    public override string Controls => "Drag or arrow keys to drive.";
    public override IEnumerable<Scene> Scenes => [new("tree", TreeScene.Build)];
}

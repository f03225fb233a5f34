namespace Fairground.Games.Toys.ChainHook;

public sealed class ChainHookGame : Game
{
    public override string Key => "chainhook";
    public override string Title => "Cash Drop";
    public override string Summary =>
        "Two sacks of cash hang on chain hooks from a gantry in a warehouse yard. Hold a key and bills pour out of a sack onto the floor below.";
    public override string Controls => "Hold A to pour from the left sack, D from the right.";
    public override IEnumerable<Scene> Scenes => [new("chainhook", ChainHookScene.Build)];
}

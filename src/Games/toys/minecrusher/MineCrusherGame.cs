/*
 * Gives the game its key, title and texts, and offers a single scene, named like the key, which
 * MineCrusherScene.Build fills.
 */
namespace Fairground.Games.Toys.MineCrusher;

public sealed class MineCrusherGame : Game
{
    public override string Key => "minecrusher";
    public override string Title => "Mine Crusher";
    public override string Summary =>
        "The crusher drops its rubble in batches, and whatever tumbles into the vacuum's reach is sucked up into its pipe.";
    public override string Controls => "Nothing to press: watch the rubble fall and fly.";
    public override IEnumerable<Scene> Scenes => [new("minecrusher", MineCrusherScene.Build)];
}

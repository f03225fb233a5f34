/*
 * Presents the coin toy through its texts and one scene, passing MintScene.Build along uncalled.
 */
namespace Fairground.Games.Toys.CoinCut;

public sealed class CoinCutGame : Game
{
    public override string Key => "coincut";
    public override string Title => "Coin Mint";
    /// <summary>
    /// All the way means 18 steps, one each 0.25 s, so about 4.5 s.
    /// </summary>
    public override string Summary =>
        "Gold bars creep out of the mint, and the spinning saws slice a coin off each one that has grown out all the way.";
    public override string Controls => "Space slices a coin off every bar at once, however far it has grown.";
    public override IEnumerable<Scene> Scenes => [new("coincut", MintScene.Build)];
}

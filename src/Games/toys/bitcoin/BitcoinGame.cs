/*
 * Describes the coin mining toy through its key, title and help texts, and offers one scene, named
 * like the key, that BitcoinScene.Build fills.
 */
namespace Fairground.Games.Toys.Bitcoin;

public sealed class BitcoinGame : Game
{
    public override string Key => "bitcoin";
    public override string Title => "Coin Miner";
    public override string Summary =>
        "Swing the pickaxe at the coin to chip it away, while the rig heats up with every swing and its battery runs down.";
    public override string Controls => "Click MINE to swing, once the bar has filled again.";
    public override IEnumerable<Scene> Scenes => [new("bitcoin", BitcoinScene.Build)];
}

/*
 * Describes the bulldozer toy through its key and texts, and hands over MoneyPushScene.Build
 * uncalled as its one scene's builder.
 */
namespace Fairground.Games.Toys.MoneyPush;

public sealed class MoneyPushGame : Game
{
    public override string Key => "moneypush";
    public override string Title => "Money Dozer";
    public override string Summary =>
        "Drive a bulldozer round a money yard and push loose bills and gold bars into the vault chute before its fuel runs out.";
    /// <summary>
    /// Only moving burns: 0.75 a second from a tank of 10 gives about 13 s of driving.
    /// </summary>
    public override string Controls =>
        "Drag or arrow keys to drive. Every move burns fuel; an empty tank starts the yard over.";
    public override IEnumerable<Scene> Scenes => [new("moneypush", MoneyPushScene.Build)];
}

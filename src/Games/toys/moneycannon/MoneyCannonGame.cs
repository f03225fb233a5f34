/*
 * Describes the toy through overrides of Game, and leads to play by handing over
 * MoneyCannonScene.Build, which sets up the board, cannon and bills.
 */
namespace Fairground.Games.Toys.MoneyCannon;

public sealed class MoneyCannonGame : Game
{
    public override string Key => "moneycannon";
    public override string Title => "Bill Blaster";
    public override string Summary =>
        "Bills drift down from the sky: shoot them to raise their value, keep them bouncing, and catch them on the cannon to bank it.";
    public override string Controls => "Drag or arrow keys to slide the cannon. It fires by itself.";
    /// <summary>
    /// This is only the description; moneycannonPlayer.Frame makes the screenshot call, through
    /// World.ScreenshotOnKey.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("moneycannon", MoneyCannonScene.Build)];
}

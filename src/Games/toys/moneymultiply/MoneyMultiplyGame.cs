/*
 * Describes the toy through overrides of Game, while MoneyMultiplyScene.Build sets up the play.
 */
namespace Fairground.Games.Toys.MoneyMultiply;

public sealed class MoneyMultiplyGame : Game
{
    public override string Key => "moneymultiply";
    public override string Title => "Bill Multiplier";
    public override string Summary =>
        "A cannon fires its stock of bills down a deck through gates that multiply them, onto a turning table that sinks under the money.";
    public override string Controls => "Drag or arrow keys to slide the cannon to a gate. It fires by itself.";
    /// <summary>
    /// Build is passed as a delegate, not called here, and each read makes a new Scene.
    /// </summary>
    public override IEnumerable<Scene> Scenes => [new("moneymultiply", MoneyMultiplyScene.Build)];
}

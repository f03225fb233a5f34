/*
 * Gives the money road run its key, texts and single scene, passing MoneyRoadScene.Build as a
 * method, so that reading Scenes builds nothing yet.
 */
namespace Fairground.Games.Runners.GetMoneyRun;

public sealed class GetMoneyRunGame : Game
{
    public override string Key => "getmoneyrun";
    public override string Title => "Get Money Run";
    public override string Summary =>
        "Push a cart down the money road: green gates pile 25 more bills into it, red ones take 25 away.";
    public override string Controls => "Drag or arrow keys to steer; space switches to diamonds.";
    public override IEnumerable<Scene> Scenes => [new("getmoneyrun", MoneyRoadScene.Build)];
}

/*
 * Gives the cup-picking runner its key, texts and single scene, which StreetScene.Build sets up;
 * it holds no rules or state of its own.
 */
namespace Fairground.Games.Runners.Findmoney;

public sealed class FindmoneyGame : Game
{
    public override string Key => "findmoney";
    public override string Title => "Find the Money";
    public override string Summary =>
        "Run a stack of bills down the street, stop at each cup table, follow the cup that hides the bill and pick it.";
    public override string Controls => "Drag or arrow keys to steer; tap Left, Middle or Right to pick a cup.";
    public override IEnumerable<Scene> Scenes => [new("findmoney", StreetScene.Build)];
}

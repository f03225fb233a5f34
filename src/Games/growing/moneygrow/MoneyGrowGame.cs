/*
 * Gives the listing data of Money Grove and names its single scene, with MoneyGrowScene.Build as
 * the method that sets it up; the rules of play are in the behaviours.
 */
using Fairground.Games.Growing.MoneyGrow.Scenes;

namespace Fairground.Games.Growing.MoneyGrow;

public sealed class MoneyGrowGame : Game
{
    public override string Key => "moneygrow";
    public override string Title => "Money Grove";
    public override string Summary =>
        "Pick the bills that fall from the money trees, train soldiers with them and send the army into battle.";
    public override string Controls => "Drag or arrow keys to walk; in battle, drag to steer the army.";
    public override IEnumerable<Scene> Scenes => [new("money grow", MoneyGrowScene.Build)];
}

/*
 * Describes the orchard to the game host: its key, the texts shown for it and its single scene,
 * whose contents come from MoneyGrowOnlyScene.Build.
 */
using Fairground.Games.Growing.MoneyGrowOnly.Scenes;

namespace Fairground.Games.Growing.MoneyGrowOnly;

public sealed class MoneyGrowOnlyGame : Game
{
    public override string Key => "moneygrowonly";
    public override string Title => "Money Orchard";
    public override string Summary =>
        "Bank the bills that fall from the money trees, pay to plant more trees and hire workers who harvest for you.";
    public override string Controls => "Drag or arrow keys to walk.";
    public override IEnumerable<Scene> Scenes => [new("money grow only", MoneyGrowOnlyScene.Build)];
}

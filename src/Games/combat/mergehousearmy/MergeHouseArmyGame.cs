/*
 * Describes the house-army game to the program: its key, its menu texts and its single scene,
 * which MarchScene.Build sets up.
 */
namespace Fairground.Games.Combat.MergeHouseArmy;

public sealed class MergeHouseArmyGame : Game
{
    public override string Key => "mergehousearmy";
    public override string Title => "House Army March";
    public override string Summary =>
        "Merge houses that send out soldiers, lead your army through a doubling gate and tear down the towers before the clock runs out.";
    public override string Controls =>
        "E R T Y U place houses; drag a house onto its twin to merge. A sends the houses' soldiers and starts the clock. Tap March! to set off, then drag or arrow keys to steer the army. Q and W add soldiers, Space bumps the houses, S ends the battle.";
    /// <summary>
    /// Build is passed as a delegate, not called here; reading the property makes a new Scene.
    /// </summary>
    public override IEnumerable<Scene> Scenes => [new("mergehousearmy", MarchScene.Build)];
}

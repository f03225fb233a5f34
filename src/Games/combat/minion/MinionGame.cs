/*
 * Describes the battle game to its host and offers one scene for each entry in Battle.All. Select
 * is lazy, so scenes are made as the list is read, and BattleScene.Build runs only when a scene's
 * delegate is called.
 */
namespace Fairground.Games.Combat.Minion;

public sealed class MinionGame : Game
{
    public override string Key => "minion";
    public override string Title => "Egg Lanes";
    public override string Summary =>
        "Carry eggs to your gate, where they hatch into minions that march down three lanes to topple the enemy's ancient.";
    public override string Controls => "Drag or arrow keys to walk. Walk into your nests, then onto your pad.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("space", "holds both ancients at half health"), ("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes =>
        Battle.All.Select(battle => new Scene(battle.Name, stage => BattleScene.Build(stage, battle)));
}

/*
 * Describes the card game to the program through its key, texts and scenes. Each entry of
 * Battle.All becomes a scene under its own name, in that list's order, built by BattleScene when
 * the scene's callback runs, and the shop comes last.
 */
namespace Fairground.Games.Combat.PickArmy;

public sealed class PickArmyGame : Game
{
    public override string Key => "pickarmy";
    public override string Title => "Card Army Clash";
    public override string Summary =>
        "Win the toss, take turns picking cards that grow your army or shrink the other, then watch the armies clash.";
    public override string Controls =>
        "Tap heads or tails, then tap a card on your turn. In the shop, buy a card and drag it onto its twin.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("a", "starts the fight at once"), ("e", "makes the opponent pick a card"), ("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes =>
        [
            .. Battle.All.Select(battle => new Scene(battle.Name, stage => BattleScene.Build(stage, battle))),
            new(pickarmyHand.Shop, ShopScene.Build),
        ];
}

/*
 * Describes the clip through overrides of the Game base: its texts, the table of recording keys
 * and its one scene, which CardAttackScene.Build sets up. The key table is description alone; the
 * Frame methods of the behaviours read the keys, so a changed key has to be changed in both
 * places.
 */
namespace Fairground.Games.Combat.CardAttack;

public sealed class CardAttackGame : Game
{
    public override string Key => "cardattack";
    public override string Title => "Card Attack";
    public override string Summary =>
        "Play cards on the war table while a helicopter drops paratroopers, soldiers storm the enemy and missiles fly.";
    public override string Controls => "Drag the cards on the table.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("z", "sends the helicopter to the drop point with twelve paratroopers"),
            ("x", "drops the paratroopers"),
            ("q", "starts the missiles at the helicopter"),
            ("w", "stops the missiles"),
            ("1", "starts the jeep"),
            ("2 3 4", "light or put out the glow over a card"),
            ("a s d f", "make the soldiers run, stand, fire or land"),
            ("g", "sends the soldiers at the enemy"),
            ("h", "sends the sniper to the tower"),
            ("j", "fires the sniper's shot"),
            ("k", "blows up the mine and takes every soldier away"),
            ("y", "swaps a card in a puff of smoke"),
            ("5", "freezes on the fail caption"),
            ("6", "freezes on the win caption"),
        ];
    /// <summary>
    /// Build is handed over as a method, so listing the scenes does not yet place anything on a
    /// stage.
    /// </summary>
    public override IEnumerable<Scene> Scenes => [new("cardattack", CardAttackScene.Build)];
}

/*
 * Presents the march to the program that hosts it: its names, its help text and a single scene,
 * which CommanderScene.Build fills.
 */
namespace Fairground.Games.Combat.MergeArmy;

public sealed class MergeArmyGame : Game
{
    public override string Key => "mergearmy";
    public override string Title => "Sword Army March";
    public override string Summary =>
        "Lead your army down the road: steer it through gates of thirty sword soldiers, and it breaks ranks against every enemy band it meets.";
    public override string Controls => "Drag or arrow keys to steer the commander; drag a soldier to move it.";
    /// <summary>
    /// These lines only describe the keys. The presses are read elsewhere: z and x by each
    /// mergearmySoldier, a by each mergearmyEnemy, and q, w, e, r, t and y by mergearmyPlayer, so a
    /// key must change in both places.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("q", "adds a sword soldier"),
            ("w", "calls every soldier back and keeps pulling them in"),
            ("e", "ends the battle in defeat"),
            ("r", "ends the battle in victory"),
            ("t y", "merge the wagon's pairs"),
            ("z", "sends every soldier at the nearest enemy"),
            ("x", "calls every soldier back"),
            ("a", "wakes every enemy"),
            ("p", "takes a screenshot"),
        ];
    public override IEnumerable<Scene> Scenes => [new("mergearmy", CommanderScene.Build)];
}

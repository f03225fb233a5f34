/*
 * Describes the soldier cannon game to the program: its key, its texts and one scene, which
 * CannonScene.Build fills. The texts bind no keys; mergecannonPlayer.Keyed reads A, S, D, F, E, G
 * and H, so a changed letter must be changed in both.
 */
namespace Fairground.Games.Combat.MergeCannon;

public sealed class MergeCannonGame : Game
{
    public override string Key => "mergecannon";
    public override string Title => "Soldier Cannon";
    public override string Summary =>
        "Roll a cannon that fires soldiers down the road, through gates that sharpen its shots, and send them at the enemy.";
    public override string Controls =>
        "A starts firing; drag or arrow keys to steer through the gates. S sends your soldiers in, F sends the enemies at the cannon, E gives up.";
    /// <summary>
    /// Pressing d also refreshes the player's soldiers list, on which the HUD's last prompts
    /// depend.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("d", "counts the soldiers again"),
            ("g", "brings out a second small cannon"),
            ("h", "merges the small cannons into a big one"),
            ("z", "swells the gates"),
            ("x", "turns the gates green"),
        ];
    public override IEnumerable<Scene> Scenes => [new("mergecannon", CannonScene.Build)];
}

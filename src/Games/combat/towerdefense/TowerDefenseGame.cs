/*
 * Describes the tower defence game through read-only properties: its key, its texts, its recording
 * keys and one scene, which FieldScene.Build sets up.
 */
namespace Fairground.Games.Combat.TowerDefense;

public sealed class TowerDefenseGame : Game
{
    public override string Key => "towerdefense";
    public override string Title => "Tower Defence";
    public override string Summary =>
        "Arm a tower with the coins of earlier battles, then hold off wave after wave until it sinks.";
    public override string Controls =>
        "Buy a weapon and drag it onto the tower; press Fight. Tap the dynamite to blast the enemies at the door.";
    /// <summary>
    /// These pairs are text only, a key and the words for its effect, with no action attached.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("q", "starts the battle"),
            ("a", "blasts the staged dynamite"),
            ("s", "blasts the staged bomb"),
            ("d", "turns the staged dynamite into a bomb"),
            ("f", "turns the staged pistols into a rifle"),
            ("e", "shows the win and stops time"),
        ];
    /// <summary>
    /// The builder is handed over as a method, so reading this list builds no field.
    /// </summary>
    public override IEnumerable<Scene> Scenes => [new("towerdefense", FieldScene.Build)];
}

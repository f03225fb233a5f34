/*
 * Describes the game to the rest of the program: its texts, its recording keys and the one scene,
 * which FarmScene.Build fills.
 */
namespace Fairground.Games.Fields.TillageMania;

public sealed class TillageManiaGame : Game
{
    public override string Key => "tillagemania";
    public override string Title => "Tillage Mania";
    public override string Summary =>
        "Run a farm with a combine and a tractor: harvest, sell, cultivate, sow and bale to fill the orders.";
    public override string Controls => "Drag or arrow keys to drive; the buttons change the vehicle and work the pipe.";
    /// <summary>
    /// Each pair is a key and the text that explains it; the list binds nothing, so it must be kept
    /// in step with the key handling by hand.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("d", "plants wheat on a free plot"),
            ("q", "swaps the vehicles"),
            ("h", "drops a haystack"),
            ("o", "opens the pipe"),
            ("v", "flies the camera to the tutorial's place"),
            ("b", "flies the camera back"),
            ("p", "takes a screenshot"),
        ];
    public override IEnumerable<Scene> Scenes => [new("tractor", FarmScene.Build)];
}

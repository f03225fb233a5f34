/*
 * Describes the water round to the fairground: its key, its texts and its one scene. No play
 * happens here. The scene entry hands over WaterScene.Build, which sets up the stage and all the
 * behaviours of the round.
 */
namespace Fairground.Games.Shops.Water;

public sealed class WaterGame : Game
{
    public override string Key => "water";
    public override string Title => "Oasis Run";
    public override string Summary =>
        "Load a pickup at the well, drive into the desert village and hand out the water.";
    public override string Controls => "Drag or arrow keys to move; the button or G gets in and out.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("a", "adds a can"),
            ("r", "removes a can"),
            ("t", "switches to the water props"),
            ("y", "switches to the milk props"),
            ("space", "shows the pickup and its smoke"),
        ];
    public override IEnumerable<Scene> Scenes => [new("water", WaterScene.Build)];
}

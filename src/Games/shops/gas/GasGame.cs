/*
 * Presents the filling station to the program by its key, texts and one scene, which
 * GasScene.Build sets up; the recording keys match those polled in the Frame methods of playerGas
 * and gasSpawner, so change both together.
 */
namespace Fairground.Games.Shops.Gas;

public sealed class GasGame : Game
{
    public override string Key => "gas";
    public override string Title => "Fill 'Er Up";
    public override string Summary =>
        "Carry the right fuel to each vehicle at a highway filling station, and buy more pumps.";
    public override string Controls => "Drag or arrow keys to walk.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("g", "drops the gas"),
            ("l", "drops the LPG"),
            ("d", "drops the diesel"),
            ("space", "sends the next vehicle at once"),
        ];
    public override IEnumerable<Scene> Scenes => [new("gas", GasScene.Build)];
}

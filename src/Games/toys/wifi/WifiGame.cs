/*
 * Describes the Wi-Fi toy for display: its key, its texts, and a single scene, "wifi", whose
 * contents WifiScene.Build lays out on the stage it is given.
 */
namespace Fairground.Games.Toys.Wifi;

public sealed class WifiGame : Game
{
    public override string Key => "wifi";
    public override string Title => "Wi-Fi Money";
    public override string Summary =>
        "Routers send signals flying to a money printer, which pops at each one, pushes its row of bills along and prints the next. Add routers for more signals.";
    public override string Controls => "A adds the second router and S the third, and the signals come faster.";
    public override IEnumerable<Scene> Scenes => [new("wifi", WifiScene.Build)];
}

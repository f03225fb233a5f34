/*
 * Describes the parking puzzle through fixed texts and offers a single scene, which
 * CarSwitchScene.Build lays out when it is given a stage.
 */
namespace Fairground.Games.Puzzles.CarSwitch;

public sealed class CarSwitchGame : Game
{
    public override string Key => "carswitch";
    public override string Title => "Car Switch";
    public override string Summary =>
        "Cars leave a crowded park one by one: three of the truck's colour fill it and send it off, the others queue in the waiting lines.";
    public override string Controls =>
        "Tap a car: it drives straight ahead, or shakes back when something is in its way. Tap a wall to raise or lower it, an arrow to turn it.";
    /// <summary>
    /// These entries only describe the keys; carswitchPlayer.Frame is what reads them, so a key
    /// changed there must be changed here too.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("r", "reloads the park"),
            ("q", "shows the fail panel"),
            ("w", "shows the win panel"),
            ("s", "calls in a blue truck"),
            ("p", "takes a screenshot"),
        ];
    public override IEnumerable<Scene> Scenes => [new("carswitch", CarSwitchScene.Build)];
}

/*
 * Describes the lift puzzle and gives it one scene, built by ElevatorScene.Build, whose behaviours
 * carry the rules.
 */
namespace Fairground.Games.Puzzles.Elevator;

public sealed class ElevatorGame : Game
{
    public override string Key => "elevator";
    public override string Title => "Lift Load";
    public override string Summary =>
        "People of different weights come into the lobby: seat them in the lifts, and a lift that is full within its weight limit goes up.";
    /// <summary>
    /// The Q named here is read in elevatorGuyspawner.Frame, so the two must change together.
    /// </summary>
    public override string Controls =>
        "Q brings a person. Tap a person, then a lift, to send them to its next seat; a seated person can be sent on again.";
    public override IEnumerable<Scene> Scenes => [new("elevator", ElevatorScene.Build)];
}

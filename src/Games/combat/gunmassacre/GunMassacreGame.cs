/*
 * Presents the bus game's texts and its one scene, handing over SquareScene.Build as a delegate
 * without running it here.
 */
namespace Fairground.Games.Combat.GunMassacre;

public sealed class GunMassacreGame : Game
{
    public override string Key => "gunmassacre";
    public override string Title => "Gun Bus";
    public override string Summary =>
        "Drive a bus with guns on its roof into the crowd in the square: people board until it is full, and then they run.";
    /// <summary>
    /// Display text only: gunmassacrePlayer.Frame reads A itself, so change both together.
    /// </summary>
    public override string Controls => "Drag or arrow keys to drive. A ends the run.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("gunmassacre", SquareScene.Build)];
}

/*
 * Describes the paint cart toy to the game list; its one scene passes IdleSplashScene.Build as a
 * delegate, so nothing is built until that is called.
 */
namespace Fairground.Games.Toys.IdleSplash;

public sealed class IdleSplashGame : Game
{
    public override string Key => "idlesplash";
    public override string Title => "Paint Cart";
    public override string Summary =>
        "Load a cart with paint balls and drive it about while its cups splash the ground ahead, never twice in one spot.";
    /// <summary>
    /// The 150 repeats idlesplashPlayer.MostBalls by hand; change both together.
    /// </summary>
    public override string Controls => "Drag or arrow keys to drive. A loads 150 balls, S starts the cups.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("idlesplash", IdleSplashScene.Build)];
}

/*
 * Presents the multiplier-ball game and offers one scene for each Battlefield, in their listed
 * order.
 */
namespace Fairground.Games.Combat.Multiply;

public sealed class MultiplyGame : Game
{
    public override string Key => "multiply";
    public override string Title => "Multiplier Balls";
    public override string Summary =>
        "Fire numbered balls into your minions' way: each one multiplies the first minion to reach it, so outnumber the red army.";
    public override string Controls =>
        "Tap to start; tap to fire as the sweeping line points where your minions will run.";
    /// <summary>
    /// The names must match playerMultiply.Scenes, which next() loads by; each scene builds from
    /// its own place.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Battlefield.All.Select(place => new Scene(place.Name, stage => MultiplyScene.Build(stage, place)));
}

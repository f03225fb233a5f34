/*
 * Gives the soccer runner its texts and its single scene; PitchScene.Build is passed uncalled, so
 * listing the scenes does not lay out the pitch.
 */
namespace Fairground.Games.Runners.Soccer;

public sealed class SoccerGame : Game
{
    public override string Key => "soccer";
    public override string Title => "Goal Rush";
    public override string Summary =>
        "Time seven kicks through the gates that multiply the ball, then race the goals through gates and blocks for the final score.";
    public override string Controls => "Space or the KICK button to kick; then drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes => [new(playerSoccer.Scene, PitchScene.Build)];
}

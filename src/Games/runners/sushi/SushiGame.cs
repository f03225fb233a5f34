/*
 * Describes the sushi runner and makes one scene per SushiBar, whose name becomes the scene's and
 * has to match the names that playerSushi.next loads.
 */
namespace Fairground.Games.Runners.Sushi;

public sealed class SushiGame : Game
{
    public override string Key => "sushi";
    public override string Title => "Sushi Rush";
    public override string Summary =>
        "Stack sushi and tea on the chef's board down the way, dodge the red gates, and serve it all at the tables past the line.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        SushiBar.All.Select(bar => new Scene(bar.Name, stage => SushiScene.Build(stage, bar)));
}

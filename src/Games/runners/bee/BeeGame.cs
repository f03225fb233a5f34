/*
 * Presents the bee runner as a game with one scene per meadow, laid out by MeadowScene; scene
 * names must match those that playerBee.next loads.
 */
namespace Fairground.Games.Runners.Bee;

public sealed class BeeGame : Game
{
    public override string Key => "bee";
    public override string Title => "Bee Swarm";
    public override string Summary =>
        "Lead a swarm of bees down a meadow, through the gates that grow it, and give every bee a flower past the line.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Meadow.All.Select(meadow => new Scene(meadow.Name, stage => MeadowScene.Build(stage, meadow)));
}

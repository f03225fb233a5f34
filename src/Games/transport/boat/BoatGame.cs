/*
 * Describes the ferry game and makes one scene per entry of Crossings.All, named after the
 * crossing, so that boatPlayer can load the next level by name.
 */
namespace Fairground.Games.Transport.Boat;

public sealed class BoatGame : Game
{
    public override string Key => "boat";
    public override string Title => "Little Ferry";
    public override string Summary => "Ferry everyone from the pier to the harbour, past rocks and sharks.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Crossings.All.Select(crossing => new Scene(crossing.Name, stage => BoatScene.Build(stage, crossing)));
    public override string Showpiece => "boat2";
}

/*
 * Describes the game to its host and makes one scene per arena, named after it; puffPlayer loads
 * scenes by those names, so its Next table must match Arena.All.
 */
namespace Fairground.Games.Puzzles.Puff;

public sealed class PuffGame : Game
{
    public override string Key => "puff";
    public override string Title => "Puff Pop";
    public override string Summary =>
        "Walk to blow up a ball, stop to throw it, and break every numbered wall before the moves run out.";
    public override string Controls =>
        "Drag or arrow keys to walk: a ball grows while you walk and flies forward when you stop. Each ball is a move.";
    public override IEnumerable<Scene> Scenes =>
        Arena.All.Select(arena => new Scene(arena.Name, stage => PuffScene.Build(stage, arena)));
}

/*
 * Turns each plan in MazePlan.All into a scene under the plan's name, whose stage MazeScene.Build
 * fills; mazePlayer.next loads scenes by those same names, so the two must agree.
 */
namespace Fairground.Games.Puzzles.Maze;

public sealed class MazeGame : Game
{
    public override string Key => "maze";
    public override string Title => "Slide Maze";
    public override string Summary =>
        "Slide a ball through a maze of hedges, painting the way behind you: gather enough balls from the pads, then reach the flag.";
    public override string Controls =>
        "Swipe, or press W, A, S or D, to slide until a hedge stops you. Painted cells block the way; the round button starts over.";
    public override IEnumerable<Scene> Scenes =>
        MazePlan.All.Select(maze => new Scene(maze.Name, stage => MazeScene.Build(stage, maze)));
}

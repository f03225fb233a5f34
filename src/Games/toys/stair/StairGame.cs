/*
 * Presents the stair game, whose single scene is laid out by StairScene.
 */
namespace Fairground.Games.Toys.Stair;

public sealed class StairGame : Game
{
    public override string Key => "stair";
    public override string Title => "Spiral Stair";
    public override string Summary =>
        "Lay a spiral stair round its column, one tread after another, and watch it wind up into the sky.";
    /// <summary>
    /// Only text: stairPlayer reads Space itself, so change both together.
    /// </summary>
    public override string Controls => "Hold Space to lay treads.";
    public override IEnumerable<Scene> Scenes => [new("stair", StairScene.Build)];
}

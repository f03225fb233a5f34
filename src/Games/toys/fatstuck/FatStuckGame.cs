/*
 * Gives the picnic toy its key, its texts and one scene built by FatStuckScene.Build. The Space, W
 * and R named in Controls are polled in fatstuckPlayer, so change both together.
 */
namespace Fairground.Games.Toys.FatStuck;

public sealed class FatStuckGame : Game
{
    public override string Key => "fatstuck";
    public override string Title => "Picnic Belly";
    public override string Summary =>
        "Walk round a picnic and eat everything laid out: each bite makes you rounder, until the gap in the hedge is far too narrow.";
    public override string Controls =>
        "Drag or arrow keys to walk. Space shows that you are stuck, W that you won, and R starts again.";
    public override IEnumerable<Scene> Scenes => [new("fatstuck", FatStuckScene.Build)];
}

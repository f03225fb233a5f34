/*
 * Ties the ring toy's key, title and texts to its one scene, built by IdleCircleScene.Build. The
 * keys in Controls are only text; idlecirclePlayer reads them.
 */
namespace Fairground.Games.Toys.IdleCircle;

public sealed class IdleCircleGame : Game
{
    public override string Key => "idlecircle";
    public override string Title => "Money Rings";
    public override string Summary =>
        "Golden rings roll round a tower, each dropping bills as it passes the front. Add rings, each a little lower, and make the new ones faster.";
    public override string Controls => "Space adds a ring; S makes the rings added from then on faster.";
    public override IEnumerable<Scene> Scenes => [new("idlecircle", IdleCircleScene.Build)];
}

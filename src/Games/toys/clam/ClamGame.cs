/*
 * Presents the beach toy through fixed texts and a single scene, keeping no state of its own.
 */
namespace Fairground.Games.Toys.Clam;

public sealed class ClamGame : Game
{
    public override string Key => "clam";
    public override string Title => "Pearl Beach";
    public override string Summary =>
        "Scallops and giant clams lie on a sunny beach. Open and shut their shells, show their pearls, and send a golden pearl flying into the treasure chest.";
    public override string Controls =>
        "A opens the scallops, S the giant clams and R shuts every shell; D shows or hides the pearls. F brings out the golden pearl, G flies it to the chest and H fills the chest.";
    /// <summary>
    /// Each read makes a new Scene; ClamScene.Build is handed over as a delegate, not called here.
    /// </summary>
    public override IEnumerable<Scene> Scenes => [new("clam", ClamScene.Build)];
}

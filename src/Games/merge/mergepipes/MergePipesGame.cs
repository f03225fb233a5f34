/*
 * Describes the pipe works game: its key, its texts and its one scene, filled by
 * PipeWorksScene.Build. Controls is only text; mergepipesPlayer.Frame reads the keys, so a change
 * there needs one here.
 */
namespace Fairground.Games.Merge.MergePipes;

public sealed class MergePipesGame : Game
{
    public override string Key => "mergepipes";
    public override string Title => "Pipe Works";
    public override string Summary =>
        "Pipes pour gold balls onto the grates of a works deck; buy pipe pieces, fit them and join two into a big pipe.";
    public override string Controls =>
        "Click Pipe to buy a piece, and drag pieces about the deck. Q fits the first piece, W takes it off, E joins the two, R fits the big pipe, Space speeds up every pipe.";
    public override IEnumerable<Scene> Scenes => [new("merge pipes", PipeWorksScene.Build)];
}

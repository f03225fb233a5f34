/*
 * Describes the hamster toy through its key and texts, and offers one scene, handing over
 * HamsterScene.Build as the builder instead of calling it here.
 */
namespace Fairground.Games.Toys.Hamster;

public sealed class HamsterGame : Game
{
    public override string Key => "hamster";
    public override string Title => "Hamster Power";
    public override string Summary =>
        "Hamsters run in their wheels and drive money machines, each throwing out a bill at a time. Add hamsters and make them run faster.";
    public override string Controls => "A and S add a hamster each; Space makes every wheel and machine faster.";
    public override IEnumerable<Scene> Scenes => [new("hamster", HamsterScene.Build)];
}

/*
 * Describes the saw toy through properties that override those of Game: its texts, and one scene,
 * named like its key, that SawYardScene.Build sets up.
 */
namespace Fairground.Games.Toys.ReleaseToCut;

public sealed class ReleaseToCutGame : Game
{
    public override string Key => "releaseToCut";
    public override string Title => "Let It Rip";
    public override string Summary =>
        "Let go of the button and the saw whirls round the stump at full speed, slowing little by little until it stops.";
    public override string Controls => "Press the button and let go to set the saw spinning.";
    public override IEnumerable<Scene> Scenes => [new("releaseToCut", SawYardScene.Build)];
}

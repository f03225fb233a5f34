/*
 * Describes the game to the program and offers a single scene, built by ShowgroundScene.Build;
 * there are no levels to choose from.
 */
namespace Fairground.Games.Fields.TractorProps;

public sealed class TractorPropsGame : Game
{
    public override string Key => "tractorprops";
    public override string Title => "Tractor Props";
    public override string Summary =>
        "A showground with no goal: mow, water, pave and bump things to see what they do.";
    public override string Controls => "Drag or arrow keys to drive; the switch slows time.";
    public override IEnumerable<Scene> Scenes => [new("tractor props", ShowgroundScene.Build)];
}

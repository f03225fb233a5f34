/*
 * Ties the bouncing bills toy's texts to its single scene, which MoneyBounceScene.Build lays out
 * on a stage.
 */
namespace Fairground.Games.Toys.MoneyBounce;

public sealed class MoneyBounceGame : Game
{
    public override string Key => "moneybounce";
    public override string Title => "Bouncing Bills";
    public override string Summary =>
        "Money printers throw bills onto long trampolines, where they bounce along, a few bounces each, and vanish.";
    /// <summary>
    /// The keys are read in moneybounceMachine and moneybounceManager, so a change there must be
    /// repeated here.
    /// </summary>
    public override string Controls =>
        "Space throws a bill from every printer, H gives new bills one bounce more, A and S bring out two more printers.";
    public override IEnumerable<Scene> Scenes => [new("moneybounce", MoneyBounceScene.Build)];
}

/*
 * Describes the horse mill game and hands over its one scene, built by HorseMillScene.Build.
 */
namespace Fairground.Games.Toys.HorseMill;

public sealed class HorseMillGame : Game
{
    public override string Key => "horsemill";
    public override string Title => "Horse Mill Money";
    public override string Summary =>
        "Horses walk round a mill, its gears turn, and bills drop from its chute. Harness up to four horses and drive them faster.";
    /// <summary>
    /// S raises only the walking and gear speed; each horse harnessed also cuts 0.2 s from the gap
    /// between bills.
    /// </summary>
    public override string Controls => "Space harnesses another horse, up to four; S drives them faster.";
    public override IEnumerable<Scene> Scenes => [new("horsemill", HorseMillScene.Build)];
}

/*
 * Describes the cash vacuum toy to the host and offers one scene, filled by
 * WheelVacuumScene.Build.
 */
namespace Fairground.Games.Toys.WheelVacuum;

public sealed class WheelVacuumGame : Game
{
    public override string Key => "wheelvacuum";
    public override string Title => "Cash Vacuum";
    public override string Summary =>
        "A belt carries a long row of bills to a vacuum, whose sweeping propeller draws them into its pipe. Bring out bigger wheels to spin faster and pull harder.";
    /// <summary>
    /// wheelvacuumPlayer reads these keys; A sets fixed values, so pressed after S it lowers spin
    /// from 390 to 140.
    /// </summary>
    public override string Controls =>
        "A brings out the big wheel and S the giant one, each spinning faster and pulling harder.";
    public override IEnumerable<Scene> Scenes => [new("wheelvacuum", WheelVacuumScene.Build)];
}

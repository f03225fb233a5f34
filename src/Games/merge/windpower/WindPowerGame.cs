/*
 * Describes the wind farm game through overridden properties and supplies one scene, filled by
 * WindFarmScene.Build.
 */
namespace Fairground.Games.Merge.WindPower;

public sealed class WindPowerGame : Game
{
    public override string Key => "windpower";
    public override string Title => "Wind Farm";
    public override string Summary =>
        "Drag wind turbines onto their twins to merge them into bigger ones with more blades, and tap to blow up the wind.";
    /// <summary>
    /// Must match the keys windpowerPlayer and windpowerGoup read; A changes the wisps, not the
    /// blades' speed.
    /// </summary>
    public override string Controls =>
        "Drag a turbine onto its twin to merge; tap to speed up the wind. A blows harder, Q W E put up propellers, Space lifts the balloon.";
    public override IEnumerable<Scene> Scenes => [new("wind power", WindFarmScene.Build)];
}

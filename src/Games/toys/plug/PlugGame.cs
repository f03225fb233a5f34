/*
 * Describes the toy and hands over PlugScene.Build uncalled as its one scene.
 */
namespace Fairground.Games.Toys.Plug;

public sealed class PlugGame : Game
{
    public override string Key => "plug";
    public override string Title => "Plug In the Cash";
    public override string Summary =>
        "Two money printers wait on a workshop floor with their plugs on the ground. Push a plug into the wall and the bills start to fly; pull the power and they stop.";
    /// <summary>
    /// Both printers read one plugPlayer, so either plug starts both; D only cuts the interval to
    /// 0.1 seconds.
    /// </summary>
    public override string Controls =>
        "Space plugs in the first printer, C the second and speeds them up; D speeds them up; S pulls the power.";
    public override IEnumerable<Scene> Scenes => [new("plug", PlugScene.Build)];
}

/*
 * Describes the box line game and hands over its one scene, built by Idle2048Scene.Build.
 */
namespace Fairground.Games.Toys.Idle2048;

public sealed class Idle2048Game : Game
{
    public override string Key => "idle2048";
    public override string Title => "Box Line";
    public override string Summary =>
        "Boxes of 16, 32 and 64 are painted, stamped with their number and crushed into as many bills.";
    /// <summary>
    /// Each press of F adds 0.5 to the time scale; S and A act only on boxes already out, not on
    /// those spawned later.
    /// </summary>
    public override string Controls =>
        "It runs by itself. F speeds it up, S shows the numbers, A paints every box yellow.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("idle2048", Idle2048Scene.Build)];
}

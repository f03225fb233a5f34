/*
 * Describes the cloth-cutting puzzle and turns each pattern in FabricPattern.All into a scene
 * built by FabricScene.Build.
 */
namespace Fairground.Games.Puzzles.Fabric;

public sealed class FabricGame : Game
{
    public override string Key => "fabric";
    public override string Title => "Fabric Cut";
    public override string Summary =>
        "Steer a rotary cutter along the chalked outline of a pattern on a sheet of cloth. Every square it rolls over drops away: cut the whole outline, and spoil fewer than ten squares of good cloth.";
    public override string Controls => "Hold W, A, S or D, or the arrow buttons, to roll the cutter.";
    /// <summary>
    /// Pattern names serve as scene names: fabricPlayer loads scenes by them and finds the winning
    /// count in MustFor, so a name without an entry there cannot be won.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        FabricPattern.All.Select(pattern => new Scene(pattern.Name, stage => FabricScene.Build(stage, pattern)));
}

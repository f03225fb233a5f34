/*
 * Describes the stove game through overridden properties and supplies its single scene, which
 * StoveScene.Build fills when the scene is built.
 */
namespace Fairground.Games.Merge.StoveMerge;

public sealed class StoveMergeGame : Game
{
    public override string Key => "stovemerge";
    public override string Title => "Stove Cook";
    public override string Summary =>
        "Put the pans on the stove, watch their bars fill as they cook, and swap in a new cooker between the two.";
    public override string Controls =>
        "A, S and D put the first pan on, cheer it and take it off; H, J and K the same for the second. F and G bring in a new cooker; Space cooks every pan faster.";
    /// <summary>
    /// The p key is listed here and not in Controls, so that text does not mention it.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("stove merge", StoveScene.Build)];
}

/*
 * Describes the gun range by key and player-facing texts, and offers one scene that
 * RangeScene.Build fills.
 */
namespace Fairground.Games.Merge.MergeGuns;

public sealed class MergeGunsGame : Game
{
    public override string Key => "mergeguns";
    public override string Title => "Merge Gun Range";
    public override string Summary =>
        "Set guns on the firing line, merge them into bigger ones, then march them down the range to crack the safes.";
    /// <summary>
    /// mergegunsPlayer.Frame reads these keys and RangeHud lists them too, so change all three
    /// together.
    /// </summary>
    public override string Controls =>
        "G sets a pistol on the line. Drag a gun onto its twin to merge. B marches the guns; R starts over.";
    public override IEnumerable<Scene> Scenes => [new("merge guns", RangeScene.Build)];
}

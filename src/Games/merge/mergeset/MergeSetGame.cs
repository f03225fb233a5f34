/*
 * Describes the building game: its key, its texts and its one scene, which SiteScene.Build fills.
 * The screenshot key is listed in RecordingKeys and left out of Controls, so a player reading the
 * controls isn't told of it there.
 */
namespace Fairground.Games.Merge.MergeSet;

public sealed class MergeSetGame : Game
{
    public override string Key => "mergeset";
    public override string Title => "Build It Merge";
    public override string Summary =>
        "Make bricks, cement, bulbs and wood on the pallets, merge two of a kind into a load, and carry each load to its place on the house.";
    public override string Controls =>
        "S, E, Q, W, A and D make materials. Drag one onto its twin to merge; drag a load onto its place. 1, 2 and 3 hold it low, high or level; R puts it back.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("merge set", SiteScene.Build)];
}

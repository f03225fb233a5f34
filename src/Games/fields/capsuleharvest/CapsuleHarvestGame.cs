/*
 * Describes the lavender game and its single scene, named ernte. The player's gonext loads a scene
 * by that same string to start over after a win, so the two must stay equal.
 */
namespace Fairground.Games.Fields.CapsuleHarvest;

public sealed class CapsuleHarvestGame : Game
{
    public override string Key => "capsuleharvest";
    public override string Title => "Lavender Harvest";
    public override string Summary => "Mow a lavender field, then change tractors and suck up the bales.";
    public override string Controls => "Drag or arrow keys to drive; the button swaps tractors.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("c", "shows the suction tractor with a puff of smoke"), ("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("ernte", LavenderScene.Build)];
}

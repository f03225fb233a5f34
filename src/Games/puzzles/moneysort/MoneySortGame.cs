/*
 * Describes the bill-counting puzzle to the Game base through its key, its texts and one scene,
 * passing MoneySortScene.Build as a delegate, so reading Scenes lays out no desk by itself.
 */
namespace Fairground.Games.Puzzles.MoneySort;

public sealed class MoneySortGame : Game
{
    public override string Key => "moneysort";
    public override string Title => "Money Sort";
    public override string Summary =>
        "Drag bills off the table into the counting trays, and each tray adds up what lies in it.";
    public override string Controls => "Drag a bill into a tray to count it; drag it out again to take it off.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("moneysort", MoneySortScene.Build)];
}

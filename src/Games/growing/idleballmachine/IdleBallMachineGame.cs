/*
 * Presents the peg board to the rest of the program as texts, recording keys and one scene, which
 * PegBoardScene.Build lays out.
 */
namespace Fairground.Games.Growing.IdleBallMachine;

public sealed class IdleBallMachineGame : Game
{
    public override string Key => "idleballmachine";
    public override string Title => "Peg Board";
    public override string Summary =>
        "Droppers rain balls onto a board of pegs and every bounce pays: buy tougher balls, more droppers and faster drops.";
    public override string Controls => "Tap the cards to upgrade.";
    /// <summary>
    /// These entries only describe the keys; idleballmachinePlayer.Frame acts on them, so change
    /// both together.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("a", "shows the second dropper"),
            ("s", "shows the third dropper"),
            ("h", "gives new balls one more bounce"),
            ("p", "takes a screenshot"),
        ];
    public override IEnumerable<Scene> Scenes => [new("idleball machine", PegBoardScene.Build)];
}

/*
 * Gives the game's key, title and help text, and its one scene, which SwimScene.Build fills.
 */
namespace Fairground.Games.Shops.Swim;

public sealed class SwimGame : Game
{
    public override string Key => "swim";
    public override string Title => "Lido Laps";
    public override string Summary =>
        "Tap to hurry the swimmers along, and spend what their laps earn on more of them.";
    public override string Controls => "Tap anywhere.";
    /// <summary>
    /// The letters for pairs and prompt are read in swimManager.Frame, so a key changed there must
    /// be changed here too.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("a", "shows the first pair of swimmers"),
            ("s", "shows the second pair"),
            ("d", "shows the third pair"),
            ("r", "shows the prompt"),
            ("t", "hides the prompt"),
            ("p", "takes a screenshot"),
        ];
    public override IEnumerable<Scene> Scenes => [new("swim", SwimScene.Build)];
}

/*
 * Describes the game to the program: its texts, the extra keys for recording, and one scene built
 * by BoomerangScene.Build.
 */
namespace Fairground.Games.Growing.Boomerang;

public sealed class BoomerangGame : Game
{
    public override string Key => "boomerang";
    public override string Title => "Boomerang Range";
    public override string Summary =>
        "Throw a boomerang round the range to knock targets over for money, and buy more rows and quicker throws.";
    public override string Controls => "Tap to throw.";
    /// <summary>
    /// Only descriptions: boomerangPlayer.Frame does the work, so a key changed there must be
    /// changed here too.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [
            ("space", "throws at once, whatever the cooldown"),
            ("a, s, d, f", "show the four extra rows of targets for free"),
            ("p", "takes a screenshot"),
        ];
    public override IEnumerable<Scene> Scenes => [new("boomerang", BoomerangScene.Build)];
}

/*
 * Gives the base class the texts that present this game and its single scene, which
 * TrayScene.Build lays out.
 */
namespace Fairground.Games.Merge.EmojiSort;

public sealed class EmojiSortGame : Game
{
    public override string Key => "emojisort";
    public override string Title => "Emoji Sort";
    public override string Summary =>
        "A tray of faces: drop one onto its twin to make a happier one, until the last two burst into confetti.";
    /// <summary>
    /// The A named here is read in emojisortObj.Frame, so text and key must change together.
    /// </summary>
    public override string Controls =>
        "Drag an emoji onto its twin to merge them; one dropped on a different face springs back. A puts every emoji back.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("emoji sort", TrayScene.Build)];
}

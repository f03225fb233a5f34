/*
 * Describes the emoji game and lists its five scenes, each a name with the Build method that fills
 * its stage.
 */
namespace Fairground.Games.Merge.EmojiMerge;

public sealed class EmojiMergeGame : Game
{
    public override string Key => "emojimerge";
    public override string Title => "Emoji Diner";
    public override string Summary =>
        "Feed emoji customers through their stomachs, send the waitress for burgers, merge faces, fill a cart and look after a home.";
    public override string Controls =>
        "Drag the pictures. F sends the waitress, Q and W give the baby a bottle, R begins the scene again; tap the belly and the fridge.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("a", "shows the fail panel and puts the faces back"), ("s", "throws confetti"), ("d", "shows the win panel")];
    /// <summary>
    /// The builders are passed as methods and not called here, so reading the list builds no stage.
    /// The list itself is made anew on each read.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        [
            new("emoji restaurant", RestaurantScene.Build),
            new("emoji waitress", WaitressScene.Build),
            new("emoji merge", MergeScene.Build),
            new("emoji shop", ShopScene.Build),
            new("emoji home", HomeScene.Build),
        ];
}

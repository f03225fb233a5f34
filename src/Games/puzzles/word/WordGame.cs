/*
 * Lists the word game's texts and turns each Spelling into a named Scene whose lambda hands that
 * spelling to SpellingScene.Build, so a track is built only when its lambda is run, and a new
 * level needs just another Spelling.
 */
namespace Fairground.Games.Puzzles.Word;

public sealed class WordGame : Game
{
    public override string Key => "word";
    public override string Title => "Word Tower";
    public override string Summary =>
        "Run down the track and pick up the letters of the word in order: each one stacks under your feet, and every obstacle knocks the newest off.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("space", "counts one more carried cube where one stands"), ("b", "knocks the newest cube off")];
    public override IEnumerable<Scene> Scenes =>
        Spelling.All.Select(spelling => new Scene(spelling.Name, stage => SpellingScene.Build(stage, spelling)));
}

/*
 * Describes the weighing game and its single scene, built by WeightPuzzleScene.Build. The "a"
 * listed in RecordingKeys is the key that weightpuzzlePlayer.Frame polls to show the win panel and
 * confetti, so change both together.
 */
namespace Fairground.Games.Puzzles.WeightPuzzle;

public sealed class WeightPuzzleGame : Game
{
    public override string Key => "weightpuzzle";
    public override string Title => "Weigh In";
    public override string Summary =>
        "Figures with their weight over their heads: a burger makes one 10 KG heavier, water 10 KG lighter, and a scale shows what stands on it.";
    public override string Controls => "Tap a figure, then a burger, a bottle of water or a scale: it walks there.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys => [("a", "shows the win panel")];
    public override IEnumerable<Scene> Scenes => [new("weightpuzzle", WeightPuzzleScene.Build)];
}

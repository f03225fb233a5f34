/*
 * Offers one scene for each entry of Shelf.All, sorted by ordinal name comparison so that the
 * order doesn't vary with culture; each scene's delegate captures its own shelf and passes it to
 * SortingScene.Build.
 */
namespace Fairground.Games.Puzzles.Sorting;

public sealed class SortingGame : Game
{
    public override string Key => "sorting";
    public override string Title => "Shelf Sort";
    public override string Summary =>
        "Toy blocks stand on the wrong shelves: swap them two at a time until each block stands on the shelf its tag asks for.";
    public override string Controls => "Tap a block, then another: the two change places.";
    public override IEnumerable<Scene> Scenes =>
        Shelf
            .All.OrderBy(shelf => shelf.Name, StringComparer.Ordinal)
            .Select(shelf => new Scene(shelf.Name, stage => SortingScene.Build(stage, shelf)));
}

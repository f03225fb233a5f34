/*
 * Describes the bakery game to Catalogue, which finds the class by reflection and creates it
 * without arguments.
 */
namespace Fairground.Games.Bakery.Farm;

public sealed class BakeryGame : Game
{
    public override string Key => "bakery";
    public override string Title => "Bakery Farm";
    public override string Summary =>
        "Cut hay, feed the animals, and turn what they give into cheese, burgers and cakes.";
    public override string Controls =>
        "Drag or arrow keys to walk; step on a pad to use it. Drag tiles on the order board.";
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("space", "moves every order tile onto a free cell")];
    /// <summary>
    /// Names must be unique across the games, since Catalogue keys one dictionary by them. Both
    /// farms share a builder and differ by season.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        [
            new("bakery", stage => FarmScene.Build(stage, Season.Summer)),
            new("bakery forest", ForestScene.Build),
            new("bakery2", stage => FarmScene.Build(stage, Season.HarvestFair)),
        ];
}

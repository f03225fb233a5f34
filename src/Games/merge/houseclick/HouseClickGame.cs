/*
 * Describes the game by its key, title and help texts, and maps each town to a scene whose
 * delegate builds that town when it is called with a stage.
 */
namespace Fairground.Games.Merge.HouseClick;

public sealed class HouseClickGame : Game
{
    public override string Key => "houseclick";
    public override string Title => "House Tap Town";
    public override string Summary =>
        "Tap to send soldiers from your houses against the zombies and the money block, and merge houses into bigger ones.";
    public override string Controls =>
        "Tap the hand, or Space, to send soldiers. Drag a house onto its twin to merge. B buys a house.";
    public override IEnumerable<Scene> Scenes =>
        Town.All.Select(town => new Scene(town.Name, stage => HouseClickScene.Build(stage, town)));
}

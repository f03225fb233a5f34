/*
 * Presents the sword game, with one scene for each field.
 */
namespace Fairground.Games.Toys.Sword;

public sealed class SwordGame : Game
{
    public override string Key => "sword";
    public override string Title => "Fruit Sword";
    public override string Summary =>
        "Run through a fenced field with a sword and cut every fruit in it, but never touch a bomb.";
    public override string Controls => "Drag or arrow keys to run.";
    /// <summary>
    /// swordPlayer loads scenes by these names, so a renamed field must change in Next and Beyond
    /// too.
    /// </summary>
    public override IEnumerable<Scene> Scenes =>
        Field.All.Select(place => new Scene(place.Name, stage => SwordScene.Build(stage, place)));
}

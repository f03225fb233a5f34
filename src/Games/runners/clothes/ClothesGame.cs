/*
 * Gives the laundry game its key, texts and scenes, one for each Laundry in Laundry.All;
 * playerClothes.next loads those scenes by name, so the names must agree.
 */
namespace Fairground.Games.Runners.Clothes;

public sealed class ClothesGame : Game
{
    public override string Key => "clothes";
    public override string Title => "Laundry Dash";
    public override string Summary =>
        "Run down the laundry gathering clothes into a pile, then steer the iron over the shirts to multiply the score.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Laundry.All.Select(laundry => new Scene(laundry.Name, stage => LaundryScene.Build(stage, laundry)));
}

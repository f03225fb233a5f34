/*
 * Describes the potted-plant runner and turns each entry of Garden.All into a scene under the
 * garden's name, which has to match the strings flowerPlayer loads by.
 */
namespace Fairground.Games.Runners.Flower;

public sealed class FlowerGame : Game
{
    public override string Key => "flower";
    public override string Title => "Flower Run";
    public override string Summary =>
        "Pull a potted plant down the garden path: watering cans make it grow into a bouquet, scissors cut it back.";
    public override string Controls => "Drag or arrow keys to steer.";
    public override IEnumerable<Scene> Scenes =>
        Garden.All.Select(garden => new Scene(garden.Name, stage => GardenScene.Build(stage, garden)));
}

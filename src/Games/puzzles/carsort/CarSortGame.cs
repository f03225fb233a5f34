/*
 * Presents the car park puzzle with its texts and a single scene, handing over CarSortScene.Build
 * as a method to be called when the scene is built.
 */
namespace Fairground.Games.Puzzles.CarSort;

public sealed class CarSortGame : Game
{
    public override string Key => "carsort";
    public override string Title => "Car Park Sort";
    public override string Summary =>
        "Park each car in a bay that suits it: fuel, electric and accessible bays judge the car that pulls in.";
    public override string Controls => "Tap a car, then a bay; a parked car backs out first. W shows the win panel.";
    public override IEnumerable<Scene> Scenes => [new("carsort", CarSortScene.Build)];
}

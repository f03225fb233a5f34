/*
 * Gives the game its key, title and help texts, and names CarRentalScene.Build as the builder of
 * its one scene.
 */
namespace Fairground.Games.Transport.CarRental;

public sealed class CarRentalGame : Game
{
    public override string Key => "carrental";
    public override string Title => "Car Rental";
    public override string Summary =>
        "Pick up the bills that rented cars bring home, and pay them into a bigger fleet.";
    public override string Controls => "Drag or arrow keys to walk.";
    /// <summary>
    /// The keys c and r are read in carrentalPlayer and carrentalCar.
    /// </summary>
    public override IReadOnlyList<(string Key, string Does)> RecordingKeys =>
        [("c", "adds a customer"), ("r", "sends the cars out"), ("p", "takes a screenshot")];
    public override IEnumerable<Scene> Scenes => [new("carrental", CarRentalScene.Build)];
}

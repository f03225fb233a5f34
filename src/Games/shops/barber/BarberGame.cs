/*
 * Offers the hair salon as a game with a single scene, "barber", which BarberScene.Build fills
 * when it is opened.
 */
namespace Fairground.Games.Shops.Barber;

public sealed class BarberGame : Game
{
    public override string Key => "barber";
    public override string Title => "Candy Curls";
    public override string Summary =>
        "Fetch the dye that each customer wishes for, and spend the takings on more chairs.";
    public override string Controls => "Drag or arrow keys to walk.";
    public override IEnumerable<Scene> Scenes => [new("barber", BarberScene.Build)];
}

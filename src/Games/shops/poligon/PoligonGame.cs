/*
 * Gives the framework the game's key, texts and single scene. PoligonScene.Build is passed as a
 * method, so reading the list builds nothing.
 */
namespace Fairground.Games.Shops.Poligon;

public sealed class PoligonGame : Game
{
    public override string Key => "poligon";
    public override string Title => "Bullseye Range";
    public override string Summary =>
        "Take each customer's money, kit them out with ear defenders and ammunition, and open a second lane.";
    public override string Controls =>
        "Drag or arrow keys to walk. Q W E R T Y, then A S D F G H J K, play the day out step by step.";
    public override IEnumerable<Scene> Scenes => [new("poligon", PoligonScene.Build)];
}

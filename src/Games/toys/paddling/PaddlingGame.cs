/*
 * Describes the rowing toy by key and texts, with one scene that PaddlingScene.Build lays out.
 */
namespace Fairground.Games.Toys.Paddling;

public sealed class PaddlingGame : Game
{
    public override string Key => "paddling";
    public override string Title => "Row for Cash";
    public override string Summary =>
        "A rowing boat glides down a river between wooded banks and scoops up the bills that float on it. Bring in more rowers to go faster.";
    /// <summary>
    /// Speed starts at 2 and gains 2 per press, even with that rower already aboard: three presses
    /// give 8.
    /// </summary>
    public override string Controls => "A and S each bring in another rower, and every press rows faster.";
    public override IEnumerable<Scene> Scenes => [new("paddling", PaddlingScene.Build)];
}

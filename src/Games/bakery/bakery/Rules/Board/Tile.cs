namespace Fairground.Games.Bakery.Farm;

/// <summary>The kinds of tile on the board.</summary>
public enum Tile
{
    Cow = 1,
    Pig,
    Mill,
    Chicken,
    Hay,
    Milk,
    Meat,
    Egg,
    Flour,
    Cheese,
    Burger,
    Cake,
}

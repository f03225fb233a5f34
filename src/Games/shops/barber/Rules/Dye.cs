namespace Fairground.Games.Shops.Barber;

/// <summary>The colour of a brush, a wish or a head of hair.</summary>
public enum Dye
{
    None,
    Black,
    Blonde,
    Red,
}

namespace Fairground.Games.Toys.Cs;

/// <summary>What a prize is worth, and the message that names its rarity.</summary>
public sealed record Prize(string Tag, string Message, float Value)
{
    /// <summary>Every kind of prize, in the order in which an award tries them.</summary>
    public static readonly Prize[] All =
    [
        new("gold rifle", "You got a covert item!", 1000),
        new("karambit", "You got a covert item!", 800),
        new("mp9", "You got a classified item!", 50),
        new("mac10", "You got a restricted item!", 25),
        new("famas", "You got a restricted item!", 25),
        new("glock", "You got a mil-spec item!", 5),
        new("galil", "You got a mil-spec item!", 5),
        new("sawed", "You got a mil-spec item!", 5),
    ];
}

namespace Fairground.Games.Transport.CableCraze;

/// <summary>The game's scenes, and what it takes to go from one to the next.</summary>
public static class Maps
{
    public const string Menu = "cablecraze menu";
    public const string Valley = "cablecraze";
    public const string Lagoon = "cablecraze2";
    public const string Canyon = "cablecraze3";

    /// <summary>The move that a level offers, or null on the last map.</summary>
    public static Move? After(int level) =>
        level switch
        {
            1 => new(Price: 7000, Lagoon, StartMoney: 500),
            2 => new(Price: 10000, Canyon, StartMoney: 1000),
            _ => null,
        };

    public sealed record Move(int Price, string Scene, int StartMoney);
}

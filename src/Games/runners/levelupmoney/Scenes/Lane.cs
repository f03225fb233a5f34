namespace Fairground.Games.Runners.Levelupmoney;

/// <summary>
/// The lane of the money pile: where the zones stand and which goods are on offer, row by row, to the finish.
/// </summary>
static class Lane
{
    public const float Width = 5.3f;
    public const float Finish = 92;
    public const int Lanes = 3;

    /// <summary>The zone that piles on a hundred bills, first of all, since the pile starts out worth nothing.</summary>
    public const float AddZone = 8;

    /// <summary>The zone that takes a hundred and fifty bills off, and the lanes it spans from the left.</summary>
    public static readonly (float Z, int From, int To) TakeZone = (44, 0, 1);

    /// <summary>Goods on offer: their row, lane from the left, type and how many.</summary>
    public static readonly (float Z, int Lane, int Type, int Count)[] Offers =
    [
        (22, 0, levelupmoneyMoney.Gold, 4),
        (22, 2, levelupmoneyMoney.Diamonds, 8),
        (33, 0, levelupmoneyMoney.Bills, 40),
        (33, 1, levelupmoneyMoney.Rubies, 5),
        (33, 2, levelupmoneyMoney.Diamonds, 7),
        (44, 2, levelupmoneyMoney.Bills, 30),
        (56, 0, levelupmoneyMoney.Diamonds, 5),
        (56, 2, levelupmoneyMoney.Bills, 60),
        (68, 0, levelupmoneyMoney.Rubies, 6),
        (68, 1, levelupmoneyMoney.Diamonds, 20),
        (68, 2, levelupmoneyMoney.Bills, 50),
        (80, 0, levelupmoneyMoney.Bills, 80),
        (80, 2, levelupmoneyMoney.Diamonds, 6),
    ];
}

namespace Fairground.Games.Combat.PickArmy;

/// <summary>What a card does: its feature, its number, and whether it acts on the other army.</summary>
public readonly record struct CardPlan(int Feature, int Amount, bool IsRed = false)
{
    public string Face =>
        (Feature, IsRed) switch
        {
            (1, false) => $"+{Amount}",
            (2, false) => $"X{Amount}",
            (3, false) => $"+{Amount}%",
            (4, _) => $"ARMOR\n+{Amount}%",
            (5, _) => $"ATTACK\n+{Amount}%",
            (1, true) => $"-{Amount}",
            (2, true) => $"-X{Amount}",
            (3, true) => $"-{Amount}%",
            _ => Amount.Text(),
        };
}

/// <summary>
/// One battle: the soldiers each army starts with, and the stacks of cards on the table, each from its front card
/// back. Where the armies stand and the table are the same in every battle; the ground and the count of cards differ.
/// </summary>
public sealed record Battle(string Name, int Soldiers, int Enemies, CardPlan[][] Stacks, Theme Theme)
{
    static CardPlan Add(int n) => new(1, n);

    static CardPlan Times(int n) => new(2, n);

    static CardPlan Percent(int n) => new(3, n);

    static CardPlan Armour(int n) => new(4, n);

    static CardPlan Attack(int n) => new(5, n);

    static CardPlan Minus(int n) => new(1, n, IsRed: true);

    static CardPlan MinusPercent(int n) => new(3, n, IsRed: true);

    public static readonly Battle[] All =
    [
        new(
            "pickarmy",
            6,
            6,
            [
                [Add(5), Times(2)],
                [Minus(4), Add(6)],
                [Add(8), Armour(50)],
            ],
            Theme.Meadow
        ),
        new(
            "pickarmy2",
            8,
            8,
            [
                [Add(6), Times(2)],
                [Minus(5), Attack(50)],
                [Add(10), Minus(3)],
            ],
            Theme.Meadow
        ),
        new(
            "pickarmy3",
            8,
            10,
            [
                [Percent(50), Add(8)],
                [Minus(6), Times(2)],
                [Add(10), Armour(50)],
            ],
            Theme.Autumn
        ),
        new(
            "pickarmy4",
            10,
            10,
            [
                [Add(10), Times(2)],
                [Minus(8), Percent(50)],
                [Minus(5), Add(12)],
                [Attack(50), Add(6)],
            ],
            Theme.Autumn
        ),
        new(
            "pickarmy5",
            10,
            12,
            [
                [Times(2), Add(10)],
                [Percent(100), Minus(6)],
                [Add(12), Armour(50)],
                [Minus(8), Add(8)],
            ],
            Theme.Desert
        ),
        new(
            "pickarmy6",
            12,
            12,
            [
                [Add(15), Times(2)],
                [MinusPercent(50), Add(10)],
                [Armour(50), Minus(12)],
                [Add(8), Attack(50)],
            ],
            Theme.Desert
        ),
        new(
            "pickarmy7",
            12,
            14,
            [
                [Add(15), Times(2), Add(6)],
                [Minus(10), Percent(50)],
                [Armour(40), Add(12)],
                [Minus(8), Attack(40)],
            ],
            Theme.Winter
        ),
        new(
            "pickarmy8",
            14,
            14,
            [
                [Times(2), Add(12), Minus(8)],
                [Add(15), Percent(50)],
                [Minus(10), Armour(50)],
                [Attack(50), Add(10)],
            ],
            Theme.Winter
        ),
        new(
            "pickarmy9",
            14,
            16,
            [
                [Add(15), Times(2), Armour(40)],
                [MinusPercent(50), Add(12)],
                [Minus(12), Add(10)],
                [Attack(40), Percent(50), Add(8)],
            ],
            Theme.Meadow
        ),
        new(
            "pickarmy10",
            15,
            16,
            [
                [Add(15), Percent(50), Add(10)],
                [Minus(12), Percent(50)],
                [Armour(50), Add(15)],
                [MinusPercent(50), Attack(50), Add(8)],
            ],
            Theme.Autumn
        ),
    ];
}

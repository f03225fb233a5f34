/*
 * Holds the fixed data of the battles: the size of each army, the cards on the table and the look
 * of the place. The short factory methods turn each card into a CardPlan, whose feature number
 * decides what the hands do with it and whose Face is the text printed on it. BattleScene reads
 * one Battle to build the scene and copies the plan's values onto each card.
 */
namespace Fairground.Games.Combat.PickArmy;

/// <summary>What a card does: its feature, its number, and whether it acts on the other army.</summary>
public readonly record struct CardPlan(int Feature, int Amount, bool IsRed = false)
{
    /// <summary>
    /// Worked out from the feature and the colour, so the text cannot drift from the effect:
    /// feature 1 with 5 reads "+5", or "-5" in red. Armour and attack read the same in either
    /// colour. The length matters as well, since the scene sizes the label by it.
    /// </summary>
    public string Face =>
        (Feature, IsRed) switch
        {
            (1, false) => $"+{Amount}",
            (2, false) => $"X{Amount}",
            (3, false) => $"+{Amount}%",
            (4, _) => $"ARMOR +{Amount}%",
            (5, _) => $"ATTACK +{Amount}%",
            (1, true) => $"-{Amount}",
            (2, true) => $"-X{Amount}",
            (3, true) => $"-{Amount}%",
            _ => Amount.Text(),
        };
}

/// <summary>
/// One battle: the soldiers each army starts with, and the stacks of cards on the table, each from its front card
/// back. Where the armies stand and the table are the same in every battle; the place, its light and the count of cards
/// differ.
/// </summary>
public sealed record Battle(string Name, int Soldiers, int Enemies, CardPlan[][] Stacks, Theme Theme, Place Place)
{
    /// <summary>
    /// Features 1 to 3 change the number of soldiers; a hand spawns them one after another when the
    /// card is laid.
    /// </summary>
    static CardPlan Add(int n) => new(1, n);

    static CardPlan Times(int n) => new(2, n);

    /// <summary>
    /// Like a multiplier, it is worked out against the size of the army when the card is laid, so
    /// the order in which cards are taken matters.
    /// </summary>
    static CardPlan Percent(int n) => new(3, n);

    /// <summary>
    /// Features 4 and 5 add no soldiers but arm some of those already there, 4 with armour and 5
    /// for attack.
    /// </summary>
    static CardPlan Armour(int n) => new(4, n);

    static CardPlan Attack(int n) => new(5, n);

    /// <summary>
    /// Keeps the feature number of Add; the red flag alone sends it to the other army's pile, where
    /// it takes soldiers away. When the opponent lays one, at least one of the player's soldiers is
    /// left standing.
    /// </summary>
    static CardPlan Minus(int n) => new(1, n, IsRed: true);

    static CardPlan MinusPercent(int n) => new(3, n, IsRed: true);

    /// <summary>
    /// In order of level, the first without a number. The names are the ones that
    /// pickarmyMerger.next and pickarmyHand.LateBattles load, so a name changed here must be
    /// changed there as well. In each stack the leftmost card lies in front and must not be one
    /// meant to come late: in the first battle Times(2) can be taken at once, while Add(3) starts
    /// behind it.
    /// </summary>
    public static readonly Battle[] All =
    [
        new(
            "pickarmy",
            6,
            6,
            [
                [Times(2), Add(3)],
                [Add(6), Minus(3)],
                [Armour(30), Add(4)],
            ],
            Theme.Meadow,
            Place.Farm
        ),
        new(
            "pickarmy2",
            11,
            8,
            [
                [Times(2), Add(3)],
                [Add(8), Minus(3)],
                [Attack(30), Add(4)],
            ],
            Theme.Meadow,
            Place.Tourney
        ),
        new(
            "pickarmy3",
            10,
            10,
            [
                [Percent(50), Add(4)],
                [Minus(5), Add(3)],
                [Add(10), Armour(30)],
            ],
            Theme.Autumn,
            Place.Woods
        ),
        new(
            "pickarmy4",
            13,
            11,
            [
                [Times(2), Add(4)],
                [Minus(6), Percent(30)],
                [Add(10), Minus(3)],
                [Attack(30), Add(5)],
            ],
            Theme.Autumn,
            Place.Square
        ),
        new(
            "pickarmy5",
            16,
            12,
            [
                [Percent(100), Add(5)],
                [Minus(6), Add(4)],
                [Add(12), Armour(30)],
                [Minus(4), Add(6)],
            ],
            Theme.Desert,
            Place.Fort
        ),
        new(
            "pickarmy6",
            13,
            13,
            [
                [Add(15), Add(5)],
                [MinusPercent(40), Add(6)],
                [Armour(30), Minus(5)],
                [Times(2), Attack(20)],
            ],
            Theme.Beach,
            Place.Beach
        ),
        new(
            "pickarmy7",
            18,
            14,
            [
                [Add(15), Add(4), Add(5)],
                [Minus(8), Percent(30)],
                [Armour(30), Add(8)],
                [Times(2), Attack(20)],
            ],
            Theme.Winter,
            Place.Snowfield
        ),
        new(
            "pickarmy8",
            19,
            15,
            [
                [Times(2), Add(6), Minus(4)],
                [Add(15), Percent(30)],
                [Minus(8), Armour(30)],
                [Attack(30), Add(6)],
            ],
            Theme.Winter,
            Place.Rink
        ),
        new(
            "pickarmy9",
            20,
            16,
            [
                [Add(15), Add(6), Armour(30)],
                [MinusPercent(30), Add(6)],
                [Minus(10), Add(5)],
                [Add(12), Percent(30), Add(4)],
            ],
            Theme.Meadow,
            Place.Castle
        ),
        new(
            "pickarmy10",
            19,
            17,
            [
                [Add(15), Percent(30), Add(6)],
                [Minus(10), Add(4)],
                [Percent(50), Add(8)],
                [MinusPercent(40), Attack(30), Add(5)],
            ],
            Theme.Autumn,
            Place.Harvest
        ),
    ];
}

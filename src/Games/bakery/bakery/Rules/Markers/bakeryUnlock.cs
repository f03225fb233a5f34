/*
 * Keeps what is still to be paid for a building and opens the building once nothing is left. Start
 * loads the rest from the store, or the full price in a new game, and a timer writes it back.
 * Frame shows the amount and, at zero, stores the unlock, shows the building and hides the pad.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>A pad that is paid off coin by coin and then gives way to its building. What is left to pay is stored.</summary>
public sealed class bakeryUnlock : Behaviour
{
    const float SavePeriod = 2;

    /// <summary>Which of the <see cref="Rows"/> it stands for, counted from 1.</summary>
    public int row;
    public float needed;
    public playerBakery player;
    public Label priceText;

    /// <summary>
    /// Makes the unlock run only once, though Frame goes on being called.
    /// </summary>
    bool done;

    /// <summary>
    /// The order matters, since pads refer to it by number: row 1 is the cow shed and row 4 the
    /// dairy. Moving an entry changes what existing pads stand for.
    /// </summary>
    public static IReadOnlyList<Offer> Rows { get; } =
    [
        new(
            bakeryCowProduction.Recipe,
            "cowUnlockNeeded",
            300,
            "cowsUnlocked",
            FromLevel: 1,
            farmer => farmer.cowStable
        ),
        new(
            bakeryPigProduction.Recipe,
            "pigUnlockNeeded",
            400,
            "pigsUnlocked",
            FromLevel: 2,
            farmer => farmer.pigStable
        ),
        new(
            bakeryChickenProduction.Recipe,
            "chickenUnlockNeeded",
            250,
            "chickensUnlocked",
            FromLevel: 6,
            farmer => farmer.chickenStable
        ),
        new(bakeryDairy.Recipe, "dairyUnlockNeeded", 400, "dairyUnlocked", FromLevel: 3, farmer => farmer.dairy.Node),
        new(
            bakeryMillProduction.Recipe,
            "millUnlockNeeded",
            450,
            "millUnlocked",
            FromLevel: 5,
            farmer => farmer.mill.Node
        ),
        new(
            bakeryBurgerProduction.Recipe,
            "burgerUnlockNeeded",
            500,
            "burgerUnlocked",
            FromLevel: 5,
            farmer => farmer.burgerManager.Node
        ),
        new(
            bakeryCakeProduction.Recipe,
            "cakeUnlockNeeded",
            500,
            "cakeUnlocked",
            FromLevel: 6,
            farmer => farmer.cakeManager.Node
        ),
    ];

    /// <summary>
    /// Null for a row outside 1 to 7. Row 0, for example, asks for index -1 and gets the default.
    /// </summary>
    public Offer? Row => Rows.ElementAtOrDefault(row - 1);

    protected override void Start()
    {
        player = World.Farmer();
        Every(SavePeriod, SavePeriod, save);
        if (Row is { } offer)
            needed = Store.Float(offer.NeededKey, offer.Price);
    }

    protected override void Frame()
    {
        priceText.Text = "$" + needed.Text();
        if (done || needed > 0)
            return;
        // Set before the row is looked up, so a pad without a row ends here too, but stays
        // visible.
        done = true;
        if (Row is not { } offer)
            return;
        Store.SetInt(offer.UnlockedKey, 1);
        offer.Building(player).Show();
        Node.Hide();
    }

    void save()
    {
        if (Row is { } offer)
            Store.SetFloat(offer.NeededKey, needed);
    }

    /// <summary>
    /// Building is a function because the table is static, while the nodes belong to a farmer known
    /// only at run time.
    /// </summary>
    public sealed record Offer(
        Recipe Recipe,
        string NeededKey,
        int Price,
        string UnlockedKey,
        int FromLevel,
        Func<playerBakery, Node> Building
    );
}

/*
 * Sells the farmer's four upgrades. Each upgrade method asks Climb for the next value on its
 * ladder; Climb checks the price against the storage's unspent bills and starts the payment, and
 * the method then sets the field and the store together. ShowUpgrades writes levels and prices to
 * the labels while the farmer stands on the upgrade pad.
 */
namespace Fairground.Games.Growing.MoneyGrow;

// The four ladders of the upgrade panel, paid from the storage's pile.
public sealed partial class moneygrowPlayer
{
    /// <summary>
    /// Values first, then the prices of the steps between them, so there is one price fewer: going
    /// from 10 to 20 costs 10, and from 40 to 50 costs 80.
    /// </summary>
    public static readonly Ladder Capacities = new([10, 20, 30, 40, 50], [10, 20, 40, 80]);
    public static readonly Ladder TreeSpeeds = new([0.5f, 0.4f, 0.3f, 0.2f, 0.1f], [10, 20, 40, 80]);
    /// <summary>
    /// These are seconds between soldiers, so the values fall as the upgrade rises. The machine
    /// copies the current one every frame, and a purchase counts from its next tick.
    /// </summary>
    public static readonly Ladder TrainSpeeds = new(
        [2.5f, 2.25f, 2.0f, 1.75f, 1.5f, 1.25f, 1.0f],
        [10, 20, 40, 60, 80, 100]
    );
    public static readonly Ladder ArmySizes = new([10, 15, 20, 25, 30, 35], [10, 20, 40, 60, 80]);

    public Label capacityLevelText,
        capacityPriceText,
        treeLevelText,
        treePriceText,
        trainLevelText,
        trainPriceText,
        armyLevelText,
        armyPriceText;

    public void upgradeCapacity()
    {
        if (Climb(Capacities, capacity) is { } next)
            Store.SetInt("capacity", capacity = (int)next);
    }

    public void upgradeTree()
    {
        if (Climb(TreeSpeeds, moneyGrowSpeed) is { } next)
            Store.SetFloat("moneyGrowSpeed", moneyGrowSpeed = next);
    }

    public void upgradeSoldier()
    {
        if (Climb(TrainSpeeds, soldierTrainSpeed) is { } next)
            Store.SetFloat("soldierTrainSpeed", soldierTrainSpeed = next);
    }

    public void upgradeArmy()
    {
        if (Climb(ArmySizes, maxSoldiers) is { } next)
            Store.SetInt("maxSoldiers", maxSoldiers = (int)next);
    }

    /// <summary>
    /// Each of these four moves the farmer one fence step against the side it is named after.
    /// </summary>
    public void repositionLeft() => Node.Position += Axis.Right * FenceStep;

    public void repositionRight() => Node.Position += Axis.Left * FenceStep;

    public void repositionUp() => Node.Position += Axis.Back * FenceStep;

    public void repositionDown() => Node.Position += Axis.Forward * FenceStep;

    /// <summary>The next rung's value once the storage has taken the price; null off the ladder, at its top or short.</summary>
    float? Climb(Ladder ladder, float value)
    {
        // Unspent leaves out bills already owed: with 25 on the pile and 15 still to be taken for
        // an earlier purchase, only 10 can be spent.
        if (ladder.RungOf(value) is not { } rung || !rung.CanClimbWith(moneyStorage.Unspent))
            return null;
        // The bills leave the pile one by one over time, but the upgrade takes effect at once.
        moneyStorage.removeMoney(rung.Price);
        return rung.Next;
    }

    void ShowUpgrades()
    {
        Capacities.Show(capacity, capacityLevelText, capacityPriceText);
        TreeSpeeds.Show(moneyGrowSpeed, treeLevelText, treePriceText);
        TrainSpeeds.Show(soldierTrainSpeed, trainLevelText, trainPriceText);
        ArmySizes.Show(maxSoldiers, armyLevelText, armyPriceText);
    }
}

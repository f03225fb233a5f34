/*
 * Sells longer blades and more power. Both upgrades go through Buy, which takes the price from
 * money and stores the new level and balance; ShowUpgrades writes levels and prices to the labels.
 */
namespace Fairground.Games.Growing.Tree;

// What money buys on the upgrade pad.
public sealed partial class playerTree
{
    static readonly Ladder Lengths = new([1, 2, 3, 4], [800, 2100, 6000]);
    static readonly Ladder Powers = new(
        [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12],
        [600, 1300, 3000, 5000, 7500, 10000, 13000, 17000, 20000, 25000, 30000]
    );

    public int length;
    public int power;

    /// <summary>The blade of each length, the shortest first.</summary>
    public Node[] blade;
    public Label lengthLevelText,
        lengthPriceText,
        powerLevelText,
        powerPriceText;

    public void upgradeLength()
    {
        // Levels count from 1 and the array from 0: buying length 2 for 800 shows blade[1].
        if (Buy(Lengths, "length", ref length))
            blade.ShowOnly(length - 1);
    }

    public void upgradePower() => Buy(Powers, "power", ref power);

    bool Buy(Ladder ladder, string key, ref int level)
    {
        // With no rung to climb or too little money, nothing is changed or stored.
        if (ladder.RungOf(level) is not { } rung || !rung.CanClimbWith(money))
            return false;
        money -= rung.Price;
        Store.SetInt(key, ++level);
        Store.SetFloat("money", money);
        return true;
    }

    void ShowUpgrades()
    {
        Lengths.Show(length, lengthLevelText, lengthPriceText, "Max Level");
        Powers.Show(power, powerLevelText, powerPriceText, "Max Level");
    }
}

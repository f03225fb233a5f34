/*
 * Sells bigger loads and bigger sponges. Buy looks up the rung of the present value on a ladder,
 * takes its price from the money, and stores both; a value without a rung buys nothing, so Start
 * has to set the values first. ShowUpgrades runs on every frame and rewrites the menu from the
 * same fields.
 */
namespace Fairground.Games.Shops.Wipe;

// The two rows of the upgrade menu.
public sealed partial class wipePlayer
{
    static readonly Ladder Capacities = new([2000, 3000, 4000, 5000], [3500, 4500, 5500]);
    static readonly Ladder Sponges = new([1, 2, 3, 4, 5], [4000, 5000, 6000, 7000]);

    public int spongeLevel,
        dirtLevel;
    public Label spongeLevelText,
        spongePriceText,
        dirtLevelText,
        dirtPriceText;

    public void upgradeDirt() => Buy(Capacities, "dirt", ref maxDirt);

    public void upgradeSponge()
    {
        if (!Buy(Sponges, "sponge", ref spongeLevel))
            return;
        // A new sponge comes clean, so buying one also does the work of a wash.
        dirt = 0;
        ShowSponge();
    }

    /// <summary>It takes more than the price to buy.</summary>
    bool Buy(Ladder ladder, string key, ref int value)
    {
        if (ladder.RungOf(value) is not { IsTop: false } rung || money <= rung.Price)
            return false;
        Store.SetInt(key, value = (int)rung.Next);
        Store.SetInt("money", money -= rung.Price);
        return true;
    }

    void ShowSponge()
    {
        // Levels count from 1 and nodes from 0: level 5 shows sponge[4].
        sponge.ShowOnly(spongeLevel - 1);
        curSponge = sponge[spongeLevel - 1];
    }

    void ShowUpgrades()
    {
        if (Capacities.RungOf(maxDirt) is { } capacity)
            (dirtLevel, dirtPriceText.Text) = (capacity.Level, capacity.PriceTag());
        if (Sponges.RungOf(spongeLevel) is { } size)
            spongePriceText.Text = size.PriceTag();
        dirtLevelText.Text = "LVL " + dirtLevel;
        spongeLevelText.Text = "LVL " + spongeLevel;
    }
}

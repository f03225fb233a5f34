/*
 * Sells the cutter, fuel, capacity and speed upgrades and restores them from the store.
 * LoadUpgrades reads the saved levels, brings prices and abilities up to them, and must run once
 * only, since it multiplies the fields in place. After that each upgrade method goes through Buy,
 * which takes the money, stores the level and raises the price, and adds its own effect if Buy
 * agrees. The money, fuel, capacity and speed changed here are shared with the rest of the player.
 */
namespace Fairground.Games.Fields.RingReap;

// The four upgrades that are bought before a run.
public sealed partial class ringreapPlayer
{
    /// <summary>
    /// Loading multiplies by the level while buying adds this step, so the two agree when
    /// fuelCapacity and capacity start at 10: level 3 is 10 * 3 or 10 + 10 + 10.
    /// </summary>
    const int UpgradeStep = 10;

    public int cutterLevel,
        fuelLevel,
        capacityLevel,
        speedLevel;
    public int cutterMaxLevel,
        fuelMaxLevel,
        capacityMaxLevel,
        speedMaxLevel;

    /// <summary>The scene gives the first price; from the start on it is that of the next level.</summary>
    public float cutterPrice,
        fuelPrice,
        capacityPrice,
        speedPrice;
    public float cutterMultiplier,
        fuelMultiplier,
        capacityMultiplier,
        speedMultiplier;
    public Label cutterLevelText,
        fuelLevelText,
        capacityLevelText,
        speedLevelText;
    public Label cutterPriceText,
        fuelPriceText,
        capacityPriceText,
        speedPriceText;

    public Node[] cutters;

    /// <summary>The cutting zone of each cutter.</summary>
    public tillagemaniaHarvestcollider[] harvestColliders;

    public void upgradeCutter()
    {
        if (Buy("cutterLevel", ref cutterLevel, cutterMaxLevel, ref cutterPrice, cutterMultiplier))
            setCutter();
    }

    public void upgradeFuel()
    {
        if (!Buy("fuelLevel", ref fuelLevel, fuelMaxLevel, ref fuelPrice, fuelMultiplier))
            return;
        fuel += UpgradeStep;
        fuelCapacity += UpgradeStep;
    }

    public void upgradeCapacity()
    {
        if (Buy("capacityLevel", ref capacityLevel, capacityMaxLevel, ref capacityPrice, capacityMultiplier))
            capacity += UpgradeStep;
    }

    public void upgradeSpeed()
    {
        if (Buy("speedLevel", ref speedLevel, speedMaxLevel, ref speedPrice, speedMultiplier))
            speed += 1;
    }

    void LoadUpgrades()
    {
        cutterLevel = Load("cutterLevel", ref cutterPrice, cutterMultiplier);
        fuelLevel = Load("fuelLevel", ref fuelPrice, fuelMultiplier);
        capacityLevel = Load("capacityLevel", ref capacityPrice, capacityMultiplier);
        speedLevel = Load("speedLevel", ref speedPrice, speedMultiplier);
        // Other games share "fuelLevel", and an empty tank would end every run before it began.
        fuel = fuelCapacity *= Math.Max(fuelLevel, 1);
        capacity *= capacityLevel;
        // Level 1 adds nothing and each further level adds 1, as in upgradeSpeed; Max keeps a
        // stored 0 from slowing the player.
        speed += Math.Max(speedLevel, 1) - 1;
        setCutter();
        ShowUpgrades();
    }

    /// <summary>Reads a level and raises the first price to that level's.</summary>
    int Load(string key, ref float price, float multiplier)
    {
        var level = Store.Int(key, 1);
        // Level 3 with a first price of 50 and a multiplier of 1.5 gives 112.5. The finite check
        // ends the loop early when a huge stored level drives the price to infinity.
        for (var reached = 1; reached < level && float.IsFinite(price); reached++)
            price *= multiplier;
        price = price.ToTenth();
        return level;
    }

    bool Buy(string key, ref int level, int maxLevel, ref float price, float multiplier)
    {
        if (price > money || level >= maxLevel)
            return false;
        level++;
        // Charged before price is raised below, so the player pays the price that was shown.
        money -= price;
        save();
        Store.SetInt(key, level);
        price = (price * multiplier).ToTenth();
        ShowUpgrades();
        return true;
    }

    /// <summary>Every second level brings a wider cutter.</summary>
    void setCutter()
    {
        // Level 1 gives 0, levels 2 and 3 give 1, 4 and 5 give 2, up to the last cutter; below 1,
        // -1 stands for no cutter.
        var index = cutterLevel < 1 ? -1 : Math.Min(cutterLevel / 2, cutters.Length - 1);
        cutters.ShowOnly(index);
        if (index >= 0)
            curHarvestCollider = harvestColliders[index];
    }

    void ShowUpgrades()
    {
        Show(cutterLevelText, cutterPriceText, cutterLevel, cutterMaxLevel, cutterPrice);
        Show(fuelLevelText, fuelPriceText, fuelLevel, fuelMaxLevel, fuelPrice);
        Show(capacityLevelText, capacityPriceText, capacityLevel, capacityMaxLevel, capacityPrice);
        Show(speedLevelText, speedPriceText, speedLevel, speedMaxLevel, speedPrice);

        static void Show(Label levelText, Label priceText, int level, int maxLevel, float price)
        {
            levelText.Text = "LEVEL " + level;
            priceText.Text = level < maxLevel ? "$" + price.Text() : "MAX";
        }
    }
}

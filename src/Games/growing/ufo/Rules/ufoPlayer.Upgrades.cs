namespace Fairground.Games.Growing.Ufo;

// The tank and the hold, bought before a run.
public sealed partial class ufoPlayer
{
    public const int FirstCapacity = 75;
    public const float FirstTank = 10;

    static readonly Ladder Tanks = new([10, 12, 14, 16, 18, 20, 22, 24, 26], [100, 200, 300, 400, 500, 600, 700, 800]);
    static readonly Ladder Capacities = new([75, 150, 225, 300], [200, 500, 1000]);

    /// <summary>Hold size.</summary>
    public int capacity;

    /// <summary>Tank size.</summary>
    public float maxFuel;

    /// <summary>The hold for each rung of the capacity ladder.</summary>
    public Node[] c;
    public Label capacityLevelText,
        capacityPriceText,
        fuelLevelText,
        fuelPriceText;

    public void upgradeFuel()
    {
        if (Tanks.RungOf(maxFuel) is not { } rung || !rung.CanClimbWith(money))
            return;
        money -= rung.Price;
        fuel = maxFuel = rung.Next;
        slider.Maximum = maxFuel;
        Store.SetInt("money", money);
        Store.SetFloat("fuel", maxFuel);
    }

    /// <summary>A hold size that lies on no rung (another game may have stored it) buys nothing.</summary>
    public void upgradeCapacity()
    {
        if (Capacities.RungOf(capacity) is not { } rung || !rung.CanClimbWith(money))
            return;
        money -= rung.Price;
        c[rung.Level - 1].Hide();
        capacity = (int)rung.Next;
        c[rung.Level].Show();
        Store.SetInt("money", money);
        Store.SetInt("capacity", capacity);
    }

    /// <summary>Shows the hold of the stored size; one off the ladder is shown as the rung below it.</summary>
    void ShowHold()
    {
        var shown = Capacities.RungOf(Capacities.AtOrBelow(capacity))!.Value.Level - 1;
        for (var index = 0; index < c.Length; index++)
            c[index].Active = index == shown;
    }

    void ShowUpgrades()
    {
        Tanks.Show(maxFuel, fuelLevelText, fuelPriceText, "$Max");
        Capacities.Show(capacity, capacityLevelText, capacityPriceText);
    }
}

namespace Fairground.Games.Runners.Roller;

// The upgrade pad: a stronger push and a larger capacity, each on its own price ladder.
public sealed partial class rollerPlayer
{
    public static readonly Ladder SpeedLadder = new(
        [.. Enumerable.Range(0, 11).Select(step => FirstSpeed + step * 0.5f)],
        [.. Enumerable.Range(1, 10).Select(step => step * 200)]
    );

    public static readonly Ladder CapacityLadder = new(
        [.. Enumerable.Range(1, 10).Select(step => step * 20f)],
        [.. Enumerable.Range(1, 9).Select(step => step * 200)]
    );

    public Label speedLevelText,
        speedPriceText,
        capacityLevelText,
        capacityPriceText;

    /// <summary>A speed that lies on no rung (another game may have stored it) buys nothing.</summary>
    public void upgradeSpeed()
    {
        if (SpeedLadder.RungOf(movespeed) is not { } rung || !rung.CanClimbWith(money))
            return;
        money -= rung.Price;
        movespeed = rung.Next;
        Store.SetInt("money", money);
        Store.SetFloat("speed", movespeed);
    }

    /// <inheritdoc cref="upgradeSpeed"/>
    public void upgradeCapacity()
    {
        if (CapacityLadder.RungOf(capacity) is not { } rung || !rung.CanClimbWith(money))
            return;
        money -= rung.Price;
        capacity = (int)rung.Next;
        Store.SetInt("money", money);
        Store.SetInt("capacity", capacity);
    }

    public void close() => upgradeMenu.Hide();

    /// <summary>A value off its ladder leaves its two labels as they were.</summary>
    void ShowLadders()
    {
        SpeedLadder.Show(movespeed, speedLevelText, speedPriceText);
        CapacityLadder.Show(capacity, capacityLevelText, capacityPriceText);
    }
}

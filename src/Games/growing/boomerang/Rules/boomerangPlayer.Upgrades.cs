namespace Fairground.Games.Growing.Boomerang;

// More rows of targets, and a shorter wait between throws.
public sealed partial class boomerangPlayer
{
    static readonly Ladder Rows = new([0, 1, 2, 3, 4], [75, 200, 500, 1250]);
    static readonly Ladder Cooldowns = new([1, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f], [75, 150, 300, 600, 1000, 1500]);

    /// <summary>The four extra rows of targets, shown as they are bought.</summary>
    public Node[] p;

    /// <summary>How many extra rows have been bought.</summary>
    public int points;

    /// <summary>Seconds between throws.</summary>
    public float cooldown;
    public Label pointPriceText,
        cooldownPriceText;

    public void upgradePoint()
    {
        if (Rows.RungOf(points) is not { } rung || !rung.CanClimbWith(money))
            return;
        money -= rung.Price;
        p[points].Show();
        points = (int)rung.Next;
        Store.SetFloat("money", money);
        Store.SetInt("points", points);
        pointPriceText.Text = PriceTag(Rows, points)!;
    }

    /// <summary>Only a cooldown on the ladder can be shortened; any other value buys nothing.</summary>
    public void upgradeCooldown()
    {
        if (Cooldowns.RungOf(cooldown) is not { } rung || !rung.CanClimbWith(money))
            return;
        cooldown = rung.Next;
        money -= rung.Price;
        Store.SetFloat("money", money);
        Store.SetFloat("cooldown", cooldown);
        cooldownPriceText.Text = PriceTag(Cooldowns, cooldown)!;
    }

    /// <summary>The price of the next step, "MAX" at the top; null off the ladder.</summary>
    static string? PriceTag(Ladder ladder, float value) => ladder.RungOf(value)?.PriceTag("MAX");
}

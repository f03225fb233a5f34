namespace Fairground.Games.Growing.Capsule;

// What money buys on the upgrade pad.
public sealed partial class capsulePlayer
{
    /// <summary>The knife begins every visit on this level.</summary>
    const int FirstKnifeLevel = 7;

    static readonly Ladder Growth = new([0.4f, 0.35f, 0.3f, 0.25f, 0.2f, 0.15f, 0.1f], [100, 200, 300, 400, 500, 600]);
    static readonly Ladder Knife = new([FirstKnifeSpeed, 225, 250], [700, 800]);
    static readonly Ladder Speed = new([2.75f, 3, 3.25f, 3.5f, 3.75f, 4], [100, 200, 300, 400, 500]);

    /// <summary>Seconds for a stalk to grow one segment.</summary>
    public float growSpeed;

    /// <summary>Degrees per second.</summary>
    public float knifeSpeed;
    public float movespeed;

    public Label growLevelText,
        knifeLevelText,
        speedLevelText,
        capacityLevelText;
    public Label growPriceText,
        knifePriceText,
        speedPriceText,
        capacityPriceText;

    public void upgradeGrowSpeed() => Buy(Growth, "growSpeed", ref growSpeed);

    public void upgradeKnifeSpeed() => Buy(Knife, "knifeSpeed", ref knifeSpeed);

    public void upgradeMoveSpeed() => Buy(Speed, "movespeed", ref movespeed);

    /// <summary>The load limit is as high as it goes from the start, so there is nothing to buy.</summary>
    public void upgradeCapacity() { }

    void Buy(Ladder ladder, string key, ref float value)
    {
        if (ladder.RungOf(value) is not { } rung || !rung.CanClimbWith(money))
            return;
        money -= rung.Price;
        value = rung.Next;
        Store.SetFloat(key, value);
        Store.SetInt("money", money);
    }

    void ShowUpgrades()
    {
        Growth.Show(growSpeed, growLevelText, growPriceText);
        Knife.Show(knifeSpeed, knifeLevelText, knifePriceText, firstLevel: FirstKnifeLevel);
        Speed.Show(movespeed, speedLevelText, speedPriceText);
    }
}

/*
 * Sells horses, speed and income, and keeps the price of the next step for each. An upgrade checks
 * for the top, takes the money through Pay, stores the new level and then looks up the next price.
 * Start calls RestorePrices once the levels are loaded, and Frame calls WritePrices to refresh the
 * labels.
 */
namespace Fairground.Games.Transport.Carousel;

// The three ladders. A speed that is off its ladder still climbs, at the price that stood before.
public sealed partial class carouselPlayer
{
    const float SpeedStep = 5;

    /// <summary>
    /// Each ladder has one price fewer than it has values: the price beside a value buys the next
    /// one, so a second horse costs 30 and the eighth 250.
    /// </summary>
    static readonly Ladder CarrierLadder = new([1, 2, 3, 4, 5, 6, 7, 8], [30, 50, 80, 120, 160, 200, 250]);
    static readonly Ladder IncomeLadder = new([1, 2, 3, 4, 5, 6], [30, 60, 90, 140, 200]);
    static readonly Ladder SpeedLadder = new(
        [FirstSpeed, 45, 50, 55, 60, 65, 70, 75, TopSpeed],
        [25, 50, 75, 100, 125, 150, 200, 250]
    );
    static readonly float[] Fares = [5, 5.5f, 6, 6.5f, 7, 7.5f];

    public float carouselPrice;
    public float speedPrice;
    public float incomePrice;
    public Template starPar;
    public Label carouselPriceText;
    public Label speedPriceText;
    public Label incomePriceText;

    /// <summary>
    /// Income counts from 1, so level 3 pays Fares[2], which is 6.
    /// </summary>
    public float Fare => Fares[income - 1];

    bool HasAllCarriers => capacity >= c.Length;
    /// <summary>
    /// The margin of 1 makes 79 count as the top. From 78 a step is still sold, and Frame cuts the
    /// resulting 83 to 80.
    /// </summary>
    bool HasTopSpeed => speed >= TopSpeed - 1;
    bool HasTopIncome => income >= Fares.Length;

    public void upgradeCarousel()
    {
        if (HasAllCarriers || !Pay(carouselPrice))
            return;
        Store.SetInt("capacity", ++capacity);
        carouselPrice = PriceOn(CarrierLadder, capacity) ?? carouselPrice;
        var carrier = c[capacity - 1];
        carrier.setActive();
        starPar.Copy(carrier.customer.Position);
    }

    public void upgradeSpeed()
    {
        if (HasTopSpeed || !Pay(speedPrice))
            return;
        Store.SetFloat("speed", speed += SpeedStep);
        speedPrice = PriceOn(SpeedLadder, speed) ?? speedPrice;
    }

    public void upgradeIncome()
    {
        if (HasTopIncome || !Pay(incomePrice))
            return;
        Store.SetInt("income", ++income);
        incomePrice = PriceOn(IncomeLadder, income) ?? incomePrice;
    }

    /// <summary>
    /// Null at the top or off the ladder, where callers keep the price they had.
    /// </summary>
    static float? PriceOn(Ladder ladder, float value) =>
        ladder.RungOf(value) is { IsTop: false } rung ? rung.Price : null;

    bool Pay(float price)
    {
        if (money < price)
            return false;
        Store.SetFloat("money", money -= price);
        return true;
    }

    void RestorePrices()
    {
        // With all eight bought, the lookup is held at 7, short of the top rung, which has no
        // price.
        carouselPrice = PriceOn(CarrierLadder, Math.Min(capacity, c.Length - 1)) ?? carouselPrice;
        speedPrice = PriceOn(SpeedLadder, speed) ?? speedPrice;
        incomePrice = PriceOn(IncomeLadder, income) ?? incomePrice;
    }

    void WritePrices()
    {
        carouselPriceText.Text = HasAllCarriers ? "MAX" : $"${carouselPrice.Text()}";
        speedPriceText.Text = HasTopSpeed ? "MAX" : $"${speedPrice.Text()}";
        incomePriceText.Text = HasTopIncome ? "MAX" : $"${incomePrice.Text()}";
    }
}

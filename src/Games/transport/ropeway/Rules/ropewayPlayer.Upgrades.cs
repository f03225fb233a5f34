/*
 * Sells the four upgrades: capacity, speed, income and VIP chance. Each upgrade method looks up
 * the rung of its current value, pays through PayFor, then keeps the new value in its field and in
 * the store and rewrites its labels. Every frame the buttons are set from the same rungs and the
 * money at hand.
 */
namespace Fairground.Games.Transport.Ropeway;

// The four ladders.
public sealed partial class ropewayPlayer
{
    /// <summary>
    /// Each ladder has one price fewer than it has values, as a price pays for the step to the next
    /// rung: capacity goes from 3 to 4 for 100.
    /// </summary>
    static readonly Ladder CapacityLadder = new([1, 2, 3, 4, 5, 6], [25, 50, 100, 200, 400]);
    static readonly Ladder IncomeLadder = new([1, 2, 3, 4, 5, 6], [30, 70, 120, 180, 250]);
    static readonly Ladder VipLadder = new([0, 5, 10, 15, 20, 25, 30], [40, 80, 120, 160, 200, 240]);
    static readonly Ladder SpeedLadder = new(
        [FirstSpeed, 1.75f, 2, 2.25f, 2.5f, 2.75f, 3, 3.25f],
        [25, 50, 75, 100, 150, 200, 300]
    );

    public Button capacityButton;
    public Label capacityLevelText;
    public Label capacityPriceText;
    public Button speedButton;
    public Label speedLevelText;
    public Label speedPriceText;
    public Button incomeButton;
    public Label incomeLevelText;
    public Label incomePriceText;
    public Button vipButton;
    public Label vipLevelText;
    public Label vipPriceText;

    public void upgradeRopeway()
    {
        if (PayFor(CapacityLadder.RungOf(capacity)) is not { } next)
            return;
        capacity = (int)next;
        // Works from the capacity field, so that has to be raised first.
        setRopeways();
        Store.SetInt("capacity", capacity);
        ShowCapacity();
    }

    public void upgradeSpeed()
    {
        if (PayFor(SpeedLadder.RungOf(speed)) is not { } next)
            return;
        Store.SetFloat("speed", speed = next);
        ShowSpeed();
    }

    public void upgradeIncome()
    {
        if (PayFor(IncomeLadder.RungOf(income)) is not { } next)
            return;
        Store.SetInt("income", income = (int)next);
        ShowIncome();
    }

    public void upgradeVip()
    {
        if (PayFor(VipLadder.RungOf(vipProbability)) is not { } next)
            return;
        Store.SetInt("vip", vipProbability = (int)next);
        ShowVip();
    }

    /// <summary>Takes the rung's price and gives the next rung's value, or null if it cannot be climbed.</summary>
    float? PayFor(Rung? standing)
    {
        // Refuses before any money is taken, so a caller can return on null with nothing to undo.
        if (isLeaving || standing is not { } rung || !rung.CanClimbWith(money))
            return null;
        money -= rung.Price;
        save();
        return rung.Next;
    }

    void RestoreLadders()
    {
        ShowCapacity();
        ShowSpeed();
        ShowIncome();
        ShowVip();
    }

    void ShowCapacity() => Reach(CapacityLadder.RungOf(capacity), capacityLevelText, capacityPriceText);

    void ShowSpeed() => Reach(SpeedLadder.RungOf(speed), speedLevelText, speedPriceText);

    void ShowIncome() => Reach(IncomeLadder.RungOf(income), incomeLevelText, incomePriceText);

    void ShowVip() => Reach(VipLadder.RungOf(vipProbability), vipLevelText, vipPriceText, $"{vipProbability}%");

    /// <summary>Writes a rung's labels, and counts it if it is the top.</summary>
    void Reach(Rung? reached, Label levelLabel, Label priceLabel, string? levelText = null)
    {
        if (reached is not { } rung)
            return;
        levelLabel.Text = levelText ?? $"LVL {rung.Level}";
        priceLabel.Text = rung.PriceTag("MAX");
        // Reach runs for each ladder at restore and again after each purchase. A top rung cannot
        // be climbed, so no later purchase counts the same ladder twice.
        if (rung.IsTop)
            nextlevel++;
    }

    void EnableLadderButtons()
    {
        Enable(capacityButton, CapacityLadder.RungOf(capacity));
        Enable(speedButton, SpeedLadder.RungOf(speed));
        Enable(incomeButton, IncomeLadder.RungOf(income));
        Enable(vipButton, VipLadder.RungOf(vipProbability));

        // A rung that is missing or at the top leaves the button enabled; only a lower rung is
        // held to its price.
        void Enable(Button button, Rung? rung) =>
            button.Interactable = rung is not { IsTop: false } step || money >= step.Price;
    }
}

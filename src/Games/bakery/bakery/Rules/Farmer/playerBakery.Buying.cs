/*
 * Spends the farmer's money in three ways. Animals have a fixed price and a largest herd, upgrades
 * climb a Ladder one rung at a time, and unlock pads drain money bit by bit while one is set as
 * curUnlocker. The first two go through Pay, which takes and stores the whole price at once, and
 * then store what was bought. The remaining methods fill in and show the menus for these
 * purchases.
 */
namespace Fairground.Games.Bakery.Farm;

// Animals, upgrades and unlock pads. Every purchase needs more money than its price.
public sealed partial class playerBakery
{
    const int CowPrice = 250;
    const int PigPrice = 300;
    const int ChickenPrice = 150;
    const float PaymentPeriod = 0.01f;

    /// <summary>
    /// Each price buys the step to the next value, so there is one price fewer than there are
    /// values: blade 1 to 2 costs 500 and 2 to 3 costs 1400.
    /// </summary>
    static readonly Ladder BladeLadder = new([1, 2, 3], [500, 1400]);
    static readonly Ladder SpeedLadder = new([6, 6.5f, 7], [300, 800]);
    static readonly Ladder CapacityLadder = new([4, 5, 6, 7, 8, 9, 10], [300, 400, 500, 700, 800, 900]);

    public int capacityToDraw;
    public bakeryUnlock? curUnlocker;
    public Node buyCowMenu,
        buyPigMenu,
        buyChickenMenu,
        buyBladeMenu,
        buySpeedMenu,
        buyCapacityMenu,
        closeButton;
    public Label cowCountText,
        pigCountText,
        chickenCountText,
        bladeLevelText,
        speedLevelText,
        capacityLevelText;
    public Label cowPriceText,
        pigPriceText,
        chickenPriceText,
        bladePriceText,
        speedPriceText,
        capacityPriceText;

    int bladeCount;

    public void buyCow() => BuyAnimal(ref cowManager.cowCount, "cowCount", CowPrice, cowManager.checkCow, buyCowMenu);

    public void buyPig() => BuyAnimal(ref pigManager.pigCount, "pigCount", PigPrice, pigManager.checkPig, buyPigMenu);

    public void buyChicken() =>
        BuyAnimal(
            ref chickenManager.chickenCount,
            "chickenCount",
            ChickenPrice,
            chickenManager.checkChicken,
            buyChickenMenu
        );

    public void buyBlade()
    {
        // Climb gives null for a value that is not on the ladder, for the top rung and for too
        // little money. It asks for payment last, so nothing is charged when there is no next
        // rung.
        if (Climb(BladeLadder, bladeCount) is not { } next)
            return;
        Store.SetInt("blade", bladeCount = (int)next);
        // Levels count from 1 and the array from 0, so level 2 shows blade[1].
        blade.ShowOnly(bladeCount - 1);
    }

    public void buySpeed()
    {
        // The speed itself marks the place on the ladder, so moveSpeed has to be one of the
        // ladder's values for an upgrade to be found.
        if (Climb(SpeedLadder, moveSpeed) is { } next)
            Store.SetFloat("moveSpeed", moveSpeed = next);
    }

    public void buyCapacity()
    {
        if (Climb(CapacityLadder, capacity) is { } next)
            Store.SetInt("capacity", capacity = (int)next);
    }

    public void closeMenus() => ShowUpgradeMenus(false);

    /// <summary>Takes and stores the price, if there is more than that.</summary>
    public bool Pay(int price)
    {
        // Having exactly the price is not enough: a cow at 250 is refused with 250 and leaves 1
        // out of 251.
        if (money <= price)
            return false;
        Store.SetFloat("money", money -= price);
        return true;
    }

    /// <summary>Pays for the next rung and gives its value, if there is one to be had.</summary>
    float? Climb(Ladder ladder, float value) =>
        ladder.RungOf(value) is { IsTop: false } rung && Pay(rung.Price) ? rung.Next : null;

    void BuyAnimal(ref int count, string key, int price, Action redraw, Node menu)
    {
        // The herd is tested before Pay, so a full one costs nothing.
        if (count >= Herd.Largest || !Pay(price))
            return;
        // The count is a reference to the manager's own field, so it is already raised when redraw
        // reads it.
        Store.SetInt(key, ++count);
        redraw();
        // The last animal hides the pad under the farmer, so he never steps off it.
        if (count == Herd.Largest)
            menu.Hide();
    }

    void OfferAnimal(string padTag)
    {
        if (padTag == "buyCow")
            Offer(buyCowMenu, cowCountText, $"Cows owned:\n{cowManager.cowCount}", cowPriceText, CowPrice);
        else if (padTag == "buyPig")
            Offer(buyPigMenu, pigCountText, $"Pigs owned:\n{pigManager.pigCount}", pigPriceText, PigPrice);
        else if (padTag == "buy chicken")
            Offer(
                buyChickenMenu,
                chickenCountText,
                $"Chickens owned:\n{chickenManager.chickenCount}",
                chickenPriceText,
                ChickenPrice
            );

        static void Offer(Node menu, Label countText, string owned, Label priceText, int price)
        {
            menu.Show();
            (countText.Text, priceText.Text) = (owned, "$" + price);
        }
    }

    void ShowUpgradeMenus(bool areShown) =>
        buyBladeMenu.Active = buySpeedMenu.Active = buyCapacityMenu.Active = closeButton.Active = areShown;

    void ShowUpgrades()
    {
        bladeLevelText.Text = "LVL " + bladeCount;
        capacityLevelText.Text = "LVL " + capacityToDraw;
        if (SpeedLadder.RungOf(moveSpeed) is { } speed)
            speedLevelText.Text = "LVL " + speed.Level;
        ShowPrice(bladePriceText, BladeLadder.RungOf(bladeCount));
        ShowPrice(speedPriceText, SpeedLadder.RungOf(moveSpeed));
        ShowPrice(capacityPriceText, CapacityLadder.RungOf(capacity));

        static void ShowPrice(Label label, Rung? standing)
        {
            // A value that is not on its ladder leaves the label's old text standing.
            if (standing is { } rung)
                label.Text = rung.PriceTag();
        }
    }

    /// <summary>
    /// Pays one unit and schedules itself again, so a pad that needs 100 takes 100 passes, a second
    /// or more. It looks at curUnlocker afresh on each pass, so clearing that field ends the
    /// payment, as do an empty purse and a pad that needs nothing more. The amounts change only in
    /// memory here.
    /// </summary>
    void setUnlock()
    {
        if (curUnlocker is not { needed: > 0 } || money <= 0)
            return;
        money--;
        curUnlocker.needed--;
        After(PaymentPeriod, setUnlock);
    }
}

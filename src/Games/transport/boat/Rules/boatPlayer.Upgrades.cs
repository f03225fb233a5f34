/*
 * Sells seats and speed at the boatyard: the menu's buttons call the upgrade methods, PayFor takes
 * the money, and only then is the new value stored.
 */
namespace Fairground.Games.Transport.Boat;

// The boatyard's two ladders.
public sealed partial class boatPlayer
{
    static readonly Ladder CapacityLadder = new([1, 2, 3, 4, 5, 6], [20, 50, 80, 120, 160]);
    static readonly Ladder SpeedLadder = new([3.5f, 3.75f, 4, 4.25f, 4.5f], [30, 60, 100, 150]);

    public Node upgradeMenu;
    public Label capacityLevelText;
    public Label capacityPriceText;
    public Label speedLevelText;
    public Label speedPriceText;

    public void upgradeCapacity()
    {
        // Adding one suits this ladder because its rungs are one apart; the speed has to take
        // rung.Next.
        if (PayFor(CapacityLadder.RungOf(capacity)))
            Store.SetInt("capacity", ++capacity);
    }

    public void upgradeSpeed()
    {
        if (SpeedLadder.RungOf(movespeed) is { } rung && PayFor(rung))
            Store.SetFloat("speed", movespeed = rung.Next);
    }

    public void close() => upgradeMenu.Hide();

    bool PayFor(Rung? standing)
    {
        if (standing is not { } rung || !rung.CanClimbWith(money))
            return false;
        // Saved at once, so the stored money already lacks the price when the caller stores the
        // upgrade.
        money -= rung.Price;
        save();
        World.Play(Effects.Sparkle(1.5f), Node.Position + Axis.Up);
        return true;
    }

    void WriteLadders()
    {
        CapacityLadder.Show(capacity, capacityLevelText, capacityPriceText);
        SpeedLadder.Show(movespeed, speedLevelText, speedPriceText);
    }
}

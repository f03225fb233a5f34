/*
 * Sells carts for three platforms, unlocks the second and third, and unlocks the passive earners.
 * Each purchase checks the price with CanPay, pays, changes the scene and stores the new level or
 * flag. At the start of a map the restore methods repeat those scene changes without paying,
 * through the same SwitchOn, OpenPlatform and OpenEarner. The arrays about unlocking platforms are
 * one shorter than the rest, so their index 0 belongs to platform 1.
 */
namespace Fairground.Games.Transport.CableCraze;

// The three platforms with their carts, and the passive earners. Indexes count from 0.
public sealed partial class cablecrazePlayer
{
    public const int MostCarts = 6;
    const float CartGrowth = 1.6f;

    /// <summary>Of the second and the third platform.</summary>
    public static readonly IReadOnlyList<int> UnlockPrices = [1000, 2000];
    public static readonly IReadOnlyList<int> PassivePrices = [500, 1000, 3000];

    public int[] platformLevel = new int[Progress.Platforms];
    public float[] platformPrice;
    public Node[][] seatsPlatform = new Node[Progress.Platforms][];
    public Button[] platformButton = new Button[Progress.Platforms];
    public Label[] platformLevelText = new Label[Progress.Platforms];
    public Label[] platformPriceText = new Label[Progress.Platforms];

    // The first platform is always open, so these begin with the second.
    public int[] platformUnlocked = new int[Progress.Platforms - 1];
    public Node[] platform = new Node[Progress.Platforms - 1];
    public Button[] platformUnlockButton = new Button[Progress.Platforms - 1];
    public Node[] platformUnlockButtonParent = new Node[Progress.Platforms - 1];

    public int[] passiveUnlocked = new int[Progress.Earners];
    public Node[] passive = new Node[Progress.Earners];
    public Node[] passiveButtonParent = new Node[Progress.Earners];

    /// <summary>The buttons that are greyed: those of the first two earners.</summary>
    public Button[] passiveButton;

    public Template starPar;
    public Template smokePar;

    public void addSeatPlatform(int index)
    {
        if (!CanAddSeat(index))
            return;
        Pay(ref platformPrice[index], CartGrowth);
        // platformLevel is read here before it is raised: at level 1 the cart at seat 1, the
        // second one, is switched on.
        if (SwitchOn(index, seat: platformLevel[index]) is { } cart)
            starPar.Copy(cart.Position);
        Store.SetInt(Progress.Numbered("platformLevel", index), ++platformLevel[index]);
        ShowPlatform(index);
    }

    /// <param name="index">0 for the second platform, 1 for the third.</param>
    public void unlockPlatform(int index)
    {
        if (!CanPay(UnlockPrices[index]))
            return;
        Pay(UnlockPrices[index]);
        OpenPlatform(index);
        // With this off, a spawner whose Start has yet to run schedules no opening crowd.
        // OpenPlatform leaves the flag alone, so a restored platform keeps it.
        spawner[index + 1].gamestart = false;
        smokePar.Copy(platform[index].Position);
        Store.SetInt(Progress.Numbered("platformUnlocked", index), platformUnlocked[index] = 1);
    }

    public void buyPassive(int index)
    {
        if (!CanPay(PassivePrices[index]))
            return;
        Pay(PassivePrices[index]);
        OpenEarner(index);
        smokePar.Copy(passive[index].Position);
        Store.SetInt(Progress.Numbered("passiveUnlocked", index), passiveUnlocked[index] = 1);
    }

    /// <summary>
    /// Also decides in save whether the button is greyed, so the button and the purchase follow one
    /// rule. Once the player is leaving, CanPay refuses every price.
    /// </summary>
    bool CanAddSeat(int index) => CanPay(platformPrice[index]) && platformLevel[index] < MostCarts;

    /// <summary>Switches on a cart of the kind that this map has, and gives the node where it is seen.</summary>
    Node? SwitchOn(int index, int seat)
    {
        switch (World.SceneName)
        {
            case Maps.Valley or Maps.Canyon:
                seatsPlatform[index][seat].Get<cablecrazeCart>().beActivated();
                return seatsPlatform[index][seat];
            case Maps.Lagoon:
                var circling = seatsPlatform[index][seat].Get<cablecrazeCart2>();
                circling.beActivated();
                // The stars belong where the cart is seen, which the component gives here instead
                // of the seat's own node.
                return circling.cart;
            default:
                return null;
        }
    }

    /// <summary>
    /// Needs ReadProgress first, and may run only once, since it multiplies platformPrice in place.
    /// </summary>
    void RestorePlatforms()
    {
        for (var i = 0; i < platformLevel.Length; i++)
        {
            // A stored 0 becomes 1 and a stored 9 becomes 6, which keeps both the seats below and
            // the price ladder within MostCarts.
            platformLevel[i] = Math.Clamp(platformLevel[i], 1, MostCarts);
            for (var seat = 1; seat < platformLevel[i]; seat++)
                SwitchOn(i, seat);
            // Level 4 means three purchases: a first price of 100 becomes 100 times 1.6 three
            // times over, or 409.6.
            platformPrice[i] = Replayed(platformPrice[i], CartGrowth, platformLevel[i] - 1);
            ShowPlatform(i);
        }
        for (var i = 0; i < platformUnlocked.Length; i++)
            if (platformUnlocked[i] == 1)
                OpenPlatform(i);
    }

    void RestoreEarners()
    {
        for (var i = 0; i < passiveUnlocked.Length; i++)
            if (passiveUnlocked[i] == 1)
                OpenEarner(i);
    }

    void OpenPlatform(int index)
    {
        platform[index].Show();
        platformUnlockButtonParent[index].Hide();
        spawner[index + 1].Node.Show();
    }

    void OpenEarner(int index)
    {
        passive[index].Show();
        passiveButtonParent[index].Hide();
    }

    void ShowPlatform(int index)
    {
        platformLevelText[index].Text = platformLevel[index].Text();
        platformPriceText[index].Text = PriceTag(platformPrice[index], platformLevel[index] >= MostCarts);
    }
}

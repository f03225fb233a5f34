using Fairground.Games.Merge.HouseClick;

namespace Fairground.Games.Merge.MoneyGunPath;

/// <summary>
/// The money track's controller: money, the pistol's price and the cooldown ladder, the stored slots, the tap that
/// fires every seated gun, a new bill every few seconds, and dragging guns between slots.
/// </summary>
public sealed class moneygunpathPlayer : Behaviour
{
    public const int Slots = 3;
    public const float HoldHeight = 1.3f;
    public const float DropHeight = 1.05f;
    public const float PriceGrowth = 1.5f;
    public const float BillSeconds = 3;
    public const float FastestCooldown = 0.05f;

    /// <summary>Where each bill starts along the belt.</summary>
    public static readonly Vector3 BillStart = new(-4.79f, 0.8f, 0);

    /// <summary>The same ladder as the house-tap game's, on the same stored key.</summary>
    public static Ladder CooldownLadder => houseclickPlayer.CooldownLadder;

    public bool canSelect;
    public bool canClick;

    public Template moneyPrefab;
    public Template smokePar;
    public Template pistol;
    public Template rifle;
    public Template grenader;
    public Node? selectedObj;
    public moneygunpathButton[] buttons;

    /// <summary>The level of the gun in each slot, 0 for none, stored as "b" to "b3".</summary>
    public int[] b = new int[Slots];

    public float money;
    public float gunPrice;
    public float cooldown;

    /// <summary>What the next cooldown step costs. The scene's value stands for a stored cooldown off the ladder.</summary>
    public float cooldownPrice;

    public float gunY;

    public Label moneyText;
    public Label gunPriceText;
    public Label cooldownPriceText;

    protected override void Start()
    {
        Every(BillSeconds, BillSeconds, spawnMoney);
        (canSelect, canClick) = (true, true);
        money = Store.Float("money", 0);
        cooldown = Store.Float("cooldown", 0.5f);
        gunPrice = Store.Float("gun price", 40);
        placeGuns();
        cooldownPrice = CooldownLadder.PriceFrom(cooldown, cooldownPrice);
        gunPriceText.Text = "$" + gunPrice.Text();
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.B))
            buyGun();
        if (Keys.WentDown(Key.Space))
            tap();
        Drag();
        World.ScreenshotOnKey();
        moneyText.Text = money.Text();
        cooldownPriceText.Text = cooldown <= FastestCooldown ? "MAX" : "$" + cooldownPrice.Text();
    }

    /// <summary>A pistol into the first free slot.</summary>
    public void buyGun()
    {
        if (money < gunPrice || Array.Find(buttons, slot => !slot.collided) is not { } free)
            return;
        smokePar.Copy(free.Node.Position, smokePar.Node.Rotation);
        pistol.Copy(free.Node.Position + Axis.Up * gunY, pistol.Node.Rotation);
        money -= gunPrice;
        gunPrice *= PriceGrowth;
        Store.SetFloat("gun price", gunPrice);
        Store.SetFloat("money", money);
        gunPriceText.Text = "$" + gunPrice.Text();
    }

    /// <summary>Every seated gun fires, and the next tap waits out the cooldown.</summary>
    public void tap()
    {
        if (!canClick)
            return;
        foreach (var slot in buttons)
            if (slot.collided)
                slot.fire();
        canClick = false;
        After(cooldown, resetCooldown);
    }

    public void resetCooldown() => canClick = true;

    /// <summary>Pays the price shown, and steps down the ladder if the cooldown is on it: off it, the price buys nothing.</summary>
    public void upgradeCooldown()
    {
        if (money < cooldownPrice || cooldown == FastestCooldown)
            return;
        money -= cooldownPrice;
        CooldownLadder.Climb(ref cooldown, ref cooldownPrice);
        Store.SetFloat("cooldown", cooldown);
        Store.SetFloat("money", money);
    }

    public void spawnMoney()
    {
        moneyPrefab.Copy(BillStart, moneyPrefab.Node.Rotation);
        Store.SetFloat("money", money);
    }

    public void saveButtons()
    {
        for (var row = 1; row <= Slots; row++)
            Store.SetInt(houseclickPlayer.PadKey(row), b[row - 1]);
    }

    /// <summary>
    /// Builds the stored slots. Slots on which nothing stands, with too little money to buy, would be a dead end: then
    /// a pistol goes into the first slot that stores no gun, and never over what another game stored.
    /// </summary>
    public void placeGuns()
    {
        var placed = 0;
        for (var row = 1; row <= Slots; row++)
        {
            b[row - 1] = Store.Int(houseclickPlayer.PadKey(row), row == 2 ? 1 : 0);
            if (GunOf(b[row - 1]) is { } gun)
            {
                gun.Copy(SlotSpot(row), gun.Node.Rotation);
                placed++;
            }
        }
        var empty = Array.IndexOf(b, 0);
        if (placed > 0 || money >= gunPrice || empty < 0)
            return;
        b[empty] = 1;
        pistol.Copy(SlotSpot(empty + 1), pistol.Node.Rotation);
    }

    public RayHit? castRay() => World.Pointed();

    public void pauseSelect()
    {
        canSelect = false;
        After(0.5f, setSelect);
    }

    public void setSelect() => canSelect = true;

    Template? GunOf(int level) =>
        level switch
        {
            1 => pistol,
            2 => rifle,
            3 => grenader,
            _ => null,
        };

    Vector3 SlotSpot(int row) => buttons[row - 1].Node.Position + Axis.Up * gunY;

    /// <summary>
    /// A gun is picked by its tag, or by a renderer of its own that is out of sight; a collider with neither picks
    /// nothing. The mouse is also the one touch, so one path serves both.
    /// </summary>
    static moneygunpathGun? Pickable(Node hit) =>
        hit.Tag == "knife" || hit.Find<Renderer>() is { IsInView: false } ? hit.Find<moneygunpathGun>() : null;

    void Drag() =>
        selectedObj = World.CarryPiece(
            selectedObj,
            hit => Pickable(hit) != null,
            HoldHeight,
            DropHeight,
            canSelect,
            picked =>
            {
                var gun = picked.Get<moneygunpathGun>();
                (gun.beingDragged, gun.isSitting) = (true, false);
            },
            dropped => dropped.Get<moneygunpathGun>().beingDragged = false
        );
}

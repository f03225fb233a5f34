using Fairground.Games.Merge.HouseClick;

namespace Fairground.Games.Merge.MergeAnimals;

/// <summary>
/// The farm's controller: it opens every run on the same farm, then buys animals, climbs the house-tap game's two
/// ladders, sends out goods on a tap and lets animals be dragged between pads. The level flow is in its own file.
/// </summary>
public sealed partial class mergeanimalsPlayer : Behaviour
{
    public const int Pads = houseclickPlayer.Pads;
    public const float OpeningMoney = 9876;

    public bool began;
    public bool done;
    public bool canSelect;
    public bool canClick;

    public float money;
    public float cooldown;
    public float income;
    public float housePrice;
    public float cooldownPrice;
    public float incomePrice;

    public float houseY;
    public int level;

    /// <summary>The level of the animal on each pad, 0 for none, stored as "b" to "b6".</summary>
    public int[] b = new int[Pads];

    /// <summary>An animal of each level, 1 to 4.</summary>
    public Template[] a;
    public Template smokePrefab;
    public Node? selectedObj;
    public Node winPar;
    public mergeanimalsButton[] buttons;
    public List<Node> objectives = [];

    public Label moneyText;
    public Label housePriceText;
    public Label cooldownPriceText;
    public Label incomePriceText;

    /// <summary>The farm opens the same each time: these go into the store first, over the house-tap game's.</summary>
    static void WriteOpening(Store store)
    {
        store.SetFloat("money", OpeningMoney);
        store.SetFloat("cooldown", 0.5f);
        store.SetFloat("income", 1);
        store.SetFloat("house price", 40);
        for (var row = 1; row <= Pads; row++)
            store.SetInt(houseclickPlayer.PadKey(row), row == 1 ? 1 : 0);
    }

    protected override void Start()
    {
        WriteOpening(Store);
        (canSelect, canClick) = (true, true);
        money = Store.Float("money", 0);
        cooldown = Store.Float("cooldown", 0.5f);
        income = Store.Float("income", 1);
        housePrice = Store.Float("house price", 40);
        level = Store.Int("level", 1);
        Every(5, 1.5f, checkWin);
        placeAnimals();
        cooldownPrice = houseclickPlayer.CooldownLadder.PriceFrom(cooldown, cooldownPrice);
        incomePrice = houseclickPlayer.IncomeLadder.PriceFrom(income, incomePrice);
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            tap();
        if (Keys.WentDown(Key.B))
            buyAnimal();
        World.ScreenshotOnKey();
        selectedObj = World.CarryPiece(
            selectedObj,
            "knife",
            houseclickPlayer.HoldHeight,
            buttons[0].Node.Y + houseY,
            !began && canSelect,
            picked => picked.Get<mergeanimalsAnimal>().sitting = false
        );
    }

    /// <summary>Every occupied pad dips and its animal puts out its goods.</summary>
    public void tap()
    {
        if (!canClick || done)
            return;
        foreach (var pad in buttons)
            if (pad.collided)
                pad.beClicked();
        canClick = false;
        After(cooldown, resetCooldown);
    }

    public void resetCooldown() => canClick = true;

    /// <summary>A level-1 animal onto the first free pad.</summary>
    public void buyAnimal()
    {
        if (housePrice > money || Array.Find(buttons, pad => !pad.collided) is not { } free)
            return;
        smokePrefab.Copy(free.Node.Position);
        a[0].Copy(free.Node.Position + Axis.Up * houseY);
        money -= housePrice;
        housePrice *= houseclickPlayer.PriceGrowth;
        Store.SetFloat("house price", housePrice);
        housePriceText.Text = "$" + housePrice.Text();
        setMoney();
    }

    public void upgradeCooldown()
    {
        if (money < cooldownPrice || cooldown == 0.05f)
            return;
        Climb(houseclickPlayer.CooldownLadder, "cooldown", ref cooldown, ref cooldownPrice);
    }

    public void upgradeIncome()
    {
        if (money < incomePrice || income == 1.5f)
            return;
        Climb(houseclickPlayer.IncomeLadder, "income", ref income, ref incomePrice);
    }

    /// <summary>Pays the price shown, and climbs a rung if the value is on the ladder: off it, the price buys nothing.</summary>
    void Climb(Ladder ladder, string key, ref float value, ref float price)
    {
        money -= price;
        ladder.Climb(ref value, ref price);
        Store.SetFloat(key, value);
        setText();
        setMoney();
    }

    public void setText()
    {
        cooldownPriceText.Text = cooldown <= 0.05f ? "MAX" : "$" + cooldownPrice.Text();
        incomePriceText.Text = income >= 1.5f ? "MAX" : "$" + incomePrice.Text();
    }

    public void setMoney()
    {
        Store.SetFloat("money", money);
        moneyText.Text = "$" + money.Text();
    }

    public void saveButtons()
    {
        for (var row = 1; row <= Pads; row++)
            Store.SetInt(houseclickPlayer.PadKey(row), b[row - 1]);
    }

    /// <summary>Builds the stored board, which the opening has just written: one level-1 animal on pad 1.</summary>
    public void placeAnimals()
    {
        for (var row = 1; row <= Pads; row++)
        {
            b[row - 1] = Store.Int(houseclickPlayer.PadKey(row), row == 1 ? 1 : 0);
            if (b[row - 1] is >= 1 and <= 4 && a.ElementAtOrDefault(b[row - 1] - 1) is { } animal)
                animal.Copy(buttons[row - 1].Node.Position + Axis.Up * houseY);
        }
    }

    public RayHit? castRay() => World.Pointed();

    public void pauseSelect()
    {
        canSelect = false;
        After(0.5f, setSelect);
    }

    public void setSelect() => canSelect = true;
}

namespace Fairground.Games.Merge.HouseClick;

/// <summary>
/// The house-tap controller: money, prices and the two ladders, the stored board, the tap that sends out soldiers,
/// buying houses and dragging them between pads. The level flow is in its own file.
/// </summary>
public sealed partial class houseclickPlayer : Behaviour
{
    public const int Pads = 6;
    public const float HoldHeight = 1;
    public const float PriceGrowth = 1.5f;

    public static readonly Ladder CooldownLadder = new(
        [0.5f, 0.45f, 0.4f, 0.35f, 0.3f, 0.25f, 0.2f, 0.15f, 0.1f, 0.05f],
        [30, 70, 150, 250, 500, 750, 1500, 3000, 6000]
    );

    public static readonly Ladder IncomeLadder = new(
        [1, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f, 1.3f, 1.35f, 1.4f, 1.45f, 1.5f],
        [30, 70, 150, 250, 500, 750, 1250, 2000, 3500, 5000]
    );

    /// <summary>While set, nothing is picked or dragged. Nothing in the game sets it.</summary>
    public bool began;
    public bool done;
    public bool canSelect;
    public bool canClick;

    public float money;
    public float cooldown;
    public float income;
    public float housePrice;

    /// <summary>What the next step of each ladder costs. Scene values stand for stored values off the ladders.</summary>
    public float cooldownPrice;
    public float incomePrice;

    public float houseY;
    public int level;

    /// <summary>The level of the house on each pad, 0 for none, stored as "b" to "b6".</summary>
    public int[] b = new int[Pads];

    /// <summary>A house of each level, 1 to 4.</summary>
    public Template[] h;
    public Template smokePrefab;
    public Node? selectedObj;
    public Node winPar;
    public houseclickButton[] buttons;
    public List<Node> objectives = [];

    public Label moneyText;
    public Label housePriceText;
    public Label cooldownPriceText;
    public Label incomePriceText;

    /// <summary>Whether the money and income have been read from the store.</summary>
    bool hasRead;

    public static string PadKey(int row) => row == 1 ? "b" : "b" + row;

    /// <summary>
    /// A controller that only stands by to be paid, hidden so that it never starts, takes its money and income from
    /// the store before the first payment rather than writing its own empty money over it.
    /// </summary>
    public void ReadBeforePaying()
    {
        if (hasRead)
            return;
        money = Store.Float("money", 0);
        income = Store.Float("income", 1);
        hasRead = true;
    }

    protected override void Start()
    {
        (canSelect, canClick) = (true, true);
        ReadBeforePaying();
        cooldown = Store.Float("cooldown", 0.5f);
        housePrice = Store.Float("house price", 40);
        level = Store.Int("level", 1);
        Every(5, 1.5f, checkWin);
        placeHouses();
        cooldownPrice = CooldownLadder.PriceFrom(cooldown, cooldownPrice);
        incomePrice = IncomeLadder.PriceFrom(income, incomePrice);
        setText();
        setMoney();
        housePriceText.Text = "$" + housePrice.Text();
    }

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Space))
            tap();
        if (Keys.WentDown(Key.B))
            buyHouse();
        World.ScreenshotOnKey();
        Drag();
    }

    /// <summary>Every occupied pad dips and sends out its house's soldiers.</summary>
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

    /// <summary>A level-1 house onto the first free pad.</summary>
    public void buyHouse()
    {
        if (housePrice > money || Array.Find(buttons, pad => !pad.collided) is not { } free)
            return;
        smokePrefab.Copy(free.Node.Position);
        h[0].Copy(free.Node.Position + Axis.Up * houseY);
        money -= housePrice;
        housePrice *= PriceGrowth;
        Store.SetFloat("house price", housePrice);
        housePriceText.Text = "$" + housePrice.Text();
        setMoney();
    }

    public void upgradeCooldown()
    {
        if (money < cooldownPrice || cooldown == 0.05f)
            return;
        Climb(CooldownLadder, "cooldown", ref cooldown, ref cooldownPrice);
    }

    public void upgradeIncome()
    {
        if (money < incomePrice || income == 1.5f)
            return;
        Climb(IncomeLadder, "income", ref income, ref incomePrice);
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
        moneyText?.Text = "$" + money.Text();
    }

    public void saveButtons()
    {
        for (var row = 1; row <= Pads; row++)
            Store.SetInt(PadKey(row), b[row - 1]);
    }

    /// <summary>
    /// Builds the stored board. A board on which nothing stands, with too little money to buy, would be a dead end:
    /// then a level-1 house goes on the first pad that stores no house, and never over what another game stored.
    /// </summary>
    public void placeHouses()
    {
        var placed = 0;
        for (var row = 1; row <= Pads; row++)
        {
            b[row - 1] = Store.Int(PadKey(row), row == 2 ? 1 : 0);
            if (PadTemplate(b[row - 1]) is { } house)
            {
                house.Copy(PadSpot(row));
                placed++;
            }
        }
        var empty = Array.IndexOf(b, 0);
        if (placed > 0 || money >= housePrice || empty < 0)
            return;
        b[empty] = 1;
        h[0].Copy(PadSpot(empty + 1));
    }

    public RayHit? castRay() => World.Pointed();

    public void pauseSelect()
    {
        canSelect = false;
        After(0.5f, setSelect);
    }

    public void setSelect() => canSelect = true;

    /// <summary>Drops rest at the height of a seated house.</summary>
    float DropHeight => buttons[0].Node.Y + houseY;

    Template? PadTemplate(int houseLevel) => houseLevel is >= 1 and <= 4 ? h.ElementAtOrDefault(houseLevel - 1) : null;

    Vector3 PadSpot(int row) => buttons[row - 1].Node.Position + Axis.Up * houseY;

    /// <summary>The mouse is also the one touch, so one path serves both.</summary>
    void Drag() =>
        selectedObj = World.CarryPiece(
            selectedObj,
            "knife",
            HoldHeight,
            DropHeight,
            !began && canSelect,
            picked => picked.Get<houseclickHouse>().sitting = false
        );
}

/*
 * Holds up to three sales orders and moves the game to its next level once they are met.
 * LoadOrders fills the slots from the store, and checkOrders compares them with the sold counters
 * through IsFilled. When the active slots are done, goNext runs after WinSeconds, writes what the
 * next level needs to the store and loads the scene again. openOrders and close run the panel, and
 * opening it also caps some of the sold counters.
 */
namespace Fairground.Games.Fields.TillageMania;

// The level's orders, their panel, and the advance to the next level.
public sealed partial class playerTractor
{
    public const int OrderSlots = 3;
    public const int GrainOrder = 1;
    public const int BaleOrder = 2;

    const float WinSeconds = 4;
    /// <summary>
    /// Fills the slots past an early level's order count, which openOrders hides and checkOrders
    /// skips.
    /// </summary>
    const float Unreachable = 9999;

    static readonly string[] WheatKeys = ["firstOrderWheat", "secondOrderWheat", "thirdOrderWheat"];
    static readonly float[] FirstAmounts = [4200, Unreachable, Unreachable];

    static readonly Season SecondSeason = new(
        OrderCount: 2,
        [new(GrainOrder, 0, 4200), new(BaleOrder, 1, 15), new(BaleOrder, 0, Unreachable)],
        Stubble: 0,
        KeepsCorn: true
    );

    static readonly Season LaterSeason = new(
        OrderCount: 3,
        [new(GrainOrder, 1, 8000), new(GrainOrder, 0, 8000), new(BaleOrder, 0, 45)],
        Stubble: FullField,
        KeepsCorn: false
    );

    public int orderCount;
    public int[] orderType = new int[OrderSlots];

    /// <summary>1 where a grain order is for wheat; otherwise it is for corn.</summary>
    public int[] orderWheat = new int[OrderSlots];
    public float[] orderNeeded = new float[OrderSlots];

    /// <summary>The progress that was stored when the scene opened.</summary>
    public float[] orderFilled = new float[OrderSlots];
    public bool[] done = new bool[OrderSlots];
    public bool absoluteDone;
    public float soldWheat,
        soldCorn,
        soldBale;

    public Node orderMenu,
        orderButton,
        winObj;
    public Label[] orderText;
    public Node[] orderCheckBox,
        orderTick,
        winPar;

    /// <summary>The sold counter that an order draws on.</summary>
    public ref float Sold(int slot)
    {
        // Slots can share a counter: two wheat orders both read soldWheat. Any type but grain
        // falls to the bales.
        if (orderType[slot] != GrainOrder)
            return ref soldBale;
        return ref orderWheat[slot] == 1 ? ref soldWheat : ref soldCorn;
    }

    public bool IsFilled(int slot) => IsOrder(slot) && Sold(slot) >= orderNeeded[slot];

    public void openOrders()
    {
        if (orderMenu.Active)
        {
            orderMenu.Hide();
            ShowVehicleButtons();
            return;
        }
        orderMenu.Show();
        ClampProgress();
        foreach (var covered in new[] { orderButton, harvesterPipeButton, vehicleSwitchButton, upgradeMenu, pickMenu })
            covered.Hide();
        for (var slot = 0; slot < OrderSlots; slot++)
        {
            // With a count of 2, only the third slot is hidden; a count below 1 hides nothing.
            if (orderCount >= 1 && slot >= orderCount)
                orderText[slot].Node.Active = orderCheckBox[slot].Active = false;
            if (IsFilled(slot))
                orderTick[slot].Show();
            if (IsOrder(slot))
                orderText[slot].Text = OrderLine(slot);
        }
    }

    public void close()
    {
        upgradeMenu.Active = pickMenu.Active = orderMenu.Active = false;
        orderButton.Show();
        sowerButton.Interactable = balerButton.Interactable = collectorButton.Interactable = true;
        ShowVehicleButtons();
    }

    bool IsOrder(int slot) => orderType[slot] is GrainOrder or BaleOrder;

    string OrderLine(int slot)
    {
        // Bales are matched first because a bale order may carry a wheat flag of 1, as one in
        // SecondSeason does, and would otherwise read as wheat.
        var goods = (orderType[slot], orderWheat[slot]) switch
        {
            (BaleOrder, _) => World.Say(" bales: ", " fardos: "),
            (_, 1) => World.Say(" KG of wheat: ", " KG de trigo: "),
            _ => World.Say(" KG of corn: ", " KG de milho: "),
        };
        var asked = orderNeeded[slot].Text();
        return $"{World.Say("Sell ", "Venda ")}{asked}{goods}{Sold(slot).Text()}/{asked}";
    }

    void LoadOrders()
    {
        orderCount = Store.Int("orderCount", 1);
        for (var slot = 0; slot < OrderSlots; slot++)
        {
            orderType[slot] = Store.Int(SlotKey("orderType", slot), GrainOrder);
            orderWheat[slot] = Store.Int(WheatKeys[slot], 1);
            orderNeeded[slot] = Store.Float(SlotKey("orderNeeded", slot), FirstAmounts[slot]);
            orderFilled[slot] = Store.Float(SlotKey("orderFilled", slot));
            // Type and grain must be loaded before this, since Sold picks its counter by them. The
            // larger value wins because slots may share a counter: 1200 from the first slot
            // survives a 0 from the second.
            Sold(slot) = MathF.Max(Sold(slot), orderFilled[slot]);
        }
    }

    /// <summary>
    /// Cuts the counter itself and not just the text: 4350 sold against an order of 4200 becomes
    /// 4200. The first slot is clamped for either kind of goods, the second only for grain.
    /// </summary>
    void ClampProgress()
    {
        if (IsOrder(0))
            Clamp(0);
        if (orderType[1] == GrainOrder)
            Clamp(1);

        void Clamp(int slot) => Sold(slot) = MathF.Max(0, MathF.Min(Sold(slot), orderNeeded[slot]));
    }

    void checkOrders()
    {
        // With 0 orders the test below would find nothing undone and win at once, and more than
        // three would run past the arrays.
        if (orderCount is < 1 or > OrderSlots)
            return;
        // Once done, a slot stays done even if its counter falls later.
        for (var slot = 0; slot < orderCount; slot++)
            done[slot] |= IsFilled(slot);
        if (absoluteDone || done.Take(orderCount).Contains(false))
            return;
        // Set along with the timer, so later calls return above and goNext is not scheduled twice.
        absoluteDone = true;
        After(WinSeconds, goNext);
        winObj.Show();
        winPar.ShowFirst(winPar.Length);
    }

    void goNext()
    {
        Store.SetInt("level", level + 1);
        for (var slot = 0; slot < OrderSlots; slot++)
            Store.SetFloat(SlotKey("orderFilled", slot), 0);
        // Below level 1 the orders stay as they are and only their stored progress is cleared.
        // Leaving level 1 stores SecondSeason, and leaving any higher level stores LaterSeason.
        if (level >= 1)
        {
            StoreSeason(level == 1 ? SecondSeason : LaterSeason);
            StoreEmptyMachines();
        }
        World.Load("tractor");
    }

    void StoreSeason(Season season)
    {
        Store.SetInt("orderCount", season.OrderCount);
        foreach (var (slot, order) in season.Orders.Index())
        {
            Store.SetInt(SlotKey("orderType", slot), order.Type);
            Store.SetInt(WheatKeys[slot], order.Wheat);
            Store.SetFloat(SlotKey("orderNeeded", slot), order.Needed);
        }
        // Zeros are written out because setFields takes a missing fieldWheatGrown as 225. With
        // KeepsCorn, the corn counts stay as stored.
        foreach (var (stage, type) in CropKinds.Where(kind => kind.Type == Grain.Wheat || !season.KeepsCorn))
            Store.SetInt(CounterKey(1, stage, type), 0);
        // Must come after the loop, which zeroes this same key.
        Store.SetInt(nameof(fieldWheatHarvested), season.Stubble);
    }

    void StoreEmptyMachines()
    {
        foreach (var load in new[] { "harvester wheat", "harvester corn", "trailer wheat", "trailer corn" })
            Store.SetFloat($"{load} amount", 0);
        foreach (var key in new[] { "bale collector bale", "haystack", "bale" })
            Store.SetInt(key, 0);
        Store.SetFloat("harvesterXpos", tillagemaniaHarvester.Home.X);
        Store.SetFloat("harvesterZpos", tillagemaniaHarvester.Home.Z);
        Store.SetFloat("tractorXpos", tillagemaniaTractor.Home.X);
        Store.SetFloat("tractorZpos", tillagemaniaTractor.Home.Z);
    }

    /// <summary>
    /// The first slot's key has no number: orderType, orderType2, orderType3.
    /// </summary>
    static string SlotKey(string stem, int slot) => slot == 0 ? stem : $"{stem}{slot + 1}";

    sealed record Order(int Type, int Wheat, float Needed);

    /// <summary>What a level asks for, and how it finds the first field.</summary>
    sealed record Season(int OrderCount, Order[] Orders, int Stubble, bool KeepsCorn);
}

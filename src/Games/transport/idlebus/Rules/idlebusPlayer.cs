/*
 * Holds the player's money and turns it into vehicles. Each purchase goes through Pay, and Deliver
 * then copies a pattern to the depot, while the bus line swaps the taxi and its stops for the bus
 * and its own. Money and the bus line are read from the store in Start and written back as they
 * change. The other parts of the class add dragging and the recording keys, both driven from
 * Frame.
 */
namespace Fairground.Games.Transport.IdleBus;

/// <summary>Keeps the money, sells vehicles and lets the pointer drag them.</summary>
public sealed partial class idlebusPlayer : Behaviour
{
    public const int MotoPrice = 50;
    public const int MergePrice = 100;
    public const int BusPrice = 1000;
    public const int MergeCount = 3;
    public const string MotoTag = "trigger 5";
    public const string TaxiTag = "trigger 6";

    /// <summary>The height of a vehicle's node on the road.</summary>
    public const float RoadHeight = 1.05f;

    public int vipProbability;
    public int gotBus;
    public float money;
    public Template oldPrefab;
    public Template motoPrefab;

    /// <summary>These two drive the route themselves, one before the bus line and one after. Their copies are as active as they are.</summary>
    public Node taxiPrefab;
    public Node bus;
    public Template smokePar;
    public Node busButton;
    public Node[] busPoint;
    public Node[] taxiPoint;
    public Node vehicleSpawnPos;
    public Label moneyText;

    protected override void Start()
    {
        canSelect = true;
        gotBus = Store.Int("bus");
        money = Store.Float("money");
        // Fares and bills add to money directly, without saving, so this timer is what stores
        // them.
        Every(1, 1, save);
        if (gotBus == 1)
            OpenBusLine();
    }

    protected override void Frame()
    {
        // A press on scenery skips the keys and the money label for this frame.
        if (!DragVehicles())
            return;
        RecordingKeys();
        moneyText.Text = money.Text();
    }

    public void getMoto()
    {
        if (Pay(MotoPrice))
            Deliver(motoPrefab.Node);
    }

    /// <summary>
    /// Payment comes before the search for three of a kind, so this should be offered only when a
    /// trio exists; IdleBusHud greys the card otherwise. Motorbikes are tried before taxis.
    /// </summary>
    public void merge()
    {
        if (!Pay(MergePrice))
            return;
        if (TradeIn(MotoTag))
            Deliver(taxiPrefab);
        else if (TradeIn(TaxiTag))
            Deliver(bus);
        else
            smokePar.Copy(vehicleSpawnPos.Position);
    }

    public void upgradeBus()
    {
        if (!Pay(BusPrice))
            return;
        OpenBusLine();
        smokePar.Copy(bus.Position with { Y = 1.49f });
        Store.SetInt("bus", 1);
    }

    void save() => Store.SetFloat("money", money);

    bool Pay(int price)
    {
        if (money < price)
            return false;
        money -= price;
        save();
        return true;
    }

    /// <summary>
    /// Takes all three or none: with two motorbikes nothing is hidden and merge goes on to the
    /// taxis. Vehicles waiting behind a hidden one are released by ForgetVanishedBlockers.
    /// </summary>
    bool TradeIn(string tag)
    {
        var vehicles = World.AllTagged(tag);
        if (vehicles.Count < MergeCount)
            return false;
        foreach (var vehicle in vehicles.Take(MergeCount))
            vehicle.Hide();
        return true;
    }

    void Deliver(Node pattern)
    {
        pattern.Copy(vehicleSpawnPos.Position);
        smokePar.Copy(vehicleSpawnPos.Position);
    }

    /// <summary>
    /// Runs on purchase and again from Start when the store holds 1, so it must work on a freshly
    /// built scene. ShowFirst(0) hides both taxi stops, and the full length shows both bus stops.
    /// </summary>
    void OpenBusLine()
    {
        taxiPrefab.Hide();
        bus.Show();
        taxiPoint.ShowFirst(0);
        busPoint.ShowFirst(busPoint.Length);
        busButton.Hide();
    }
}

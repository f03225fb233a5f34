/*
 * Takes one vehicle through its visit. It drives until it touches a pump's stop, stands while
 * playerGas adds to addedFuel, and pays from Frame once fuelNeed is met. Paying sets canMove
 * again, and the exit then hides the vehicle, which gasSpawner watches for.
 */
namespace Fairground.Games.Shops.Gas;

/// <summary>Drives up to a pump, waits for its cans, leaves a stack of coins and drives on.</summary>
public sealed class gasVehicle : Behaviour
{
    const float DriveSpeed = 4;

    static readonly (int Least, int Most)[] NeedByLevel = [(2, 4), (3, 4), (3, 5), (4, 6)];
    /// <summary>
    /// Indexed by cans needed; a need of 4 leaves 8 coins, worth 16 at gasCoin.Worth.
    /// </summary>
    static readonly int[] CoinsByNeed = [0, 0, 2, 4, 8, 10, 12, 14, 16];

    public bool inStation,
        done,
        truck;
    public bool canMove = true;
    public Label text;
    public int addedFuel,
        fuelNeed,
        currentNeed,
        productionUpgrade;
    public gasProduction tank;
    public Template coin;
    public Node par;

    protected override void Start()
    {
        tank = World.Tagged("tank").Get<gasProduction>();
        // Read once, so an upgrade during the visit leaves this vehicle's need alone.
        productionUpgrade = tank.productionUpgrade;
        if (productionUpgrade >= 0)
        {
            var (least, most) = NeedByLevel[Math.Min(productionUpgrade, gasProduction.TopLevel)];
            // The upper bound is exclusive, hence the + 1: level 0 asks for 2, 3 or 4.
            fuelNeed = Random.Int(least, most + 1);
        }
        Every(4, 0.5f, checkNeed);
    }

    protected override void Frame()
    {
        text.Text = addedFuel < fuelNeed ? addedFuel.Text() + "/" + fuelNeed.Text() : "";
        // inStation stays true after the visit, so done is what prevents a second payment.
        if (inStation && addedFuel >= fuelNeed && !done)
            Pay();
        if (canMove)
            Node.MoveLocally((truck ? Axis.Left : Axis.Back) * DriveSpeed * FrameTime);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "pump")
            (inStation, canMove) = (true, false);
        else if (other.Tag == "destroyer")
        {
            CancelAll();
            Node.Hide();
        }
    }

    public void checkNeed() => currentNeed = fuelNeed - addedFuel;

    void Pay()
    {
        canMove = done = true;
        par.Show();
        for (var i = 0; i < CoinsByNeed.ElementAtOrDefault(fuelNeed); i++)
            coin.Copy(new(Node.X, 0.55f + 0.05f * i, Node.Z - 2), Turn.Of(90, 0, 0));
    }
}

namespace Fairground.Games.Transport.CarRental;

/// <summary>A car for hire. It drives out to a turning point, comes home, parks, and throws out its takings.</summary>
public sealed class carrentalCar : Behaviour
{
    const float ParkingTurnRate = 300;
    const float BillGap = 0.05f;

    /// <summary>By type: the bills that a trip earns, and how far along x the customer gets out.</summary>
    static readonly Dictionary<int, (int Bills, float ExitX)> Payouts = new() { [1] = (20, -2), [2] = (40, 2) };

    /// <summary>1 parks by turning down to a heading of 90; 2 by turning up to 270.</summary>
    public int side;

    public int type;
    public int moneyToSpawn;

    /// <summary>Bills still to pay before the car unlocks.</summary>
    public int need;

    public bool isUnlocked;
    public bool isReserved;
    public bool isRented;
    public bool canPark;
    public bool shallRotate;
    public Agent agent;
    public Node parkArea;
    public Node moveTarget;
    public Node moneySpawnPos;
    public Template moneyPrefab;
    public Node lockIcon;
    public Node unlocker;
    public Template confettiPar;
    public Template customerPrefab;
    public carWheel[] wheels;
    public Label needText;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        if (isUnlocked)
            HideLock();
    }

    protected override void Frame()
    {
        if (isUnlocked && Keys.WentDown(Key.R))
            rent();
        if (shallRotate)
            TurnIntoPlace();
        if (isUnlocked)
            return;
        needText.Text = "$" + need.Text();
        if (need > 0)
            return;
        (isUnlocked, need) = (true, 0);
        HideLock();
        confettiPar.Copy(Node.Position + Axis.Up * 2);
    }

    protected override void TouchBegan(Node other)
    {
        TouchStays(other);
        if (other.Tag != "point2" || !canPark)
            return;
        canPark = isReserved = isRented = false;
        checkWheels();
        After(1, stopAgent);
    }

    // A car that is sent out again while at the turning point has to come home too.
    protected override void TouchStays(Node other)
    {
        if (other.Tag == "point")
            (agent.Destination, canPark) = (parkArea.Position, true);
    }

    public void rent()
    {
        (isRented, agent.IsStopped, agent.Destination) = (true, false, moveTarget.Position);
        checkWheels();
    }

    void stopAgent() => agent.IsStopped = shallRotate = true;

    void TurnIntoPlace()
    {
        if (side is not (1 or 2))
            return;
        if (side == 1 ? Node.Angles.Y > 90 : Node.Angles.Y < 270)
        {
            Node.TurnAbout(side == 1 ? Axis.Down : Axis.Up, ParkingTurnRate * FrameTime);
            return;
        }
        shallRotate = false;
        if (!Payouts.TryGetValue(type, out var payout))
            return;
        moneyToSpawn = payout.Bills;
        spawnMoney();
        customerPrefab.Copy(Node.Position + Axis.Right * payout.ExitX).Get<carrentalCustomer>().doneRent = true;
    }

    void spawnMoney()
    {
        if (moneyToSpawn <= 0)
            return;
        moneyPrefab.Copy(Node.Position).Get<carrentalMoney>().flyPoint = moneySpawnPos;
        After(BillGap, spawnMoney);
        moneyToSpawn--;
    }

    void checkWheels() => Array.ForEach(wheels, wheel => wheel.canRotate = isRented);

    void HideLock() => lockIcon.Active = unlocker.Active = false;
}

/*
 * Carries the player's bills from the yard to the locked cars. A yard bill calls getMoney, which
 * puts a carried bill on the stack; once a second checkCarsToUnlock looks for a car in reach, and
 * payCar then sends off the top bill and calls itself again by timer. The height of moneySpawnPos
 * must rise and fall with the count of moneys.
 */
namespace Fairground.Games.Transport.CarRental;

/// <summary>The owner of the yard, who carries a stack of bills and pays it into locked cars.</summary>
public sealed class carrentalPlayer : Behaviour
{
    const float WalkSpeed = 3.5f;
    const float CustomerPeriod = 15;
    const float BillThickness = 0.025f;
    const float TakeGap = 0.05f;
    const float PayGap = 0.1f;
    const float PayReach = 4;

    public bool canTakeMoney;
    public bool canGiveMoney;
    public carrentalCar? curCar;
    public Template moneyPrefab;
    public Template customerPrefab;

    /// <summary>The top of the stack.</summary>
    public Node moneySpawnPos;

    public Node customerSpawnPos;
    public Node customerPos2;

    /// <summary>The carried bills, bottom first.</summary>
    public List<carrentalMoneyPlayer> moneys = [];

    public float animCalculationSpeed;
    public float xClamp;
    public float zClamp;
    public Label moneyText;
    public Clip animWalk;
    public Clip animIdle;
    public Joystick joystick;
    public Vector3 desiredPos;

    protected override void Start()
    {
        Every(1, 1, checkCarsToUnlock);
        canTakeMoney = canGiveMoney = true;
        ShowCount();
        Every(CustomerPeriod, CustomerPeriod, spawnCustomer);
    }

    /// <summary>
    /// Frame reuses this step's move for the clip and the facing.
    /// </summary>
    protected override void Step() => Node.Position += desiredPos = joystick.Move(WalkSpeed);

    protected override void Frame()
    {
        animCalculationSpeed = desiredPos.Length() / FrameTime;
        Node.Playing(animCalculationSpeed > 0 ? animWalk : animIdle);
        Node.Position = new(Math.Clamp(Node.X, -xClamp, xClamp), Node.Y, Math.Clamp(Node.Z, -zClamp, zClamp));
        Node.FaceMove(desiredPos);
        if (Keys.WentDown(Key.C))
            customerPrefab.Copy(customerPos2.Position);
        World.ScreenshotOnKey();
    }

    public void getMoney()
    {
        canTakeMoney = false;
        moneys.Add(moneyPrefab.Copy(moneySpawnPos.Position, moneySpawnPos.Rotation, Node).Get<carrentalMoneyPlayer>());
        // Forty bills raise the top by 1, and payCar takes off the same amount for each bill that
        // leaves.
        moneySpawnPos.Y += BillThickness;
        ShowCount();
        After(TakeGap, resetMoneyTake);
    }

    void resetMoneyTake() => canTakeMoney = true;

    void spawnCustomer() => customerPrefab.Copy(customerSpawnPos.Position);

    void checkCarsToUnlock()
    {
        // The order of the cars matters, since one out of reach clears curCar even after a nearer
        // one has set it. The chain of payments then ends after a single bill.
        foreach (var car in World.AllTagged("car").Select(node => node.Get<carrentalCar>()))
            if (Node.DistanceTo(car.Node) >= PayReach)
                curCar = null;
            else if (car.need > 0 && moneys.Count > 0 && curCar == null)
            {
                curCar = car;
                payCar();
            }
    }

    void payCar()
    {
        if (curCar is not { need: > 0 } || moneys is not [.., var top] || !canGiveMoney)
            return;
        // The bill reads curCar for its target, so it must be sent while curCar is set. The car's
        // need falls when the bill touches it, not here.
        top.setFly();
        moneys.RemoveAt(moneys.Count - 1);
        moneySpawnPos.Y -= BillThickness;
        After(PayGap, payCar);
        ShowCount();
    }

    void ShowCount() => moneyText.Text = moneys.Count.Text();
}

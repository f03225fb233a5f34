/*
 * Moves the walker by joystick and turns touches into trades of cans, chosen by the other node's
 * tag and the counts at that moment. Gain changes waterCount and redraws the stack in one step, so
 * the two stay equal. Loading, unloading and paying are chains: a method handles one unit, then
 * books itself with After until its condition fails. Leaving the trigger cancels both loading
 * chains, while paying runs on to its end.
 */
namespace Fairground.Games.Shops.Water;

/// <summary>The walker, who carries cans between the well, the pickup and the customers.</summary>
public sealed class waterPlayer : Behaviour
{
    public const int MostCans = 13;
    public const int CansPerCustomer = 2;
    const int BillsPerCustomer = 10;
    const float TurnRate = 600;
    const float TransferPeriod = 0.15f;
    const float BillPeriod = 0.09f;

    public int waterCount,
        moneyToSpawn;
    public Node[] w;
    public waterController controller;
    public waterPickup vehicle;
    public waterWell well;
    public Template moneyObj;
    public Node? curCustomer;
    public Node m,
        milkPup,
        waterPup,
        pickup,
        smokePar;
    public float animCalculationSpeed;
    public Joystick joystick;
    public Vector3 desiredPos;
    public Clip animIdle,
        animWalk;

    protected override void Step()
    {
        if (!controller.inVehicle)
            Node.Position += desiredPos = joystick.Move(waterController.MoveSpeed);
    }

    protected override void Frame()
    {
        animCalculationSpeed = desiredPos.Length() / FrameTime;
        Node.Playing(animCalculationSpeed > 0 ? animWalk : animIdle).FaceMove(desiredPos, TurnRate);
        if (Keys.WentDown(Key.T))
            (waterPup.Active, w[0].Active) = (false, true);
        if (Keys.WentDown(Key.Y))
            (waterPup.Active, w[0].Active, milkPup.Active, m.Active) = (true, false, false, true);
        if (Keys.WentDown(Key.Space))
            pickup.Active = smokePar.Active = true;
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "bluff" when waterCount < MostCans:
                Gain(1);
                other.Hide();
                // The well keeps its own count of standing cans, so without this call it would
                // reach its full three and make no more.
                well.Replace();
                break;
            // The guard makes sure that Serve can take its two cans without the count falling
            // below zero.
            case "olive" when waterCount >= CansPerCustomer:
                Serve(other);
                break;
            case "trigger" when vehicle.curDistance > waterPickup.SquaredWellReach:
                getWaterFromVehicle();
                break;
            case "trigger" when vehicle.curDistance < waterPickup.SquaredWellReach:
                giveWaterToVehicle();
                break;
        }
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag != "trigger")
            return;
        Cancel(getWaterFromVehicle);
        Cancel(giveWaterToVehicle);
    }

    public void removeAllWater() => w.ShowFirst(0);

    public void checkWater() => w.Redraw(waterCount);

    public void getWaterFromVehicle()
    {
        // Getting in ends no touch, so the chain would go on filling the hidden walker's arms.
        if (!controller.inVehicle && vehicle.waterCount > 0 && waterCount < MostCans)
            Transfer(1, getWaterFromVehicle);
    }

    public void giveWaterToVehicle()
    {
        if (vehicle.waterCount < waterPickup.MostCans && waterCount > 0)
            Transfer(-1, giveWaterToVehicle);
    }

    public void spawnMoney()
    {
        if (moneyToSpawn > 0)
        {
            // With ten bills owed, the first drops at once and the tenth after 0.81 s. The call at
            // 0.9 s finds none left, hides the customer and clears curCustomer, which Thirsty has
            // been reading to show the villager as served.
            moneyToSpawn--;
            moneyObj.Copy(curCustomer!.Position + Axis.Up * 3);
            After(BillPeriod, spawnMoney);
            return;
        }
        curCustomer?.Hide();
        curCustomer = null;
    }

    void Serve(Node customer)
    {
        for (var i = 0; i < CansPerCustomer; i++)
            Gain(-1);
        (curCustomer, moneyToSpawn) = (customer, BillsPerCustomer);
        spawnMoney();
    }

    void Transfer(int toWalker, Action again)
    {
        // One signed number moves a can either way: 1 adds one here and passes -1 to the pickup,
        // -1 does the reverse. The caller has checked the counts on both sides first.
        Gain(toWalker);
        vehicle.Gain(-toWalker);
        After(TransferPeriod, again);
    }

    void Gain(int can)
    {
        waterCount += can;
        checkWater();
    }
}

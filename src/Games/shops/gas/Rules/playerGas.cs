/*
 * Drives the attendant: Step moves, Frame animates and reads the keys, and TouchBegan sorts each
 * touch by tag into cans, vehicles, pads and the trash. Standing on a pad starts a chain of short
 * timers that moves money into its price one unit at a time, until the money or the price runs out
 * or TouchEnded cancels it. The money is stored every second.
 */
namespace Fairground.Games.Shops.Gas;

/// <summary>The attendant, who carries the cans and owns the money.</summary>
public sealed partial class playerGas : Behaviour
{
    const float WalkSpeed = 4;
    const float FenceStep = 0.1f;
    const float PayPeriod = 0.01f;

    public Node pump,
        pump2,
        pumpBuy,
        pumpBuy2;
    public gasProduction gasTank;
    public gasBuyPump? curBuyPump;
    public int pumpCount;
    public float money,
        moveSpeed;
    public Label moneyText;
    public Clip animWalk,
        animIdle;
    public Joystick joystick;
    public Vector3 desiredPos;

    protected override void Start()
    {
        (money, pumpCount) = (Store.Float("money"), Store.Int("pumpCount"));
        Every(1, 1, savePrefs);
        // One or two bought pumps both mean that the first is open; the second offer hangs under
        // that pump and appears with it.
        if (pumpCount is 1 or 2)
            (pump.Active, pumpBuy.Active) = (true, false);
        if (pumpCount == 2)
            (pump2.Active, pumpBuy2.Active) = (true, false);
    }

    /// <summary>
    /// Keeps the step's displacement in desiredPos, from which Frame takes facing and walking
    /// speed.
    /// </summary>
    protected override void Step() => Node.Position += desiredPos = joystick.Move(WalkSpeed);

    protected override void Frame()
    {
        moveSpeed = desiredPos.Length() / FrameTime;
        Node.Playing(moveSpeed > 0 ? animWalk : animIdle).FaceMove(desiredPos);
        moneyText.Text = money.Text();
        if (Keys.WentDown(Key.G))
            dumpGas();
        if (Keys.WentDown(Key.L))
            dumpLpg();
        if (Keys.WentDown(Key.D))
            dumpDiesel();
    }

    protected override void TouchBegan(Node other)
    {
        if (Fuel.OfCan(other) is { } inCan)
            PickUp(other, inCan);
        else if (Fuel.OfVehicle(other) is { } wanted)
            Fill(other.Get<gasVehicle>(), wanted);
        else if (other.Tag == "buy pump")
        {
            // Must be set before the timer fires, as buyPump pays into this pad.
            curBuyPump = other.Get<gasBuyPump>();
            After(PayPeriod, buyPump);
        }
        else if (other.Tag == "upgrade")
            After(PayPeriod, upgradeProduction);
        else if (other.Tag == "trash")
            DumpAll();
        // Runs after each touch, whatever the tag was.
        Node.BackOffFence(other, FenceStep);
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "buy pump")
        {
            // Cancels by method, so the pending link of the chain is dropped as the attendant
            // steps off.
            Cancel(buyPump);
            curBuyPump = null;
        }
        else if (other.Tag == "upgrade")
            Cancel(upgradeProduction);
    }

    public void savePrefs() => Store.SetFloat("money", money);

    public void buyPump()
    {
        if (curBuyPump != null)
            PayInto(ref curBuyPump.needed, buyPump);
    }

    public void upgradeProduction()
    {
        // While done is set, just after a level-up, nothing is paid and no further call is booked.
        if (!gasTank.done)
            PayInto(ref gasTank.needed, upgradeProduction);
    }

    /// <summary>
    /// A ref cannot be kept for a later call, so the chain repeats the calling method, which finds
    /// its price afresh. A price of 100 takes 100 calls, or at least about a second.
    /// </summary>
    void PayInto(ref int needed, Action again)
    {
        if (money <= 0 || needed <= 0)
            return;
        needed--;
        money--;
        After(PayPeriod, again);
    }
}

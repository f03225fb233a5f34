/*
 * Walks the cleaner by joystick and lets the tag of whatever he touches choose the work: cleaning
 * a toilet, taking fees, paying off a stall or opening the staff menu. Start reads the saved money
 * and the open toilets. From then on the money lives in its field and goes back to the store on a
 * timer and with each coin paid at a stall. toiletUnlock calls setClo again when a stall is paid
 * off.
 */
namespace Fairground.Games.Shops.Toilet;

/// <summary>The cleaner, who carries the detergent and owns the money.</summary>
public sealed partial class toiletPlayer : Behaviour
{
    public const int MostBottles = 4;
    const float WalkSpeed = 4;
    const float FenceStep = 0.065f;
    const float PayPeriod = 0.25f;

    public float moveSpeed;
    public int totalToilet,
        money,
        detCount,
        tutorialDone;

    /// <summary>For toilets 2 to 6, like <see cref="clo"/> and <see cref="unlock"/>: 1 once it is open.</summary>
    public int[] toilet = new int[toiletClo.Count - 1];
    public Node[] clo,
        unlock;
    public Node[] detObj;
    public toiletUnlock? curUnlock;
    public toiletPoint[] point;
    public Template coin;
    public Node sellPar,
        payzone,
        tutorial;
    public Label moneyText;
    public Clip animWalk,
        animIdle;
    public Joystick joystick;
    /// <summary>
    /// The displacement of the latest step, not a place; Frame derives the speed and the facing
    /// from it.
    /// </summary>
    public Vector3 desiredPos;

    protected override void Start()
    {
        StartUpgrades();
        tutorialDone = Store.Int("tutorial");
        money = Store.Int("money");
        if (tutorialDone == 0)
        {
            Store.SetInt("tutorial", 1);
            tutorial.Show();
            After(6, disableTutorial);
        }
        setClo();
        Every(2, 2, save);
    }

    protected override void Step() => Node.Position += desiredPos = joystick.Move(WalkSpeed);

    protected override void Frame()
    {
        moveSpeed = desiredPos.Length() / FrameTime;
        Node.Playing(moveSpeed > 0 ? animWalk : animIdle).FaceMove(desiredPos);
        moneyText.Text = money.Text();
        detCount = Math.Max(detCount, 0);
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "upgrade":
                upgradeMenu.Show();
                break;
            case "wc":
                Clean(other.Get<toiletClo>());
                break;
            // Collect does its work inside the guard: it takes the fees from all full points, yet
            // the sparkle shows only if the first point was full.
            case "payzone" when toiletPoint.Collect(point, coin):
                sellPar.Show();
                After(1, disableSellPar);
                break;
        }
        Node.BackOffFence(other, FenceStep);
    }

    protected override void TouchStays(Node other)
    {
        if (other.Tag == "unlock")
        {
            // Every step starts one more chain, so the money flows faster the longer the cleaner stays.
            curUnlock = other.Get<toiletUnlock>();
            After(PayPeriod, payUnlock);
        }
        else if (other.Tag == "upgrade")
            ShowPrices();
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "unlock")
        {
            curUnlock = null;
            Cancel(payUnlock);
        }
        else if (other.Tag == "upgrade")
            close();
    }

    public void setDet() => detObj.ShowFirst(detCount <= MostBottles ? detCount : 0);

    public void setClo()
    {
        // The first toilet has no saved flag and counts as open. Index 0 stands for toilet 2, so i
        // + 2 gives the store key.
        totalToilet = 1;
        for (var i = 0; i < toilet.Length; i++)
        {
            toilet[i] = Store.Int("toilet" + (i + 2));
            if (toilet[i] != 1)
                continue;
            unlock[i].Hide();
            clo[i].Show();
            totalToilet++;
        }
    }

    void Clean(toiletClo wc)
    {
        if (detCount == MostBottles && wc.dirt > toiletClo.TooDirty)
            return;
        detCount -= wc.CleanWith(detCount);
        setDet();
    }

    void payUnlock()
    {
        // Tested before both subtractions, so neither money nor needed drops below zero however
        // many chains are running. Failing the test also ends the chain.
        if (money <= 0 || curUnlock is not { needed: > 0 })
            return;
        money--;
        curUnlock.needed--;
        save();
        After(PayPeriod, payUnlock);
    }

    void save() => Store.SetInt("money", money);

    void disableSellPar() => sellPar.Hide();

    void disableTutorial() => tutorial.Hide();
}

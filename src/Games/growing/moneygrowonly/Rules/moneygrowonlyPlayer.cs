/*
 * Moves the keeper in Step, picks the pose and heading in Frame, and turns touches into transfers
 * by the other node's tag. Each transfer method moves one bill and schedules itself again after
 * StepEvery, until a guard at its top fails or, for the tree and hire pads, TouchEnded cancels it.
 * Carried bills are held both as a count and as a list of nodes, which must change together.
 */
namespace Fairground.Games.Growing.MoneyGrowOnly;

/// <summary>
/// The orchard keeper: picks up fallen bills (or diamonds) onto one stack and pays them into the bank, the tree
/// pads and the hire pad.
/// </summary>
public sealed class moneygrowonlyPlayer : Behaviour
{
    public const float WalkGain = 3.5f;
    public const float StepEvery = 0.1f;

    public float moneyGrowSpeed;
    public int capacity;
    public int workerCapacity;
    public int dollarCount;
    public List<Node> dollars = [];
    public int diamondCount;
    public List<Node> diamonds = [];
    public Template dollarPrefab;
    public Template diamondPrefab;
    public Node spawnPos;
    public moneygrowonlyDollarStorage moneyStorage;
    public moneygrowonlyTreeUnlock? curTreeUnlocker;
    public moneygrowonlyHireWorker hirer;
    public Label moneyText;
    public Clip animWalk;
    public Clip animIdle;
    public Clip animCarryWalk;
    public Clip animCarry;
    public Joystick joystick;
    public Vector3 desiredPos;

    protected override void Start()
    {
        // These values replace any given when the player was built, so a different start must be
        // set here.
        moneyGrowSpeed = 0.1f;
        capacity = 30;
        workerCapacity = 5;
        dollars = [];
        diamonds = [];
    }

    protected override void Step()
    {
        desiredPos = joystick.Move(WalkGain);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        var moving = desiredPos.Length() / FrameTime > 0;
        var carrying = dollarCount + diamondCount > 0;
        if (Node.Find<Animator>() is { } animator)
            animator.Clip = carrying ? (moving ? animCarryWalk : animCarry) : (moving ? animWalk : animIdle);
        // A move shorter than 0.00001 gives no usable direction, so the last heading is kept.
        if (desiredPos.LengthSquared() >= 1e-10f)
            Node.FaceMove(desiredPos);
        moneyText.Text = moneyStorage.moneyCount.ToString();
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            case "dollar" when dollarCount < capacity && diamondCount == 0:
                other.Remove();
                dollars.PutOn(dollarPrefab, spawnPos, Node);
                dollarCount++;
                break;
            case "diamond" when diamondCount < capacity && dollarCount == 0:
                other.Remove();
                diamonds.PutOn(diamondPrefab, spawnPos, Node);
                diamondCount++;
                break;
            case "store money" when dollarCount > 0:
                giveMoneyToStorage();
                break;
            // Carried diamonds aren't ruled out here; getMoneyFromStorage checks for them itself
            // on each step.
            case "get money" when dollarCount < capacity:
                getMoneyFromStorage();
                break;
            case "tree unlock" when dollarCount > 0:
                curTreeUnlocker = other.Get<moneygrowonlyTreeUnlock>();
                unlockTree();
                break;
            case "hire" when dollarCount > 0:
                hireWorker();
                break;
        }
    }

    protected override void TouchEnded(Node other)
    {
        if (other.Tag == "tree unlock")
        {
            // With the pad cleared as well as the timer, unlockTree has nothing to pay into until
            // the next touch.
            curTreeUnlocker = null;
            Cancel(unlockTree);
        }
        else if (other.Tag == "hire")
        {
            Cancel(hireWorker);
        }
    }

    /// <summary>One bill into the bank each step, on until none is carried or the bank is full, wherever one walks.</summary>
    public void giveMoneyToStorage()
    {
        // Three carried bills go at about 0, 0.1 and 0.2 seconds, and the call at 0.3 finds none
        // and ends the chain.
        if (dollarCount == 0 || moneyStorage.moneyCount >= moneygrowonlyDollarStorage.Cap)
            return;
        remove();
        After(StepEvery, giveMoneyToStorage);
        moneyStorage.storeMoney();
    }

    public void getMoneyFromStorage()
    {
        if (dollarCount >= capacity || diamondCount > 0 || moneyStorage.moneyCount < 1)
            return;
        moneyStorage.playerTakesMoney();
        dollars.PutOn(dollarPrefab, spawnPos, Node);
        dollarCount++;
        After(StepEvery, getMoneyFromStorage);
    }

    public void unlockTree()
    {
        // Fails for no pad as well as for one already paid: a pad needing 2 takes two of five
        // bills and leaves three.
        if (dollarCount == 0 || curTreeUnlocker is not { needed: > 0 } pad)
            return;
        pad.needed--;
        remove();
        After(StepEvery, unlockTree);
    }

    public void hireWorker()
    {
        // moneygrowonlyHireWorker shuts canHire when the price reaches 0, which ends this chain;
        // paying for the second worker, at 125, takes a new touch on the pad.
        if (dollarCount == 0 || !hirer.canHire)
            return;
        hirer.needed--;
        remove();
        After(StepEvery, hireWorker);
    }

    /// <summary>Takes the top carried bill off the stack.</summary>
    public void remove()
    {
        // The count drops only when TakeOff returns true, so a call on an empty stack can't push
        // it below zero.
        if (dollars.TakeOff(spawnPos))
            dollarCount--;
    }
}

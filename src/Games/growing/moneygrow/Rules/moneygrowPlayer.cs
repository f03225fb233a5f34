/*
 * Moves the farmer and lets touch drive all the trade. TouchBegan picks an action by the other
 * node's tag; the transfers to and from the storage and the machine then move one bill and
 * schedule themselves again until a limit is reached or TouchEnded cancels them. AddDollar and
 * RemoveDollar keep the carried stack and dollarCount in step. The upgrade ladders and the way to
 * battle and back are in the other parts of the class and share these fields.
 */
namespace Fairground.Games.Growing.MoneyGrow;

/// <summary>
/// The farmer of the money grove: walks the yard, picks up fallen bills onto a carried stack and brings them to the
/// storage, the soldier machine and the pads. Everything that matters is kept in the store.
/// </summary>
public sealed partial class moneygrowPlayer : Behaviour
{
    public const float WalkGain = 3.5f;
    public const float TransferEvery = 0.1f;
    public const float DropEvery = 0.025f;
    public const float FenceStep = 0.07f;

    public int level;
    public int capacity;
    public int dollarCount;
    public List<Node> dollars = [];
    public Template dollarPrefab;
    public Node spawnPos;
    public float moneyGrowSpeed;
    public float soldierTrainSpeed;
    public int maxSoldiers;
    public int spawnedSoldiers;
    public bool atRunner;
    public moneygrowMachine soldierMachine;
    public moneygrowMoneystorage moneyStorage;
    public Node upgradeMenu;
    public Label moneyText;
    public Label spawnedSoldiersText;
    public Clip animWalk;
    public Clip animIdle;
    public Clip animCarryWalk;
    public Clip animCarry;
    public Joystick joystick;
    public Vector3 desiredPos;

    /// <summary>
    /// The defaults are the lowest rungs of the upgrade ladders, so a new game starts where each
    /// ladder does. Carried bills are not read from the store, so a reload begins with empty hands.
    /// </summary>
    protected override void Start()
    {
        startPos = Node.Position;
        level = Store.Int("level", 1);
        capacity = Store.Int("capacity", 10);
        moneyGrowSpeed = Store.Float("moneyGrowSpeed", 0.5f);
        soldierTrainSpeed = Store.Float("soldierTrainSpeed", 2.5f);
        maxSoldiers = Store.Int("maxSoldiers", 10);
        dollars = [];
    }

    protected override void Step()
    {
        // The farmer stands still during a battle. desiredPos keeps its last value meanwhile, and
        // goIdle sets it to zero on the return.
        if (atRunner)
            return;
        desiredPos = joystick.Move(WalkGain);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        var moving = desiredPos.Length() / FrameTime > 0;
        if (Node.Find<Animator>() is { } animator)
            animator.Clip = dollarCount > 0 ? (moving ? animCarryWalk : animCarry) : (moving ? animWalk : animIdle);
        // Without a real move there is no direction to face, so the farmer keeps the last one.
        if (desiredPos.LengthSquared() >= 1e-10f)
            Node.FaceMove(desiredPos);
        moneyText.Text = moneyStorage.moneyCount.ToString();
        spawnedSoldiersText.Text = spawnedSoldiers.ToString();
    }

    protected override void TouchBegan(Node other)
    {
        switch (other.Tag)
        {
            // With a full stack the bill stays on the ground. A bill gets this tag only when it
            // falls ripe, so those still on the tree are not picked.
            case "dollar" when dollarCount < capacity:
                // Gone rather than hidden: a hidden bill would keep its place under the cap of bills lying about.
                other.Remove();
                AddDollar();
                break;
            case "soldier machine" when dollarCount > 0:
                giveMoneyToSoldierMachine();
                break;
            case "store money" when dollarCount > 0:
                giveMoneyToStorage();
                break;
            case "get money" when dollarCount < capacity:
                getMoneyFromStorage();
                break;
            case "to battle":
                goFight();
                break;
            case "upgrade":
                upgradeMenu.Show();
                break;
        }
    }

    protected override void TouchStays(Node other)
    {
        // Repeated for as long as the contact lasts, so the labels follow a purchase made while
        // the menu is open.
        if (other.Tag == "upgrade")
            ShowUpgrades();
        else if (other.Tag is "fenceLeft" or "fenceRight" or "fenceUp" or "fenceDown")
            Node.BackOffFence(other, FenceStep);
    }

    protected override void TouchEnded(Node other)
    {
        // Leaving a pad stops its transfer; otherwise bills would go on moving after the farmer
        // has walked away.
        switch (other.Tag)
        {
            case "soldier machine":
                Cancel(giveMoneyToSoldierMachine);
                break;
            case "store money":
                Cancel(giveMoneyToStorage);
                break;
            case "get money":
                Cancel(getMoneyFromStorage);
                break;
            case "upgrade":
                upgradeMenu.Hide();
                break;
        }
    }

    public void giveMoneyToSoldierMachine()
    {
        // Money above 53 ends the chain, so the machine fills to exactly 54. A chain that has
        // ended here does not resume by itself when room appears; it takes a new contact.
        if (dollarCount == 0 || soldierMachine.money > moneygrowMachine.Cap - 1)
            return;
        RemoveDollar();
        After(TransferEvery, giveMoneyToSoldierMachine);
        soldierMachine.receiveMoney();
    }

    public void giveMoneyToStorage()
    {
        // The limit is checked before the bill leaves the stack, so no bill is given up to a full
        // storage.
        if (dollarCount == 0 || moneyStorage.moneyCount >= moneygrowMoneystorage.Cap)
            return;
        RemoveDollar();
        After(TransferEvery, giveMoneyToStorage);
        moneyStorage.storeMoney();
    }

    public void getMoneyFromStorage()
    {
        // Bills owed for an upgrade cannot be carried off: with 5 on the pile and 5 still to be
        // removed, Unspent is 0 and nothing is handed over.
        if (dollarCount >= capacity || moneyStorage.Unspent < 1)
            return;
        moneyStorage.playerTakesMoney();
        AddDollar();
        After(TransferEvery, getMoneyFromStorage);
    }

    /// <summary>Drops the whole carried stack, one bill at a time.</summary>
    public void remove()
    {
        if (dollarCount == 0)
        {
            Cancel(remove);
            return;
        }
        // Each call drops one bill and comes back after 0.025 seconds, so a stack of 10 is gone in
        // about a quarter of a second.
        RemoveDollar();
        After(DropEvery, remove);
    }

    public void close() => upgradeMenu.Hide();

    /// <summary>
    /// Callers check the capacity beforehand; there is no limit in here.
    /// </summary>
    void AddDollar()
    {
        dollars.PutOn(dollarPrefab, spawnPos, Node);
        dollarCount++;
    }

    void RemoveDollar()
    {
        // The count falls only if a bill really came off, so it cannot drop below zero on an empty
        // stack.
        if (dollars.TakeOff(spawnPos))
            dollarCount--;
    }
}

/*
 * Moves the farmer by the joystick, turns the nodes he touches into trades, menus and building
 * payments, and keeps his money and tasks in the store. Start reads the saved state and then sets
 * up the level; after that Step moves him, and Frame clamps the counts before it refreshes the
 * blade, the load and the labels. The tag of the touched node decides what happens: TouchBegan
 * opens or starts something, and TouchEnded closes or stops it. Other classes also change his
 * fields directly, for example wads of money and cut grass, so Frame reads them afresh.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The farmer in the yard. He owns what lasts: money, level, tasks, upgrades and the goods on his back.</summary>
public sealed partial class playerBakery : Behaviour
{
    const float FenceStep = 0.06f;
    const float SavePeriod = 2;

    public float money;
    public float moveSpeed;
    public Joystick joystick;
    public Label moneyText;

    public Node cowStable,
        pigStable,
        chickenStable;
    public bakeryCowProduction cowManager;
    public bakeryPigProduction pigManager;
    public bakeryChickenProduction chickenManager;
    public bakeryDairy dairy;
    public bakeryMillProduction mill;
    public bakeryBurgerProduction burgerManager;
    public bakeryCakeProduction cakeManager;
    public bakeryMerger mergeManager;
    public Node mergeMenu;

    Vector3 desiredPos;

    protected override void Start()
    {
        LoadLevel();
        money = Store.Float("money");
        bladeCount = Store.Int("blade", 1);
        moveSpeed = Store.Float("moveSpeed", 6);
        capacity = StoredCapacity(Store);
        // Hay is left out because it has no task key in the table.
        foreach (var good in Goods.Ordered)
            Task(good) = Store.Int(good.TaskKey());
        soldText.Text = "";
        foreach (var good in Goods.All)
        {
            // Carried hands out a reference to the count, so this assignment changes the field
            // itself.
            Carried(good) = Store.Int(good.CountKey());
            Check(good);
        }
        Blades.ShowLevel(blade, bladeCount);
        SetUpLevel();
        // He may arrive loaded: logs gathered in the forest come in through the store under
        // "logCount".
        if (Goods.All.Any(good => Carried(good) > 0))
            canTakeGoods = false;
        Every(SavePeriod, SavePeriod, saveMoney);
    }

    protected override void Step()
    {
        // Kept in a field because Frame turns him toward the latest move.
        desiredPos = joystick.Move(moveSpeed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        capacityToDraw = capacity - 3;
        (hayCount, milkCount) = (Math.Max(hayCount, 0), Math.Max(milkCount, 0));
        // Done before ShowTasks, so a task that has dropped to -2 is shown as 0.
        foreach (var good in Goods.Ordered)
            Task(good) = Math.Max(Task(good), 0);
        ReadyBlade();
        BindHay();
        ShowLoad();
        moneyText.Text = money.Text();
        ShowTasks();
        Node.FaceMove(desiredPos);
    }

    protected override void TouchBegan(Node other)
    {
        // Tried for every tag, also for those that the switch handles afterwards.
        DeliverAt(other.Tag);
        switch (other.Tag)
        {
            case "merge zone":
                OpenBoard();
                break;
            case "sell":
                Sell();
                break;
            case "upgrade":
                ShowUpgradeMenus(true);
                break;
            case "levelup":
                SkipLevel();
                break;
            case "forest":
                EnterForest();
                break;
            case "fenceLeft":
                repositionLeft();
                break;
            case "fenceRight":
                repositionRight();
                break;
            case "fenceUp":
                repositionUp();
                break;
            case "fenceDown":
                repositionDown();
                break;
            case "unlocker":
                curUnlocker = other.Get<bakeryUnlock>();
                // The pad must be known before the timer fires. Leaving the pad cancels the timer
                // by naming the same method.
                After(PaymentPeriod, setUnlock);
                break;
        }
    }

    protected override void TouchStays(Node other)
    {
        // Every tag but "upgrade" goes to OfferAnimal, also those that have nothing to do with
        // animals.
        if (other.Tag == "upgrade")
            ShowUpgrades();
        else
            OfferAnimal(other.Tag);
    }

    protected override void TouchEnded(Node other)
    {
        switch (other.Tag)
        {
            case "buyCow":
                buyCowMenu.Hide();
                break;
            case "buyPig":
                buyPigMenu.Hide();
                break;
            case "buy chicken":
                buyChickenMenu.Hide();
                break;
            case "upgrade":
                closeMenus();
                break;
            case "unlocker":
                curUnlocker = null;
                Cancel(setUnlock);
                break;
            case "merge zone":
                mergeMenu.Hide();
                break;
        }
    }

    void repositionLeft() => StepBack(Axis.Right);

    void repositionRight() => StepBack(Axis.Left);

    void repositionUp() => StepBack(Axis.Back);

    void repositionDown() => StepBack(Axis.Forward);

    /// <summary>
    /// Expects a direction of length 1 that points away from the fence, so the left fence pushes
    /// right. Clearing the velocity keeps the body from carrying him straight back into it.
    /// </summary>
    void StepBack(Vector3 way)
    {
        Node.Position += way * FenceStep;
        Node.Get<Body>().Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Runs every two seconds, so the stored values can lag behind by that much. The counts of
    /// carried goods are not written here.
    /// </summary>
    void saveMoney()
    {
        Store.SetFloat("money", money);
        foreach (var good in Goods.Ordered)
            Store.SetInt(good.TaskKey(), Task(good));
    }
}

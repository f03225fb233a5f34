/*
 * Moves the carer and runs the carrying of goods. A touch starts one of three repeating actions
 * (increase, remove, removeTrash), which handles one item, schedules itself again, and ends when
 * it has nothing to do or when the touch ends. Bread and milk have a stack each but share one pile
 * on the back, so spawnPos must rise with each push and fall with each pop. Bills add money
 * through Earn, and the total is stored at intervals.
 */
namespace Fairground.Games.Shops.Care;

/// <summary>The carer, who stacks bread and milk at their stations and hands them to residents or to the bin.</summary>
public sealed class carePlayer : Behaviour
{
    public const float ItemHeight = 0.15f;

    const int Capacity = 10;
    const float TakePeriod = 0.4f;
    const float ServePeriod = 0.3f;
    const float BinPeriod = 0.15f;
    const float SavePeriod = 1;

    // Another game's "speed" must neither root the carer to the spot nor carry them through the walls.
    const float Slowest = 1;
    const float Fastest = 20;

    public int money;
    public int capacity;
    public Template breadPrefab,
        milkPrefab;

    /// <summary>Where the next item goes on the stack.</summary>
    public Node spawnPos;
    public careResident? curResident;
    public Label moneyText;
    public Clip animWalk,
        animIdle;
    public Joystick joystick;

    readonly Stack<Node> breads = [];
    readonly Stack<Node> milks = [];
    bool atBread,
        atMilk;
    float movespeed;
    Vector3 desiredPos;

    public int breadCount => breads.Count;
    public int milkCount => milks.Count;
    public bool HasRoom => breadCount + milkCount < capacity;

    /// <summary>
    /// Only its sign is used, to choose between walking and idling.
    /// </summary>
    float animCalculationSpeed => desiredPos.Length() / FrameTime;

    /// <summary>
    /// Replaces whatever capacity the shared store holds, so that Start reads back 10.
    /// </summary>
    protected override void Wake() => Store.SetInt("capacity", Capacity);

    protected override void Start()
    {
        capacity = Store.Int("capacity", Capacity);
        money = Store.Int("money");
        // With nothing stored the speed is 4.25. A stored 0 becomes 1, and a stored 50 becomes 20.
        movespeed = Math.Clamp(Store.Float("speed", 4.25f), Slowest, Fastest);
        Every(SavePeriod, SavePeriod, save);
    }

    protected override void Step()
    {
        // Despite its name this is the move made in one step, not a place. Frame reads it again
        // for the clip and the facing.
        desiredPos = joystick.Move(movespeed);
        Node.Position += desiredPos;
    }

    protected override void Frame()
    {
        Node.Playing(animCalculationSpeed > 0 ? animWalk : animIdle).FaceMove(desiredPos);
        moneyText.Text = money.Text();
    }

    protected override void TouchStays(Node other) => Node.BackOffFence(other);

    protected override void TouchBegan(Node other)
    {
        // The first item moves at once and later ones after a pause. A carer who arrives with a
        // full basket starts nothing at bread or milk, and has to touch the station anew once
        // there is room.
        switch (other.Tag)
        {
            case "bread" when HasRoom:
                atBread = true;
                increase();
                break;
            case "milk" when HasRoom:
                atMilk = true;
                increase();
                break;
            case "resident":
                curResident = other.Get<careResident>();
                remove();
                break;
            case "wc":
                removeTrash();
                break;
        }
    }

    protected override void TouchEnded(Node other)
    {
        // The next turn is already scheduled when the carer walks off, so it has to be cancelled.
        switch (other.Tag)
        {
            case "bread":
                atBread = false;
                Cancel(increase);
                break;
            case "milk":
                atMilk = false;
                Cancel(increase);
                break;
            case "resident":
                curResident = null;
                Cancel(remove);
                break;
            case "wc":
                Cancel(removeTrash);
                break;
        }
    }

    /// <summary>
    /// Added as long and then clamped, so a sum beyond the largest int stays at that value and does
    /// not turn negative.
    /// </summary>
    public void Earn(int amount) => money = int.CreateSaturating((long)money + amount);

    void increase()
    {
        // Tested on each turn, since the last item may have filled the basket. With a capacity of
        // 10, the turn after the tenth item ends the loop.
        if (!HasRoom || !(atBread || atMilk))
            return;
        var (stack, item) = atBread ? (breads, breadPrefab) : (milks, milkPrefab);
        // Made a child of the carer, so that it moves along and CareScene.Settle can find it. The
        // mark rises only afterwards, for the item after this one.
        stack.Push(item.Copy(spawnPos.Position, spawnPos.Rotation, Node));
        spawnPos.Y += ItemHeight;
        After(TakePeriod, increase);
    }

    void remove()
    {
        // Unstack comes last in each test, so nothing is taken that the resident does not want.
        // Bread goes first, but lacking bread does not hold up milk: with 2 of each wanted and 1
        // bread and 2 milk carried, all three are handed over, then it stops.
        if (curResident is { breadTask: > 0 } && Unstack(breads))
            curResident.breadTask--;
        else if (curResident is { milkTask: > 0 } && Unstack(milks))
            curResident.milkTask--;
        else
            return;
        After(ServePeriod, remove);
    }

    void removeTrash()
    {
        // Milk is touched only when no bread is left, so one item goes per turn.
        if (Unstack(breads) || Unstack(milks))
            After(BinPeriod, removeTrash);
    }

    /// <summary>Removes the last item of that kind; false if there is none.</summary>
    bool Unstack(Stack<Node> kind)
    {
        if (!kind.TryPop(out var item))
            return false;
        item.Remove();
        spawnPos.Y -= ItemHeight;
        return true;
    }

    void save() => Store.SetInt("money", money);
}

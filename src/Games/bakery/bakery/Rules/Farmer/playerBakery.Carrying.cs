/*
 * Keeps one count and one stack of models for each good, and decides whether the farmer may pick
 * up more. Carried gives access to a count, and Check must follow a change so that the models and
 * the store agree with it. A stack that reaches its full mark closes canTakeGoods, and
 * enableTakeGoods opens it again after a delivery or sale. ReadyBlade, BindHay and ShowLoad cover
 * the blade, the cut grain that becomes hay, and the gauge.
 */
namespace Fairground.Games.Bakery.Farm;

// The stack on the farmer's back: what is in it, how it is shown, and how goods get into it.
public sealed partial class playerBakery
{
    const float GrainPerHay = 100;
    /// <summary>
    /// Compared with a squared distance, so the reach is 20 units.
    /// </summary>
    const float FieldReachSquared = 400;
    const int LeastCapacity = 4;

    /// <summary>For each capacity from the least up, the number of the gauge picture for a load of 1, 2, 3 and so on.</summary>
    static readonly int[][] GaugePictures =
    [
        [2, 5, 8, 10],
        [2, 3, 7, 8, 10],
        [2, 3, 5, 7, 8, 10],
        [2, 3, 4, 6, 7, 8, 10],
        [1, 2, 3, 5, 6, 7, 8, 10],
        [1, 2, 3, 4, 5, 6, 7, 8, 10],
        [1, 2, 3, 4, 5, 6, 7, 8, 9, 10],
    ];

    public float grain;
    public int milkCount,
        cheeseCount,
        meatCount,
        eggCount,
        hayCount,
        flourCount,
        burgerCount,
        cakeCount,
        logCount;
    public int capacity;
    public int totalGoods;
    public bool canTakeGoods = true;

    /// <summary>The models of each stack, from the bottom up.</summary>
    public Node[] hay,
        milk,
        meat,
        egg,
        log,
        cheese,
        flour,
        burger,
        cake;

    /// <summary>One for each blade level.</summary>
    public Node[] blade;
    public Node midfield;

    public Image capacityImage;
    public Node capacityTextObj;
    /// <summary>
    /// The gauge table counts pictures from 1 up to 10, so at least ten are needed here.
    /// </summary>
    public Sprite[] cImage;

    /// <summary>Other games store smaller capacities, from which no upgrade would lead up.</summary>
    public static int StoredCapacity(Store store) => Math.Max(store.Int("capacity"), LeastCapacity);

    /// <summary>
    /// Returns the field itself and not a copy, so callers can write Carried(good)++ or set it to
    /// 0. Any good without a case of its own counts as logs.
    /// </summary>
    public ref int Carried(Good good)
    {
        switch (good)
        {
            case Good.Hay:
                return ref hayCount;
            case Good.Flour:
                return ref flourCount;
            case Good.Milk:
                return ref milkCount;
            case Good.Cheese:
                return ref cheeseCount;
            case Good.Meat:
                return ref meatCount;
            case Good.Egg:
                return ref eggCount;
            case Good.Burger:
                return ref burgerCount;
            case Good.Cake:
                return ref cakeCount;
            default:
                return ref logCount;
        }
    }

    public bool CarriesNothingBut(Good kind)
    {
        // Walks the enum from Hay to Log, so a new good must lie between those two or it would be
        // overlooked.
        for (var good = Good.Hay; good <= Good.Log; good++)
            if (good != kind && Carried(good) != 0)
                return false;
        return true;
    }

    /// <summary>
    /// Three tests must pass: the gate is open, there is room under the capacity, and no other kind
    /// is on his back. With 3 milk and a capacity of 4 he may take milk but not eggs.
    /// </summary>
    public bool MayTake(Good good) => canTakeGoods && Carried(good) < capacity && CarriesNothingBut(good);

    /// <summary>Redraws a stack and stores its count. Whoever changes a count calls it at once.</summary>
    public void Check(Good good)
    {
        Action check = good switch
        {
            Good.Hay => checkHay,
            Good.Flour => checkFlour,
            Good.Milk => checkMilk,
            Good.Cheese => checkCheese,
            Good.Meat => checkMeat,
            Good.Egg => checkEgg,
            Good.Burger => checkBurger,
            Good.Cake => checkCake,
            _ => checkLog,
        };
        check();
    }

    /// <summary>
    /// Except for hay, the full mark is the number of models in the stack; the capacity is enforced
    /// separately by MayTake.
    /// </summary>
    public void checkFlour() => Redraw(Good.Flour, flour, fullMark: flour.Length);

    public void checkMilk() => Redraw(Good.Milk, milk, fullMark: milk.Length);

    public void checkCheese() => Redraw(Good.Cheese, cheese, fullMark: cheese.Length);

    public void checkMeat() => Redraw(Good.Meat, meat, fullMark: meat.Length);

    public void checkEgg() => Redraw(Good.Egg, egg, fullMark: egg.Length);

    public void checkBurger() => Redraw(Good.Burger, burger, fullMark: burger.Length);

    public void checkCake() => Redraw(Good.Cake, cake, fullMark: cake.Length);

    public void checkLog() => Redraw(Good.Log, log, fullMark: log.Length);

    /// <summary>Puts one more on the stack, whatever he carries already.</summary>
    public void Receive(Good good)
    {
        // Neither the capacity nor the kind is tested here, so callers that care must ask MayTake
        // first.
        Carried(good)++;
        Check(good);
    }

    public void enableTakeGoods()
    {
        canTakeGoods = true;
        sellPar.Hide();
    }

    /// <summary>
    /// Hay closes the gate at the capacity, the same limit that BindHay keeps to.
    /// </summary>
    void checkHay() => Redraw(Good.Hay, hay, fullMark: capacity);

    void Redraw(Good good, Node[] stack, int fullMark)
    {
        stack.ShowStack(Carried(good));
        Store.SetInt(good.CountKey(), Carried(good));
        // This can only close the gate. Dropping below the mark does not open it again; that is
        // left to enableTakeGoods.
        if (Carried(good) == fullMark)
            canTakeGoods = false;
    }

    void ReadyBlade()
    {
        // Away from the field the blades are put away. Within reach the one for the current level
        // comes out only if he carries nothing or just hay; with another good the blades stay as
        // they were.
        if (Node.SquaredDistanceTo(midfield) >= FieldReachSquared)
            blade.ShowFirst(0);
        else if (CarriesNothingBut(Good.Hay))
            Blades.ShowLevel(blade, bladeCount);
    }

    void BindHay()
    {
        if (hayCount >= capacity || grain < GrainPerHay)
            return;
        // The grain starts again from nothing, so 130 gives one hay and the odd 30 is dropped.
        // While the stack is full the method returns earlier and the grain is kept.
        grain = 0;
        Receive(Good.Hay);
    }

    void ShowLoad()
    {
        totalGoods =
            milkCount + cheeseCount + meatCount + eggCount + hayCount + flourCount + burgerCount + cakeCount + logCount;
        // The gauge disappears at 0 and appears at 1; larger loads leave its visibility alone.
        if (totalGoods is 0 or 1)
            capacityImage.Node.Active = capacityTextObj.Active = totalGoods == 1;
        // With capacity 5 and a load of 3, the row is [2, 3, 7, 8, 10], its third entry is 7, and
        // the sprite is cImage[6]. A capacity outside the table finds no row and keeps the old
        // picture.
        if (
            GaugePictures.ElementAtOrDefault(capacity - LeastCapacity) is { } row
            && totalGoods >= 1
            && totalGoods <= capacity
        )
            capacityImage.Sprite = cImage[row[totalGoods - 1] - 1];
    }
}

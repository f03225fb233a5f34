/*
 * Empties the farmer's stack at a building, at the order board or at the market. DeliverAt picks
 * the building by its pad tag, and Deliver hands over no more than it needs. Sell takes one kind
 * of good, counts it toward the task and drops the payment as money props, one after another,
 * until forSoldText runs low or the payout time ends. Deliveries and sales both allow picking up
 * again after a short delay.
 */
namespace Fairground.Games.Bakery.Farm;

// Where goods leave the farmer: the buildings, the order board and the market.
public sealed partial class playerBakery
{
    const float TakeAgainDelay = 0.5f;
    /// <summary>
    /// When this time is up the pending props are cancelled. At 0.02 seconds apiece there is room
    /// for about 75 of them.
    /// </summary>
    const float PayoutSeconds = 1.5f;
    const float PropPeriod = 0.02f;
    const float PropHeight = 6;
    const float PropSpread = 0.5f;

    /// <summary>What is still to be paid out of the last sale.</summary>
    public float forSoldText;
    public Label soldText;
    public Node sellPar;
    public Template moneyObj;

    public void createMoney()
    {
        var side = Random.Int(0, 3) - 1;
        // Ends the chain once less than one prop's worth is left. Otherwise the method drops one,
        // subtracts its worth and schedules itself again.
        if (forSoldText < bakeryMoney.Worth)
            return;
        moneyObj.Copy(Node.Position + new Vector3(side * PropSpread, PropHeight, 0), Turn.Of(-90, 0, 0));
        forSoldText -= bakeryMoney.Worth;
        After(PropPeriod, createMoney);
    }

    /// <summary>Hands over whatever the building takes, if the pad is a building's.</summary>
    void DeliverAt(string padTag)
    {
        var (burgers, cakes) = (burgerManager, cakeManager);
        switch (padTag)
        {
            case "cow manager":
                Deliver(Good.Hay, cowManager.hayNeed, ref cowManager.hayCount, cowManager.takeHay);
                break;
            case "dairy":
                Deliver(Good.Milk, dairy.milkNeed, ref dairy.milkCount, dairy.takeMilk);
                break;
            case "pig delivery":
                Deliver(Good.Hay, pigManager.hayNeed, ref pigManager.hayCount, pigManager.takeHay);
                break;
            case "chicken delivery":
                Deliver(Good.Hay, chickenManager.hayNeed, ref chickenManager.hayCount, chickenManager.takeHay);
                break;
            case "mill delivery":
                Deliver(Good.Hay, mill.hayNeed, ref mill.hayCount, mill.takeHay);
                break;
            // Each good is offered in turn. One he does not carry hands over 0 and does no harm to
            // the count.
            case "burger delivery":
                Deliver(Good.Meat, burgers.meatNeed, ref burgers.meatCount, burgers.takeGoods);
                Deliver(Good.Flour, burgers.flourNeed, ref burgers.flourCount, burgers.takeGoods);
                break;
            case "cake delivery":
                Deliver(Good.Milk, cakes.milkNeed, ref cakes.milkCount, cakes.takeGoods);
                Deliver(Good.Flour, cakes.flourNeed, ref cakes.flourCount, cakes.takeGoods);
                Deliver(Good.Egg, cakes.eggNeed, ref cakes.eggCount, cakes.takeGoods);
                break;
        }
    }

    void Deliver(Good good, int need, ref int delivered, Action take)
    {
        // With 4 carried and a need of 3, he hands over 3 and keeps 1. A need of 0 moves nothing,
        // but picking up is still allowed again afterwards.
        var handed = Math.Min(Carried(good), need);
        Carried(good) -= handed;
        Check(good);
        // Must come before take, which passes this count on to the building's stock.
        delivered += handed;
        take();
        After(TakeAgainDelay, enableTakeGoods);
    }

    void OpenBoard()
    {
        mergeMenu.Show();
        if (hayCount <= 0)
            return;
        // The board gets the whole load before placeGrass runs; the loop then empties his back one
        // by one, redrawing and storing each time.
        mergeManager.hayCount += hayCount;
        mergeManager.placeGrass();
        while (hayCount > 0)
        {
            hayCount--;
            checkHay();
        }
    }

    void Sell()
    {
        // Sells only the first kind found in the order of Goods.All, and returns if he carries
        // nothing.
        if (Goods.All.Where(kind => Carried(kind) > 0).ToArray() is not [var good, ..])
            return;
        // The task and the payment both read the carried count, so they must come before it is set
        // to 0 below.
        CountTowardTask(good, Carried(good));
        if (good == Good.Milk)
            EndTutorial();

        forSoldText = (float)Carried(good) * good.Price();
        soldText.Text = "+$" + forSoldText.Text();
        After(PayoutSeconds, disableSoldText);
        createMoney();

        Carried(good) = 0;
        Check(good);
        After(TakeAgainDelay, enableTakeGoods);
        sellPar.Show();
    }

    void disableSoldText()
    {
        forSoldText = 0;
        soldText.Text = "";
        sellPar.Hide();
        // Stops a prop that is already scheduled, so the chain ends with the text.
        Cancel(createMoney);
    }
}

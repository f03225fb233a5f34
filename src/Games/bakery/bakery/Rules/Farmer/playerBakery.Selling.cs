namespace Fairground.Games.Bakery.Farm;

// Where goods leave the farmer: the buildings, the order board and the market.
public sealed partial class playerBakery
{
    const float TakeAgainDelay = 0.5f;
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
        if (forSoldText < bakeryMoney.Worth)
            return;
        moneyObj.Copy(Node.Position + new Vector3(side * PropSpread, PropHeight, 0), Turn.Of(-90, 0, 0));
        forSoldText -= bakeryMoney.Worth;
        After(PropPeriod, createMoney);
    }

    void Deliver(Production building, Action take)
    {
        foreach (var stock in building.Stocks)
        {
            var handed = Math.Min(Carried(stock.Good), stock.Need);
            Carried(stock.Good) -= handed;
            Check(stock.Good);
            stock.Delivered += handed;
            take();
            After(TakeAgainDelay, enableTakeGoods);
        }
    }

    void OpenBoard()
    {
        mergeMenu.Show();
        if (hayCount <= 0)
            return;
        mergeManager.hayCount += hayCount;
        mergeManager.placeGrass();
        while (hayCount > 0)
        {
            hayCount--;
            Check(Good.Hay);
        }
    }

    void Sell()
    {
        if (Goods.All.Where(kind => Carried(kind) > 0).ToArray() is not [var good, ..])
            return;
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
        Cancel(createMoney);
    }
}

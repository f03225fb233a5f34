namespace Fairground.Games.Growing.MoneyGrowOnly;

/// <summary>The hire pad: once its price is paid a worker comes out, and the next one costs 25 more.</summary>
public sealed class moneygrowonlyHireWorker : Behaviour
{
    public const int FirstPrice = 100;
    public const int PriceStep = 25;
    public const int MostWorkers = 5;
    public const float ReopenAfter = 1;

    public bool canHire = true;
    public int needed;
    public int workerCount;
    public Template worker;
    public Label text;

    protected override void Start()
    {
        workerCount = 0;
        needed = FirstPrice;
    }

    protected override void Frame()
    {
        text.Text = "$" + needed;
        if (needed != 0 || !canHire)
            return;
        canHire = false;
        worker.Copy(Node.Position);
        workerCount++;
        Store.SetInt("workerCount", workerCount);
        After(ReopenAfter, resetHire);
    }

    /// <summary>Opens the pad for the next worker at its price. After the last there is no price, so it stays shut.</summary>
    public void resetHire()
    {
        if (workerCount >= MostWorkers)
        {
            Node.Hide();
            return;
        }
        canHire = true;
        needed = FirstPrice + PriceStep * workerCount;
    }
}

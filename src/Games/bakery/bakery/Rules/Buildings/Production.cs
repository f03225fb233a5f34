namespace Fairground.Games.Bakery.Farm;

/// <summary>The machine in every building: it uses its stocks up in steps, and puts a unit out every 100 points.</summary>
public sealed class Production(Recipe recipe)
{
    public const float PointsPerStage = 13;
    public const int Stages = 8;

    const float TickPeriod = 0.2f;
    const float SteadyRate = 2;

    Store store;

    public Recipe Recipe => recipe;
    public Stock[] Stocks { get; } = [.. recipe.Inputs.Select(input => new Stock(input.Good, input.Key))];
    public float Progress { get; set; }

    /// <summary>Finished units that the farmer has not taken yet.</summary>
    public int Waiting { get; set; }

    /// <summary>True if the building started over at this load.</summary>
    public bool IsNew { get; private set; }
    public bool IsStarved => Array.Exists(Stocks, stock => stock.Points <= 0);

    public Template Unit { get; set; }
    public Node[] LoadingBar { get; set; }

    /// <summary>Picks up where the store says that the building stood, and sets its ticks going.</summary>
    public void Start(Behaviour building, Action tick)
    {
        store = building.World.Store;
        IsNew = store.Int(recipe.FirstKey) == 0;
        if (IsNew)
            StartOver();
        Progress = store.Float(recipe.ProgressKey);
        Waiting = store.Int(recipe.WaitingKey, recipe.WaitingUnlessStored);
        foreach (var stock in Stocks)
        {
            stock.Points = store.Float(stock.Key);
            stock.Refresh();
        }
        building.Every(recipe.FirstTick, TickPeriod, tick);
        if (Waiting <= recipe.Slots.Length)
            for (var slot = 1; slot <= Waiting; slot++)
                PutOut(slot);
    }

    /// <summary>Stores everything as it stands, then takes one step if it can. True if it did.</summary>
    public bool Tick(float rate = SteadyRate)
    {
        ShowAndSaveStocks();
        store.SetFloat(recipe.ProgressKey, Progress);
        store.SetInt(recipe.WaitingKey, Waiting);
        if (IsStarved)
            LoadingBar.ShowFirst(0);
        if (IsStarved || Waiting >= recipe.Slots.Length)
            return false;
        foreach (var stock in Stocks)
            stock.Points -= rate;
        Progress += rate;
        LoadingBar.ShowOnly(Math.Min((int)(Progress / PointsPerStage), Stages - 1));
        return true;
    }

    /// <summary>For every frame: bounds the stocks, and puts out a unit that is ready. True if it did.</summary>
    public bool Finish()
    {
        foreach (var stock in Stocks)
            stock.Points = Math.Clamp(stock.Points, recipe.LeastStock, recipe.MostStock);
        if (Progress < Stock.PointsPerUnit)
            return false;
        Progress = 0;
        store.SetInt(recipe.WaitingKey, ++Waiting);
        PutOut(Waiting);
        return true;
    }

    public void TakeDelivery()
    {
        foreach (var stock in Stocks)
            (stock.Points, stock.Delivered) = (stock.Points + stock.Delivered * Stock.PointsPerUnit, 0);
        ShowAndSaveStocks();
    }

    void StartOver()
    {
        store.SetInt(recipe.FirstKey, 1);
        if (recipe.HerdKey != null)
            store.SetInt(recipe.HerdKey, 1);
        store.SetInt(recipe.WaitingKey, 0);
        store.SetFloat(recipe.ProgressKey, 0);
        foreach (var stock in Stocks)
            store.SetFloat(stock.Key, 0);
    }

    void ShowAndSaveStocks()
    {
        foreach (var stock in Stocks)
        {
            stock.Refresh();
            store.SetFloat(stock.Key, stock.Points);
        }
    }

    void PutOut(int slot)
    {
        if (slot >= 1 && slot <= recipe.Slots.Length)
            Unit.Copy(recipe.Slots[slot - 1], recipe.UnitTurn);
    }
}

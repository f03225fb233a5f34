namespace Fairground.Games.Bakery.Farm;

/// <summary>The machine in every building: it uses its stocks up in steps, and has a unit ready every 100 points.</summary>
public sealed class Production(Recipe recipe)
{
    public const float PointsPerStage = 13;
    public const int Stages = 8;

    const float TickPeriod = 0.2f;
    const float SteadyRate = 2;

    Store store;

    public Recipe Recipe => recipe;
    public Stock[] Stocks { get; } = [.. recipe.Inputs.Select(input => new Stock(input.Good, input.Key))];
    public float Progress { get; private set; }
    public bool IsStarved => Array.Exists(Stocks, stock => stock.Points <= 0);

    /// <summary>Picks up where the store says that the building stood, sets its ticks going, and gives the units that wait.</summary>
    public int Start(Behaviour building, Action tick, bool isNew)
    {
        store = building.World.Store;
        if (isNew)
            recipe.StartOver(store);
        Progress = store.Float(recipe.ProgressKey);
        foreach (var stock in Stocks)
            stock.Points = store.Float(stock.Key);
        building.Every(recipe.FirstTick, TickPeriod, tick);
        return store.Int(recipe.WaitingKey, recipe.WaitingUnlessStored);
    }

    /// <summary>Stores everything as it stands, then takes one step if it can. True if it did.</summary>
    public bool Tick(int waiting, Node[] bar, float rate = SteadyRate)
    {
        foreach (var stock in Stocks)
            store.SetFloat(stock.Key, stock.Points);
        store.SetFloat(recipe.ProgressKey, Progress);
        store.SetInt(recipe.WaitingKey, waiting);
        if (IsStarved)
            bar.ShowFirst(0);
        if (IsStarved || waiting >= recipe.Slots.Length)
            return false;
        foreach (var stock in Stocks)
            stock.Points -= rate;
        Progress += rate;
        bar.ShowOnly(Math.Min((int)(Progress / PointsPerStage), Stages - 1));
        return true;
    }

    /// <summary>For every frame: bounds the stocks, and counts a unit that is ready. True if it did.</summary>
    public bool Finish(ref int waiting)
    {
        foreach (var stock in Stocks)
            stock.Points = Math.Clamp(stock.Points, recipe.LeastStock, recipe.MostStock);
        if (Progress < Stock.PointsPerUnit)
            return false;
        Progress = 0;
        store.SetInt(recipe.WaitingKey, ++waiting);
        return true;
    }
}

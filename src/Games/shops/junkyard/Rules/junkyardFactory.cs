/*
 * Two timer chains take turns: checkProduction polls every 2 seconds until three wrecks are in
 * stock, then checkStep counts the production down and Deliver starts the polling again.
 * wreckCount is both the stock and the index of the next free figure in wrecks.
 */
namespace Fairground.Games.Shops.Junkyard;

/// <summary>Makes a car of every three pressed wrecks, and sets it on the first free place.</summary>
public sealed class junkyardFactory : Behaviour
{
    public const int WrecksPerCar = 3;
    const int ProductionSteps = 15;
    const int SlidingSteps = 10;
    const float Slide = 0.15f;
    const float PollPeriod = 2;

    public bool isProducing;
    public int wreckCount,
        productionStep;
    public Node curCar;
    public Template carPrefab;
    public Node smokePar;
    public Node[] wrecks;
    public junkyardFactorycarplace[] carPlaces;
    Vector3 curCarStartPos;

    public bool HasRoom => wreckCount < wrecks.Length;

    protected override void Start()
    {
        After(PollPeriod, checkProduction);
        curCarStartPos = curCar.LocalPosition;
    }

    /// <summary>
    /// Callers check HasRoom first, as a full stock would put the index past the array.
    /// </summary>
    public void getWreckFromPlayer() => wrecks[wreckCount++].Show();

    void checkProduction()
    {
        if (wreckCount < WrecksPerCar || isProducing)
        {
            After(PollPeriod, checkProduction);
            return;
        }
        isProducing = true;
        smokePar.Show();
        // Taken at the start, so the worker can refill the stock during production; 5 wrecks leave
        // 2.
        wreckCount -= WrecksPerCar;
        wrecks.ShowFirst(wreckCount);
        productionStep = ProductionSteps;
        checkStep();
    }

    void checkStep()
    {
        if (productionStep <= 0)
        {
            Deliver();
            return;
        }
        // Steps 15 to 11 show no car; steps 10 to 1 move it 0.15 each, 1.5 in all. Delivery comes
        // 3 seconds after the start.
        if (productionStep <= SlidingSteps)
        {
            curCar.Show();
            curCar.MoveLocally(Axis.Left * Slide);
        }
        productionStep--;
        After(0.2f, checkStep);
    }

    void Deliver()
    {
        curCar.At(curCarStartPos).Hide();
        smokePar.Hide();
        isProducing = false;
        if (carPlaces.FirstOrDefault(place => !place.isColliding) is { } free)
            carPrefab.Copy(free.Node.Position with { Y = 0.5f });
        After(PollPeriod, checkProduction);
    }
}

namespace Fairground.Games.Growing.MoneyHarvest;

/// <summary>A money plant of the field. It sinks a random few steps into the soil, so that no row stands level.</summary>
public sealed class moneyharvestPlant : Behaviour
{
    public const float SinkStep = 0.25f;
    public const int MostSteps = 4;

    public int decreaseCount;
    public bool canFly;
    public Template moneyPrefab;
    public Node cutter;

    Body body;
    Node player;

    protected override void Start()
    {
        canFly = false;
        body = Node.Get<Body>();
        player = World.Tagged("Player");
        Node.Tag = "good";
        decreaseCount = Random.Int(0, MostSteps + 1);
        decrease();
    }

    protected override void Step() => decrease();

    /// <summary>Lowers the plant by one step while steps are left.</summary>
    public void decrease()
    {
        if (decreaseCount <= 0)
            return;
        Node.Position -= Axis.Up * SinkStep;
        decreaseCount--;
    }

    public void setFly() => canFly = true;
}

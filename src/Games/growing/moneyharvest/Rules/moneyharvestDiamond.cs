namespace Fairground.Games.Growing.MoneyHarvest;

/// <summary>A diamond of the field, set in the soil at a random tilt and heading.</summary>
public sealed class moneyharvestDiamond : Behaviour
{
    public Template moneyPrefab;

    Node player;

    protected override void Start()
    {
        player = World.Tagged("Player");
        Node.Tag = "good";
        Node.Angles = new(Random.Int(-20, 20), Random.Int(-45, 45), 0);
    }
}

/// <summary>A diamond that has been cut loose, ready to fly to the harvester.</summary>
public sealed class moneyHarvestedDiamond : Behaviour
{
    public bool canFly;

    Node player;

    protected override void Start()
    {
        player = World.Tagged("Player");
        canFly = true;
    }

    public void setFly() => canFly = true;
}

namespace Fairground.Games.Fields.RingReap;

/// <summary>A standing crop. Cut, it counts toward a bale and shrinks away.</summary>
public sealed class ringreapCropgrown : Behaviour
{
    const float RipeningSeconds = 0.1f;

    public bool shallFly;
    public bool canBeHarvested;

    /// <summary>What each shrink step takes off.</summary>
    public float scale;
    public float decreaseInterval;

    /// <summary>Unset on a crop planted singly by key, which cannot be cut.</summary>
    public ringreapPlayer? player;

    protected override void Start() => After(RipeningSeconds, setHarvest);

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "destroyer" && !shallFly && canBeHarvested && player is { HasRoom: true })
        {
            decreaseSize();
            other.Get<tillagemaniaHarvestcollider>().harvested++;
        }
        if (other.Tag == "house")
            Node.Remove();
    }

    void setHarvest() => canBeHarvested = true;

    void decreaseSize()
    {
        if (Node.Scale.X <= 0)
        {
            Node.Remove();
            return;
        }
        Node.Scale -= new Vector3(scale);
        After(decreaseInterval, decreaseSize);
    }
}

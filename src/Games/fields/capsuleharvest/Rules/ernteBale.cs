namespace Fairground.Games.Fields.CapsuleHarvest;

/// <summary>A bale lying on the field, here and in the farm simulation. A new one pops, and soon can be taken.</summary>
public sealed class ernteBale : Behaviour
{
    const float PopShare = 0.3f;
    const float PopSeconds = 0.1f;

    public bool canBeCollected;

    /// <summary>Set by whoever rebuilds a stored bale, to skip the pop.</summary>
    public bool spawnedByPlayer;
    public float scaleXZ;
    public float scaleY;
    public Node player;

    protected override void Start()
    {
        if (!spawnedByPlayer)
        {
            (scaleXZ, scaleY) = (PopShare * Node.Scale.X, PopShare * Node.Scale.Y);
            Node.Scale += new Vector3(scaleXZ, scaleY, scaleXZ);
            After(PopSeconds, decrease);
        }
        After(PopSeconds, setCanBeCollected);
    }

    void decrease() => Node.Scale -= new Vector3(scaleXZ, scaleY, scaleXZ);

    void setCanBeCollected() => canBeCollected = true;
}

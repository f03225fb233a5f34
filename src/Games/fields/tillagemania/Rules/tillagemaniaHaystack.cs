namespace Fairground.Games.Fields.TillageMania;

/// <summary>A haystack or a bale that lies on a field, and is counted by the farm while it does.</summary>
public sealed class tillagemaniaHaystack : Behaviour
{
    public const int Haystack = 1;
    public const int Bale = 2;

    const float InformDelay = 1;
    const float ScatterReach = 7.5f;

    /// <summary>Rebuilt from the store: counted already, and still to find a place of its own.</summary>
    public bool spawnedByPlayer;
    public int type;
    public playerTractor player;
    public Node field;

    bool hasInformed;

    ref int Counter => ref type == Haystack ? ref player.haystackCount : ref player.baleCount;

    protected override void Start()
    {
        if (spawnedByPlayer)
            Scatter();
        else
            After(InformDelay, informPlayer);
    }

    protected override void TouchBegan(Node other)
    {
        if (other.Tag == "cultivator")
            TakeAway();
        else if (spawnedByPlayer && (other.Tag, type) is ("hay", Haystack) or ("bale", Bale))
            Scatter();
    }

    /// <summary>It is pressed, collected or ploughed under.</summary>
    public void TakeAway()
    {
        if (spawnedByPlayer || hasInformed)
            Counter--;
        Node.Remove();
    }

    void informPlayer()
    {
        hasInformed = true;
        Counter++;
    }

    void Scatter() =>
        Node.Position = new(
            field.X + Random.Float(-ScatterReach, ScatterReach),
            Node.Y,
            field.Z + Random.Float(-ScatterReach, ScatterReach)
        );
}

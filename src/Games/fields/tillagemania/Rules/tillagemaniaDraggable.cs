namespace Fairground.Games.Fields.TillageMania;

/// <summary>Stores how far along the trailer or the baler stands, and puts it back there behind the tractor.</summary>
public sealed class tillagemaniaDraggable : Behaviour
{
    public const int Trailer = 1;
    public const int Baler = 2;

    public int type;
    public float yPos,
        zPos;
    public Node tractor;

    (string Key, float Home)? Stored =>
        type switch
        {
            Trailer => ("trailerZpos", -19.6f),
            Baler => ("balerZpos", -19.757f),
            _ => null,
        };

    protected override void Start()
    {
        if (Stored is var (key, home))
            zPos = Store.Float(key, home);
        Node.Position = new(tractor.X, yPos, zPos);
        Every(Driving.FirstSave, Driving.SavePeriod, save);
    }

    void save()
    {
        if (Stored is var (key, _))
            Store.SetFloat(key, Node.Z);
    }
}

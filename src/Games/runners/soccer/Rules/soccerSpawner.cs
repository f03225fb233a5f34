namespace Fairground.Games.Runners.Soccer;

/// <summary>Sends gate panels across the field from one side or the other: of type 1 a mix of gates, of type 2 bad panels.</summary>
public sealed class soccerSpawner : Behaviour
{
    public int type;
    public Template good;
    public Template good2;
    public Template good3;
    public Template bad;
    public Template spawnObj;

    protected override void Start()
    {
        if (type == 1)
            After(Random.Float(0, 1), spawn);
        if (type == 2)
            After(Random.Float(0, 1), spawnBad);
    }

    void spawn()
    {
        var a = Random.Int(0, 10);
        var s = Random.Int(0, 2);
        After(Random.Float(1.75f, 3), spawn);
        spawnObj = a switch
        {
            0 => bad,
            <= 4 => good,
            <= 7 => good2,
            _ => good3,
        };
        spawnObj.Copy(new(s == 1 ? 4 : -4, 0, 1), Quaternion.Identity);
    }

    void spawnBad()
    {
        var s = Random.Int(0, 2);
        After(Random.Float(2.5f, 6), spawnBad);
        spawnObj = bad;
        spawnObj.Copy(new(s == 1 ? 5 : -5, 0, 2.5f), Quaternion.Identity);
    }
}

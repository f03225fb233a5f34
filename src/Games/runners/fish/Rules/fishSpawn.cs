namespace Fairground.Games.Runners.Fish;

/// <summary>Sends swimmers across the water from beside the course, one every 0.75 to 2 s once the line is sinking.</summary>
public sealed class fishSpawn : Behaviour
{
    /// <summary>How far across from the spawner each swimmer sets out.</summary>
    public const float Offset = 5;

    public Template fish;
    public Template fish2;
    public Template crab;
    public Template boot;
    public Template? spawnObj;
    public Node player;
    public float rate;
    public bool began;

    protected override void Start()
    {
        player = World.Tagged("Player");
        rate = Random.Float(0, 1.5f);
    }

    protected override void Frame()
    {
        if (began || !player.Get<playerFish>().began)
            return;
        began = true;
        After(rate, spawn);
    }

    /// <summary>One swimmer: a gold fish in 15 of a hundred, a blue one in 25, a crab in 25 and a boot in the rest.</summary>
    public void spawn()
    {
        var r = Random.Float(0, 100);
        rate = Random.Float(0.75f, 2);
        After(rate, spawn);
        spawnObj =
            r < 15 ? fish
            : r < 40 ? fish2
            : r < 65 ? crab
            : boot;
        spawnObj.Copy(Node.Position + Axis.Right * Offset, Quaternion.Identity);
    }
}

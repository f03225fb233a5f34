namespace Fairground.Games.Combat.Slap;

/// <summary>Lays ten pieces of meat at the start, one every tenth of a second, and then one more every 0.9 s.</summary>
public sealed class slapMeatspawner : Behaviour
{
    const float PreSpawnEvery = 0.1f;
    const float FirstSpawn = 2;
    const float SpawnEvery = 0.9f;

    public Node[] spawnPoints = [];
    public Template meat;
    public int preSpawnCount = 10;

    public void preSpawn()
    {
        if (preSpawnCount <= 0)
            return;
        spawn();
        After(PreSpawnEvery, preSpawn);
        preSpawnCount--;
    }

    public void spawn() => meat.Copy(Random.Pick(spawnPoints).Position, meat.Node.Rotation);

    protected override void Start()
    {
        preSpawn();
        Every(FirstSpawn, SpawnEvery, spawn);
    }
}

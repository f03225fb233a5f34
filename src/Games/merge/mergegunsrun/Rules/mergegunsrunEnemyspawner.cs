namespace Fairground.Games.Merge.MergeGunsRun;

/// <summary>Lets out a group of enemies at its spot, one every twentieth of a second.</summary>
public sealed class mergegunsrunEnemyspawner : Behaviour
{
    const float Interval = 0.05f;
    const float Spread = 0.05f;

    public int count;
    public Template enemy;

    public void spawn()
    {
        if (count <= 0)
            return;
        var at = Node.Position + new Vector3(Random.Float(-Spread, Spread), 0, Random.Float(-Spread, Spread));
        enemy.Copy(at, enemy.Node.Rotation);
        count--;
        After(Interval, spawn);
    }

    public void setSpawn() { }

    protected override void Start() => spawn();
}

/*
 * Copies one raider per call and calls itself again until count is used up; the keeper starts each
 * wave by raising count and calling spawn.
 */
namespace Fairground.Games.Combat.TowerDefense;

/// <summary>Lets out the enemies still to come, one every 0.06 s, a little apart.</summary>
public sealed class towerdefenseEnemyspawn : Behaviour
{
    const float SpawnEvery = 0.06f;
    const float Spread = 0.25f;

    public int count;
    public Template enemy;
    public towerdefensePlayer player;

    public void spawn()
    {
        if (count <= 0)
            return;
        var at = Node.Position + new Vector3(Random.Float(-Spread, Spread), 0, Random.Float(-Spread, Spread));
        var copy = enemy.Copy(at, enemy.Node.Rotation);
        // Raiders let out earlier stand in camp until the keeper's start calls setAttack on them.
        if (player.began)
            copy.Get<towerdefenseEnemy>().canDirectAttack = true;
        count--;
        After(SpawnEvery, spawn);
    }

    protected override void Start() => spawn();
}

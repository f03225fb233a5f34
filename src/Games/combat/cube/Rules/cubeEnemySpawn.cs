namespace Fairground.Games.Combat.Cube;

/// <summary>Sends an enemy from one of three points, picked at random, every few seconds.</summary>
public sealed class cubeEnemySpawn : Behaviour
{
    public const float FirstSpawn = 2;
    public const float SpawnPeriod = 3.5f;

    public Node pos;
    public Node pos2;
    public Node pos3;
    public Template enemy;

    protected override void Start() => Every(FirstSpawn, SpawnPeriod, spawn);

    public void spawn()
    {
        var at = Random.Int(0, 3) switch
        {
            0 => pos,
            1 => pos2,
            _ => pos3,
        };
        enemy.Copy(at.Position, Turn.None);
    }
}

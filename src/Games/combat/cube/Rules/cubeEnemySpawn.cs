namespace Fairground.Games.Combat.Cube;

/// <summary>Sends an enemy from one of three points, picked at random, every few seconds.</summary>
public sealed class cubeEnemySpawn : Behaviour
{
    public const float FirstSpawn = 2;
    public const float SpawnPeriod = 3.5f;

    /// <summary>The three points that enemies come from.</summary>
    public Node[] pos;
    public Template enemy;

    protected override void Start() => Every(FirstSpawn, SpawnPeriod, spawn);

    public void spawn() => enemy.Copy(pos[Random.Int(0, pos.Length)].Position, Turn.None);
}

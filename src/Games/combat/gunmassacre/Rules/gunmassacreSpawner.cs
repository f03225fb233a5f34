namespace Fairground.Games.Combat.GunMassacre;

/// <summary>Lets the crowd out into the square at the start, one person each twentieth of a second.</summary>
public sealed class gunmassacreSpawner : Behaviour
{
    public const float Interval = 0.05f;

    public int count;
    public Node player;
    public Template enemyPrefab;

    protected override void Start() => spawn();

    public void spawn()
    {
        if (count <= 0)
            return;
        var at = new Vector3(Node.X + Random.Float(-1, 1), Node.Y, Node.Z + Random.Float(-1, 1));
        enemyPrefab.Copy(at, enemyPrefab.Node.Rotation).Get<transportpeopleGuy>().player = player;
        count--;
        After(Interval, spawn);
    }
}

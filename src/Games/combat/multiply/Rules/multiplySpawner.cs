namespace Fairground.Games.Combat.Multiply;

/// <summary>A gate that sends one side's minions, so many a level, one at a time.</summary>
public sealed class multiplySpawner : Behaviour
{
    public const float OurPeriod = 1.25f;

    /// <summary>Each level's counts for the player's side and the opposing one, and the opposing side's period.</summary>
    public static readonly (int Ours, int Theirs, float Period)[] Levels =
    [
        (25, 15, 1.4f),
        (16, 17, 1.2f),
        (13, 20, 1),
        (9, 25, 0.65f),
    ];

    public int type;
    public int count;
    public float r;
    public int level;
    public Template ourMinion;
    public Template enemyMinion;

    (int Ours, int Theirs, float Period)? Row => level >= 1 ? Levels[Math.Min(level, Levels.Length) - 1] : null;

    protected override void Start()
    {
        level = Store.Int("level", 1);
        r = Random.Float(0.5f, 2);
        if (type == 1)
        {
            After(r, spawnEnemy);
            count = Row?.Theirs ?? count;
        }
        else if (type == 0)
        {
            After(r, spawn);
            count = Row?.Ours ?? count;
        }
    }

    public void spawn()
    {
        r = OurPeriod;
        Send(ourMinion, spawn);
    }

    public void spawnEnemy()
    {
        r = Row?.Period ?? r;
        Send(enemyMinion, spawnEnemy);
    }

    void Send(Template minion, Action again)
    {
        count--;
        if (count <= 0)
            return;
        minion.Copy(Node.Position, Turn.None);
        After(r, again);
    }
}

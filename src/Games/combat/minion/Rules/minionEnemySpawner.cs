namespace Fairground.Games.Combat.Minion;

/// <summary>
/// Sends one minion a second down a lane drawn anew, while its count lasts. Each carrier's delivery replaces the
/// count, so eggs that are still to hatch when the next load comes are lost.
/// </summary>
public sealed class minionEnemySpawner : Behaviour
{
    public int count;
    public Template minion;
    public float zPos;

    protected override void Start() => Every(1, 1, spawn);

    public void spawn() => (count, zPos) = Lanes.Send(this, minion, count);
}

namespace Fairground.Games.Combat.Minion;

/// <summary>Sends the minions that the scene gives it, one a second, each down a lane drawn anew.</summary>
public sealed class minionOurSpawner : Behaviour
{
    public int count;
    public Template minion;
    public float zPos;

    protected override void Start() => Every(1, 1, spawn);

    public void spawn() => (count, zPos) = Lanes.Send(this, minion, count);
}

/// <summary>Where the spawners send their minions.</summary>
public static class Lanes
{
    /// <summary>The world z of the three lanes.</summary>
    public static readonly float[] Z = [22.5f, 21.0f, 19.5f];

    /// <summary>Draws a lane and, while any are still to come, sends one minion down it. Returns what is left and the lane.</summary>
    public static (int Count, float Lane) Send(Behaviour spawner, Template minion, int count)
    {
        var lane = Z[spawner.World.Random.Int(0, Z.Length)];
        if (count <= 0)
            return (count, lane);
        var at = spawner.Node.Position;
        minion.Copy(new(at.X, at.Y, lane), Turn.None);
        return (count - 1, lane);
    }
}

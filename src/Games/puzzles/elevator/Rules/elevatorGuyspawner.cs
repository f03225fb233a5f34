namespace Fairground.Games.Puzzles.Elevator;

/// <summary>Brings a person in at the door on a key; the first three weigh 60, 90 and 100.</summary>
public sealed class elevatorGuyspawner : Behaviour
{
    static readonly int[] FirstWeights = [60, 90, 100];

    public int spawnedCount;
    public Template guyPrefab;
    public elevatorPlayer player;
    public Node spawnpos;
    public Node guyGoPos;

    protected override void Frame()
    {
        if (Keys.WentDown(Key.Q))
            spawn();
    }

    public void spawn()
    {
        var guy = guyPrefab.Copy(spawnpos.Position, guyPrefab.Node.Rotation).Get<elevatorGuy>();
        if (spawnedCount < FirstWeights.Length)
            (guy.weight, guy.preWeight) = (FirstWeights[spawnedCount], true);
        (guy.firstPos, guy.player) = (guyGoPos, player);
        spawnedCount++;
    }
}

namespace Fairground.Games.Toys.MoneyCannon;

/// <summary>Drops a bill from the sky at a random spot across the board, every 4 to 10 s.</summary>
public sealed class moneycannonSpawner : Behaviour
{
    public const float Height = 3.5f;
    public const float Across = 3;

    public Template money;

    protected override void Start() => After(Random.Float(5f, 10f), spawn);

    public void spawn()
    {
        money.Copy(new Vector3(Random.Float(-Across, Across), Height, 0), money.Node.Rotation);
        After(Random.Float(4f, 10f), spawn);
    }
}

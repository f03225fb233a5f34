namespace Fairground.Games.Shops.Water;

/// <summary>Keeps three cans standing ready.</summary>
public sealed class waterWell : Behaviour
{
    const float Period = 0.4f;

    /// <summary>New cans appear at the first place, and make way from there.</summary>
    public static readonly IReadOnlyList<Vector3> Places =
    [
        new(-0.486f, 0.528f, -0.891f),
        new(0, 0.528f, -1.063f),
        new(0.526f, 0.528f, -0.891f),
    ];

    public int waterCount;
    public Template waterPrefab;

    protected override void Start() => setProduction();

    /// <summary>A can was taken: the wait for the next starts over.</summary>
    public void Replace()
    {
        waterCount--;
        Cancel(produce);
        setProduction();
    }

    public void setProduction() => After(Period, produce);

    public void produce()
    {
        if (waterCount >= Places.Count)
            return;
        waterPrefab.Copy(Places[0]);
        waterCount++;
        setProduction();
    }
}

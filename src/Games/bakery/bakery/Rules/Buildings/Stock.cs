namespace Fairground.Games.Bakery.Farm;

/// <summary>What a building holds of one input, in points.</summary>
public sealed class Stock(Good good, string key)
{
    public const int Room = 10;
    public const float PointsPerUnit = 100;

    public Good Good => good;
    public string Key => key;
    public float Points { get; set; }

    /// <summary>The free room in whole units.</summary>
    public int Need => Room - (int)Math.Clamp(Points / PointsPerUnit, 0, Room);

    /// <summary>Shows one piece for each whole unit, or one for what is less, and gives the free room.</summary>
    public int ShowOn(Node[] pieces)
    {
        pieces.ShowFirst(Points > 0 ? Math.Max(Room - Need, 1) : 0);
        return Need;
    }

    /// <summary>Takes in the units that the farmer has handed over, and stores itself.</summary>
    public void TakeIn(ref int delivered, Store store)
    {
        store.SetFloat(key, Points += delivered * PointsPerUnit);
        delivered = 0;
    }
}

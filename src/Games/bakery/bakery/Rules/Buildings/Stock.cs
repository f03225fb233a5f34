namespace Fairground.Games.Bakery.Farm;

/// <summary>What a building holds of one input, in points, and the row of pieces that shows it.</summary>
public sealed class Stock(Good good, string key)
{
    public const int Room = 10;
    public const float PointsPerUnit = 100;

    public Good Good => good;
    public string Key => key;
    public float Points { get; set; }

    /// <summary>Units that the farmer has handed over and that are not yet taken in.</summary>
    public int Delivered { get; set; }

    /// <summary>The free room in whole units, as of the last refresh.</summary>
    public int Need { get; private set; }
    public Node[] Pieces { get; set; } = [];

    public void Refresh()
    {
        var whole = (int)Math.Clamp(Points / PointsPerUnit, 0, Room);
        Need = Room - whole;
        Pieces.ShowFirst(Points > 0 ? Math.Max(whole, 1) : 0);
    }
}

namespace Fairground.Games.Shops.Water;

static class CanPlaces
{
    /// <summary>Redraws a load whose count has just changed by one. A count beyond its places changes nothing.</summary>
    public static void Redraw(this Node[] places, int count)
    {
        if (count < 0 || count > places.Length)
            return;
        places.ElementAtOrDefault(count - 1)?.Show();
        places.ElementAtOrDefault(count)?.Hide();
    }
}

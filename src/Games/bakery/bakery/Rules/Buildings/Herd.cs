namespace Fairground.Games.Bakery.Farm;

/// <summary>What the three buildings with animals have in common.</summary>
public static class Herd
{
    public const int Largest = 7;

    /// <summary>The points of hay that so many animals turn into produce in one tick.</summary>
    public static float Rate(int count) => count is >= 1 and <= Largest ? 1.5f + 0.5f * (count - 1) : 0;

    /// <summary>Shows one figure for each animal, and takes the purchase point away from a full herd.</summary>
    public static void Show(int count, Node[] figures, Node buyText, Node buyPad)
    {
        figures.ShowStack(count);
        if (count == Largest)
            buyText.Active = buyPad.Active = false;
    }
}

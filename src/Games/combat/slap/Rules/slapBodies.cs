namespace Fairground.Games.Combat.Slap;

/// <summary>Which of a fighter's eleven bodies goes with a level: one more size every two levels.</summary>
public static class slapBodies
{
    public const int Count = 11;

    /// <summary>The body of a player's fighting level: 1 or less the first, 20 or more the last.</summary>
    public static int ForPlayer(int level) => Math.Clamp(level / 2, 0, Count - 1);

    /// <summary>The body of an opponent's level, which keeps the first body one level longer than the player.</summary>
    public static int ForOpponent(int level) => level <= 2 ? 0 : ForPlayer(level);

    /// <summary>
    /// Shows the body with that index. The first is shown without hiding the others; every other hides all first.
    /// </summary>
    public static void Show(Node[] bodies, int index)
    {
        if (index > 0)
            foreach (var body in bodies)
                body.Hide();
        bodies[index].Show();
    }
}

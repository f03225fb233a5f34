namespace Fairground.Games.Bakery.Farm;

/// <summary>What the blades of the yard and of the forest have in common.</summary>
static class Blades
{
    /// <summary>A blade looks at the farmer's load only now and then, so it starts and stops a little late.</summary>
    public const float FirstCheck = 1;
    public const float CheckPeriod = 0.75f;

    const float DegreesPerSecond = 200;
    const int HighestLevel = 4;

    /// <summary>Shows the blade of a level and leaves the others as they are. Level 4 has the blade of level 3.</summary>
    public static void ShowLevel(Node[] blades, int level)
    {
        if (level is >= 1 and <= HighestLevel)
            blades.ForLevel(level).Show();
    }

    public static void Swing(Node blade, Node pivot) =>
        blade.TurnAbout(pivot.Position, blade.Right, DegreesPerSecond * blade.World.FrameTime);
}

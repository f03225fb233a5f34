namespace Fairground.Games.Fields.Harvest;

/// <summary>What headers and saws share.</summary>
static class CuttingPart
{
    /// <summary>Degrees per second before any upgrade.</summary>
    public const float FirstSpeed = 50;

    /// <summary>How often a part looks whether it was upgraded and whether it may turn.</summary>
    public const float RefreshPeriod = 0.75f;

    public static void SwingRound(this Node part, Node target, float speed) =>
        part.TurnAbout(target.Position, part.Up, -speed * part.World.FrameTime);
}

namespace Fairground.Playtest.Pilots;

/// <summary>How a pilot picks a lane for a runner as wide as a lane, by what lies in the next row.</summary>
static class LaneSteering
{
    /// <summary>How far behind the runner's middle a thing is out of reach, and how deep a row of things is.</summary>
    const float Passed = 0.8f;
    const float RowDepth = 2;

    /// <summary>Steers for the lane that is worth most in the next row, and pushes ahead once nothing is left.</summary>
    public static void SteerForLane(this Play play, float[] lanes, params (string Tag, int Worth)[] worths)
    {
        var at = play.Mover.Position;
        var ahead = worths
            .SelectMany(worth => play.World.AllTagged(worth.Tag).Select(node => (Node: node, worth.Worth)))
            .Where(thing => thing.Node.Active && thing.Node.Z > at.Z - Passed)
            .ToList();
        if (ahead.Count == 0)
        {
            play.Push(Vector2.UnitY);
            return;
        }
        var row = ahead.Where(thing => thing.Node.Z < ahead.Min(other => other.Node.Z) + RowDepth).ToList();
        var lane = lanes.MaxBy(x =>
            row.Where(thing => MathF.Abs(thing.Node.X - x) < 1).Sum(thing => thing.Worth) - MathF.Abs(x - at.X) / 10
        );
        play.Push(new(Math.Clamp((lane - at.X) * 3, -1, 1), 0));
    }
}

namespace Fairground.Playtest.Pilots;

/// <summary>How a puzzle runner's pilot steers across rows of things, one row at a time.</summary>
static class RowByRow
{
    /// <summary>How near a row is while the runner passes it: half the runner's depth and half a cube's, and a little.</summary>
    const float Passing = 0.9f;

    /// <summary>Things less than this far behind the nearest are of its row.</summary>
    const float RowDepth = 1;

    /// <summary>
    /// Steers for the x that <paramref name="choose"/> gives for the next row of <paramref name="things"/>. A row being
    /// passed is held to: a step aside then could take the thing beside the one just taken.
    /// </summary>
    public static void SteerByRow(this Play play, IEnumerable<Node> things, Func<IReadOnlyList<Node>, float> choose)
    {
        var at = play.Mover.Position;
        var all = things.ToList();
        var ahead = all.Where(thing => thing.Z > at.Z + Passing).ToList();
        if (ahead.Count == 0 || all.Any(thing => MathF.Abs(thing.Z - at.Z) <= Passing))
        {
            play.Push(Vector2.Zero);
            return;
        }
        var nearest = ahead.Min(thing => thing.Z);
        var x = choose([.. ahead.Where(thing => thing.Z < nearest + RowDepth)]);
        play.Push(new(Math.Clamp((x - at.X) * 3, -1, 1), 0));
    }
}

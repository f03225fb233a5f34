namespace Fairground.Playtest.Pilots;

/// <summary>How a runner's pilot picks its way across the next row of gates and pickups, by what each is worth.</summary>
static class RowSteering
{
    /// <summary>Half the runner's width across the way, and how deep a row of things is.</summary>
    const float Reach = 0.3f;
    const float RowDepth = 2;
    const int Places = 15;

    /// <summary>
    /// Steers for the place across the next row that is worth the most (or, unless <paramref name="best"/>, the
    /// least), and pushes <paramref name="otherwise"/> once nothing lies ahead.
    /// </summary>
    /// <param name="reach">Half the runner's width across the way, for a runner wider than most.</param>
    /// <param name="aimsAtMiddle">
    /// Steers for the middle of what the chosen place meets, for a narrow runner that would only graze its edge.
    /// </param>
    public static void SteerByWorth(
        this Play play,
        (string Tag, int Worth)[] worths,
        float xMax,
        bool best = true,
        Vector2 otherwise = default,
        float reach = Reach,
        bool aimsAtMiddle = false
    )
    {
        var at = play.Mover.Position;
        var ahead = worths
            .SelectMany(worth =>
                play.World.AllTagged(worth.Tag).Select(node => (Bounds: node.Get<Collider>().Bounds, worth.Worth))
            )
            .Where(thing => thing.Bounds.Max.Z > at.Z - Reach)
            .ToList();
        if (ahead.Count == 0)
        {
            play.Push(otherwise);
            return;
        }
        var nearest = ahead.Min(thing => thing.Bounds.Min.Z);
        var row = ahead.Where(thing => thing.Bounds.Min.Z < nearest + RowDepth).ToList();
        var goal = Enumerable
            .Range(-Places, 2 * Places + 1)
            .Select(step => step * xMax / Places)
            .MaxBy(x =>
                (best ? 1 : -1)
                    * row.Where(thing => thing.Bounds.Min.X < x + reach && thing.Bounds.Max.X > x - reach)
                        .Sum(thing => thing.Worth)
                - MathF.Abs(x - at.X) / 100
            );
        var met = aimsAtMiddle
            ? row.Where(thing =>
                    thing.Worth != 0 && thing.Bounds.Min.X < goal + reach && thing.Bounds.Max.X > goal - reach
                )
                .ToList()
            : [];
        if (met.Count > 0)
            goal = Math.Clamp(met.Average(thing => thing.Bounds.Centre.X), -xMax, xMax);
        play.Push(new(Math.Clamp((goal - at.X) * 3, -1, 1), 0));
    }
}

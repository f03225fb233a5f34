namespace Fairground.Desktop;

/// <summary>A node's poses at the last two ticks, so that it can be drawn between them.</summary>
public sealed class Trail
{
    /// <summary>A step is a teleport when it is longer than this many times the last one, plus some slack.</summary>
    const float MostSpeedUp = 3;
    const float WorldSlack = 0.75f;
    const float CanvasSlack = 200;

    /// <summary>The cosine of the sharpest turn in one tick that is drawn as a turn and not as a cut.</summary>
    const float SharpestTurn = 0.7f;

    Matrix4x4 before;
    Matrix4x4 latest;
    long noted = long.MinValue;
    float lastStep;
    bool glides;

    /// <summary>Rises by exactly one from a tick to the next, unless a scene was loaded between them.</summary>
    public static long MomentOf(World world) => world.Ticks + world.SceneLoads;

    /// <summary>Notes a pose in a component's trail, and gives that trail.</summary>
    public static Trail Extend(object? notes, Node node, long moment)
    {
        var trail = notes as Trail ?? new();
        trail.Note(node, moment);
        return trail;
    }

    /// <summary>The pose to draw: part of the way from the tick before, or the present one if there is no such way.</summary>
    public static Matrix4x4 PoseOf(object? notes, Node node, long moment, float blend) =>
        notes is Trail { glides: true } trail && trail.noted == moment && blend < 1
            ? Matrix4x4.Lerp(trail.before, trail.latest, blend)
            : node.Matrix;

    static bool TurnsGently(Vector4 from, Vector4 to) =>
        Vector4.Dot(from, to) >= SharpestTurn * MathF.Sqrt(from.LengthSquared() * to.LengthSquared());

    void Note(Node node, long moment)
    {
        if (noted == moment)
            return;
        var follows = noted == moment - 1;
        noted = moment;
        ref readonly var pose = ref node.Matrix;
        if (!follows || pose == latest)
        {
            (latest, lastStep, glides) = (pose, 0, false);
            return;
        }
        (before, latest) = (latest, pose);
        var step = Vector4.Distance(before.W, latest.W);
        var excess = step - lastStep * MostSpeedUp;
        lastStep = step;
        glides = excess <= WorldSlack || (excess <= CanvasSlack && node.IsOnCanvas);
        // Blending axes that lie far apart would squash the model, so a sharp turn is taken at once.
        if (!TurnsGently(before.X, latest.X) || !TurnsGently(before.Y, latest.Y) || !TurnsGently(before.Z, latest.Z))
            before = latest with { W = before.W };
    }
}

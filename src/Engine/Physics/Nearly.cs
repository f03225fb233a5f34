namespace Fairground.Engine;

/// <summary>Tells a pose that was written by hand from one that only rounding has changed.</summary>
internal static class Nearly
{
    const float Slack = 1e-4f;
    const float SlackPerUnit = 1e-6f;

    /// <param name="place">Where in the world they were worked out: floats are coarser far from the origin.</param>
    public static bool Same(Vector3 a, Vector3 b, Vector3 place) =>
        Vector3.Distance(a, b) <= Slack + SlackPerUnit * place.Length();

    public static bool Same(Quaternion a, Quaternion b) =>
        MathF.Min((a - b).LengthSquared(), (a + b).LengthSquared()) <= Slack * Slack;
}

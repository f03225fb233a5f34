using Fairground.Games.Combat.PickArmy;

namespace Fairground.Games.Combat.MergeCannon;

/// <summary>
/// Throws a fired soldier ahead in an arc, as far as its range, and sets it down there on its own feet. Until then
/// its agent is off, so that nothing walks it.
/// </summary>
public sealed class Launch : Behaviour
{
    /// <summary>How far ahead a soldier lands for each unit of its range.</summary>
    public const float Reach = 3.5f;

    /// <summary>How far to either side, and along, a soldier may land off its line, so that they stand in a crowd.</summary>
    const float Scatter = 1.2f;
    const float RoadEdge = 2.4f;
    public const float Seconds = 0.45f;
    const float Height = 1.6f;

    Vector3 from;
    Vector3 to;
    float age;
    Agent agent;

    public bool IsLanded => !Enabled;

    protected override void Start()
    {
        agent = Node.Get<Agent>();
        agent.Enabled = false;
        from = Node.Position;
        var ahead = Reach * MathF.Max(Node.Get<pickarmyGuy>().lifetime, 0);
        var x = Math.Clamp(from.X + Random.Float(-Scatter, Scatter), -RoadEdge, RoadEdge);
        to = new(x, 0, from.Z + ahead + Random.Float(-Scatter, Scatter) / 3);
    }

    protected override void Frame()
    {
        age += FrameTime;
        var t = MathF.Min(age / Seconds, 1);
        Node.Position = Vector3.Lerp(from, to, t) + Axis.Up * Height * 4 * t * (1 - t);
        if (t < 1)
            return;
        Enabled = false;
        agent.Enabled = true;
    }
}

namespace Fairground.Kit;

/// <summary>Floats what the money has gained up from its node, one sum for coins that come close together.</summary>
public sealed class Takings(Func<float> money) : Behaviour
{
    const float GatherSeconds = 0.25f;

    float? last;
    float gained;

    /// <summary>How far above the node a sum appears.</summary>
    public float Height { get; init; } = 1.8f;

    protected override void LateFrame()
    {
        var rise = money() - last;
        last = money();
        if (rise is not > 0)
            return;
        if (gained == 0)
            After(GatherSeconds, Announce);
        gained += rise.Value;
    }

    void Announce()
    {
        World.Gain("+" + gained.Text(), Node.Position + Axis.Up * Height);
        gained = 0;
    }
}

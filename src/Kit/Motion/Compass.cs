namespace Fairground.Kit;

/// <summary>Keeps its node facing a target over the ground, so that an arrow below it shows the way there.</summary>
public sealed class Compass : Behaviour
{
    public Node? Target { get; set; }

    /// <summary>The arrow, which is hidden without a target and near it.</summary>
    public required Node Needle { get; init; }

    public float HidesWithin { get; set; } = 3;

    protected override void LateFrame()
    {
        Needle.Active = Target is { IsShown: true } && Node.DistanceTo(Target) > HidesWithin;
        if (Needle.Active)
            Node.LookAt(Target!.Position with { Y = Node.Y });
    }
}

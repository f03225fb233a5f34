namespace Fairground.Engine;

/// <summary>
/// Tows its node like a trailer: each step it is put <see cref="Length"/> from the tower on the ground plane, facing
/// it, so it swings in behind and comes back if displaced. The node keeps its height, and may be the tower's child.
/// </summary>
public sealed class Hitch(Node tower, float length) : Component
{
    /// <summary>Degrees by which the trailer may stand off the tower's heading.</summary>
    const float WidestSwing = 75;

    (Vector3 Local, Vector3 World)? leftAt;

    public Node Tower { get; set; } = tower;
    public float Length { get; set; } = length;

    internal override void Joined() => leftAt = null;

    internal void Follow()
    {
        if (!Node.Exists(Tower))
            return;
        // A trailer rolls on from where it stood, not from where a moving parent has carried it.
        var from = leftAt is { } last && last.Local == Node.LocalPosition ? last.World : Node.Position;
        var way = (Tower.Position - from).Flat();
        var ahead = Turn.Facing(Tower.Forward.Flat());
        var heading = way.IsFinite() && !way.IsZero() ? ahead.Toward(Turn.Facing(way), WidestSwing) : ahead;
        var place = (Tower.Position - heading.Apply(Axis.Forward) * Length) with { Y = Node.Y };
        if (!place.IsFinite())
            return;
        (Node.Position, Node.Rotation) = (place, heading);
        leftAt = (Node.LocalPosition, place);
    }
}

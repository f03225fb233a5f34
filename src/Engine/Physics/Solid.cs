using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Fairground.Engine;

/// <summary>A solid collider in the solver: a part of a dynamic body, or else alone on a static body of its own.</summary>
internal sealed class Solid(Presence presence, Rigid? rigid) : RigidBodyShape
{
    Form form;

    public Presence Presence => presence;
    public Rigid? Rigid => rigid;

    /// <summary>The form as seen from the solver's body.</summary>
    public Form Form
    {
        get => form;
        set => form = value;
    }

    /// <summary>True once a setting of the collider has changed, which calls for a new solid.</summary>
    public bool IsOutdated { get; set; }

    public override void SupportMap(in JVector direction, out JVector result) => form.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = form.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = form.CarriedTo(position, orientation).Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}

using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Fairground.Engine;

/// <summary>A solid collider in the solver: a part of a dynamic body, or else alone on a static body of its own.</summary>
internal sealed class Solid(Presence presence, Rigid? rigid) : RigidBodyShape
{
    Form form;
    bool isSquareBox;
    bool isBall;

    public Presence Presence => presence;
    public Rigid? Rigid => rigid;

    /// <summary>The form as seen from the solver's body.</summary>
    public Form Form
    {
        get => form;
        set =>
            (form, isSquareBox, isBall) = (
                value,
                value is { Kind: ColliderKind.Box, Rotation.IsIdentity: true },
                value.Kind == ColliderKind.Sphere
            );
    }

    /// <summary>True once a setting of the collider has changed, which calls for a new solid.</summary>
    public bool IsOutdated { get; set; }

    // The solver asks this dozens of times for each contact, so the commonest shapes have a short cut.
    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (isSquareBox)
            result = new(
                form.Centre.X + MathF.CopySign(form.Half.X, direction.X),
                form.Centre.Y + MathF.CopySign(form.Half.Y, direction.Y),
                form.Centre.Z + MathF.CopySign(form.Half.Z, direction.Z)
            );
        else if (isBall)
            result = form.Centre + Form.Normalised(direction) * form.Half;
        else
            form.SupportMap(direction, out result);
    }

    public override void GetCenter(out JVector point) => point = form.Centre;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = form.CarriedTo(position, orientation).Bounds;
        box = new(bounds.Min, bounds.Max);
    }
}

namespace Fairground.Engine;

// Where a node is. The world pose is worked out from the local one when it is next read.
public sealed partial class Node
{
    const float LargestRoundingError = 0.001f;

    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 matrix;
    Quaternion rotation;
    bool isPoseStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Turn.Of(value);
    }

    /// <summary>The scale relative to the parent. It may reach zero or go below.</summary>
    public Vector3 Scale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Matrix.Translation;
        set
        {
            if (Parent == null)
                LocalPosition = value;
            else if (value != Position)
                LocalPosition = Parent.ToLocal(value);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            if (isPoseStale)
                Settle();
            return rotation;
        }
        set =>
            LocalRotation =
                Parent == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Turn.Of(value);
    }

    /// <summary>The scale along the node's own axes as the world sees it, leaving out any skew.</summary>
    public Vector3 WorldScale => Parent == null ? localScale : localScale * InheritedScale();

    /// <summary>From the node's own space to the world's.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (isPoseStale)
                Settle();
            return ref matrix;
        }
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public float Z
    {
        get => Position.Z;
        set => Position = Position with { Z = value };
    }

    public Vector3 Right => Rotation.Apply(Axis.Right);
    public Vector3 Up => Rotation.Apply(Axis.Up);
    public Vector3 Forward => Rotation.Apply(Axis.Forward);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divided(Quaternion.Conjugate(localRotation).Apply(inParent - localPosition), localScale);
    }

    public float DistanceTo(Node other) => Vector3.Distance(Position, other.Position);

    public float SquaredDistanceTo(Node other) => Vector3.DistanceSquared(Position, other.Position);

    /// <summary>Moves along the node's own axes, whatever its scale.</summary>
    public void MoveLocally(Vector3 step) => Position += Rotation.Apply(step);

    /// <summary>Moves at most a step. On arrival the position reads as the target exactly, under a parent too.</summary>
    public void MoveToward(Vector3 target, float step)
    {
        var next = Position = Position.Toward(target, step);
        if (Parent != null && next == target && Vector3.Distance(Position, target) < LargestRoundingError)
            matrix.Translation = target;
    }

    /// <summary>Turns by at most so much. On arrival the rotation reads as the target exactly, under a parent too.</summary>
    public void TurnToward(Quaternion target, float degrees)
    {
        var next = Rotation = Rotation.Toward(target, degrees);
        if (Parent != null && next == target && Rotation != target)
            rotation = target;
    }

    /// <summary>Turns by angles about the node's own axes.</summary>
    public void TurnLocally(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Turn.Of(angles));

    /// <summary>Turns on the spot about a world axis.</summary>
    public void TurnAbout(Vector3 axis, float degrees)
    {
        if (!axis.IsZero() && degrees != 0)
            Rotation = Quaternion.Normalize(Turn.About(axis, degrees) * Rotation);
    }

    /// <summary>Swings round a world point, which both moves and turns the node.</summary>
    public void TurnAbout(Vector3 point, Vector3 axis, float degrees)
    {
        if (axis.IsZero() || degrees == 0)
            return;
        Position = point + Turn.About(axis, degrees).Apply(Position - point);
        TurnAbout(axis, degrees);
    }

    public void LookAt(Vector3 point) => LookAt(point, Axis.Up);

    /// <summary>Faces the point, unless it is where the node stands.</summary>
    public void LookAt(Vector3 point, Vector3 up)
    {
        if (!(point - Position).IsZero())
            Rotation = Turn.Facing(point - Position, up);
    }

    static Vector3 Divided(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    void SetWorldPose(Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale)
    {
        Position = worldPosition;
        Rotation = worldRotation;
        Scale = Parent == null ? worldScale : Divided(worldScale, InheritedScale());
    }

    /// <summary>How much the nodes above stretch each of this node's axes.</summary>
    Vector3 InheritedScale()
    {
        var isEven = true;
        var even = 1f;
        for (var above = Parent; above != null && isEven; above = above.Parent)
        {
            isEven = above.localScale.X == above.localScale.Y && above.localScale.X == above.localScale.Z;
            even *= above.localScale.X;
        }
        return isEven ? new(even) : new(Stretch(Axis.Right), Stretch(Axis.Up), Stretch(Axis.Forward));

        float Stretch(Vector3 axis) =>
            Vector3.Dot(Vector3.TransformNormal(localRotation.Apply(axis), Parent!.Matrix), Rotation.Apply(axis));
    }

    void Change(ref Vector3 part, Vector3 value)
    {
        if (part != value)
            Invalidate();
        part = value;
    }

    // A stale node has only stale nodes below it, so the walk can stop there.
    void Invalidate()
    {
        if (isPoseStale)
            return;
        isPoseStale = true;
        if (hasPoseWatchers)
            foreach (var component in components)
                component.Moved();
        for (var i = 0; i < children?.Count; i++)
            children[i].Invalidate();
    }

    void Settle()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        matrix = Parent == null ? local : local * Parent.Matrix;
        rotation = Parent == null ? localRotation : Parent.rotation * localRotation;
        isPoseStale = false;
    }
}

namespace Fairground.Desktop;

/// <summary>The camera as it stands for one frame, which may be between two ticks.</summary>
readonly struct Eye
{
    readonly Matrix4x4 toView;
    readonly Vector2 slope;

    /// <param name="camera">Gives the lens.</param>
    /// <param name="pose">The pose of the camera's node. Its scale plays no part.</param>
    public Eye(Camera camera, in Matrix4x4 pose)
    {
        var (forward, up) = (pose.Z.AsVector3(), pose.Y.AsVector3());
        // A mirrored or flattened node's axes do not say where it looks.
        if (Vector3.Dot(forward, camera.Node.Forward) <= 0 || Vector3.Dot(up, camera.Node.Up) <= 0)
            (forward, up) = (camera.Node.Forward, camera.Node.Up);
        (Position, Forward, Near, Far) = (pose.Translation, Vector3.Normalize(forward), camera.Near, camera.Far);
        Right = Vector3.Normalize(Vector3.Cross(up, Forward));
        Up = Vector3.Cross(Forward, Right);
        slope = Interface.Size / Interface.Size.Y * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        toView = Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up);
        ToClip = ToClipWithin(Far);
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float Near { get; }
    public float Far { get; }

    /// <summary>From the world to OpenGL's clip space, where w is the depth in front of the camera.</summary>
    public Matrix4x4 ToClip { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The share of the picture's height that a length covers at a depth.</summary>
    public float ShareOf(float length, float depth) => length / (2 * slope.Y * MathF.Max(depth, Near));

    /// <summary>The greatest depth at which anything above a height is seen; endless unless the view lies wholly downward.</summary>
    public float DeepestAbove(float height)
    {
        var flattest = Forward.Y + MathF.Abs(Right.Y) * slope.X + MathF.Abs(Up.Y) * slope.Y;
        return flattest < 0 ? (height - Position.Y) / flattest : float.PositiveInfinity;
    }

    /// <summary>False for a box along the world's axes that lies wholly outside one side of the view.</summary>
    public bool Sees(Vector3 centre, Vector3 halfSize)
    {
        var (offset, wide, tall) = (centre - Position, Forward * slope.X, Forward * slope.Y);
        return Reach(Forward) >= Near
            && Reach(-Forward) >= -Far
            && Reach(wide + Right) >= 0
            && Reach(wide - Right) >= 0
            && Reach(tall + Up) >= 0
            && Reach(tall - Up) >= 0;

        float Reach(Vector3 inward) => Vector3.Dot(offset, inward) + Vector3.Dot(halfSize, Vector3.Abs(inward));
    }

    /// <summary>As <see cref="ToClip"/>, for a view that ends at a depth of one's choice.</summary>
    public Matrix4x4 ToClipWithin(float far) =>
        toView
        * new Matrix4x4
        {
            M11 = 1 / slope.X,
            M22 = 1 / slope.Y,
            M33 = (far + Near) / (far - Near),
            M34 = 1,
            M43 = -2 * far * Near / (far - Near),
        };

    /// <summary>The point seen at a depth, where the picture runs from -1 to 1 both ways.</summary>
    public Vector3 PointAt(float x, float y, float depth) =>
        Position + (Forward + Right * (x * slope.X) + Up * (y * slope.Y)) * depth;
}

/// <summary>What one frame is drawn from.</summary>
/// <param name="Blend">How far the frame lies from the tick before the last to the last, from 0 to 1.</param>
/// <param name="Pixels">The size of the picture.</param>
readonly record struct Shot(World World, float Blend, Vector2 Pixels)
{
    readonly long moment = Trail.MomentOf(World);

    public Matrix4x4 PoseOf(object? notes, Node node) => Trail.PoseOf(notes, node, moment, Blend);
}

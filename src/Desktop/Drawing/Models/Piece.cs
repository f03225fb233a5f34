namespace Fairground.Desktop;

/// <summary>A renderer or a particle as it stands in this frame.</summary>
struct Piece
{
    public GpuMesh Mesh;
    public Instance Instance;

    /// <summary>The renderer whose blend weights shape the mesh, if it has blend shapes.</summary>
    public Renderer? Weights;

    public Vector3 Centre;

    /// <summary>Half the size of the box along the world's axes that holds the piece.</summary>
    public Vector3 HalfSize;
    public float Radius;
    public bool IsFaded;
    public bool CastsShadow;

    /// <param name="shaped">The box round the mesh as blend weights shape it, if they do.</param>
    public Piece(GpuMesh mesh, in Matrix4x4 pose, Colour tint, bool glows, Bounds? shaped = null)
    {
        (Mesh, Instance, IsFaded) = (mesh, new(pose, tint, glows), tint.A < 1);
        var (centre, half) = shaped is { } box ? (box.Centre, box.Size / 2) : (mesh.Centre, mesh.HalfSize);
        var (x, y, z) = (pose.X * half.X, pose.Y * half.Y, pose.Z * half.Z);
        Centre = Vector3.Transform(centre, pose);
        HalfSize = (Vector4.Abs(x) + Vector4.Abs(y) + Vector4.Abs(z)).AsVector3();
        Radius = MathF.Sqrt(x.LengthSquared() + y.LengthSquared() + z.LengthSquared());
    }

    public readonly bool LiesFlat => HalfSize.Y * 4 < MathF.Min(HalfSize.X, HalfSize.Z);
}

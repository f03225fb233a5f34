namespace Fairground.Engine;

/// <summary>A rectangle or a disc in the world, as seen from above. Points on the plan are (x, z).</summary>
internal readonly struct Footprint
{
    readonly Vector3 centre;
    readonly Vector3 halfX;
    readonly Vector3 halfZ;
    readonly float spread;
    readonly bool isRound;

    public Footprint(Node node, Vector3 centre, Vector2 size, bool isRound)
    {
        this.centre = node.ToWorld(centre);
        this.isRound = isRound;
        halfX = Vector3.TransformNormal(Axis.Right * size.X / 2, node.Matrix);
        halfZ = Vector3.TransformNormal(Axis.Forward * size.Y / 2, node.Matrix);
        spread = Vector2.Cross(Plan(halfX), Plan(halfZ));
    }

    /// <summary>False for one that is scaled to nothing or stands on edge.</summary>
    public bool HasArea => MathF.Abs(spread) > 1e-8f;

    public Vector2 Min => Plan(centre) - Reach;
    public Vector2 Max => Plan(centre) + Reach;

    Vector2 Reach => Vector2.Abs(Plan(halfX)) + Vector2.Abs(Plan(halfZ));

    public static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    /// <summary>The point itself if it lies inside.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        var own = ToOwn(point);
        var inside = isRound ? own / MathF.Max(own.Length(), 1) : Vector2.Clamp(own, -Vector2.One, Vector2.One);
        return inside == own ? point : Plan(centre + halfX * inside.X + halfZ * inside.Y);
    }

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Nearest(point));

    /// <summary>The point itself if it lies at least the margin outside, else the nearest point that does.</summary>
    public Vector2 Outside(Vector2 point, float margin)
    {
        var offset = point - Plan(centre);
        if (isRound)
        {
            var (reach, distance) = (Plan(halfX).Length() + margin, offset.Length());
            if (distance >= reach)
                return point;
            return Plan(centre) + (distance > 1e-6f ? offset / distance : Vector2.UnitX) * reach;
        }
        var (sizeX, sizeZ) = (Plan(halfX).Length(), Plan(halfZ).Length());
        var (acrossX, acrossZ) = (Plan(halfX) / sizeX, Plan(halfZ) / sizeZ);
        var (x, z) = (Vector2.Dot(offset, acrossX), Vector2.Dot(offset, acrossZ));
        var (roomX, roomZ) = (sizeX + margin - MathF.Abs(x), sizeZ + margin - MathF.Abs(z));
        if (roomX <= 0 || roomZ <= 0)
            return point;
        // Out through the nearer side.
        return roomX < roomZ ? point + acrossX * MathF.CopySign(roomX, x) : point + acrossZ * MathF.CopySign(roomZ, z);
    }

    public float HeightAt(Vector2 point) => centre.Y + Vector2.Dot(ToOwn(point), new(halfX.Y, halfZ.Y));

    /// <summary>The point in the footprint's own measure, where its edges lie at -1 and 1.</summary>
    Vector2 ToOwn(Vector2 point)
    {
        var offset = point - Plan(centre);
        return new Vector2(Vector2.Cross(offset, Plan(halfZ)), Vector2.Cross(Plan(halfX), offset)) / spread;
    }
}

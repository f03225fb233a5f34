using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Fairground.Engine;

/// <summary>
/// Finds where two boxes of the solver press into each other, straight from their faces and edges, and hands the
/// contacts to the solver. The solver's own search works from the shapes' farthest points in many directions, and in a
/// heap of boxes that search took most of a step. A ball against a box or a ball goes by the solver's search, without
/// the gathering of more points that a ball cannot have. Other shapes are left to the solver, but a pair that plainly
/// stands apart, as most that the solver puts forward do, is passed by before any search: a ball and a box, a ball or a
/// round post near it, or a box and a wall.
/// </summary>
internal static class Pressing
{
    /// <summary>At most this many points hold two solids apart, as many as the solver keeps.</summary>
    const int MostPoints = 4;

    /// <summary>
    /// A face is taken for the normal over an edge, or the other box's face, unless that one is clearly shallower:
    /// a heap stands on faces, and a normal that flips between near ties makes it shiver.
    /// </summary>
    const float RelativeTie = 0.95f;

    const float AbsoluteTie = 0.001f;

    /// <summary>The depth past which the solver refines the way out of a ball, as it does in its own search.</summary>
    const float BallDepthForRefining = 0.02f;

    /// <summary>
    /// Two solids that some axis parts by more than this stand clearly apart: nearer than that, the solver's search
    /// is asked, which may take a graze within its own tolerance for a touch.
    /// </summary>
    const float Clearance = 1e-3f;

    /// <summary>Edges nearer parallel than this give no axis of their own; the faces stand in for them.</summary>
    const float ParallelEdges = 1e-5f;

    /// <summary>A solid as it stands in the world.</summary>
    readonly struct Pose
    {
        public readonly Vector3 Centre;
        public readonly Vector3 Half;
        public readonly Vector3 X,
            Y,
            Z;

        public Pose(Solid solid, RigidBody body)
        {
            var form = solid.Form;
            var orientation = (Quaternion)body.Orientation;
            Centre = (Vector3)body.Position + orientation.Apply(form.Centre);
            Half = form.Half;
            var turn = form.Rotation.IsIdentity ? orientation : orientation * form.Rotation;
            var axes = Matrix4x4.CreateFromQuaternion(turn);
            (X, Y, Z) = (
                new(axes.M11, axes.M12, axes.M13),
                new(axes.M21, axes.M22, axes.M23),
                new(axes.M31, axes.M32, axes.M33)
            );
        }

        public Vector3 Axis(int i) =>
            i == 0 ? X
            : i == 1 ? Y
            : Z;
    }

    /// <summary>
    /// True if the pair needs no search by the solver: boxes and balls, whose contacts, if any, are now with it, two
    /// that lie still or cannot move, or two plainly apart. False if the solver has to look for itself.
    /// </summary>
    public static bool TryMeet(Solid a, Solid b)
    {
        // Two that sleep, or that cannot move, have nothing to settle.
        ref readonly var dataA = ref a.RigidBody!.Data;
        ref readonly var dataB = ref b.RigidBody!.Data;
        if (
            (!dataA.IsActive && !dataB.IsActive)
            || (dataA.MotionType != MotionType.Dynamic && dataB.MotionType != MotionType.Dynamic)
        )
            return true;
        var isBall = a.Form.Kind == ColliderKind.Sphere || b.Form.Kind == ColliderKind.Sphere;
        if (isBall)
        {
            // Most balls that the solver pairs stand clear of the other solid, and a ball's distance is quickly had.
            var other = a.Form.Kind == ColliderKind.Sphere ? b : a;
            if (IsClearOfBall(other == a ? b : a, other))
                return true;
            if (other.Form.Kind != ColliderKind.Box && other.Form.Kind != ColliderKind.Sphere)
                return false;
        }
        else if (a.Form.Kind != ColliderKind.Box || b.Form.Kind != ColliderKind.Box)
            return false;
        // A box against a wall, a floor or a mover is left to the solver's own search: a thin wall met at a corner
        // needs its deeper look, or a heap pressing on it can push a box through. Those plainly apart need none.
        else if (dataA.MotionType != MotionType.Dynamic || dataB.MotionType != MotionType.Dynamic)
            return IsClear(new(a, a.RigidBody!), new(b, b.RigidBody!));
        // The solver orders a pair by its shapes, and so must this, or the contacts would go to another arbiter.
        if (a.ShapeId > b.ShapeId)
            (a, b) = (b, a);
        var (bodyA, bodyB) = (a.RigidBody!, b.RigidBody!);
        Span<Contact> found = stackalloc Contact[MostPoints];
        var count = isBall ? Ball(a, b, found) : Boxes(new(a, bodyA), new(b, bodyB), found);
        if (count == 0)
            return true;
        var world = bodyA.World;
        world.GetOrCreateArbiter(a.ShapeId, b.ShapeId, bodyA, bodyB, out var arbiter);
        // As the solver registers a contact, without the locks that it takes for a step on many threads: ours is
        // stepped on one.
        ref var data = ref arbiter.Handle.Data;
        if (!world.PersistentContactManifold)
            data.UsageMask = 0;
        data.ResetMode(ContactData.SolveMode.None);
        foreach (var contact in found[..count])
        {
            JVector onA = contact.OnA,
                onB = contact.OnB,
                normal = contact.Normal;
            data.AddContact(onA, onB, normal);
        }
        return true;
    }

    /// <summary>Two points, one on each solid and each inside the other, and the way from the first solid into the second.</summary>
    /// <remarks>The solver's convention: the normal points from the point on the second toward the point on the first.</remarks>
    readonly record struct Contact(Vector3 OnA, Vector3 OnB, Vector3 Normal);

    /// <summary>
    /// A ball against a box or a ball, by the solver's own search, which a ball's roundness keeps to one point: its
    /// gathering of the points round that one would find no others.
    /// </summary>
    static int Ball(Solid a, Solid b, Span<Contact> found)
    {
        var (bodyA, bodyB) = (a.RigidBody!, b.RigidBody!);
        if (
            !NarrowPhase.MprEpa(
                a,
                b,
                bodyA.Orientation,
                bodyB.Orientation,
                bodyA.Position,
                bodyB.Position,
                out var onA,
                out var onB,
                out var normal,
                out _,
                BallDepthForRefining
            )
        )
            return 0;
        found[0] = new(onA, onB, normal);
        return 1;
    }

    /// <summary>
    /// True if the ball stands clearly apart from a ball, a box or an upright round post. The solver's search would find
    /// no contact there; nearer, or for other shapes, it is left to look.
    /// </summary>
    static bool IsClearOfBall(Solid ball, Solid other)
    {
        var centre = Centre(ball);
        var reach = ball.Form.Half.X + Clearance;
        if (other.Form.Kind == ColliderKind.Sphere)
            return Vector3.DistanceSquared(centre, Centre(other)) > Square(reach + other.Form.Half.X);
        var isPost = other.Form.Kind == ColliderKind.Cylinder && other.Form.Half.X == other.Form.Half.Z;
        if (other.Form.Kind != ColliderKind.Box && !isPost)
            return false;
        var pose = new Pose(other, other.RigidBody!);
        var gap = centre - pose.Centre;
        var own = new Vector3(Vector3.Dot(gap, pose.X), Vector3.Dot(gap, pose.Y), Vector3.Dot(gap, pose.Z));
        if (!isPost)
            return Vector3.DistanceSquared(own, Vector3.Clamp(own, -pose.Half, pose.Half)) > reach * reach;
        var across = own.Flat();
        var beyondSide = MathF.Max(0, across.Length() - pose.Half.X);
        var beyondEnd = MathF.Max(0, MathF.Abs(own.Y) - pose.Half.Y);
        return beyondSide * beyondSide + beyondEnd * beyondEnd > reach * reach;
    }

    static float Square(float x) => x * x;

    /// <summary>Where a solid's centre stands in the world.</summary>
    static Vector3 Centre(Solid solid)
    {
        var body = solid.RigidBody!;
        var centre = solid.Form.Centre;
        return (Vector3)body.Position + (centre == default ? default : ((Quaternion)body.Orientation).Apply(centre));
    }

    /// <summary>How deep two boxes overlap along the faces of each and along the best crossing of their edges.</summary>
    ref struct Overlap
    {
        public Vector3 Gap,
            OwnGapA,
            OwnGapB;
        public float FaceA,
            FaceB,
            Edge;
        public int FaceAAxis,
            FaceBAxis,
            EdgeA,
            EdgeB;
    }

    /// <summary>True if two boxes stand clearly apart: an axis parts them by more than <see cref="Clearance"/>.</summary>
    static bool IsClear(in Pose a, in Pose b) => !TryOverlap(a, b, Clearance, out _);

    /// <summary>The overlap of two boxes by their separating axes, unless one of those parts them by more than the margin.</summary>
    /// <remarks>Written out axis by axis, as the test is run for every near pair of a heap, step after step.</remarks>
    static bool TryOverlap(in Pose a, in Pose b, float margin, out Overlap overlap)
    {
        overlap = default;
        var gap = overlap.Gap = b.Centre - a.Centre;
        // Boxes whose round balls are apart are apart, which is all that most near pairs in a heap need.
        var reach = a.Half.Length() + b.Half.Length() + margin;
        if (gap.LengthSquared() > reach * reach)
            return false;
        // How each axis of the first box lies along each of the second, and the same without sign, a little grown.
        float t00 = Vector3.Dot(a.X, b.X),
            t01 = Vector3.Dot(a.X, b.Y),
            t02 = Vector3.Dot(a.X, b.Z);
        float t10 = Vector3.Dot(a.Y, b.X),
            t11 = Vector3.Dot(a.Y, b.Y),
            t12 = Vector3.Dot(a.Y, b.Z);
        float t20 = Vector3.Dot(a.Z, b.X),
            t21 = Vector3.Dot(a.Z, b.Y),
            t22 = Vector3.Dot(a.Z, b.Z);
        float s00 = MathF.Abs(t00) + 1e-6f,
            s01 = MathF.Abs(t01) + 1e-6f,
            s02 = MathF.Abs(t02) + 1e-6f;
        float s10 = MathF.Abs(t10) + 1e-6f,
            s11 = MathF.Abs(t11) + 1e-6f,
            s12 = MathF.Abs(t12) + 1e-6f;
        float s20 = MathF.Abs(t20) + 1e-6f,
            s21 = MathF.Abs(t21) + 1e-6f,
            s22 = MathF.Abs(t22) + 1e-6f;
        var ownGapA = overlap.OwnGapA = new(Vector3.Dot(gap, a.X), Vector3.Dot(gap, a.Y), Vector3.Dot(gap, a.Z));
        var ownGapB = overlap.OwnGapB = new(Vector3.Dot(gap, b.X), Vector3.Dot(gap, b.Y), Vector3.Dot(gap, b.Z));
        var (ga0, ga1, ga2, gb0, gb1, gb2) = (ownGapA.X, ownGapA.Y, ownGapA.Z, ownGapB.X, ownGapB.Y, ownGapB.Z);
        var (ha0, ha1, ha2, hb0, hb1, hb2) = (a.Half.X, a.Half.Y, a.Half.Z, b.Half.X, b.Half.Y, b.Half.Z);

        overlap.FaceA = overlap.FaceB = overlap.Edge = float.NegativeInfinity;
        (overlap.EdgeA, overlap.EdgeB) = (-1, -1);
        return Face(
                ref overlap.FaceA,
                ref overlap.FaceAAxis,
                0,
                MathF.Abs(ga0) - (ha0 + (hb0 * s00 + hb1 * s01 + hb2 * s02)),
                margin
            )
            && Face(
                ref overlap.FaceA,
                ref overlap.FaceAAxis,
                1,
                MathF.Abs(ga1) - (ha1 + (hb0 * s10 + hb1 * s11 + hb2 * s12)),
                margin
            )
            && Face(
                ref overlap.FaceA,
                ref overlap.FaceAAxis,
                2,
                MathF.Abs(ga2) - (ha2 + (hb0 * s20 + hb1 * s21 + hb2 * s22)),
                margin
            )
            && Face(
                ref overlap.FaceB,
                ref overlap.FaceBAxis,
                0,
                MathF.Abs(gb0) - ((ha0 * s00 + ha1 * s10 + ha2 * s20) + hb0),
                margin
            )
            && Face(
                ref overlap.FaceB,
                ref overlap.FaceBAxis,
                1,
                MathF.Abs(gb1) - ((ha0 * s01 + ha1 * s11 + ha2 * s21) + hb1),
                margin
            )
            && Face(
                ref overlap.FaceB,
                ref overlap.FaceBAxis,
                2,
                MathF.Abs(gb2) - ((ha0 * s02 + ha1 * s12 + ha2 * s22) + hb2),
                margin
            )
            && Edge(ref overlap, 0, 0, t00, ga2 * t10 - ga1 * t20, ha1 * s20 + ha2 * s10, hb1 * s02 + hb2 * s01, margin)
            && Edge(ref overlap, 0, 1, t01, ga2 * t11 - ga1 * t21, ha1 * s21 + ha2 * s11, hb2 * s00 + hb0 * s02, margin)
            && Edge(ref overlap, 0, 2, t02, ga2 * t12 - ga1 * t22, ha1 * s22 + ha2 * s12, hb0 * s01 + hb1 * s00, margin)
            && Edge(ref overlap, 1, 0, t10, ga0 * t20 - ga2 * t00, ha2 * s00 + ha0 * s20, hb1 * s12 + hb2 * s11, margin)
            && Edge(ref overlap, 1, 1, t11, ga0 * t21 - ga2 * t01, ha2 * s01 + ha0 * s21, hb2 * s10 + hb0 * s12, margin)
            && Edge(ref overlap, 1, 2, t12, ga0 * t22 - ga2 * t02, ha2 * s02 + ha0 * s22, hb0 * s11 + hb1 * s10, margin)
            && Edge(ref overlap, 2, 0, t20, ga1 * t00 - ga0 * t10, ha0 * s10 + ha1 * s00, hb1 * s22 + hb2 * s21, margin)
            && Edge(ref overlap, 2, 1, t21, ga1 * t01 - ga0 * t11, ha0 * s11 + ha1 * s01, hb2 * s20 + hb0 * s22, margin)
            && Edge(
                ref overlap,
                2,
                2,
                t22,
                ga1 * t02 - ga0 * t12,
                ha0 * s12 + ha1 * s02,
                hb0 * s21 + hb1 * s20,
                margin
            );
    }

    /// <summary>Keeps the shallowest face so far. False if this one parts the boxes by more than the margin.</summary>
    static bool Face(ref float shallowest, ref int axis, int along, float separation, float margin)
    {
        if (separation > margin)
            return false;
        if (separation > shallowest)
            (shallowest, axis) = (separation, along);
        return true;
    }

    /// <summary>
    /// Keeps the shallowest crossing of edges so far: those along axis i of the first box and j of the second, whose
    /// cross product has its length from the cosine between them. False if it parts the boxes by more than the margin.
    /// </summary>
    static bool Edge(
        ref Overlap overlap,
        int i,
        int j,
        float cosine,
        float across,
        float reachA,
        float reachB,
        float margin
    )
    {
        var length = 1 - cosine * cosine;
        if (length < ParallelEdges)
            return true;
        var separation = (MathF.Abs(across) - (reachA + reachB)) / MathF.Sqrt(length);
        if (separation > margin)
            return false;
        if (separation > overlap.Edge)
            (overlap.Edge, overlap.EdgeA, overlap.EdgeB) = (separation, i, j);
        return true;
    }

    /// <summary>Two boxes, by their separating axes: a face of one clipped by the other's, or two crossing edges.</summary>
    static int Boxes(in Pose a, in Pose b, Span<Contact> found)
    {
        if (!TryOverlap(a, b, 0, out var overlap))
            return 0;
        var isFaceB = overlap.FaceB > RelativeTie * overlap.FaceA + AbsoluteTie;
        var face = isFaceB ? overlap.FaceB : overlap.FaceA;
        if (overlap.EdgeA >= 0 && overlap.Edge > RelativeTie * face + AbsoluteTie)
            return CrossingEdges(a, b, overlap.EdgeA, overlap.EdgeB, overlap.Gap, found);
        if (!isFaceB)
        {
            var axis = overlap.FaceAAxis;
            return FaceContacts(a, b, axis, overlap.OwnGapA[axis] >= 0 ? 1 : -1, isReferenceA: true, found);
        }
        var axisB = overlap.FaceBAxis;
        return FaceContacts(b, a, axisB, overlap.OwnGapB[axisB] >= 0 ? -1 : 1, isReferenceA: false, found);
    }

    /// <summary>
    /// The corners of the other box's face that lie inside this box's face, clipped to it. The face is that of the
    /// axis on the side toward the other box.
    /// </summary>
    static int FaceContacts(
        in Pose reference,
        in Pose incident,
        int axis,
        float side,
        bool isReferenceA,
        Span<Contact> found
    )
    {
        var normal = reference.Axis(axis) * side;
        // The other box's face that looks most against the normal.
        var (best, facing) = (0, 0f);
        for (var k = 0; k < 3; k++)
            if (Vector3.Dot(incident.Axis(k), normal) is var along && MathF.Abs(along) > MathF.Abs(facing))
                (best, facing) = (k, along);
        var (k1, k2) = ((best + 1) % 3, (best + 2) % 3);
        var middle = incident.Centre - incident.Axis(best) * (MathF.Sign(facing) * incident.Half[best]);
        var (spanA, spanB) = (incident.Axis(k1) * incident.Half[k1], incident.Axis(k2) * incident.Half[k2]);
        Span<Vector3> polygon = stackalloc Vector3[8];
        Span<Vector3> spare = stackalloc Vector3[8];
        polygon[0] = middle + spanA + spanB;
        polygon[1] = middle - spanA + spanB;
        polygon[2] = middle - spanA - spanB;
        polygon[3] = middle + spanA - spanB;
        var count = 4;
        var (a1, a2) = ((axis + 1) % 3, (axis + 2) % 3);
        foreach (var (side1, along) in (ReadOnlySpan<(int, int)>)[(1, a1), (-1, a1), (1, a2), (-1, a2)])
        {
            var direction = reference.Axis(along) * side1;
            var limit = Vector3.Dot(reference.Centre, direction) + reference.Half[along];
            count = Clip(polygon[..count], spare, direction, limit);
            if (count == 0)
                return 0;
            var clipped = spare;
            spare = polygon;
            polygon = clipped;
        }

        var plane = Vector3.Dot(reference.Centre, normal) + reference.Half[axis];
        Span<float> depths = stackalloc float[8];
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var depth = plane - Vector3.Dot(polygon[i], normal);
            if (depth < 0)
                continue;
            (polygon[kept], depths[kept]) = (polygon[i], depth);
            kept++;
        }
        kept = Reduce(polygon[..kept], depths[..kept]);
        for (var i = 0; i < kept; i++)
        {
            var (inside, onFace) = (polygon[i], polygon[i] + normal * depths[i]);
            // The normal points from the first box into the second; the reference's normal points at the other box.
            found[i] = isReferenceA ? new(onFace, inside, normal) : new(inside, onFace, -normal);
        }
        return kept;
    }

    /// <summary>Keeps the part of the polygon where the dot product with the direction is at most the limit.</summary>
    static int Clip(ReadOnlySpan<Vector3> polygon, Span<Vector3> kept, Vector3 direction, float limit)
    {
        var count = 0;
        var outFrom = Vector3.Dot(polygon[0], direction) - limit;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[i + 1 < polygon.Length ? i + 1 : 0]);
            var outTo = Vector3.Dot(to, direction) - limit;
            if (outFrom <= 0)
                kept[count++] = from;
            if ((outFrom <= 0) != (outTo <= 0))
                kept[count++] = from + (to - from) * (outFrom / (outFrom - outTo));
            outFrom = outTo;
        }
        return count;
    }

    /// <summary>
    /// Keeps at most four of the points, moved to the front: the deepest, the one farthest from it, and then those
    /// that widen the patch most, so that what is kept stands as the whole does. The deepest comes first, as the
    /// solver's own search gives it, since the solver keeps its points in the order they come.
    /// </summary>
    static int Reduce(Span<Vector3> points, Span<float> depths)
    {
        var deepest = 0;
        for (var i = 1; i < points.Length; i++)
            if (depths[i] > depths[deepest])
                deepest = i;
        if (points.Length > 0)
            Swap(points, depths, 0, deepest);
        if (points.Length <= MostPoints)
            return points.Length;
        var farthest = 1;
        for (var i = 2; i < points.Length; i++)
            if (Vector3.DistanceSquared(points[i], points[0]) > Vector3.DistanceSquared(points[farthest], points[0]))
                farthest = i;
        Swap(points, depths, 1, farthest);
        var widest = 2;
        for (var i = 3; i < points.Length; i++)
            if (Area(points[0], points[1], points[i]) > Area(points[0], points[1], points[widest]))
                widest = i;
        Swap(points, depths, 2, widest);
        // The fourth lies on the far side of the three's widest edge from the third.
        var (fourth, gain) = (3, float.NegativeInfinity);
        for (var i = 3; i < points.Length; i++)
        {
            var widening = MathF.Max(Area(points[0], points[2], points[i]), Area(points[1], points[2], points[i]));
            widening = MathF.Max(widening, Area(points[0], points[1], points[i]));
            if (widening > gain)
                (fourth, gain) = (i, widening);
        }
        Swap(points, depths, 3, fourth);
        return MostPoints;

        static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).LengthSquared();

        static void Swap(Span<Vector3> points, Span<float> depths, int i, int j)
        {
            (points[i], points[j]) = (points[j], points[i]);
            (depths[i], depths[j]) = (depths[j], depths[i]);
        }
    }

    /// <summary>Two edges crossing inside each other: one point on each, nearest the other edge.</summary>
    static int CrossingEdges(in Pose a, in Pose b, int axisA, int axisB, Vector3 gap, Span<Contact> found)
    {
        var normal = Vector3.Normalize(Vector3.Cross(a.Axis(axisA), b.Axis(axisB)));
        if (Vector3.Dot(normal, gap) < 0)
            normal = -normal;
        // Of the four edges along each axis, the one that reaches farthest toward the other box.
        var middleA = a.Centre;
        var middleB = b.Centre;
        for (var k = 0; k < 3; k++)
        {
            if (k != axisA)
                middleA += a.Axis(k) * (a.Half[k] * (Vector3.Dot(a.Axis(k), normal) >= 0 ? 1 : -1));
            if (k != axisB)
                middleB -= b.Axis(k) * (b.Half[k] * (Vector3.Dot(b.Axis(k), normal) >= 0 ? 1 : -1));
        }
        var (alongA, alongB) = (a.Axis(axisA), b.Axis(axisB));
        var between = middleA - middleB;
        var cosine = Vector3.Dot(alongA, alongB);
        var (toA, toB) = (Vector3.Dot(alongA, between), Vector3.Dot(alongB, between));
        var denominator = 1 - cosine * cosine;
        var s = Math.Clamp((cosine * toB - toA) / denominator, -a.Half[axisA], a.Half[axisA]);
        var t = Math.Clamp((toB + cosine * s), -b.Half[axisB], b.Half[axisB]);
        s = Math.Clamp(cosine * t - toA, -a.Half[axisA], a.Half[axisA]);
        found[0] = new(middleA + alongA * s, middleB + alongB * t, normal);
        return 1;
    }
}

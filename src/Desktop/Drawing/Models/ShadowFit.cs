namespace Fairground.Desktop;

/// <summary>
/// Chooses the box, in the sun's own space, that the shadow map covers: just what the camera sees. Its size changes
/// seldom, and it stays put until what is seen leaves it, then moves by whole texels, so that shadows stand still
/// while the camera moves and what stands still need not be drawn into the map again.
/// </summary>
sealed class ShadowFit
{
    /// <summary>A fresh box is this much wider than needed, and is kept until it is too tight or twice as loose.</summary>
    const float Roominess = 1.12f;
    const float Tightest = 1.03f;
    const float SmallestSide = 0.01f;

    Vector3 min;
    Vector3 max;
    Matrix4x4 toSun;
    Vector3 centre;
    Vector3 sunlight;

    /// <summary>The width and the height of the box.</summary>
    public float Side { get; private set; } = 1;

    /// <summary>The length of the box along the light.</summary>
    public float Depth { get; private set; } = 1;

    /// <summary>From the world to the box, which runs from -1 to 1 every way.</summary>
    public Matrix4x4 ToClip { get; private set; } = Matrix4x4.Identity;

    /// <summary>Fits the box round the part of the receivers that is in view. False if there is no such part.</summary>
    /// <param name="light">The way the light travels.</param>
    /// <param name="reach">How far from the camera shadows are drawn.</param>
    public bool Fit(in Eye eye, Vector3 light, float reach, Bounds receivers, int texels)
    {
        reach = MathF.Min(reach, eye.Far);
        if (reach <= eye.Near || receivers.Min.X > receivers.Max.X)
            return false;
        toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Turn.Facing(light, Axis.Forward)));
        Measure(eye, reach, receivers);
        if (min.X > max.X)
            return false;

        var size = max - min;
        var needed = MathF.Max(MathF.Max(size.X, size.Y), SmallestSide);
        var isResized = Side < needed * Tightest || Side > needed * Roominess * Roominess;
        if (isResized)
            Side = needed * Roominess;
        // While what is needed stays inside the box, the box stays where it is, and so does what was drawn into it.
        if (!isResized && light == sunlight && Holds(size.Z))
            return true;
        var texel = Side / texels;
        centre = Vector3.Round((min + max) / 2 / texel) * texel;
        (Depth, sunlight) = (size.Z + Side, light);
        ToClip = toSun * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(2 / Side, 2 / Side, 2 / Depth);
        return true;
    }

    /// <summary>True if the box holds what is needed, and is not more than twice as deep as it would be made.</summary>
    bool Holds(float depthNeeded)
    {
        var (low, high) = (centre - new Vector3(Side, Side, Depth) / 2, centre + new Vector3(Side, Side, Depth) / 2);
        return Depth <= (depthNeeded + Side) * 2
            && Vector3.LessThanOrEqualAll(low, min)
            && Vector3.LessThanOrEqualAll(max, high);
    }

    /// <summary>Every corner of what the view and a box share lies where an edge of one is inside the other.</summary>
    void Measure(in Eye eye, float reach, Bounds box)
    {
        (min, max) = (new(float.MaxValue), new(float.MinValue));
        var halfSize = box.Size / 2 + new Vector3(SmallestSide);
        Span<Vector3> viewCorners = stackalloc Vector3[8];
        Span<Vector3> boxCorners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            var sign = new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2 - Vector3.One;
            viewCorners[i] = eye.PointAt(sign.X, sign.Y, sign.Z < 0 ? eye.Near : reach);
            boxCorners[i] = box.Centre + sign * halfSize;
        }
        TakeEdges(
            viewCorners,
            Matrix4x4.CreateTranslation(-box.Centre) * Matrix4x4.CreateScale(Vector3.One / halfSize)
        );
        TakeEdges(boxCorners, eye.ToClipWithin(reach));
    }

    void TakeEdges(ReadOnlySpan<Vector3> corners, in Matrix4x4 toClip)
    {
        for (var corner = 0; corner < corners.Length; corner++)
        for (var along = 1; along < corners.Length; along *= 2)
            if ((corner & along) == 0)
                TakeEdge(corners[corner], corners[corner | along], toClip);
    }

    /// <summary>Grows the measure by the part of an edge that is inside a clip space.</summary>
    void TakeEdge(Vector3 from, Vector3 to, in Matrix4x4 toClip)
    {
        var (start, end) = (Vector4.Transform(from, toClip), Vector4.Transform(to, toClip));
        var (enters, leaves) = (0f, 1f);
        for (var face = 0; face < 6; face++)
        {
            var sign = face % 2 * 2 - 1;
            var (startRoom, endRoom) = (start.W + sign * start[face / 2], end.W + sign * end[face / 2]);
            if (startRoom < 0 && endRoom < 0)
                return;
            if (startRoom < 0)
                enters = MathF.Max(enters, startRoom / (startRoom - endRoom));
            else if (endRoom < 0)
                leaves = MathF.Min(leaves, startRoom / (startRoom - endRoom));
        }
        if (enters > leaves)
            return;
        Take(Vector3.Lerp(from, to, enters));
        Take(Vector3.Lerp(from, to, leaves));
    }

    void Take(Vector3 point)
    {
        var seen = Vector3.Transform(point, toSun);
        (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
    }
}

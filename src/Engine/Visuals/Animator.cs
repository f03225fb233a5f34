namespace Fairground.Engine;

/// <summary>How far one joint is from its rest: a shift, and angles in degrees.</summary>
public record struct JointPose(Vector3 Shift, Vector3 Angles)
{
    // Fields, so that a clip can set one axis at a time.
    public Vector3 Shift = Shift;
    public Vector3 Angles = Angles;
}

/// <summary>A movement written as a function from its phase, 0 to 1, to the poses of a figure's joints.</summary>
public sealed record Clip(string Name, float Seconds, Clip.Poser Pose, bool Loops = true)
{
    /// <summary>Fills in the joints that move; the others are at rest.</summary>
    public delegate void Poser(Span<JointPose> joints, float phase);
}

/// <summary>Poses a figure's joints by a clip, in game time, easing from one clip into the next.</summary>
public sealed class Animator(Node[] joints) : Component
{
    const float EaseSeconds = 0.14f;

    readonly Node[] joints = joints;
    readonly (Vector3 Position, Quaternion Rotation)[] rest =
    [
        .. joints.Select(joint => (joint.LocalPosition, joint.LocalRotation)),
    ];
    readonly JointPose[] shown = new JointPose[joints.Length];
    readonly JointPose[] easedFrom = new JointPose[joints.Length];
    float played;
    float eased = EaseSeconds;

    /// <summary>The clip that is playing. Setting the same one again does not restart it.</summary>
    public Clip? Clip
    {
        get;
        set
        {
            if (ReferenceEquals(field, value))
                return;
            shown.CopyTo(easedFrom, 0);
            (played, eased) = (0, field != null && IsLive ? 0 : EaseSeconds);
            field = value;
        }
    }

    public float Speed { get; set; } = 1;

    // Posed at once, so that a figure is never seen at rest, not even while time is frozen.
    internal override void Joined() => Advance(0);

    internal void Advance(float seconds)
    {
        if (Clip == null)
            return;
        played += seconds * Speed / Clip.Seconds;
        played = Clip.Loops ? played % 1 : MathF.Min(played, 1);
        eased = MathF.Min(eased + seconds, EaseSeconds);
        Array.Clear(shown);
        Clip.Pose(shown, played);
        for (var i = 0; i < joints.Length; i++)
        {
            shown[i].Shift = Vector3.Lerp(easedFrom[i].Shift, shown[i].Shift, eased / EaseSeconds);
            shown[i].Angles = Vector3.Lerp(easedFrom[i].Angles, shown[i].Angles, eased / EaseSeconds);
            joints[i].LocalPosition = rest[i].Position + shown[i].Shift;
            joints[i].LocalRotation = rest[i].Rotation * Turn.Of(shown[i].Angles);
        }
    }
}

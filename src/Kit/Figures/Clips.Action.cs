namespace Fairground.Kit;

// Blows, shots, throws, kicks, jumps and ends. A blow is one cycle that starts and ends on guard, so that it repeats
// cleanly for as long as it plays; the ends are played once and hold their last pose.
public static partial class Clips
{
    /// <summary>A sword in the right hand: lifted over the shoulder, brought down across the body, back on guard.</summary>
    public static readonly Clip Swing = new(
        "sword swing",
        0.6f,
        (joints, phase) =>
        {
            var key = Moment.Of(phase, 0, 0.4f, 0.55f, 1);
            var twist = key.Of(0, 28, -32, 0);
            Arms(joints, key.Of(30, 55, 10, 30), key.Of(50, 190, 45, 50), spread: 0);
            (joints[LeftArm].Angles.Z, joints[RightArm].Angles.Z) = (-24, key.Of(12, 28, -14, 12));
            Stance(joints, front: 16, back: 12, spread: 8);
            Lean(joints, key.Of(4, -6, 16, 4));
            joints[Body].Angles.Y = twist;
            joints[Head].Angles += new Vector3(ChinUp, -0.6f * twist, 0);
        }
    );

    /// <summary>
    /// One shot of the gun along +z, as in <see cref="Aim"/>: a kick at the start of each cycle. An animator
    /// <see cref="Animator.Speed"/> of 0.4 s over the gun's interval keeps the kicks with the shots.
    /// </summary>
    public static readonly Clip Fire = new(
        "fire",
        0.4f,
        (joints, phase) =>
        {
            var kick = Moment.Of(phase, 0, 0.45f, 1).Of(1, 0, 0);
            Stance(joints, front: 12, back: 12, spread: 8);
            joints[RightArm] = new(new(-0.06f, -0.04f + 0.04f * kick, 0.1f - 0.12f * kick), new(-90 - 28 * kick, 0, 0));
            joints[LeftArm] = new(new(0.06f, -0.04f + 0.04f * kick, 0.16f - 0.12f * kick), new(-86 - 22 * kick, 42, 0));
            joints[Body].Angles.X = -7 * kick;
            joints[Head].Angles.X = ChinUp + 4 * kick;
        }
    );

    /// <summary>Overarm with the right hand, which lets go at 0.42 of the cycle, 0.2 s in.</summary>
    public static readonly Clip Throw = new(
        "throw",
        0.5f,
        (joints, phase) =>
        {
            var key = Moment.Of(phase, 0, 0.3f, 0.42f, 0.62f, 1);
            var twist = key.Of(0, 30, -10, -28, 0);
            Arms(joints, key.Of(10, 70, 40, 10, 10), key.Of(15, 205, 115, 40, 15), spread: 0);
            (joints[LeftArm].Angles.Z, joints[RightArm].Angles.Z) = (
                -key.Of(16, 10, 20, 26, 16),
                key.Of(14, 20, 8, -20, 14)
            );
            Stance(joints, front: key.Of(6, 20, 20, 20, 6), back: key.Of(6, 14, 14, 16, 6), spread: 6);
            Lean(joints, key.Of(0, -10, 10, 18, 0));
            joints[Body].Angles.Y = twist;
            joints[Head].Angles += new Vector3(ChinUp, -0.6f * twist, 0);
        }
    );

    /// <summary>The right foot drawn back and kicked up to the front, the arms out for balance.</summary>
    public static readonly Clip Kick = new(
        "kick",
        0.6f,
        (joints, phase) =>
        {
            var key = Moment.Of(phase, 0, 0.25f, 0.4f, 0.55f, 1);
            Legs(joints, 0, key.Of(0, -40, 95, 85, 0), spread: 6);
            Arms(joints, key.Of(10, 40, 55, 50, 10), key.Of(10, -20, -30, -25, 10), spread: key.Of(20, 32, 60, 55, 20));
            Lean(joints, key.Of(0, 8, -24, -22, 0));
            joints[Body].Angles.Y = key.Of(0, -8, 10, 0, 0);
            joints[Head].Angles.X += ChinUp;
        }
    );

    /// <summary>A hop of 0.8 from a dip, with the arms thrown up; it lands where it rose.</summary>
    public static readonly Clip Jump = new(
        "jump",
        0.8f,
        (joints, phase) =>
        {
            const float Rise = 0.26f;
            const float Land = 0.82f;
            var key = Moment.Of(phase, 0, 0.18f, Rise, 0.55f, Land, 1);
            var air = Math.Clamp((phase - Rise) / (Land - Rise), 0, 1);
            joints[Body].Shift.Y = 3.2f * air * (1 - air);
            Arms(
                joints,
                key.Of(0, -45, 150, 165, 40, 0),
                key.Of(0, -45, 150, 165, 40, 0),
                spread: key.Of(12, 16, 30, 40, 20, 12)
            );
            Legs(joints, key.Of(0, 0, 10, 45, 10, 0), key.Of(0, 0, -10, 20, 0, 0), spread: 4);
            Lean(joints, key.Of(0, 22, 6, -4, 18, 0));
            joints[Head].Angles.X += ChinUp;
        }
    );

    /// <summary>On hands and toes, the hips 0.3 above the ground.</summary>
    public static readonly Clip Crawl = new(
        "crawl",
        0.9f,
        (joints, phase) =>
        {
            const float Tip = 62;
            var step = Sine(phase);
            joints[Body] = new(new(0, -0.2f + 0.015f * Hop(phase), 0), new(0, 6 * step, 0));
            // The arms reach down to the ground, and the legs lie along it behind, on their toes.
            Arms(joints, Tip + 20 + 12 * step, Tip + 20 - 12 * step, spread: 6);
            Legs(joints, -95 - 6 * step, -95 + 6 * step, spread: 5);
            Lean(joints, Tip);
            joints[Head].Angles.X = -Tip + 12;
        }
    );

    /// <summary>Struck: thrown back, then toppled forward onto the face, arms flung out, and lying still.</summary>
    public static readonly Clip Death = new(
        "death",
        1.1f,
        (joints, phase) =>
        {
            var key = Moment.Of(phase, 0, 0.18f, 0.55f, 0.8f, 1);
            var fall = float.DegreesToRadians(key.Of(0, -12, 60, 87, 84));
            // It turns about the feet, and comes to rest on the chest, half its depth above the ground.
            var (cos, sin) = (MathF.Cos(fall), MathF.Sin(fall));
            joints[Body] = new(
                new(0, 0.5f * cos - 0.5f + 0.27f * MathF.Max(sin, 0), 0.5f * sin),
                new(float.RadiansToDegrees(fall), 0, 0)
            );
            joints[Head].Angles = new(key.Of(0, -20, 10, -34, -28), key.Of(0, 0, 20, 60, 64), 0);
            Arms(joints, key.Of(5, 70, 140, 30, 20), key.Of(5, 70, 140, 30, 20), spread: key.Of(15, 40, 60, 80, 75));
            Legs(joints, 0, key.Of(0, 0, 10, 4, 6), spread: key.Of(0, 6, 10, 14, 14));
        },
        Loops: false
    );

    /// <summary>Coming down from a drop: legs tucked, a deep dip on touching down, and a ready crouch that holds.</summary>
    public static readonly Clip Landing = new(
        "landing",
        0.6f,
        (joints, phase) =>
        {
            var key = Moment.Of(phase, 0, 0.2f, 0.5f, 1);
            Arms(joints, key.Of(140, 40, 70, 70), key.Of(140, 40, 70, 70), spread: key.Of(50, 45, 14, 14));
            Stance(joints, front: key.Of(35, 26, 20, 20), back: key.Of(15, 16, 14, 14), spread: 10);
            Lean(joints, key.Of(0, 36, 18, 18));
            joints[Head].Angles.X += ChinUp;
        }
    );

    /// <summary>One leg forward and one back, the body lowered so that the straighter leg keeps its foot on the ground.</summary>
    static void Stance(Span<JointPose> joints, float front, float back, float spread)
    {
        Legs(joints, front, -back, spread);
        var straighter = float.DegreesToRadians(MathF.Min(MathF.Abs(front), MathF.Abs(back)));
        joints[Body].Shift.Y -= 0.5f * (1 - MathF.Cos(straighter));
    }

    /// <summary>Where a phase lies among the moments of a clip: which two, and how far from one to the next.</summary>
    readonly record struct Moment(int Key, float Blend)
    {
        /// <param name="phase">From 0 to 1.</param>
        /// <param name="times">The moments, rising from 0 to 1.</param>
        public static Moment Of(float phase, params ReadOnlySpan<float> times)
        {
            var key = 0;
            while (key < times.Length - 2 && phase >= times[key + 1])
                key++;
            var blend = Math.Clamp((phase - times[key]) / (times[key + 1] - times[key]), 0, 1);
            return new(key, blend * blend * (3 - 2 * blend));
        }

        /// <summary>The value between those held at the two moments, eased in and out.</summary>
        public float Of(params ReadOnlySpan<float> values) => float.Lerp(values[Key], values[Key + 1], Blend);
    }
}

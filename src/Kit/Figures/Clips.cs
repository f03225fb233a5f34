namespace Fairground.Kit;

/// <summary>What a person can do. All loop but <see cref="Fall"/>, <see cref="Death"/> and <see cref="Landing"/>.</summary>
public static partial class Clips
{
    const int Body = 0;
    const int Head = 1;
    const int LeftArm = 2;
    const int RightArm = 3;
    const int LeftLeg = 4;
    const int RightLeg = 5;

    /// <summary>A lifted chin shows the face to a camera above.</summary>
    const float ChinUp = -8;

    public static readonly Clip Idle = new("idle", 2.4f, Breathe);

    public static readonly Clip Walk = new(
        "walk",
        0.62f,
        (joints, phase) =>
        {
            Stride(joints, phase, swing: 38, bounce: 0.06f);
            Arms(joints, -40 * Sine(phase), 40 * Sine(phase), spread: 16);
            Lean(joints, 4);
        }
    );

    public static readonly Clip Run = new(
        "run",
        0.46f,
        (joints, phase) =>
        {
            Stride(joints, phase, swing: 58, bounce: 0.13f);
            Arms(joints, 15 - 65 * Sine(phase), 15 + 65 * Sine(phase), spread: 22);
            Lean(joints, 14);
        }
    );

    /// <summary>Standing with both arms under <see cref="Socket.Chest"/>.</summary>
    public static readonly Clip Carry = new(
        "carry",
        2.4f,
        (joints, phase) =>
        {
            Breathe(joints, phase);
            Arms(joints, 76, 76, spread: 0);
        }
    );

    public static readonly Clip CarryWalk = new(
        "carry walk",
        0.56f,
        (joints, phase) =>
        {
            Stride(joints, phase, swing: 40, bounce: 0.04f);
            Arms(joints, 76, 76, spread: 0);
            joints[Body].Angles = default;
        }
    );

    /// <summary>On a seat of <see cref="People.SeatHeight"/>.</summary>
    public static readonly Clip Sit = new(
        "sit",
        2.4f,
        (joints, phase) =>
        {
            Breathe(joints, phase);
            Arms(joints, 32, 32, spread: 10);
            Legs(joints, 74 + 6 * Sine(phase * 2), 74 - 6 * Sine(phase * 2), spread: 6);
        }
    );

    public static readonly Clip Drive = new(
        "drive",
        1.6f,
        (joints, phase) =>
        {
            Breathe(joints, phase);
            Arms(joints, 74 + 7 * Sine(phase), 74 - 7 * Sine(phase), spread: -8);
            Legs(joints, 68, 68, spread: 14);
        }
    );

    /// <summary>
    /// A crawl, with the water's surface at the height of the feet: the body flat, the face forward and turning to
    /// breathe, each arm reaching far ahead and sweeping out wide through its pull so that it shows from above.
    /// </summary>
    public static readonly Clip Swim = new(
        "swim",
        1.1f,
        (joints, phase) =>
        {
            joints[Body] = new(new(0, -0.55f, -0.45f), new(84, 6 * Sine(phase), 0));
            joints[Head].Angles = new(-74, 22 * Sine(phase), 0);
            Stroke(ref joints[LeftArm], phase, side: -1);
            Stroke(ref joints[RightArm], (phase + 0.5f) % 1, side: 1);
            Legs(joints, 20 * Sine(phase * 3) - 8, -20 * Sine(phase * 3) - 8, spread: 6);

            static void Stroke(ref JointPose arm, float phase, float side)
            {
                // It lingers at full reach ahead and hurries through the recovery.
                var swing = 180 - 360 * (phase - 0.12f * MathF.Sin(MathF.Tau * phase));
                var pull = MathF.Max(MathF.Sin(float.DegreesToRadians(swing)), 0);
                arm.Angles = new(-swing, 0, side * (22 + 48 * pull));
            }
        }
    );

    public static readonly Clip Punch = new(
        "punch",
        0.6f,
        (joints, phase) =>
        {
            var (left, right) = (MathF.Max(-Sine(phase), 0), MathF.Max(Sine(phase), 0));
            Arms(joints, 50 + 52 * left, 50 + 52 * right, spread: 6);
            Legs(joints, 16, -16, spread: 8);
            Lean(joints, 8);
            (joints[LeftArm].Shift.Z, joints[RightArm].Shift.Z) = (0.2f * left, 0.2f * right);
            (joints[Body].Angles.Y, joints[Head].Angles.Y) = (-30 * Sine(phase), 24 * Sine(phase));
        }
    );

    /// <summary>The right hand's gun points along +z.</summary>
    public static readonly Clip Aim = new(
        "aim",
        1.6f,
        (joints, phase) =>
        {
            Breathe(joints, phase);
            Legs(joints, 12, -12, spread: 8);
            joints[RightArm] = new(new(-0.06f, -0.04f, 0.1f), new(-90, 0, 0));
            joints[LeftArm] = new(new(0.06f, -0.04f, 0.16f), new(-86, 42, 0));
        }
    );

    public static readonly Clip Dance = new(
        "dance",
        0.9f,
        (joints, phase) =>
        {
            var sway = Sine(phase);
            joints[Body] = new(new(0.1f * sway, 0.1f * Hop(phase), 0), new(0, 26 * sway, 9 * sway));
            joints[Head].Angles = new(ChinUp, 0, -16 * sway);
            (joints[LeftArm].Angles, joints[RightArm].Angles) = (
                new(-15, 0, -80 + 50 * sway),
                new(-15, 0, 80 + 50 * sway)
            );
            Legs(joints, 22 * sway, -22 * sway, spread: 10);
        }
    );

    /// <summary>Topples onto the back and stays there.</summary>
    public static readonly Clip Fall = new(
        "fall",
        0.55f,
        (joints, phase) =>
        {
            var (down, flight) = (float.SinPi(phase / 2), float.SinPi(phase));
            // The head is deeper than the chest, so it lies on its back tilted a little, on head and hips.
            joints[Body] = new(new(0, 0.4f * flight - 0.24f * down, -0.3f * down), new(-80 * down, 0, 0));
            joints[Head].Angles = new(0, 25 * down, 0);
            Arms(joints, 60 * flight, 60 * flight, spread: 15 + 65 * down);
            Legs(joints, 50 * flight, 35 * flight, spread: 18 * down);
        },
        Loops: false
    );

    public static readonly Clip Wave = new(
        "wave",
        0.6f,
        (joints, phase) =>
        {
            Arms(joints, 0, 0, spread: 18);
            joints[RightArm] = new(new(0.06f, 0.04f, 0.05f), new(20, 0, 122 + 22 * Sine(phase)));
            joints[Head].Angles = new(ChinUp, 0, 10);
            joints[Body].Angles.Z = 3 + 2 * Sine(phase);
        }
    );

    /// <summary>Chops, digs or slashes: a slow lift and a quick blow.</summary>
    public static readonly Clip Work = new(
        "work",
        0.7f,
        (joints, phase) =>
        {
            var lift = float.SinPi(phase * phase);
            Arms(joints, 25 + 50 * lift, 25 + 105 * lift, spread: 14);
            Legs(joints, 10, -10, spread: 8);
            Lean(joints, 20 - 28 * lift);
        }
    );

    /// <summary>Sweeps or mops the floor.</summary>
    public static readonly Clip Scrub = new(
        "scrub",
        0.6f,
        (joints, phase) =>
        {
            Arms(joints, 45, 20 + 10 * Sine(phase), spread: 4);
            Legs(joints, 10, -10, spread: 8);
            Lean(joints, 16);
            joints[Body].Angles.Y = 22 * Sine(phase) - 10;
        }
    );

    public static readonly Clip Cheer = new(
        "cheer",
        0.55f,
        (joints, phase) =>
        {
            var jump = float.SinPi(phase);
            joints[Body].Shift.Y = 0.35f * jump;
            joints[Head].Angles.X = 2 * ChinUp;
            Arms(joints, -20, -20, spread: 110 + 25 * jump);
            (joints[LeftArm].Shift.X, joints[RightArm].Shift.X) = (-0.06f, 0.06f);
            Legs(joints, 0, 0, spread: 20 * jump);
        }
    );

    /// <summary>One full swing, from -1 to 1, per unit of phase.</summary>
    internal static float Sine(float phase) => float.SinPi(2 * phase);

    /// <summary>Two bounces, from 0 to 1, per unit of phase.</summary>
    internal static float Hop(float phase) => MathF.Abs(Sine(phase));

    static void Breathe(Span<JointPose> joints, float phase)
    {
        joints[Body].Shift.Y = 0.012f * Sine(phase);
        joints[Head].Angles = new(ChinUp + 2 * Sine(phase), 0, 0);
        Arms(joints, 4, 4, spread: 18 + 3 * Sine(phase));
    }

    static void Stride(Span<JointPose> joints, float phase, float swing, float bounce)
    {
        joints[Body] = new(new(0, bounce * Hop(phase), 0), new(0, 6 * Sine(phase), 2 * Sine(phase)));
        joints[Head].Angles.X = ChinUp;
        Legs(joints, swing * Sine(phase), -swing * Sine(phase), spread: 0);
    }

    /// <summary>Tips the body forward over legs that stay as they were.</summary>
    static void Lean(Span<JointPose> joints, float degrees)
    {
        joints[Body].Angles.X += degrees;
        joints[Head].Angles.X -= degrees / 2;
        joints[LeftLeg].Angles.X -= degrees;
        joints[RightLeg].Angles.X -= degrees;
    }

    // Both take degrees raised to the front, and degrees spread to the sides.
    static void Arms(Span<JointPose> joints, float left, float right, float spread) =>
        (joints[LeftArm].Angles, joints[RightArm].Angles) = (new(-left, 0, -spread), new(-right, 0, spread));

    static void Legs(Span<JointPose> joints, float left, float right, float spread) =>
        (joints[LeftLeg].Angles, joints[RightLeg].Angles) = (new(-left, 0, -spread), new(-right, 0, spread));

    /// <summary>The clips for standing and for moving, with a load on the arms or without.</summary>
    public static (Clip Standing, Clip Moving) OnFoot(bool isCarrying) =>
        isCarrying ? (Carry, CarryWalk) : (Idle, Walk);
}

/*
 * Poses a rig's joints in place for a given phase, in three clips that share one joint order:
 * body, head, tail, then legs to the end of the span. Loops over the legs go by the span's length,
 * so rigs with two legs or four both fit.
 */
using static Fairground.Kit.Clips;

namespace Fairground.Kit;

/// <summary>What any of the <see cref="Animals"/> can do.</summary>
public static class AnimalClips
{
    const int Body = 0;
    const int Head = 1;
    const int Tail = 2;
    const int FirstLeg = 3;

    public static readonly Clip Idle = new(
        "idle",
        3,
        (joints, phase) =>
        {
            joints[Body].Shift.Y = 0.01f * Sine(phase * 2);
            joints[Head].Angles = new(-6, 16 * Sine(phase), 4 * Sine(phase * 2));
            joints[Tail].Angles.Y = 25 * Sine(phase * 4);
        }
    );

    public static readonly Clip Graze = new(
        "graze",
        1.2f,
        (joints, phase) =>
        {
            joints[Body].Angles.X = 6;
            joints[Head].Angles = new(52 + 9 * Sine(phase * 2), 6 * Sine(phase), 0);
            joints[Tail].Angles.Y = 25 * Sine(phase);
            foreach (ref var leg in joints[FirstLeg..])
                leg.Angles.X = -6;
        }
    );

    /// <summary>
    /// Legs 0 to 3 are offset by 0, 0.5, 1.5 and 2 phases, so 0 and 3 lie whole phases apart, as do
    /// 1 and 2, while the two legs of a pair are half a phase apart.
    /// </summary>
    public static readonly Clip Walk = new(
        "walk",
        0.6f,
        (joints, phase) =>
        {
            joints[Body] = new(new(0, 0.04f * Hop(phase), 0), new(0, 0, 3 * Sine(phase)));
            joints[Head].Angles.X = 5 * Sine(phase * 2);
            joints[Tail].Angles.Y = 20 * Sine(phase);

            // Legs come in left and right pairs, and diagonal ones step together.
            for (var leg = 0; FirstLeg + leg < joints.Length; leg++)
                joints[FirstLeg + leg].Angles.X = 32 * Sine(phase + (leg + leg / 2) * 0.5f);
        }
    );
}

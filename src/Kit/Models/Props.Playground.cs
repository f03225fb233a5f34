/*
 * Builds a slide and a pair of swings, each in one lambda passed to Model.Of, with a palette
 * colour standing in when the caller gives none. In both, a constant Top sets the height of the
 * frame and the parts that hang from it or lead down from it. The two methods are independent and
 * share no state.
 */
namespace Fairground.Kit;

// A playground's things.
public static partial class Props
{
    /// <summary>A slide with a ladder up its back and a rail round the top: 1 wide, 2.4 high, 4 long down +z.</summary>
    public static Mesh Slide(Colour? chute = null) =>
        Model.Of(
            chute ?? Palette.Yellow,
            (m, colour) =>
            {
                const float Top = 1.9f;
                var frame = Palette.Blue;
                m.Block(frame, 0.1f, Top, 0.1f).At(0.45f, Top / 2, -1.5f).MirroredX();
                m.Block(frame, 0.1f, Top, 0.1f).At(0.45f, Top / 2, -0.7f).MirroredX();
                m.Block(Palette.Wood, 1, 0.1f, 0.9f).At(0, Top, -1.1f);
                m.Block(frame, 0.06f, 0.5f, 0.06f).At(0.45f, Top + 0.25f, -1.5f).MirroredX();
                m.Block(frame, 0.96f, 0.06f, 0.06f).At(0, Top + 0.5f, -1.5f);
                // Five rungs at y 0.35 to 1.79. These heights are plain numbers and don't follow
                // Top, so a change of Top means spacing them again.
                m.Block(frame, 0.9f, 0.07f, 0.07f).At(0, 0.35f, -1.85f).Repeated(5, new(0, 0.36f, 0));
                m.Rod(frame, new(0.45f, 0, -2.1f), new(0.45f, Top + 0.5f, -1.5f), 0.05f).MirroredX();
                // The chute's middle line, from the platform's front edge (z = -1.1 + 0.45) to the
                // back edge of the level run-out, which starts at z = 1.9 - 0.3 = 1.6.
                var (from, to) = (new Vector3(0, Top, -0.65f), new Vector3(0, 0.3f, 1.6f));
                // A drop of 1.6 over a run of 2.25 gives a length of about 2.76 and a pitch of
                // about 35.4 degrees. A positive pitch lowers the +z end.
                var (along, pitch) = (
                    Vector3.Distance(from, to),
                    float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, to.Z - from.Z))
                );
                // Here chute is the group's own builder and hides the method's colour parameter.
                // The bed and sides are built level about the origin, then turned, then moved to
                // the midpoint; moving first would swing them away from the line.
                m.Group(chute =>
                    {
                        chute.Block(colour, 0.8f, 0.06f, along);
                        chute.Block(colour.Darker(0.15f), 0.08f, 0.26f, along).At(0.42f, 0.1f, 0).MirroredX();
                    })
                    .Turned(pitch, 0, 0)
                    .At((from + to) / 2);
                m.Block(colour, 0.8f, 0.06f, 0.6f).At(0, 0.3f, 1.9f);
                m.Block(frame, 0.1f, 0.3f, 0.1f).At(0.42f, 0.15f, 1.95f).MirroredX();
            }
        );

    /// <summary>A frame of two swings: 3.2 wide, 2.4 high, 1.8 deep.</summary>
    public static Mesh Swings(Colour? seats = null) =>
        Model.Of(
            seats ?? Palette.Red,
            (m, colour) =>
            {
                const float Top = 2.3f;
                var frame = Palette.Green;
                m.Rod(frame, new(1.5f, 0, -0.85f), new(1.5f, Top, 0), 0.07f).MirroredX();
                m.Rod(frame, new(1.5f, 0, 0.85f), new(1.5f, Top, 0), 0.07f).MirroredX();
                // Turned to lie along x, the beam reaches ±1.55, just past the legs at ±1.5.
                m.Cylinder(frame.Darker(0.1f), 0.08f, 3.1f, 8).Turned(0, 0, 90).At(0, Top, 0);
                foreach (var x in new[] { -0.7f, 0.7f })
                {
                    // The ropes stop at 0.55, just inside the seat, whose top is at 0.52 + 0.04 =
                    // 0.56.
                    m.Rod(Palette.Silver, new(x - 0.25f, Top, 0), new(x - 0.25f, 0.55f, 0), 0.025f, 4);
                    m.Rod(Palette.Silver, new(x + 0.25f, Top, 0), new(x + 0.25f, 0.55f, 0), 0.025f, 4);
                    m.Box(colour, 0.62f, 0.08f, 0.3f, bevel: 0.03f).At(x, 0.52f, 0);
                }
            }
        );
}

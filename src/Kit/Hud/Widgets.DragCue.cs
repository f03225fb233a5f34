namespace Fairground.Kit;

public static partial class Widgets
{
    /// <summary>
    /// Says how to move on the instruction line, beside a hand that sways a ghost stick, until the stick is first
    /// pushed. Hide and show its node as a hint's.
    /// </summary>
    public static Node DragCue(this Joystick stick)
    {
        var cue = Hud.ClaimOn(
            stick.Node.Root,
            "drag cue",
            () => new("Drag to move", ShowsStick: true),
            Hud.Rank.DragCue
        );
        return cue.With(
            new Readout(() =>
            {
                if (stick.Value != Vector2.Zero)
                    cue.Hide();
            })
        );
    }
}

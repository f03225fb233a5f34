namespace Fairground.Kit;

public static partial class Widgets
{
    /// <summary>Says how to move, with a hand that sways a ghost stick, until the stick is first pushed. It takes no clicks.</summary>
    public static Node DragCue(this Joystick stick, float y, float x = 0)
    {
        var cue = stick.Node.Plate(new(430, 116), Shade, new(x, y)).Node.Named("drag cue");
        cue.Text("Drag to move", 42, new(52, 0));
        var ring = cue.Plate(new(96), Palette.White.WithAlpha(0.16f), new(-157, 0));
        (ring.Border, ring.BorderColour) = (5, Palette.White.WithAlpha(0.75f));
        var knob = ring.Node.Plate(new(46), Palette.Yellow).Node.With(new Bob(Axis.Right * 22, seconds: 1.4f));
        knob.Icon(Icons.Hand, 84, new(14, -32)).Node.Turned(0, 0, 15);
        return cue.With(new Readout(() => cue.Active = stick.Value == Vector2.Zero));
    }
}

namespace Fairground.Kit;

/// <summary>What to do now, and the key that does it if there is one.</summary>
public readonly record struct Cue(string Line, Key? Key = null);

public sealed partial class Hud
{
    /// <summary>A line that stays and says what comes next in a key-driven scene, beside a beckoning key cap.</summary>
    public Node Prompter(Func<Cue> next, float y = 715)
    {
        const float CapRoom = 100;
        var plate = Node.Plate(Vector2.Zero, Widgets.Shade, new(0, y), corner: 42);
        var line = plate.Node.Text("", 46, size: new(860, 60));
        var cap = plate.Node.Spot("key");
        var face = cap.Panel(new(80), Palette.Yellow).Node.With(new Beckoning());
        var letter = face.Text("", 52, new(0, 4), Palette.Ink);
        return plate.Node.Named("prompter").With(new Readout(Show));

        void Show()
        {
            var cue = next();
            (line.Text, letter.Text, cap.Active) = (cue.Line, $"{cue.Key}", cue.Key != null);
            var room = cap.Active ? CapRoom : 0;
            plate.Size = new(line.Layout.Extent.X + room + 76, 112);
            line.Node.At(room / 2, 0, 0);
            cap.At(66 - plate.Size.X / 2, 0, 0);
        }
    }
}

namespace Fairground.Kit;

/// <summary>
/// A scene's interface, on a canvas from -540 to 540 across and -960 to 960 up. What is made later lies on top,
/// except that joysticks and tap areas stay beneath everything. <see cref="Widgets"/> has the smaller pieces.
/// </summary>
public sealed partial class Hud
{
    /// <summary>The height of the row that holds the level and the money.</summary>
    public static float TopRow => SafeArea.TopRow;

    readonly Stage stage;
    readonly Node sticks;
    readonly Node tapAreas;

    internal Hud(Stage stage)
    {
        (this.stage, Node) = (stage, stage.World.Canvas);
        var earlier = Node.Children.ToList();
        (sticks, tapAreas) = (Group("joysticks"), Group("tap areas"));
        earlier.ForEach(child => child.BringToFront());
    }

    /// <summary>The canvas, to put widgets on: <c>stage.Hud.Node.Button(...)</c>.</summary>
    public Node Node { get; }

    /// <summary>An empty node for widgets that are shown and hidden together.</summary>
    public Node Group(string name, Vector2 at = default) => Node.Spot(name, at);

    /// <summary>A stick that appears wherever the pointer goes down: on the whole screen, or in a smaller area.</summary>
    public Joystick Joystick(Vector2? size = null, Vector2 at = default)
    {
        var stick = sticks.Spot("joystick", at).With(Widgets.HitArea(size ?? Interface.Size)).Add<Joystick>();
        var ring = stick.Node.Plate(new(stick.Reach * 2 + 40), Palette.Ink.WithAlpha(0.22f));
        (ring.Border, ring.BorderColour) = (8, Palette.White.WithAlpha(0.75f));
        var knob = ring.Node.Plate(new(130), Palette.White.WithAlpha(0.8f));
        knob.Lip = 12;
        (stick.Ring, stick.Knob) = (ring.Node.Hidden(), knob.Node);
        return stick;
    }

    /// <summary>An invisible button over the whole screen, which acts as soon as the pointer goes down.</summary>
    public Button TapArea(Action? press, Action? release = null, string name = "Tap") =>
        tapAreas.Spot(name).With(Widgets.HitArea(Interface.Size)).Add(new Button { Press = press, Release = release });

    /// <summary>
    /// A beckoning line on a tap area named "Start". A press hides it and calls <paramref name="begin"/>, and can
    /// go straight on to steer the joystick.
    /// </summary>
    public Button StartPrompt(Action begin, string line = "TAP TO START", float y = -300)
    {
        var start = TapArea(null, name: "Start");
        start.Press = start.Node.Hide + begin;
        Instruction(start.Node);
        var prompt = start.Node.Spot("prompt", new(0, y)).With(new Beckoning());
        prompt.Text(line, 84, size: new(900, 110));
        prompt.Icon(Icons.Hand, 140, new(20, -130)).Node.Turned(0, 0, 20);
        return start;
    }

    /// <summary>The money, at the top right. The whole counter is the label's parent node.</summary>
    public Label MoneyCounter(Sprite? icon = null) => Counter(icon ?? Icons.Coin, new(370, TopRow));

    /// <inheritdoc cref="Widgets.Counter"/>
    public Label Counter(Sprite icon, Vector2 at) => Node.Counter(icon, at);

    /// <summary>The level, at the top middle. The whole badge is the label's parent node.</summary>
    public Label LevelLabel(string text = "LEVEL 1") =>
        Node.Panel(new(310, 96), stage.Theme.Accent, new(0, TopRow))
            .Node.Named("level")
            .Text(text, 52, new(0, 4), size: new(266, 60));

    /// <summary>A hidden picture of a hand, with its fingertip on the pointer.</summary>
    public Node PointerHand()
    {
        var hand = Node.Icon(Icons.Hand, 150).Node.Hidden();
        return hand.With(new Readout(() => hand.At(new(stage.World.Pointer.Position + new Vector2(15, -65), 0))));
    }

    /// <summary>A button that begins the scene anew, and is there only while something holds.</summary>
    public void ReplayButton(string caption, Func<bool> when, float y, Vector2? size = null)
    {
        var button = Node.Button(caption, stage.World.Reload, new(0, y), size).Node.Hidden();
        Node.Add(new Readout(() => button.Active = when()));
    }

    /// <summary>
    /// The keys that play a scene and what they do, in one row along the bottom edge, made smaller if they would
    /// not fit across. Keys that only stage recordings belong to <see cref="Game.RecordingKeys"/>, not here.
    /// </summary>
    public Node KeyLegend(params (string Key, string Does)[] keys)
    {
        const float Gap = 10;
        var legend = Group("keys", new(0, SafeArea.KeyRow));
        var chips = keys.Select(entry => KeyChip(legend, entry.Key, entry.Does)).ToList();
        var width = chips.Sum(chip => chip.Size.X + Gap) - Gap;
        var left = -width / 2;
        foreach (var chip in chips)
        {
            chip.Node.At(left + chip.Size.X / 2, 0, 0);
            left += chip.Size.X + Gap;
        }
        return legend.Scaled(MathF.Min(1, (Interface.Size.X - 4 * Gap) / width));
    }

    static Image KeyChip(Node legend, string key, string does)
    {
        const float FontSize = 30;
        var capWidth = MathF.Max(48, WidthOf(key.ToUpperInvariant()) + 22);
        var width = capWidth + WidthOf(does) + 30;
        var chip = legend.Plate(new(width, 62), Widgets.Shade, corner: 20);
        var cap = chip.Node.Panel(new(capWidth, 50), Palette.White, new((capWidth - width) / 2 + 6, 0));
        cap.Node.Text(key.ToUpperInvariant(), FontSize, new(0, 3), Palette.Ink);
        chip.Node.Text(does, FontSize, new(capWidth / 2 - 2, 0));
        return chip;

        static float WidthOf(string text) => text.Sum(Lettering.Advance) * FontSize;
    }
}

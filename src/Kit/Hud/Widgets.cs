namespace Fairground.Kit;

/// <summary>
/// The pieces of an interface. Each makes a child of a node on the canvas or of a <see cref="Signs.Sign"/> in the
/// world, centred on <c>at</c>, in canvas units.
/// </summary>
public static partial class Widgets
{
    internal const float Rim = 5;

    /// <summary>The dark glass behind lettering that lies over the game.</summary>
    internal static Colour Shade => Palette.Navy.Darker(0.4f).WithAlpha(0.84f);

    /// <summary>An outlined, rounded panel with a shaded lip. The pointer passes through unless it is made hittable.</summary>
    public static Image Panel(this Node node, Vector2 size, Colour colour, Vector2 at = default)
    {
        var shorter = MathF.Min(size.X, size.Y);
        var panel = node.Plate(size, colour, at, corner: MathF.Min(44, shorter * 0.3f));
        panel.Lip = Rim + MathF.Min(12, shorter * 0.09f);
        return panel.Outlined();
    }

    /// <summary>A flat box with neither outline nor lip; without a corner radius, a pill or a disc.</summary>
    public static Image Plate(
        this Node node,
        Vector2 size,
        Colour colour,
        Vector2 at = default,
        float? corner = null
    ) =>
        node.Spot("panel", at)
            .Add(
                new Image
                {
                    Size = size,
                    Colour = colour,
                    Corner = corner ?? MathF.Min(size.X, size.Y) / 2,
                }
            );

    /// <summary>Outlined lettering, white unless told otherwise; dark lettering gets no outline.</summary>
    /// <param name="size">The room that it wraps and shrinks to stay inside.</param>
    public static Label Text(
        this Node node,
        string text,
        float fontSize,
        Vector2 at = default,
        Colour? colour = null,
        Vector2 size = default,
        Alignment alignment = Alignment.Centre
    )
    {
        var label = new Label
        {
            Text = text,
            FontSize = fontSize,
            Colour = colour ?? Palette.White,
            Size = size,
            Alignment = alignment,
        };
        if (label.Colour is { R: < 0.6f, G: < 0.6f, B: < 0.6f })
            label.Outline = Colour.Clear;
        return node.Spot("text", at).Add(label);
    }

    /// <summary>A few small words on a dark pill that fits them, and is not seen without any.</summary>
    public static Label Chip(this Node node, string text, Vector2 at = default)
    {
        var pill = node.Plate(Vector2.Zero, Shade, at, corner: 28);
        var label = pill.Node.Text(text, 36);
        pill.Node.Add(
            new Readout(() => (pill.Enabled, pill.Size) = (label.Text != "", new(label.Layout.Extent.X + 40, 56)))
        );
        return label;
    }

    public static Image Icon(this Node node, Sprite sprite, float size, Vector2 at = default) =>
        node.Spot("icon", at).Add(new Image { Sprite = sprite, Size = new(size) });

    /// <summary>A number on a dark pill with an icon at its left end. The whole counter is the label's parent node.</summary>
    public static Label Counter(this Node node, Sprite icon, Vector2 at = default, float width = 280)
    {
        var pill = node.Plate(new(width, 84), Shade, at).Outlined().Node.Named("counter");
        pill.Icon(icon, 104, new(30 - width / 2, 0));
        return pill.Text("0", 54, new(30, 0), size: new(width - 108, 64));
    }

    /// <summary>A gauge. Set <see cref="Image.Fill"/> on the result; the whole bar is its parent node.</summary>
    public static Image Bar(this Node node, Sprite? icon, Colour colour, Vector2 at = default, float width = 420)
    {
        const float Height = 58;
        var track = node.Plate(new(width, Height), Shade, at).Outlined();
        var underIcon = icon == null ? 0 : 44;
        var fill = track
            .Node.Named("bar")
            .Plate(new(width - 14 - underIcon, Height - 14), colour, new(underIcon / 2, 0));
        fill.Lip = 10;
        if (icon != null)
            track.Node.Icon(icon, 92, new(14 - width / 2, 2));
        return fill;
    }

    /// <summary>A bar with a value and a maximum. Given <paramref name="changed"/>, it has a handle to drag.</summary>
    public static Slider Slider(
        this Node node,
        Colour colour,
        Vector2 at = default,
        float width = 420,
        float maximum = 1,
        Action<float>? changed = null
    )
    {
        var fill = node.Bar(null, colour, at, width);
        var (track, isDraggable) = (fill.Node.Parent!.Named("slider"), changed != null);
        var handle = isDraggable ? fill.Node.Knob(80) : null;
        track.Get<Image>().IsHittable = isDraggable;
        return track.Add(
            new Slider(fill)
            {
                Maximum = maximum,
                Handle = handle,
                Interactable = isDraggable,
                Changed = changed,
            }
        );
    }

    /// <summary>An on-off switch, on a node of that name.</summary>
    public static Toggle Toggle(
        this Node node,
        string name,
        Action<bool>? changed,
        Vector2 at = default,
        bool isOn = false
    )
    {
        var track = node.Plate(new(160, 84), Palette.Slate, at).Outlined();
        track.IsHittable = true;
        var toggle = track.Node.Named(name).Add(new Toggle { IsOn = isOn, Changed = changed });
        track.Node.Add(new ToggleLook(toggle, track, track.Node.Knob(84)));
        return toggle;
    }

    /// <summary>An empty child at a flat position, to hold widgets that are shown, hidden and moved together.</summary>
    public static Node Spot(this Node node, string name, Vector2 at = default) => node.Empty(name, new(at, 0));

    /// <summary>An invisible graphic that takes the pointer.</summary>
    internal static Image HitArea(Vector2 size) =>
        new()
        {
            Size = size,
            Colour = Colour.Clear,
            IsHittable = true,
        };

    static Image Outlined(this Image image)
    {
        (image.Border, image.BorderColour) = (Rim, Palette.Ink);
        return image;
    }

    static Node Knob(this Node node, float size)
    {
        var knob = node.Panel(new(size), Palette.White);
        (knob.Corner, knob.IsHittable) = (size / 2, true);
        return knob.Node;
    }
}

namespace Fairground.Kit;

/// <summary>The parts of a floor pad. Its node carries the trigger: tag it, and add the game's behaviour to it.</summary>
public sealed class Pad : Behaviour
{
    public required Image Icon { get; init; }

    /// <summary>The price or caption under the icon.</summary>
    public required Label Price { get; init; }

    /// <summary>Empty at first; its <see cref="Image.Fill"/> floods the pad from the near edge.</summary>
    public required Image Progress { get; init; }

    /// <summary>Floods the pad as its price is paid off, and goes on with its node.</summary>
    public Node FillsAsPaid(Func<(float Owed, float Price)> debt) =>
        Node.With(
            new Readout(() =>
            {
                var (owed, price) = debt();
                Progress.Fill = 1 - owed / price;
            })
        );
}

public static class Pads
{
    const float Thickness = 0.07f;
    const float TriggerHeight = 2.5f;

    /// <summary>The side of a pad in the units of its widgets.</summary>
    const float Face = 300;

    /// <summary>A square on the floor to walk onto, which reads from -z. Without a caption its icon fills it.</summary>
    public static Pad Pad(
        this Stage stage,
        Vector3 at,
        Sprite icon,
        string caption = "",
        float size = 2.6f,
        Colour? colour = null
    )
    {
        var node = stage
            .Empty("pad", at)
            .Trigger(Collider.Box(new(size, TriggerHeight, size), new(0, TriggerHeight / 2, 0)));
        node.Place(Slab(colour ?? Palette.Blue)).Scaled(size, 1, size).Shadowless();
        var face = node.Empty("face", new(0, Thickness + 0.03f, 0)).Turned(90, 0, 0).Scaled(size / Face);
        face.Add<ReadableInPlay>();
        var progress = face.Plate(new(Face * 0.86f), Palette.Lime, corner: Face * 0.12f);
        (progress.Fill, progress.FillWay) = (0, FillWay.Upward);
        return node.Add(
            new Pad
            {
                Progress = progress,
                Icon = caption == "" ? face.Icon(icon, 200) : face.Icon(icon, 150, new(0, 42)),
                Price = face.Text(caption, 78, new(0, -76), size: new(232, 86)),
            }
        );
    }

    static Mesh Slab(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Extrusion(Palette.White, Outline.RoundedBox(1, 1, 0.19f, 5), Thickness)
                    .Turned(90, 0, 0)
                    .At(0, Thickness / 2, 0);
                m.Patch(colour, Outline.RoundedBox(0.86f, 0.86f, 0.12f, 5)).At(0, Thickness + 0.012f, 0);
            }
        );
}

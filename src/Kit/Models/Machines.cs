namespace Fairground.Kit;

/// <summary>
/// The money machines: belts, presses and stampers, printers, hoppers and coin pushers. Their moving parts are
/// separate meshes, to be moved by <see cref="Stroke"/> or <see cref="Spin"/>; each stands on y = 0 and faces +z.
/// </summary>
public static class Machines
{
    /// <summary>A belt along +z between two rollers, on legs, its top at <see cref="BeltTop"/>.</summary>
    public static Mesh Belt(float length, float width = 1.2f) =>
        Model.Of(
            (length, width),
            m =>
            {
                m.Box(Palette.Charcoal, width, 0.1f, length, bevel: 0.04f).At(0, BeltTop - 0.05f, 0);
                for (var band = 0; band < (int)(length / 0.5f); band++)
                    m.Sheet(Palette.Slate, width * 0.96f, 0.06f)
                        .At(0, BeltTop + 0.002f, band * 0.5f - length / 2 + 0.25f);
                m.Box(Palette.Gold, 0.12f, 0.2f, length, bevel: 0.04f)
                    .At(width / 2 + 0.06f, BeltTop - 0.04f, 0)
                    .MirroredX();
                m.Cylinder(Palette.Silver, 0.12f, width + 0.1f, 8)
                    .Turned(0, 0, 90)
                    .At(width / 2 + 0.05f, BeltTop - 0.12f, length / 2 - 0.1f)
                    .MirroredZ();
                m.Block(Palette.Slate, 0.12f, BeltTop - 0.15f, 0.12f)
                    .At(width / 2 - 0.05f, (BeltTop - 0.15f) / 2, length / 2 - 0.3f)
                    .MirroredX()
                    .MirroredZ();
            }
        );

    /// <summary>The height of a belt's running surface.</summary>
    public const float BeltTop = 0.9f;

    /// <summary>A press's frame: a base, two pillars and a crosshead, with its head hung at <see cref="PressHeadAt"/>.</summary>
    public static Mesh Press(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(Palette.Charcoal, 2.2f, 0.4f, 1.6f, bevel: 0.08f).At(0, 0.2f, 0);
                m.Box(paint, 0.35f, 3, 0.5f, bevel: 0.08f).At(0.95f, 1.9f, 0).MirroredX();
                m.Box(paint, 2.4f, 0.6f, 0.9f, bevel: 0.12f).At(0, 3.5f, 0);
                m.Cylinder(Palette.Silver, 0.18f, 0.9f, 10).At(0, 2.3f, 0);
                m.Box(Palette.Yellow, 1.6f, 0.08f, 0.04f).At(0, 0.38f, 0.81f);
                for (var stripe = 0; stripe < 4; stripe++)
                    m.Block(Palette.Ink, 0.18f, 0.08f, 0.05f).At(-0.6f + stripe * 0.4f, 0.38f, 0.815f);
            }
        );

    /// <summary>Where a press's head hangs at rest.</summary>
    public static readonly Vector3 PressHeadAt = new(0, 2.2f, 0);

    /// <summary>The heavy head of a press or a stamper, its face at y = 0.</summary>
    public static Mesh PressHead(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(Palette.Slate, 1.5f, 0.5f, 1.1f, bevel: 0.08f).At(0, 0.25f, 0);
                m.Box(paint, 1.3f, 0.1f, 0.9f, bevel: 0.03f).At(0, 0.55f, 0);
            }
        );

    /// <summary>A money printer: a cabinet with a slot at the front, a tray below it and a lamp on top.</summary>
    public static Mesh Printer(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(paint, 1.6f, 1.4f, 1.2f, bevel: 0.14f).At(0, 0.7f, 0);
                m.Box(paint.Lighter(0.15f), 1.4f, 0.12f, 1f, bevel: 0.05f).At(0, 1.44f, 0);
                m.Box(Palette.Ink, 1f, 0.08f, 0.06f).At(0, 0.9f, 0.6f);
                m.Box(Palette.Silver, 1.1f, 0.06f, 0.6f, bevel: 0.02f).At(0, 0.62f, 0.85f);
                m.Block(Palette.Silver, 0.06f, 0.2f, 0.6f).At(0.55f, 0.7f, 0.85f).MirroredX();
                m.Disc(Palette.Green, 0.12f, 10).Turned(90, 0, 0).At(-0.45f, 1.15f, 0.61f);
                m.Disc(Palette.Red, 0.12f, 10).Turned(90, 0, 0).At(-0.15f, 1.15f, 0.61f);
                m.Dome(Palette.Gold, 0.2f, 8).At(0.5f, 1.5f, 0);
                m.Add(Props.Bill()).Scaled(0.8f).At(0, 0.9f, 0.45f);
            }
        );

    /// <summary>Where a printer's bills come out.</summary>
    public static readonly Vector3 PrinterSlot = new(0, 0.92f, 0.7f);

    /// <summary>A hopper on legs that drops what it holds from its open foot, at <see cref="HopperFoot"/>.</summary>
    public static Mesh Hopper(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Lathe(paint, [new(0.3f, 2.2f), new(1, 3.2f), new(1.05f, 3.6f), new(0.9f, 3.6f), new(0.25f, 2.3f)], 8);
                m.Rod(Palette.Slate, new(0.8f, 0, 0.8f), new(0.75f, 3.3f, 0.75f), 0.07f, 5).Ringed(4);
                m.Torus(Palette.Slate, 0.8f, 0.05f, 8, 4).At(0, 3.25f, 0);
            }
        );

    /// <summary>Where a hopper's foot opens.</summary>
    public static readonly Vector3 HopperFoot = new(0, 2.15f, 0);

    /// <summary>The bed of a coin pusher: a ramped floor with rails, whose front edge is at +z.</summary>
    public static Mesh PusherBed(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(paint, 3.2f, 0.3f, 3.4f, bevel: 0.08f).At(0, 0.15f, 0);
                m.Box(Palette.Cream, 3f, 0.04f, 3.2f, bevel: 0.02f).At(0, 0.31f, 0);
                m.Box(paint.Darker(0.15f), 0.2f, 0.7f, 3.4f, bevel: 0.06f).At(1.6f, 0.5f, 0).MirroredX();
                m.Box(Palette.Gold, 3.4f, 0.12f, 0.12f, bevel: 0.04f).At(0, 0.3f, 1.72f);
            }
        );

    /// <summary>The plate of a coin pusher, which slides to and fro along z.</summary>
    public static Mesh Pusher(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(paint, 2.9f, 0.6f, 0.8f, bevel: 0.1f).At(0, 0.3f, 0);
                m.Box(Palette.Silver, 2.9f, 0.1f, 0.1f, bevel: 0.03f).At(0, 0.1f, 0.42f);
            }
        );
}

namespace Fairground.Games.Toys.MoneyBounce;

/// <summary>The long trampolines that the bills bounce along, and the tray at their far end.</summary>
static class BounceModels
{
    /// <summary>The height of a trampoline's bed, where the bills land.</summary>
    public const float BedTop = 0.42f;

    public const float Width = 1.2f;

    /// <summary>
    /// A trampoline of that length along +z from its node, in bays of bright frame, springs along both rails, and
    /// legs under every join.
    /// </summary>
    public static Mesh Trampoline(float length, int bays, Colour frame) =>
        Model.Of(
            (length, bays, frame),
            m =>
            {
                var bay = length / bays;
                m.Box(Palette.Ink.Lighter(0.12f), Width - 0.16f, 0.04f, length - 0.1f)
                    .At(0, BedTop - 0.02f, length / 2);
                m.Box(frame, 0.1f, 0.1f, length, bevel: 0.03f).At(Width / 2, BedTop, length / 2).MirroredX();
                for (var join = 0; join <= bays; join++)
                {
                    var z = MathF.Min(MathF.Max(join * bay, 0.05f), length - 0.05f);
                    m.Box(frame.Darker(0.1f), Width, 0.1f, 0.1f, bevel: 0.03f).At(0, BedTop, z);
                    m.Cylinder(Palette.Slate, 0.04f, BedTop, 6).At(Width / 2, BedTop / 2, z).MirroredX();
                }
                for (var spring = 0; spring < bays * 4; spring++)
                    m.Cylinder(Palette.Silver, 0.025f, 0.1f, 5)
                        .Turned(0, 0, 90)
                        .At(Width / 2 - 0.09f, BedTop + 0.01f, (spring + 0.5f) * bay / 4)
                        .MirroredX();
                for (var stripe = 0; stripe < bays; stripe++)
                    m.Box(Palette.White, Width - 0.3f, 0.01f, 0.05f).At(0, BedTop + 0.005f, (stripe + 0.5f) * bay);
            }
        );

    /// <summary>A low tray with a heap of bills in it, where a lane of trampolines ends.</summary>
    public static Mesh Tray =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, Width + 0.2f, 0.1f, 1.0f, bevel: 0.03f).At(0, 0.05f, 0);
            m.Box(Palette.Wood.Darker(0.15f), 0.08f, 0.3f, 1.0f, bevel: 0.02f)
                .At(Width / 2 + 0.06f, 0.15f, 0)
                .MirroredX();
            m.Box(Palette.Wood.Darker(0.15f), Width + 0.2f, 0.3f, 0.08f, bevel: 0.02f).At(0, 0.15f, 0.46f).MirroredZ();
            m.Add(Pile.Heap(6)).Scaled(0.6f).At(0, 0.1f, 0);
        });
}

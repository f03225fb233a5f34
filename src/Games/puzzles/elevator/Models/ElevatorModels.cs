namespace Fairground.Games.Puzzles.Elevator;

/// <summary>The lift cabins, their shafts, the lobby's back wall and the marks on the floor.</summary>
static class ElevatorModels
{
    public const float CabinWidth = 2.6f;
    public const float CabinDepth = 2.2f;
    public const float CabinHeight = 2.7f;
    public const float WallThickness = 0.12f;

    /// <summary>A cabin open at the front (-z), standing on its origin: floor, back and glass sides, roof and lamp.</summary>
    public static Mesh Cabin(Colour trim) =>
        Model.Of(
            trim,
            (m, paint) =>
            {
                const float W = CabinWidth;
                const float D = CabinDepth;
                const float H = CabinHeight;
                m.Box(Palette.Silver, W, 0.08f, D, bevel: 0.02f).At(0, 0.04f, 0);
                m.Sheet(Palette.Cloud, W - 0.3f, D - 0.3f).At(0, 0.085f, 0);
                m.Box(paint, W, H, WallThickness).At(0, H / 2, D / 2 - WallThickness / 2);
                m.Box(paint.Lighter(0.25f), W - 0.5f, 0.1f, 0.02f).At(0, 1.1f, D / 2 - WallThickness - 0.01f);
                m.Box(Palette.Glass, WallThickness, H - 0.3f, D - 0.2f)
                    .At(W / 2 - WallThickness / 2, H / 2, 0)
                    .MirroredX();
                m.Box(paint.Darker(0.15f), 0.16f, H, 0.16f).At(W / 2 - 0.08f, H / 2, -D / 2 + 0.08f).MirroredX();
                m.Box(paint.Darker(0.15f), 0.16f, H, 0.16f).At(W / 2 - 0.08f, H / 2, D / 2 - 0.08f).MirroredX();
                m.Box(paint.Darker(0.15f), W + 0.1f, 0.22f, D + 0.1f, bevel: 0.05f).At(0, H + 0.11f, 0);
                m.Box(Palette.Charcoal, 0.5f, 0.5f, 0.5f).At(0, H + 0.45f, 0.3f);
                m.Cylinder(Palette.Slate, 0.05f, 1.4f, 6).At(0, H + 0.7f, 0.3f);
            }
        );

    /// <summary>The frame that a lift runs up in: two rails either side and a beam high above.</summary>
    public static Mesh Shaft(float height) =>
        Model.Of(
            height,
            (m, h) =>
            {
                var x = CabinWidth / 2 + 0.18f;
                m.Box(Palette.Charcoal, 0.18f, h, 0.18f).At(x, h / 2, 0.4f).MirroredX();
                m.Box(Palette.Charcoal, 0.18f, h, 0.18f).At(x, h / 2, -0.6f).MirroredX();
                m.Box(Palette.Charcoal, CabinWidth + 0.6f, 0.3f, 0.3f).At(0, h, -0.1f);
                m.Box(Palette.Stone, CabinWidth + 0.7f, 0.1f, CabinDepth + 0.3f).At(0, 0.05f, 0);
            }
        );

    /// <summary>The lobby's back wall, a tall block of brick with windows, <paramref name="width"/> across, its front at z 0.</summary>
    public static Mesh Building(float width, float height) =>
        Model.Of(
            (width, height),
            (m, size) =>
            {
                var (w, h) = size;
                m.Box(Palette.Brick, w, h, 1).At(0, h / 2, 0.5f);
                m.Box(Palette.Cream, w + 0.2f, 0.3f, 1.2f).At(0, h, 0.5f);
                for (var floor = 1; floor * 3.2f + 2 < h; floor++)
                {
                    m.Box(Palette.Cream, w, 0.12f, 0.06f).At(0, floor * 3.2f, -0.02f);
                    if (floor < 2)
                        continue;
                    // Windows above the lobby, between the shafts.
                    for (var x = -w / 2 + 1.6f; x < w / 2 - 1; x += 3.2f)
                    {
                        m.Box(Palette.Cream, 1.3f, 1.6f, 0.08f).At(x, floor * 3.2f - 1.4f, -0.03f);
                        m.Box(Palette.Glass, 1.1f, 1.4f, 0.1f).At(x, floor * 3.2f - 1.4f, -0.04f);
                    }
                }
            }
        );

    /// <summary>A yellow ring on the floor where people who come in wait.</summary>
    public static Mesh WaitMark =>
        Model.Of(m =>
        {
            m.Disc(Palette.Yellow, 1.2f, 20).At(0, 0.02f, 0);
            m.Disc(Palette.Cream, 1.0f, 20).At(0, 0.025f, 0);
        });

    /// <summary>A seat's spot on a cabin's floor.</summary>
    public static Mesh SeatMark =>
        Model.Of(m =>
        {
            m.Disc(Palette.Slate, 0.34f, 14).At(0, 0.1f, 0);
            m.Disc(Palette.Cloud.Darker(0.08f), 0.26f, 14).At(0, 0.105f, 0);
        });

    /// <summary>A doormat at the lobby's entrance.</summary>
    public static Mesh Mat =>
        Model.Of(m => m.Box(Palette.Red.Darker(0.2f), 2.4f, 0.04f, 1.2f, bevel: 0.02f).At(0, 0.02f, 0));
}

namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>The furniture of the emoji rooms. Each stands on y = 0 and faces +z; wall things hang from their back.</summary>
static class Rooms
{
    /// <summary>A window onto a blue sky with a cloud, 1.6 by 1.2, with a sill.</summary>
    public static Mesh Window { get; } =
        Model.Of(m =>
        {
            m.Box(Palette.White, 1.6f, 1.2f, 0.12f).At(0, 0, 0.06f);
            m.Box(Palette.Sky, 1.36f, 0.96f, 0.04f).At(0, 0, 0.13f);
            m.Sphere(Palette.White, 0.16f, 8).Scaled(1.4f, 1, 0.3f).At(-0.25f, 0.15f, 0.15f);
            m.Sphere(Palette.White, 0.12f, 8).Scaled(1.4f, 1, 0.3f).At(-0.05f, 0.2f, 0.15f);
            m.Box(Palette.White, 0.07f, 0.96f, 0.06f).At(0, 0, 0.16f);
            m.Box(Palette.White, 1.36f, 0.07f, 0.06f).At(0, 0, 0.16f);
            m.Box(Palette.White, 1.8f, 0.1f, 0.3f).At(0, -0.64f, 0.15f);
        });

    /// <summary>A diner stool: a red cushion on a chrome pole, 0.8 high.</summary>
    public static Mesh Stool { get; } =
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.26f, 0.05f, 12, bevel: 0.02f).At(0, 0.025f, 0);
            m.Cylinder(Palette.Silver, 0.05f, 0.7f, 8).At(0, 0.4f, 0);
            m.Torus(Palette.Silver, 0.18f, 0.025f, 10, 4).At(0, 0.32f, 0);
            m.Cylinder(Palette.Red, 0.25f, 0.14f, 14, bevel: 0.05f).At(0, 0.78f, 0);
        });

    /// <summary>The bar of a diner: a teal front with a chrome band under a cream top, 6 long, 1 high.</summary>
    public static Mesh Bar { get; } =
        Model.Of(m =>
        {
            m.Box(Palette.Teal, 6, 0.9f, 0.7f).At(0, 0.45f, 0);
            m.Box(Palette.Silver, 6.04f, 0.08f, 0.74f).At(0, 0.7f, 0);
            m.Box(Palette.Cream, 6.2f, 0.1f, 0.9f, bevel: 0.04f).At(0, 0.95f, 0.05f);
            m.Box(Palette.Charcoal, 6, 0.1f, 0.72f).At(0, 0.05f, 0);
            // Sauces and a napkin box, at two places along the top.
            m.Group(sauces =>
                {
                    sauces.Cylinder(Palette.Red, 0.07f, 0.26f, 8).At(-0.12f, 1.13f, 0);
                    sauces.Cone(Palette.Red, 0.07f, 0.08f, sides: 8).At(-0.12f, 1.3f, 0);
                    sauces.Cylinder(Palette.Yellow, 0.07f, 0.26f, 8).At(0.05f, 1.13f, 0);
                    sauces.Cone(Palette.Yellow, 0.07f, 0.08f, sides: 8).At(0.05f, 1.3f, 0);
                    sauces.Box(Palette.Silver, 0.24f, 0.18f, 0.14f, bevel: 0.03f).At(0.3f, 1.09f, 0);
                    sauces.Box(Palette.White, 0.18f, 0.06f, 0.1f).At(0.3f, 1.2f, 0);
                })
                .At(-1.4f, 0, 0.05f)
                .Repeated(2, Axis.Right * 2.8f);
        });

    /// <summary>A chalk menu board, 1.6 by 1.3, with lines of dishes and prices.</summary>
    public static Mesh MenuBoard { get; } =
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 1.6f, 1.3f, 0.1f).At(0, 0, 0.05f);
            m.Box(Palette.Charcoal, 1.44f, 1.14f, 0.04f).At(0, 0, 0.11f);
            foreach (var (row, width) in new[] { (0, 0.8f), (1, 0.65f), (2, 0.72f) })
            {
                m.Box(Palette.White, width, 0.06f, 0.02f).At(-0.6f + width / 2, -0.08f - row * 0.2f, 0.14f);
                m.Box(Palette.Yellow, 0.16f, 0.06f, 0.02f).At(0.5f, -0.08f - row * 0.2f, 0.14f);
            }
        });

    /// <summary>A worktop of that size whose top is at <paramref name="height"/>, on a cupboard front.</summary>
    public static Mesh Worktop(float width, float depth, float height, Colour top, Colour front) =>
        Model.Of(
            (width, depth, height, top, front),
            (m, key) =>
            {
                m.Box(key.front, key.width - 0.1f, key.height - 0.12f, key.depth - 0.1f)
                    .At(0, (key.height - 0.12f) / 2, 0);
                m.Box(key.top, key.width, 0.14f, key.depth, bevel: 0.05f).At(0, key.height - 0.07f, 0);
                m.Box(key.front.Darker(0.25f), key.width - 0.14f, 0.08f, key.depth - 0.06f).At(0, 0.04f, 0);
            }
        );

    /// <summary>A hanging heat lamp: a gold shade on a cord, glowing underneath; it hangs down 1.2 from its top.</summary>
    public static Mesh HeatLamp { get; } =
        Model.Of(m =>
        {
            m.Cylinder(Palette.Slate, 0.02f, 0.8f, 4).At(0, -0.4f, 0);
            m.Cone(Palette.Gold, 0.32f, 0.3f, topRadius: 0.08f, sides: 14).At(0, -0.95f, 0);
            m.Cylinder(Palette.Yellow.Lighter(0.6f), 0.26f, 0.03f, 14).At(0, -1.1f, 0);
        });

    /// <summary>A round rug with a border, of that radius.</summary>
    public static Mesh Rug(float radius, Colour colour, Colour border) =>
        Model.Of(
            (radius, colour, border),
            (m, key) =>
            {
                m.Cylinder(key.border, key.radius, 0.03f, 24).At(0, 0.015f, 0);
                m.Cylinder(key.colour, key.radius * 0.84f, 0.035f, 24).At(0, 0.02f, 0);
                m.Cylinder(key.border.Lighter(0.3f), key.radius * 0.4f, 0.04f, 20).At(0, 0.02f, 0);
            }
        );

    /// <summary>A standing lamp, 1.9 high, its shade lit.</summary>
    public static Mesh FloorLamp { get; } =
        Model.Of(m =>
        {
            m.Cylinder(Palette.Charcoal, 0.25f, 0.06f, 12, bevel: 0.02f).At(0, 0.03f, 0);
            m.Cylinder(Palette.Gold, 0.03f, 1.5f, 6).At(0, 0.8f, 0);
            m.Cone(Palette.Cream, 0.36f, 0.45f, topRadius: 0.22f, sides: 14).At(0, 1.7f, 0);
        });

    /// <summary>The kitchen's hatch: a dark opening in a steel frame, 4.4 by 1.8, with pans hung inside.</summary>
    public static Mesh Hatch { get; } =
        Model.Of(m =>
        {
            m.Box(Palette.Silver, 4.4f, 1.8f, 0.1f).At(0, 0, 0.05f);
            m.Box(Palette.Charcoal.Darker(0.3f), 4.1f, 1.5f, 0.04f).At(0, 0, 0.11f);
            m.Cylinder(Palette.Slate, 0.22f, 0.06f, 12)
                .Turned(90, 0, 0)
                .At(-1.2f, -0.1f, 0.15f)
                .Repeated(3, Axis.Right * 1.2f);
            m.Box(Palette.Orange, 4.1f, 0.12f, 0.06f).At(0, 0.69f, 0.14f);
        });

    /// <summary>A steel shelf along the pass, 9 long, on brackets; its top is at 0.</summary>
    public static Mesh PassShelf { get; } =
        Model.Of(m =>
        {
            m.Box(Palette.Silver, 9, 0.1f, 0.6f, bevel: 0.03f).At(0, -0.05f, 0.3f);
            m.Box(Palette.Slate, 0.08f, 0.4f, 0.5f).At(1.6f, -0.3f, 0.25f).MirroredX();
        });

    /// <summary>A raised round dot for a playroom wall.</summary>
    public static Mesh WallDot { get; } =
        Model.Of(m => m.Cylinder(Palette.White, 0.18f, 0.05f, 14, bevel: 0.02f).Turned(90, 0, 0).At(0, 0, 0.03f));

    /// <summary>A glazed wall tile, 0.46 square.</summary>
    public static Mesh WallTile { get; } =
        Model.Of(m => m.Box(Palette.White, 0.44f, 0.44f, 0.04f, bevel: 0.02f).At(0, 0, 0.02f));

    /// <summary>A wooden tray of that size with a raised rim; its floor is 0.1 up.</summary>
    public static Mesh Tray(float width, float depth) =>
        Model.Of(
            (width, depth),
            (m, key) =>
            {
                m.Box(Palette.Tan, key.width, 0.1f, key.depth, bevel: 0.04f).At(0, 0.05f, 0);
                m.Box(Palette.Wood, key.width + 0.2f, 0.2f, 0.14f, bevel: 0.05f)
                    .At(0, 0.1f, key.depth / 2 + 0.03f)
                    .MirroredZ();
                m.Box(Palette.Wood, 0.14f, 0.2f, key.depth + 0.2f, bevel: 0.05f)
                    .At(key.width / 2 + 0.03f, 0.1f, 0)
                    .MirroredX();
            }
        );

    /// <summary>A round slot sunk in the tray, 1 across.</summary>
    public static Mesh Slot { get; } =
        Model.Of(m =>
        {
            m.Torus(Palette.Wood.Darker(0.15f), 0.45f, 0.06f, 16, 4).At(0, 0, 0);
            m.Cylinder(Palette.Sand, 0.43f, 0.02f, 16).At(0, -0.01f, 0);
        });

    /// <summary>A chrome clothes rail of that length on two wall brackets.</summary>
    public static Mesh Rail(float length) =>
        Model.Of(
            length,
            (m, length) =>
            {
                m.Cylinder(Palette.Silver, 0.05f, length, 8).Turned(0, 0, 90).At(0, 0, 0.35f);
                m.Box(Palette.Slate, 0.08f, 0.08f, 0.35f).At(length / 2 - 0.1f, 0, 0.17f).MirroredX();
            }
        );

    /// <summary>A hanger's hook, 0.3 high, hanging from the rail.</summary>
    public static Mesh Hanger { get; } =
        Model.Of(m =>
        {
            m.Torus(Palette.Slate, 0.07f, 0.018f, 10, 3).Turned(90, 0, 0).At(0, 0.05f, 0.35f);
            m.Cylinder(Palette.Slate, 0.018f, 0.2f, 4).At(0, -0.1f, 0.35f);
        });

    /// <summary>A cot whose top rail stands at that height: posts, bars and a mattress.</summary>
    public static Mesh Cot(float height) =>
        Model.Of(
            height,
            (m, height) =>
            {
                m.Box(Palette.Wood, 0.12f, height, 0.12f, bevel: 0.03f)
                    .At(1.1f, height / 2, 0.4f)
                    .MirroredX()
                    .MirroredZ();
                m.Box(Palette.Wood, 2.3f, 0.12f, 0.12f, bevel: 0.04f).At(0, height, 0.4f).MirroredZ();
                m.Box(Palette.Wood.Lighter(0.2f), 2.2f, 0.14f, 0.9f).At(0, height * 0.45f, 0);
                m.Box(Palette.Cream, 2.1f, 0.16f, 0.8f, bevel: 0.06f).At(0, height * 0.45f + 0.15f, 0);
                m.Cylinder(Palette.Wood.Lighter(0.2f), 0.04f, height * 0.55f, 6)
                    .At(-0.9f, height * 0.725f, 0.4f)
                    .Repeated(7, Axis.Right * 0.3f)
                    .MirroredZ();
            }
        );
}

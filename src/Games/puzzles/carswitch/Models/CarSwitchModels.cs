namespace Fairground.Games.Puzzles.CarSwitch;

/// <summary>The park's slab, bays, wall, arrow and the truck's trailer.</summary>
static class CarSwitchModels
{
    /// <summary>A paved slab with a kerb round it, its top at its origin.</summary>
    public static Mesh Slab(Vector3 size) =>
        Model.Of(
            size,
            (m, s) =>
            {
                m.Box(Palette.Cloud, s.X + 0.3f, s.Y, s.Z + 0.3f, bevel: 0.05f).At(0, -s.Y / 2 - 0.01f, 0);
                m.Block(Palette.Asphalt.Lighter(0.15f), s.X, s.Y, s.Z).At(0, -s.Y / 2 + 0.01f, 0);
            }
        );

    /// <summary>A waiting bay painted on the ground, long along x.</summary>
    public static Mesh Bay(float length, float width) =>
        Model.Of(
            (length, width),
            (m, key) =>
            {
                var (l, w) = key;
                m.Sheet(Palette.Yellow, l, 0.08f).At(0, 0.03f, w / 2);
                m.Sheet(Palette.Yellow, l, 0.08f).At(0, 0.03f, -w / 2);
                m.Sheet(Palette.Yellow, 0.08f, w).At(-l / 2, 0.03f, 0);
                m.Sheet(Palette.Yellow.Lighter(0.4f), l * 0.5f, w * 0.18f).At(0.1f, 0.025f, 0);
            }
        );

    /// <summary>A green square where cars board the trailer.</summary>
    public static Mesh LoadingMark =>
        Model.Of(m =>
        {
            m.Sheet(Palette.Green, 1.3f, 1.3f).At(0, 0.03f, 0);
            m.Sheet(Palette.Green.Lighter(0.5f), 0.9f, 0.9f).At(0, 0.035f, 0);
        });

    /// <summary>The slot in the ground a wall sinks into.</summary>
    public static Mesh WallSlot => Model.Of(m => m.Sheet(Palette.Ink.Lighter(0.2f), 1.6f, 0.5f).At(0, 0.1f, 0));

    /// <summary>A striped barrier wall, centred on its origin, 5 high: it stands under a base squashed in height.</summary>
    public static Mesh Wall =>
        Model.Of(m =>
        {
            m.Block(Palette.Stone, 1.4f, 5, 0.3f);
            for (var i = 0; i < 3; i++)
                m.Block(i % 2 == 0 ? Palette.Red : Palette.White, 1.42f, 0.8f, 0.32f).At(0, 1.5f - i * 1.5f, 0);
        });

    /// <summary>A fat arrow in the model's x-y plane pointing along +x, a little thick in z.</summary>
    public static Mesh Arrow =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 0.8f, 0.34f, 0.08f, bevel: 0.02f).At(-0.25f, 0, 0);
            m.Cone(Palette.White, 0.42f, 0.55f, 0, 3).Turned(0, 0, -90).At(0.15f, 0, 0).Scaled(1, 1, 0.2f);
            m.Cylinder(Palette.Orange, 0.7f, 0.04f, 24).Turned(90, 0, 0).At(0, 0, 0.04f);
        });

    /// <summary>A flat trailer bed on two axles, painted in slot 0, its front at z 1.6.</summary>
    public static Mesh Trailer(Colour paint) =>
        Model.Of(
            paint,
            (m, p) =>
            {
                m.Box(p, 1.5f, 0.2f, 3.2f, bevel: 0.04f).At(0, 0.55f, 0);
                m.Block(Palette.Ink, 0.4f, 0.2f, 0.6f).At(0, 0.45f, 1.5f);
                foreach (var z in (float[])[-0.9f, -0.3f])
                foreach (var x in (float[])[-0.62f, 0.62f])
                    m.Cylinder(Palette.Ink, 0.28f, 0.22f, 12).Turned(0, 0, 90).At(x, 0.28f, z);
            }
        );
}

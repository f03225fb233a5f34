namespace Fairground.Games.Runners.GetBoat;

/// <summary>What floats on the river: a small speedboat facing +z, and a big gold coin standing on its edge.</summary>
public static class RiverModels
{
    /// <summary>A speedboat 2.4 long with a pointed bow, a windscreen and an outboard motor, its waterline at y = 0.</summary>
    public static Mesh Speedboat(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                Vector2[] hull =
                [
                    new(-0.55f, -1.2f),
                    new(0.55f, -1.2f),
                    new(0.6f, 0.3f),
                    new(0, 1.25f),
                    new(-0.6f, 0.3f),
                ];
                m.Extrusion(colour, hull, 0.45f).Turned(90, 0, 0).At(0, -0.15f, 0);
                m.Extrusion(Palette.White, hull, 0.08f).Turned(90, 0, 0).Scaled(1.04f, 1, 1.02f).At(0, 0.28f, 0);
                m.Box(Palette.Cream, 0.9f, 0.06f, 1.5f, bevel: 0.03f).At(0, 0.38f, -0.25f);
                m.Box(Palette.Glass, 0.9f, 0.35f, 0.05f, bevel: 0.02f).Turned(-25, 0, 0).At(0, 0.42f, 0.35f);
                m.Box(Palette.Navy, 0.5f, 0.3f, 0.45f, bevel: 0.08f).At(0, 0.42f, -0.55f);
                m.Box(Palette.Navy, 0.5f, 0.4f, 0.12f, bevel: 0.05f).At(0, 0.42f, -0.8f);
                m.Box(Palette.Charcoal, 0.26f, 0.5f, 0.3f, bevel: 0.06f).At(0, 0.25f, -1.3f);
                m.Cylinder(Palette.Slate, 0.04f, 0.5f, 6).At(0, -0.3f, -1.3f);
            }
        );

    /// <summary>A gold coin 0.9 across, upright and facing +z, on a faint ring of ripples.</summary>
    public static Mesh Coin =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Gold, 0.45f, 0.12f, 16, bevel: 0.03f).Turned(90, 0, 0).At(0, 0.6f, 0.06f);
            m.Cylinder(Palette.Yellow, 0.3f, 0.14f, 16).Turned(90, 0, 0).At(0, 0.6f, 0.07f);
            m.Torus(Palette.White, 0.5f, 0.03f, 16, 4);
        });

    /// <summary>A round green leaf 0.5 across with a notch, flat on the water, and a pink flower on every other one.</summary>
    public static Mesh LilyPad(bool hasFlower) =>
        Model.Of(
            hasFlower,
            m =>
            {
                Vector2[] leaf =
                [
                    .. Outline.Circle(0.5f, 14).Where(point => point.X < 0 || MathF.Abs(point.Y) > 0.15f),
                    Vector2.Zero,
                ];
                m.Patch(Palette.Leaf, leaf).At(0, 0.03f, 0);
                m.Patch(Palette.Green, Outline.Circle(0.28f, 10)).At(0.55f, 0.03f, 0.35f);
                if (hasFlower)
                {
                    m.Cone(Palette.Pink, 0.16f, 0.18f, 0.22f, 6).At(0, 0.05f, 0);
                    m.Sphere(Palette.Yellow, 0.06f, 6).At(0, 0.2f, 0);
                }
            }
        );

    /// <summary>A clump of reeds at the water's edge, brown cattails on the tallest.</summary>
    public static Mesh Reeds =>
        Model.Of(m =>
        {
            for (var i = 0; i < 7; i++)
            {
                var (x, z, height) = (MathF.Sin(i * 2.4f) * 0.3f, MathF.Cos(i * 2.4f) * 0.3f, 0.9f + i % 3 * 0.35f);
                m.Cylinder(i % 2 == 0 ? Palette.Grass : Palette.Leaf, 0.035f, height, 4)
                    .Turned(x * 20, 0, -z * 20)
                    .At(x, 0, z);
                if (i % 3 == 2)
                    m.Capsule(Palette.Bark, 0.06f, 0.3f, 5).At(x * 1.2f, height - 0.05f, z * 1.2f);
            }
        });

    /// <summary>A floating channel marker: a striped float with a cone on top, its waterline at y = 0.</summary>
    public static Mesh Buoy(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Cylinder(colour, 0.28f, 0.3f, 10, bevel: 0.06f).At(0, -0.05f, 0);
                m.Cylinder(Palette.White, 0.22f, 0.2f, 10).At(0, 0.25f, 0);
                m.Cone(colour, 0.2f, 0.35f, 0.04f, 10).At(0, 0.45f, 0);
                m.Sphere(Palette.Yellow, 0.07f, 6).At(0, 0.83f, 0);
            }
        );

    /// <summary>A duck facing +z on the water: a brown body, a green head, an orange beak and a tail that turns up.</summary>
    public static Mesh Duck =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Tan, 0.26f, 9).Scaled(0.8f, 0.6f, 1.1f).At(0, 0.1f, 0);
            m.Cone(Palette.Tan.Darker(0.2f), 0.12f, 0.22f, 0, 5).Turned(-120, 0, 0).At(0, 0.18f, -0.25f);
            m.Sphere(Palette.White, 0.1f, 7).Scaled(1, 0.5f, 1).At(0, 0.3f, 0.18f);
            m.Sphere(Palette.Pine, 0.13f, 8).At(0, 0.42f, 0.22f);
            m.Cone(Palette.Orange, 0.05f, 0.14f, 0.02f, 5).Turned(90, 0, 0).At(0, 0.4f, 0.34f);
            m.Sphere(Palette.Ink, 0.025f, 4).At(0.09f, 0.46f, 0.28f).MirroredX();
        });

    /// <summary>A plank jetty reaching from a bank along +x, on posts, with a rowing boat tied beside it.</summary>
    public static Mesh Jetty(Colour boat) =>
        Model.Of(
            boat,
            (m, paint) =>
            {
                const float Reach = 2.6f;
                m.Box(Palette.Wood, Reach, 0.12f, 1.1f, bevel: 0.03f).At(Reach / 2, 0.3f, 0);
                for (var i = 0; i < 5; i++)
                    m.Block(Palette.Bark, 0.06f, 0.02f, 1.1f).At(0.25f + i * 0.5f, 0.42f, 0);
                m.Cylinder(Palette.Bark, 0.08f, 0.75f, 6)
                    .At(0.2f, -0.2f, 0.5f)
                    .Repeated(3, new(1.1f, 0, 0))
                    .MirroredZ();
                Vector2[] hull =
                [
                    new(-0.32f, -0.8f),
                    new(0.32f, -0.8f),
                    new(0.38f, 0.2f),
                    new(0, 0.85f),
                    new(-0.38f, 0.2f),
                ];
                var rowboat = m.Group(b =>
                {
                    b.Extrusion(paint, hull, 0.3f).Turned(90, 0, 0).At(0, -0.05f, 0);
                    b.Extrusion(Palette.Wood, hull, 0.04f).Turned(90, 0, 0).Scaled(0.85f, 1, 0.85f).At(0, 0.22f, 0);
                    b.Block(Palette.Cream, 0.6f, 0.05f, 0.18f).At(0, 0.2f, 0.1f);
                    b.Cylinder(Palette.Wood, 0.025f, 1.2f, 4).Turned(0, 0, 80).At(0.55f, 0.28f, -0.15f);
                });
                rowboat.Turned(0, 10, 0).At(Reach - 0.5f, 0, -1.05f);
            }
        );

    /// <summary>A flattened ball of foam, 1 across, that the motor churns up.</summary>
    public static Mesh Foam => Model.Of(m => m.Sphere(Palette.White, 0.5f, 8).Scaled(1, 0.35f, 1));
}

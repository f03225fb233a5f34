namespace Fairground.Kit;

/// <summary>
/// Cable cars and what carries them. Carriers have their floor at y = 0 and grip a cable that runs along z,
/// <see cref="Hang"/> above it. Pylons and stations stand on y = 0 and take the height of the cable.
/// </summary>
public static class Cableway
{
    public const float Hang = 3;

    /// <summary>Where a sitting person goes in a gondola or a chair.</summary>
    public static readonly Vector3 Seat = new(0, 0.1f, 0);

    /// <summary>An open cabin, 1.6 square, whose passenger is seen from above. Its paint is in slot 0.</summary>
    public static Mesh Gondola(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Lathe(colour, [new(0, 0), new(0.62f, 0), new(0.84f, 0.3f), new(0.86f, 0.72f)], 8).InSlot();
                m.Lathe(Palette.White, [new(0.86f, 0.66f), new(0.91f, 0.68f), new(0.91f, 0.82f), new(0.76f, 0.82f)], 8);
                m.Lathe(colour.Darker(0.3f), [new(0.76f, 0.82f), new(0.7f, 0.3f), new(0, 0.3f)], 8);
                m.Rod(Palette.White, new(0.58f, 0.8f, 0.58f), new(0.42f, 2.1f, 0.42f), 0.045f, 4).Ringed(4);
                m.Cylinder(Palette.White, 0.72f, 0.08f, 8).At(0, 2.08f, 0);
                m.Dome(colour, 0.7f, 8).InSlot().Scaled(1, 0.4f, 1).At(0, 2.12f, 0);
                Hanger(m, from: 2.35f);
            }
        );

    /// <summary>A lift chair that faces +z. Its paint is in slot 0.</summary>
    public static Mesh Chair(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Box(colour, 1.4f, 0.18f, 0.8f).InSlot().At(0, 0.4f, 0);
                m.Box(colour, 1.4f, 0.7f, 0.16f).InSlot().At(0, 0.85f, -0.42f);
                m.Rod(Palette.White, new(0.74f, 0.35f, -0.1f), new(0.74f, 1.9f, -0.1f), 0.05f, 5).MirroredX();
                m.Rod(Palette.White, new(0.74f, 1.9f, -0.1f), new(0, 2.35f, 0), 0.05f, 5).MirroredX();
                m.Block(Palette.White, 1.5f, 0.07f, 0.07f).At(0, 0.85f, 0.45f);
                m.Block(Palette.White, 0.07f, 0.07f, 0.6f).At(0.74f, 0.85f, 0.18f).MirroredX();
                Hanger(m, from: 2.3f);
            }
        );

    /// <summary>A freight tray on four chains, 1.6 square. Its paint is in slot 0.</summary>
    public static Mesh Tray(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Block(Palette.Slate, 1.5f, 0.1f, 1.5f).At(0, 0.05f, 0);
                m.Block(colour, 1.6f, 0.3f, 0.1f).InSlot().At(0, 0.15f, 0.76f).Ringed(4);
                m.Rod(Palette.Silver, new(0.74f, 0.3f, 0.74f), new(0, 2.4f, 0), 0.03f, 4).Ringed(4);
                Hanger(m, from: 2.3f);
            }
        );

    /// <summary>The closed cable over a carriers' route: it runs <see cref="Hang"/> above the points.</summary>
    public static Mesh Cable(IReadOnlyList<Vector3> route) =>
        Model.Of(
            (object)string.Concat(route),
            m =>
            {
                // A steel rope: dark, round, with a glint along its top that shows its line against any ground.
                foreach (var (i, point) in route.Index())
                {
                    var next = route[(i + 1) % route.Count];
                    m.Rod(Palette.Charcoal, point, next, 0.06f, 6).At(0, Hang, 0);
                    m.Rod(Palette.Silver, point, next, 0.022f, 3).At(0, Hang + 0.045f, 0);
                    m.Sphere(Palette.Charcoal, 0.066f, 6).At(point + Axis.Up * Hang);
                }
            }
        );

    /// <summary>A lattice tower whose arm holds two cables along z, at plus and minus <paramref name="reach"/> in x.</summary>
    public static Mesh Pylon(float height, float reach, Colour paint) =>
        Model.Of(
            (height, reach, paint),
            m =>
            {
                const float Foot = 0.55f;
                const float Neck = 0.2f;
                var top = height + 0.55f;
                var bays = Math.Max(2, (int)(top / 1.2f));
                m.Box(Palette.Silver, 1.5f, 0.7f, 1.5f);
                m.Rod(paint, Corner(0, 1), Corner(bays, 1), 0.08f, 4).Ringed(4);
                for (var bay = 0; bay < bays; bay++)
                {
                    var side = bay % 2 * 2 - 1;
                    m.Rod(Palette.White, Corner(bay, side), Corner(bay + 1, -side), 0.045f, 3).Ringed(4);
                }
                m.Box(paint, reach * 2 + 0.4f, 0.2f, 0.3f).At(0, top, 0);
                m.Block(Palette.Slate, 0.14f, 0.4f, 0.14f).At(reach, height + 0.3f, 0).MirroredX();
                m.Block(Palette.Slate, 0.1f, 0.12f, 1.1f).At(reach, height + 0.2f, 0).MirroredX();
                m.Cylinder(Palette.Gold, 0.17f, 0.16f, 6)
                    .Turned(0, 0, 90)
                    .At(reach, height + 0.16f, 0.45f)
                    .MirroredZ()
                    .MirroredX();

                Vector3 Corner(int bay, int side)
                {
                    var half = float.Lerp(Foot, Neck, (float)bay / bays);
                    return new(half * side, top * bay / bays, half);
                }
            }
        );

    /// <summary>The flat wheel that a cable turns round, centred on the origin so that it can spin.</summary>
    public static Mesh BullWheel(float radius, Colour paint) =>
        Model.Of(
            (radius, paint),
            m =>
            {
                m.Torus(paint, radius - 0.1f, 0.1f, 14, 4);
                m.Block(Palette.White, 0.1f, 0.08f, radius - 0.2f).At(0, 0, radius / 2 - 0.1f).Ringed(6);
                m.Cylinder(paint, 0.45f, 0.3f, 8);
            }
        );

    /// <summary>The slim column of a line's end. A bull wheel goes on it at the height of the cable.</summary>
    public static Mesh Station(float height, Colour paint) =>
        Model.Of(
            (height, paint),
            m =>
            {
                m.Cone(paint, 0.6f, 0.4f, 0.4f, 8).At(0, 0.2f, 0);
                m.Cone(Palette.Silver, 0.32f, height, 0.2f, 8).At(0, height / 2, 0);
                m.Cone(paint, 0.5f, 0.45f, sides: 8).At(0, height + 0.38f, 0);
                m.Block(Palette.Silver, 0.05f, 0.7f, 0.05f).At(0, height + 0.85f, 0);
                m.Extrusion(paint, [new(0, 0), new(0.6f, 0.18f), new(0, 0.36f)], 0.04f).At(0, height + 0.85f, 0);
            }
        );

    /// <summary>A planked boarding floor with a painted rim, whose top lies just above y = 0.</summary>
    public static Mesh Deck(float width, float depth, Colour paint) =>
        Model.Of(
            (width, depth, paint),
            m =>
            {
                const float Rim = 0.25f;
                var planks = (int)(depth / 0.5f);
                var plank = (depth - 2 * Rim) / planks;
                m.Box(paint, width, 0.6f, depth, bevel: 0.08f).At(0, -0.27f, 0);
                for (var i = 0; i < planks; i++)
                    m.Sheet(Palette.Tan.Lighter(0.15f + i % 2 * 0.12f), width - 2 * Rim, plank)
                        .At(0, 0.05f, (i + 0.5f) * plank + Rim - depth / 2);
            }
        );

    static void Hanger(Model m, float from)
    {
        m.Rod(Palette.Slate, new(0, from, 0), new(0, Hang, 0), 0.07f, 5);
        m.Block(Palette.Charcoal, 0.2f, 0.2f, 0.55f).At(0, Hang, 0);
    }
}

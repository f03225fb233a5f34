namespace Fairground.Games.Toys.Clam;

/// <summary>What a kind of shell looks like: its outside, its lining, its size and its ribs.</summary>
public readonly record struct Shell(Colour Outside, Colour Lining, float Radius, int Ribs);

/// <summary>
/// Shells hinged at the origin, each half reaching from the hinge along +z (a reach of 1) or -z (-1), and the
/// treasure of the beach.
/// </summary>
public static class ClamModels
{
    /// <summary>Shells are a little shorter from the hinge out than they are wide.</summary>
    const float Length = 0.85f;

    /// <summary>The height of the rim, where the two halves meet, in radii.</summary>
    public const float Rim = 0.3f;

    public static readonly Shell Scallop = new(Palette.Coral.Lighter(0.15f), Palette.Cream, 0.55f, 9);
    public static readonly Shell GiantClam = new(Palette.Water.Lighter(0.1f), Palette.Lilac.Lighter(0.4f), 0.78f, 6);

    /// <summary>Where a half's middle lies from the hinge.</summary>
    public static Vector3 Middle(Shell shell, int reach) => new(0, 0, reach * shell.Radius * Length);

    /// <summary>The lower half: a ribbed bowl with a pale lining.</summary>
    public static Mesh Bowl(Shell shell, int reach) =>
        Model.Of(
            (shell, reach),
            (m, key) =>
            {
                var r = key.shell.Radius;
                Vector2[] outside = [new(0, 0), new(0.55f * r, 0.04f * r), new(0.9f * r, 0.16f * r), new(r, Rim * r)];
                Vector2[] lining = [new(0.95f * r, Rim * r), new(0.5f * r, 0.14f * r), new(0, 0.12f * r)];
                Half(m, key.shell, key.reach, outside, lining);
            }
        );

    /// <summary>The upper half: a ribbed dome with a pale lining under it.</summary>
    public static Mesh Lid(Shell shell, int reach) =>
        Model.Of(
            (shell, reach),
            (m, key) =>
            {
                var r = key.shell.Radius;
                Vector2[] outside =
                [
                    new(r, Rim * r),
                    new(0.9f * r, 0.44f * r),
                    new(0.55f * r, 0.56f * r),
                    new(0, 0.6f * r),
                ];
                Vector2[] lining = [new(0, 0.48f * r), new(0.5f * r, 0.45f * r), new(0.95f * r, (Rim + 0.01f) * r)];
                Half(m, key.shell, key.reach, outside, lining);
                m.Cylinder(key.shell.Outside.Darker(0.2f), 0.12f * r, 0.5f * r, 8)
                    .Turned(0, 0, 90)
                    .At(0, Rim * r, 0.02f * key.reach);
            }
        );

    /// <summary>
    /// One half, lathed round its middle and drawn out from the hinge: ribs fan out from the hinge in two shades,
    /// and the edge waves with them.
    /// </summary>
    static void Half(Model m, Shell shell, int reach, Vector2[] outside, Vector2[] lining)
    {
        var r = shell.Radius;
        var fan = MathF.PI / shell.Ribs;
        float Angle(Vector3 point) => MathF.Atan2(point.X, reach * point.Z + Length * r);
        Vector3 Wave(Vector3 point)
        {
            var outward = MathF.Sqrt(point.X * point.X + point.Z * point.Z) / r;
            return point + Axis.Up * (0.06f * r * MathF.Sin(Angle(point) / fan * MathF.PI) * outward);
        }
        m.Lathe(shell.Outside, outside, 4 * shell.Ribs)
            .Scaled(1, 1, Length)
            .Warped(Wave)
            .Painted(point =>
                (int)MathF.Floor(Angle(point) / fan + 10) % 2 == 0 ? shell.Outside : shell.Outside.Darker(0.24f)
            )
            .At(Middle(shell, reach));
        m.Lathe(shell.Lining, lining, 4 * shell.Ribs).Scaled(1, 1, Length).Warped(Wave).At(Middle(shell, reach));
    }

    /// <summary>A pearl with a shine on it.</summary>
    public static Mesh Pearl(float radius) =>
        Model.Of(
            radius,
            (m, size) =>
            {
                m.Sphere(Palette.White, size, 12).At(0, size, 0);
                m.Sphere(Palette.White.Lighter(0.5f), size * 0.3f, 6).At(-size * 0.35f, size * 1.45f, -size * 0.45f);
            }
        );

    /// <summary>The golden pearl, big enough to fill a hand, standing on y = 0.</summary>
    public static Mesh GoldenPearl =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Gold.Lighter(0.25f), 0.34f, 14).At(0, 0.34f, 0);
            m.Sphere(Palette.Yellow.Lighter(0.6f), 0.1f, 6).At(-0.12f, 0.5f, -0.16f);
        });

    /// <summary>A starfish lying on the sand.</summary>
    public static Mesh Starfish =>
        Model.Of(m =>
        {
            m.Extrusion(Palette.Orange, Outline.Star(5, 0.3f, 0.12f), 0.06f).Turned(90, 0, 0).At(0, 0.03f, 0);
            m.Disc(Palette.Yellow, 0.06f, 6).At(0, 0.065f, 0);
        });

    public const float ChestHeight = 0.72f;

    /// <summary>A wooden chest with golden bands and a lock, its lid thrown back, filled or empty.</summary>
    public static Mesh Chest(bool isFull) =>
        Model.Of(
            isFull,
            (m, full) =>
            {
                var (wood, gold) = (Palette.Wood, Palette.Gold);
                m.Box(wood, 1.4f, ChestHeight, 0.9f, bevel: 0.05f).At(0, ChestHeight / 2, 0);
                m.Block(wood.Darker(0.35f), 1.28f, 0.02f, 0.78f).At(0, ChestHeight + 0.002f, 0);
                foreach (var x in new[] { -0.5f, 0.5f })
                    m.Box(gold, 0.1f, ChestHeight + 0.02f, 0.94f, bevel: 0.02f).At(x, ChestHeight / 2, 0);
                m.Box(gold, 1.44f, 0.08f, 0.94f, bevel: 0.02f).At(0, ChestHeight - 0.04f, 0);
                m.Box(gold, 0.2f, 0.22f, 0.06f, bevel: 0.02f).At(0, ChestHeight - 0.16f, -0.46f);
                m.Cylinder(Palette.Charcoal, 0.035f, 0.02f, 8).Turned(90, 0, 0).At(0, ChestHeight - 0.17f, -0.49f);
                // The lid, thrown back on its hinge at the far top edge.
                m.Group(lid =>
                    {
                        lid.Box(wood, 1.4f, 0.16f, 0.9f, bevel: 0.05f).At(0, 0.08f, -0.45f);
                        lid.Cylinder(wood, 0.45f, 1.4f, 12).Turned(0, 0, 90).Scaled(1, 0.5f, 1).At(0, 0.16f, -0.45f);
                        foreach (var x in new[] { -0.5f, 0.5f })
                            lid.Box(gold, 0.1f, 0.4f, 0.94f, bevel: 0.02f).At(x, 0.2f, -0.45f);
                    })
                    .Turned(105, 0, 0)
                    .At(0, ChestHeight, 0.45f);
                if (!full)
                    return;
                m.Lump(Palette.Gold, 0.5f, 9).Scaled(1.3f, 0.4f, 0.8f).At(0, ChestHeight + 0.02f, 0);
                foreach (
                    var (x, z, size) in new[] { (-0.4f, -0.15f, 0.13f), (0.1f, 0.1f, 0.16f), (0.45f, -0.2f, 0.12f) }
                )
                    m.Sphere(Palette.White, size, 10).At(x, ChestHeight + 0.16f + size / 2, z);
                m.Sphere(Palette.Gold.Lighter(0.25f), 0.3f, 14).At(-0.05f, ChestHeight + 0.3f, -0.1f);
                foreach (var (x, z, yaw) in new[] { (-0.25f, 0.2f, 20f), (0.3f, 0.15f, -35f), (0.55f, -0.05f, 70f) })
                    m.Add(Props.Coin()).Scaled(0.5f).Turned(60, yaw, 0).At(x, ChestHeight + 0.12f, z);
            }
        );
}

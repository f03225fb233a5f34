namespace Fairground.Kit;

/// <summary>
/// Guns that stand or roll, what they fire, and what they fire at. Hand guns are in <see cref="Held"/>. Barrels
/// point along +z from the origin, so a muzzle lies at <see cref="Muzzle"/> of each.
/// </summary>
public static partial class Guns
{
    /// <summary>A pump gun with a wide barrel, held like a rifle.</summary>
    public static Mesh Shotgun =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.12f, 0.2f, 0.42f).At(0, 0.11f, -0.16f);
            m.Box(Palette.Charcoal, 0.15f, 0.17f, 0.4f).At(0, 0.15f, 0.22f);
            m.Block(Palette.Wood, 0.1f, 0.24f, 0.12f).Turned(-14, 0, 0).At(0, -0.02f, 0.24f);
            m.Rod(Palette.Slate, new(0, 0.19f, 0.4f), new(0, 0.19f, 0.92f), 0.055f, 8);
            m.Rod(Palette.Wood, new(0, 0.1f, 0.46f), new(0, 0.1f, 0.72f), 0.05f, 6);
            m.Rod(Palette.Red, new(0, 0.19f, 0.9f), new(0, 0.19f, 0.97f), 0.07f, 8);
        });

    /// <summary>A long-barrelled revolver with a fluted drum, grip at the origin and barrel along +z.</summary>
    public static Mesh Revolver =>
        Model.Of(m =>
        {
            m.Block(Palette.Brick.Darker(0.2f), 0.11f, 0.3f, 0.15f).Turned(18, 0, 0).At(0, -0.02f, -0.02f);
            m.Box(Palette.Cloud, 0.13f, 0.15f, 0.26f, bevel: 0.03f).At(0, 0.16f, 0.05f);
            m.Cylinder(Palette.Silver, 0.11f, 0.18f, 7).Turned(90, 0, 0).At(0, 0.17f, 0.12f);
            m.Rod(Palette.Silver, new(0, 0.21f, 0.2f), new(0, 0.21f, 0.7f), 0.05f, 7);
            m.Box(Palette.Cloud, 0.045f, 0.05f, 0.5f).At(0, 0.27f, 0.44f);
            m.Block(Palette.Ink, 0.03f, 0.05f, 0.03f).At(0, 0.3f, 0.68f);
            m.Torus(Palette.Slate, 0.07f, 0.018f, 8, 4).Turned(0, 0, 90).At(0, 0.04f, 0.08f);
        });

    /// <summary>A compact submachine gun with a long magazine, a shoulder stock and a stubby barrel along +z.</summary>
    public static Mesh SubmachineGun =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 0.15f, 0.19f, 0.62f, bevel: 0.03f).At(0, 0.16f, 0.16f);
            m.Block(Palette.Charcoal, 0.1f, 0.24f, 0.13f).Turned(14, 0, 0).At(0, -0.03f, 0);
            m.Block(Palette.Slate, 0.08f, 0.36f, 0.1f).Turned(-8, 0, 0).At(0, -0.06f, 0.3f);
            m.Rod(Palette.Slate, new(0.05f, 0.22f, -0.14f), new(0.05f, 0.12f, -0.45f), 0.03f, 4).MirroredX();
            m.Box(Palette.Slate, 0.14f, 0.16f, 0.05f).At(0, 0.1f, -0.47f);
            m.Rod(Palette.Ink, new(0, 0.18f, 0.46f), new(0, 0.18f, 0.72f), 0.04f, 6);
            m.Rod(Palette.Orange, new(0, 0.18f, 0.7f), new(0, 0.18f, 0.76f), 0.055f, 6);
            m.Block(Palette.Ink, 0.03f, 0.06f, 0.04f).At(0, 0.28f, 0.4f);
        });

    /// <summary>A turret's round base, to stand the head on at <see cref="TurretPivot"/>.</summary>
    public static Mesh TurretBase(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Cylinder(Palette.Slate, 0.9f, 0.3f, 14, bevel: 0.08f);
                m.Cylinder(paint, 0.7f, 0.5f, 12, bevel: 0.08f).At(0, 0.3f, 0);
                m.Cylinder(Palette.Charcoal, 0.32f, 0.3f, 10).At(0, 0.8f, 0);
            }
        );

    /// <summary>Where a turret's head turns on its base.</summary>
    public static readonly Vector3 TurretPivot = new(0, 1.1f, 0);

    /// <summary>A turret's head with twin barrels, which turns on its base.</summary>
    public static Mesh TurretHead(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(paint, 0.9f, 0.55f, 0.9f, bevel: 0.14f).At(0, 0.2f, -0.05f);
                m.Box(paint.Lighter(0.2f), 0.6f, 0.12f, 0.5f, bevel: 0.05f).At(0, 0.5f, -0.1f);
                m.Rod(Palette.Charcoal, new(0.16f, 0.22f, 0.3f), new(0.16f, 0.22f, 1.2f), 0.08f, 8).MirroredX();
                m.Rod(Palette.Slate, new(0.16f, 0.22f, 1.1f), new(0.16f, 0.22f, 1.25f), 0.11f, 8).MirroredX();
                m.Sphere(Palette.Red, 0.09f).At(0, 0.58f, -0.42f);
            }
        );

    /// <summary>A cannon on a wheeled carriage.</summary>
    public static Mesh Cannon(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(paint, 0.7f, 0.3f, 1.3f, bevel: 0.08f).At(0, 0.45f, -0.1f);
                m.Cylinder(Palette.Wood, 0.42f, 0.12f, 12, bevel: 0.03f)
                    .Turned(0, 0, 90)
                    .At(0.44f, 0.42f, 0)
                    .MirroredX();
                m.Cylinder(Palette.Charcoal, 0.12f, 0.16f, 8).Turned(0, 0, 90).At(0.46f, 0.42f, 0).MirroredX();
                m.Lathe(
                        Palette.Charcoal,
                        [
                            new(0, -0.2f),
                            new(0.3f, -0.15f),
                            new(0.34f, 0.2f),
                            new(0.22f, 1.4f),
                            new(0.27f, 1.5f),
                            new(0.2f, 1.55f),
                        ],
                        12
                    )
                    .Turned(80, 0, 0)
                    .At(0, 0.8f, 0);
            }
        );

    /// <summary>Where the shot leaves a cannon.</summary>
    public static readonly Vector3 CannonMuzzle = new(0, 1.07f, 1.52f);

    /// <summary>Where the shot leaves a turret's head, between its barrels.</summary>
    public static readonly Vector3 Muzzle = new(0, 0.22f, 1.25f);

    /// <summary>A small brass bullet along +z, cheap enough for hundreds.</summary>
    public static Mesh Bullet =>
        Model.Of(m =>
        {
            m.Group(bullet =>
                {
                    bullet.Cylinder(Palette.Gold, 0.06f, 0.16f, 6);
                    bullet.Cone(Palette.Orange, 0.06f, 0.1f, 0, 6).At(0, 0.16f, 0);
                })
                .Turned(90, 0, 0)
                .At(0, 0, -0.13f);
        });

    /// <summary>A round iron cannon ball.</summary>
    public static Mesh CannonBall => Model.Of(m => m.Sphere(Palette.Charcoal, 0.22f, 10));

    /// <summary>A round target of red and white rings on a stand, its bull at <see cref="Bull"/>.</summary>
    public static Mesh Target =>
        Model.Of(m =>
        {
            m.Rod(Palette.Wood, new(0.5f, 0, -0.25f), new(0.15f, 1.3f, -0.05f), 0.06f, 5).MirroredX();
            m.Rod(Palette.Wood, new(0, 0, -0.6f), new(0, 1.3f, -0.05f), 0.06f, 5);
            m.Group(face =>
                {
                    face.Cylinder(Palette.Wood, 0.82f, 0.1f, 20);
                    for (var ring = 0; ring < 5; ring++)
                        face.Disc(ring % 2 == 0 ? Palette.Red : Palette.White, 0.76f - ring * 0.15f, 20)
                            .At(0, 0.101f + ring * 0.002f, 0);
                })
                .Turned(90, 0, 0)
                .At(0, 1.3f, 0);
        });

    /// <summary>The middle of a target's face.</summary>
    public static readonly Vector3 Bull = new(0, 1.3f, 0.12f);
}

public static partial class Guns
{
    /// <summary>A rocket along +z, about 1.1 long: a white body, a red nose and four fins.</summary>
    public static Mesh Rocket =>
        Model.Of(m =>
        {
            m.Rod(Palette.White, new(0, 0, -0.5f), new(0, 0, 0.35f), 0.1f, 8);
            m.Cone(Palette.Red, 0.1f, 0.25f, 0, 8).Turned(90, 0, 0).At(0, 0, 0.35f);
            m.Box(Palette.Red, 0.42f, 0.03f, 0.2f).At(0, 0, -0.42f);
            m.Box(Palette.Red, 0.03f, 0.42f, 0.2f).At(0, 0, -0.42f);
        });

    /// <summary>The flash at a muzzle, a burst reaching along -x, to be spun about that axis at random and shown briefly.</summary>
    public static Mesh Flash =>
        Model.Of(m =>
        {
            m.Rod(Palette.Yellow, Vector3.Zero, new(-0.7f, 0, 0), 0.1f, 6);
            m.Box(Palette.Orange, 0.5f, 0.04f, 0.3f).At(-0.28f, 0, 0);
            m.Box(Palette.Orange, 0.5f, 0.3f, 0.04f).At(-0.28f, 0, 0);
            m.Sphere(Palette.Yellow.Lighter(0.4f), 0.16f, 8);
        });
}

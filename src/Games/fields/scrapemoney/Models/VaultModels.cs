/*
 * Composes the vault's models from primitives, which are shaped, then turned, then moved into
 * place, and mirrored or repeated last. The properties are evaluated on each read, so reading one
 * twice runs its builder twice. Some measures are shared with the scene: LockersWidth sets the
 * spacing of the wall stretches, and Tray is both where the notes are stacked and the point from
 * which the scraper's tray is measured.
 */
namespace Fairground.Games.Fields.ScrapeMoney;

/// <summary>The scraper, its notes and the vault's fittings.</summary>
static class VaultModels
{
    /// <summary>
    /// VaultScene steps by this width, so neighbouring stretches meet without a gap.
    /// </summary>
    public const float LockersWidth = 3;

    static readonly Colour Plaster = Palette.Sand;

    /// <summary>The middle of the scraper's tray, where the stack stands.</summary>
    public static Vector3 Tray => new(0, 0.78f, -0.85f);

    public static Vehicle Scraper => new Vehicle(
            Model.Of(m =>
            {
                m.Box(Palette.Red, 1.1f, 0.5f, 2, 0.16f).At(0, 0.48f, -0.2f);
                m.Box(Palette.White, 0.8f, 0.25f, 0.4f).At(0, 0.8f, 0.58f);
                // The plate is 0.12 thick and centred 0.08 below Tray, which leaves its top 0.02
                // under the point where the stack begins.
                m.Block(Palette.Cream, 1.6f, 0.12f, 1).At(Tray + Axis.Down * 0.08f);
                m.Block(Palette.Red, 0.1f, 0.3f, 1.1f).At(Tray + Axis.Right * 0.8f).MirroredX();
                m.Block(Palette.Red, 1.6f, 0.3f, 0.1f).At(Tray + Axis.Back * 0.5f);
                m.Block(Palette.Yellow, 0.22f, 0.12f, 0.06f).At(Tray + new Vector3(0.6f, 0, -0.56f)).MirroredX();
                m.Rod(Palette.Charcoal, new(0.4f, 0.5f, 0.6f), new(0.6f, 0.35f, 1.1f), 0.07f).MirroredX();
                // The blade leans by 30 degrees, and the ribs at its ends take the same turn to
                // stay in line. Moving it means moving the "front" trigger in VaultScene too.
                m.Block(Palette.Cloud, 1.9f, 0.05f, 0.6f).Turned(30, 0, 0).At(0, 0.2f, 1.3f);
                m.Box(Palette.Gold, 2, 0.28f, 0.14f).At(0, 0.44f, 1.03f);
                m.Block(Palette.Gold, 0.07f, 0.24f, 0.55f).Turned(30, 0, 0).At(0.97f, 0.27f, 1.28f).MirroredX();
            })
        ).WithAxle(Wheels.Road(0.28f, 0.26f), 0.62f, 0.45f).WithAxle(Wheels.Road(0.3f, 0.3f), 0.64f, -0.75f);

    public static Mesh GoldBars =>
        Model.Of(m =>
        {
            // Layers hold 3, 2 and 1 bars, 0.4 apart. They start at -0.4, -0.2 and 0, so each bar
            // rests over the gap between two below, and the step of 0.22 equals a bar's height.
            for (var layer = 0; layer < 3; layer++)
                m.Extrusion(
                        Palette.Gold.Lighter(layer * 0.1f),
                        [new(-0.19f, 0), new(0.19f, 0), new(0.12f, 0.22f), new(-0.12f, 0.22f)],
                        0.8f
                    )
                    .At(layer * 0.2f - 0.4f, layer * 0.22f, 0)
                    .Repeated(3 - layer, new(0.4f, 0, 0));
        });

    /// <summary>A heap of coins with gems in it.</summary>
    public static Mesh Hoard =>
        Model.Of(m =>
        {
            // The lower slope rises 0.55 over 0.6, about 42 degrees, and the upper 0.55 over 0.7,
            // about 38. The coins' tilts of 40 and 38 degrees lay them almost flat on it, so a new
            // profile needs new tilts.
            m.Lathe(Palette.Gold, [new(1.3f, 0), new(0.7f, 0.55f), new(0, 1.1f)], 9).Faceted();
            m.Disc(Palette.Yellow.Lighter(), 0.17f, 6).Turned(40, 0, 0).At(0, 0.36f, 0.95f).Ringed(8);
            m.Disc(Palette.Yellow.Lighter(), 0.17f, 6).Turned(38, 0, 0).At(0, 0.78f, 0.45f).Ringed(5);
            m.Add(Props.Gem(Palette.Red)).Scaled(0.55f).At(0.4f, 0.45f, 0.55f).Ringed(3);
        });

    /// <summary>Open and full of gold.</summary>
    public static Mesh Chest =>
        Model.Of(m =>
        {
            m.Block(Palette.Wood, 1.1f, 0.55f, 0.75f).At(0, 0.28f, 0);
            // Slightly taller and deeper than the chest, so the bands stand out instead of sharing
            // its faces.
            m.Block(Palette.Gold, 0.12f, 0.57f, 0.79f).At(0.36f, 0.28f, 0).MirroredX();
            m.Lump(Palette.Yellow, 0.34f, 6).Scaled(1.4f, 0.7f, 1).At(0, 0.56f, 0);
            m.Block(Palette.Soil, 1.1f, 0.7f, 0.14f).Turned(-20, 0, 0).At(0, 0.86f, -0.48f);
        });

    /// <summary>A stretch of wall full of deposit boxes.</summary>
    public static Mesh Lockers =>
        Model.Of(m =>
        {
            m.Block(Palette.Slate, LockersWidth, 3, 1).At(0, 1.5f, 0);
            m.Block(Palette.Gold, LockersWidth, 0.12f, 1.1f).At(0, 3.05f, 0);
            // Reaches from 3 to 9 in height, with its front at 0.1, well behind the lockers' front
            // at 0.5.
            m.Block(Plaster, LockersWidth, 6, 0.6f).At(0, 6, -0.2f);
            // The door is modelled lying flat and then stood up, 0.01 before the slab's face so
            // that the two don't coincide. Three columns by four rows make twelve, the top row
            // centred at 2.55.
            m.Group(door =>
                {
                    door.Sheet(Palette.Cloud, 0.85f, 0.6f);
                    door.Disc(Palette.Orange, 0.1f, 5).At(0, 0.01f, 0);
                })
                .Turned(90, 0, 0)
                .At(-1, 0.45f, 0.51f)
                .Repeated(3, Axis.Right)
                .Repeated(4, Axis.Up * 0.7f);
        });

    /// <summary>The far wall with the great round door, which faces -z.</summary>
    public static Mesh DoorWall =>
        Model.Of(m =>
        {
            // The wall's front face lies at z = 0, so whatever should show in the room needs a
            // negative z.
            m.Block(Plaster, 13, 12, 0.6f).At(0, 6, 0.3f);
            // Lockers face +z by themselves, hence the half turn.
            m.Add(Lockers).Turned(0, 180, 0).At(4.4f, 0, 0.35f).MirroredX();
            m.Block(Palette.Gold, 13, 0.25f, 0.9f).At(0, 6.3f, 0.3f);
            m.Cylinder(Palette.White, 0.28f, 6.3f, 8).At(3.2f, 3.15f, -0.3f).MirroredX();
            m.Extrusion(
                    Palette.Red,
                    [new(-0.55f, 2), new(0.55f, 2), new(0.55f, 0), new(0, 0.45f), new(-0.55f, 0)],
                    0.06f
                )
                .At(4.6f, 4, -0.1f)
                .MirroredX();
            m.Add(Props.Coin()).Scaled(1.2f).At(4.6f, 4.8f, -0.2f).MirroredX();
            m.Block(Palette.Navy, 1.4f, 2.4f, 0.1f).At(-4, 8.3f, 0).Repeated(5, Axis.Right * 2);
            // Modelled lying down with y as its axis, so that Ringed can spread bolts and bars
            // about it. The turn by -90 then points y at -z, into the room. At a height of 2.9,
            // the radius of 2.8 leaves 0.1 below the rim.
            m.Group(door =>
                {
                    door.Cylinder(Palette.Charcoal, 2.8f, 0.3f, 24);
                    door.Cylinder(Palette.Silver, 2.4f, 0.8f, 24, 0.12f);
                    door.Cone(Palette.Gold, 0.18f, 0.16f, sides: 6).At(2, 0.48f, 0).Ringed(12);
                    door.Torus(Palette.Gold, 1, 0.12f, 16, 4).At(0, 0.7f, 0);
                    door.Block(Palette.Gold, 2.7f, 0.14f, 0.14f).At(0, 0.7f, 0).Ringed(3);
                    door.Cylinder(Palette.Red, 0.3f, 0.6f).At(0, 0.6f, 0);
                })
                .Turned(-90, 0, 0)
                .At(0, 2.9f, -0.1f);
        });
}

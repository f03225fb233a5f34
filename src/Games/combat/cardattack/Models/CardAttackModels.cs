/*
 * Builds the clip's meshes from simple solids through Model.Of; CardAttackScene places them and
 * gives them their behaviour. Boxes are measured from their centre, while cylinders and cones grow
 * upward from their base, which explains most of the offsets. Parts that point along z are built
 * standing and then turned 90 degrees about x. The scene relies on several heights and origins
 * here, such as the table top, the rotor hubs and the tower's deck, so a changed size may need a
 * changed position there.
 */
namespace Fairground.Games.Combat.CardAttack;

/// <summary>The war table and its cards, the helicopter, the anti-air launcher and its missiles, and the battlefield's bits.</summary>
static class CardAttackModels
{
    /// <summary>
    /// The height that ties table and scene together: the plank is hung below it, and the scene's
    /// CardY and the push buttons are measured from it.
    /// </summary>
    public const float TableTop = 0.85f;
    public const float CardWidth = 0.9f;
    public const float CardDepth = 1.25f;

    static readonly Colour Olive = Colour.Hex(0x6B7F3A);
    static readonly Colour DarkOlive = Colour.Hex(0x4E5E2A);
    static readonly Colour Steel = Palette.Slate;

    /// <summary>A long plank table, its top at <see cref="TableTop"/>.</summary>
    public static Mesh Table =>
        Model.Of(m =>
        {
            // The centre lies half the plank's thickness of 0.14 below TableTop, which puts the
            // upper face at exactly 0.85.
            m.Box(Palette.Wood, 7.6f, 0.14f, 2.2f, bevel: 0.05f).At(0, TableTop - 0.07f, 0);
            // Two dark seams at z 0.37 and -0.37 part the 2.2 deep top into three boards of about
            // 0.73 each.
            m.Block(Palette.Wood.Darker(0.15f), 7.62f, 0.02f, 0.04f)
                .At(0, TableTop, 0.37f)
                .Repeated(2, Axis.Back * 0.74f);
            // A leg is as tall as the space under the plank, 0.85 - 0.14 = 0.71, and is centred at
            // half of that, so it reaches from the floor to the plank. Mirroring in x and z makes
            // four of the one.
            m.Box(Palette.Bark, 0.18f, TableTop - 0.14f, 0.18f)
                .At(3.5f, (TableTop - 0.14f) / 2, 0.9f)
                .MirroredX()
                .MirroredZ();
            m.Block(Palette.Bark, 7, 0.1f, 0.1f).At(0, 0.25f, 0.9f).MirroredZ();
        });

    /// <summary>A playing card lying face up, with a frame of its colour and an emblem in the middle.</summary>
    public static Mesh Card(Colour frame, int emblem) =>
        Model.Of(
            (frame, emblem),
            (m, card) =>
            {
                m.Box(card.frame, CardWidth, 0.05f, CardDepth, bevel: 0.03f);
                // Being 0.14 smaller both ways, the cream face leaves 0.07 of the frame showing on
                // each side. It reaches up to 0.04, above the frame's 0.025, so the two faces do
                // not coincide.
                m.Box(Palette.Cream, CardWidth - 0.14f, 0.02f, CardDepth - 0.14f, bevel: 0.01f).At(0, 0.03f, 0);
                var ink = card.frame.Darker(0.2f);
                // The number picks the emblem: 0 and 1 have their own, and any other value gives
                // the missile. The emblems sit at height 0.05 to clear the cream face at 0.04.
                switch (card.emblem)
                {
                    case 0: // a helicopter
                        m.Capsule(ink, 0.12f, 0.45f, 6).Turned(90, 0, 0).At(0, 0.05f, 0.05f);
                        m.Block(ink, 0.6f, 0.01f, 0.05f).At(0, 0.05f, 0.1f);
                        m.Block(ink, 0.05f, 0.01f, 0.35f).At(0, 0.05f, -0.25f);
                        break;
                    case 1: // a soldier's star
                        // The star is drawn upright, so it is turned 90 degrees about x to lie
                        // flat on the card.
                        m.Extrusion(ink, Outline.Star(5, 0.26f, 0.11f), 0.01f).Turned(90, 0, 0).At(0, 0.05f, 0);
                        break;
                    default: // a missile
                        m.Block(ink, 0.1f, 0.01f, 0.5f).At(0, 0.05f, 0);
                        // The shaft above is 0.5 long and ends at z 0.25, just where the nose cone
                        // starts.
                        m.Cone(ink, 0.05f, 0.16f, 0, 6).Turned(90, 0, 0).At(0, 0.05f, 0.25f);
                        m.Block(ink, 0.3f, 0.01f, 0.08f).At(0, 0.05f, -0.22f);
                        break;
                }
                // One bar near each short end: 1.25 / 2 - 0.17 puts them at z 0.455 and -0.455.
                m.Block(card.frame.Lighter(0.3f), CardWidth - 0.3f, 0.01f, 0.07f)
                    .At(0, 0.045f, CardDepth / 2 - 0.17f)
                    .MirroredZ();
            }
        );

    /// <summary>A glowing ring that lies round a card on the table.</summary>
    public static Mesh Glow => Model.Of(m => m.Torus(Palette.Yellow, 0.85f, 0.05f, 20, 4).Scaled(0.7f, 1, 0.95f));

    /// <summary>A round push button on a little base, as on a game board.</summary>
    public static Mesh Chip(Colour colour) =>
        Model.Of(
            colour,
            (m, paint) =>
            {
                m.Cylinder(Palette.Charcoal, 0.26f, 0.06f, 14, bevel: 0.02f);
                // The coloured button starts at 0.05, a little inside the 0.06 high base, so no
                // gap shows between them.
                m.Cylinder(paint, 0.2f, 0.1f, 14, bevel: 0.04f).At(0, 0.05f, 0);
            }
        );

    /// <summary>A green transport helicopter facing +z, about 4.5 long; its rotor is <see cref="Rotor"/>.</summary>
    public static Mesh Helicopter =>
        Model.Of(m =>
        {
            m.Capsule(Olive, 0.75f, 2.6f, 10).Turned(90, 0, 0).Scaled(1, 1.05f, 1).At(0, 0, 0.3f);
            m.Sphere(Palette.Glass, 0.62f, 10).Scaled(0.9f, 0.8f, 0.9f).At(0, 0.12f, 1.3f);
            // The tail boom is turned to run backward from z -0.8 to -3.2, thinning from 0.42 to
            // 0.14. The fin below, and the tail rotor in the scene, sit at z -3.05 near its end.
            m.Cone(Olive, 0.42f, 2.4f, 0.14f, 8).Turned(-90, 0, 0).At(0, 0.25f, -0.8f);
            m.Box(DarkOlive, 0.1f, 0.7f, 0.45f, bevel: 0.03f).At(0, 0.5f, -3.05f);
            m.Cylinder(Steel, 0.12f, 0.5f, 8).At(0, 0.75f, 0.2f);
            m.Box(DarkOlive, 1.5f, 0.1f, 0.5f, bevel: 0.03f).At(0, -0.45f, 0.3f);
            m.Rod(Steel, new(0.6f, -0.5f, 0.3f), new(0.75f, -0.95f, 0.3f), 0.05f).MirroredX();
            // The skids lie at y -0.95, joined to the struts' lower ends; the scene's spawn point
            // at -1.6 is below them.
            m.Rod(Steel, new(0.75f, -0.95f, -0.8f), new(0.75f, -0.95f, 1.4f), 0.06f).MirroredX();
            m.Sheet(Palette.White, 0.5f, 0.5f).Turned(0, 0, 90).At(0.79f, 0.05f, 0.1f).MirroredX();
            // The star lies 0.01 further out than the white sheet at 0.79, so that it shows on top
            // of it.
            m.Extrusion(Palette.Red, Outline.Star(5, 0.18f, 0.08f), 0.01f)
                .Turned(0, 90, 0)
                .At(0.8f, 0.05f, 0.1f)
                .MirroredX();
        });

    /// <summary>
    /// A mesh of its own, centred on its hub, so that the scene can spin it about y without turning
    /// the body.
    /// </summary>
    public static Mesh Rotor =>
        Model.Of(m =>
        {
            m.Cylinder(Steel, 0.16f, 0.12f, 8);
            m.Box(Palette.Charcoal, 4.6f, 0.05f, 0.24f, bevel: 0.02f).At(0, 0.08f, 0);
            m.Box(Palette.Charcoal, 0.24f, 0.05f, 4.6f, bevel: 0.02f).At(0, 0.08f, 0);
        });

    /// <summary>
    /// The crossed blades are thin in x because the scene spins this rotor about the x axis.
    /// </summary>
    public static Mesh TailRotor =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 0.04f, 1.1f, 0.12f).At(0, 0, 0);
            m.Box(Palette.Charcoal, 0.04f, 0.12f, 1.1f).At(0, 0, 0);
        });

    /// <summary>A rope that hangs 1.5 down from y = 0.</summary>
    public static Mesh Rope => Model.Of(m => m.Cylinder(Palette.Straw, 0.04f, 1.5f, 5).At(0, -1.5f, 0));

    /// <summary>A tracked launcher with four missile tubes pointing up toward +z.</summary>
    public static Mesh AntiAir =>
        Model.Of(m =>
        {
            var red = Palette.Brick;
            m.Box(Palette.Charcoal, 0.45f, 0.5f, 2.6f, bevel: 0.15f).At(0.8f, 0.25f, 0).MirroredX();
            m.Box(red, 1.8f, 0.5f, 2.3f, bevel: 0.08f).At(0, 0.7f, 0);
            m.Cylinder(red.Darker(0.15f), 0.6f, 0.3f, 10, bevel: 0.05f).At(0, 1.1f, -0.2f);
            // The tubes are built standing in a group of their own, so one turn of 50 degrees
            // leans them together toward +z.
            m.Group(tubes =>
                {
                    tubes.Cylinder(Steel, 0.18f, 1.6f, 8).At(0.22f, 0, 0).MirroredX().Repeated(2, Axis.Up * 0.4f);
                    tubes.Box(red, 0.95f, 0.85f, 0.4f, bevel: 0.05f).At(0, 0.2f, 0.8f);
                })
                .Turned(50, 0, 0)
                .At(0, 1.4f, -0.4f);
        });

    /// <summary>A missile facing +z.</summary>
    public static Mesh Missile =>
        Model.Of(m =>
        {
            // Built standing with its tail at 0 and its tip at 0.8 + 0.25 = 1.05, then laid along
            // z and moved back by 0.5. It thus spans z -0.5 to 0.55 with the origin near its
            // middle, and the scene hangs the exhaust at -0.55, just behind the tail.
            m.Group(body =>
                {
                    body.Cylinder(Palette.White, 0.1f, 0.8f, 8);
                    body.Cone(Palette.Red, 0.1f, 0.25f, 0, 8).At(0, 0.8f, 0);
                    body.Box(Palette.Red, 0.4f, 0.16f, 0.02f).At(0, 0.08f, 0);
                    body.Box(Palette.Red, 0.02f, 0.16f, 0.4f).At(0, 0.08f, 0);
                })
                .Turned(90, 0, 0)
                .At(0, 0, -0.5f);
        });

    /// <summary>A round land mine, half buried.</summary>
    public static Mesh Mine =>
        Model.Of(m =>
        {
            m.Cylinder(DarkOlive, 0.45f, 0.16f, 14, bevel: 0.05f);
            // Reaching 0.22 against the body's 0.16, the red cap stands 0.06 proud of it.
            m.Cylinder(Palette.Red, 0.12f, 0.22f, 8, bevel: 0.03f);
        });

    /// <summary>A crate of explosives with a warning mark.</summary>
    public static Mesh Explosives =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.9f, 0.7f, 0.9f, bevel: 0.05f).At(0, 0.35f, 0);
            // The mark faces -z, the side the camera looks from. The crate's face is at -0.45, the
            // yellow sheet at -0.46 and the red one at -0.465, so each lies in front of the one
            // before.
            m.Sheet(Palette.Yellow, 0.5f, 0.5f).Turned(-90, 0, 0).At(0, 0.4f, -0.46f);
            m.Sheet(Palette.Red, 0.12f, 0.3f).Turned(-90, 0, 0).At(0, 0.42f, -0.465f);
        });

    /// <summary>A long rifle with a scope, held like the kit's rifle.</summary>
    public static Mesh SniperRifle =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood.Darker(0.2f), 0.1f, 0.2f, 0.45f).At(0, 0.11f, -0.14f);
            m.Box(Palette.Charcoal, 0.12f, 0.14f, 0.55f).At(0, 0.15f, 0.3f);
            m.Rod(Palette.Ink, new(0, 0.27f, 0.1f), new(0, 0.27f, 0.5f), 0.06f);
            m.Rod(Palette.Slate, new(0, 0.17f, 0.55f), new(0, 0.17f, 1.35f), 0.035f);
        });

    /// <summary>A wooden lookout tower, 3.5 tall.</summary>
    public static Mesh Tower =>
        Model.Of(m =>
        {
            m.Rod(Palette.Bark, new(0.8f, 0, 0.8f), new(0.65f, 3, 0.65f), 0.1f).MirroredX().MirroredZ();
            // The deck's upper face is at 3 + 0.15 / 2 = 3.075, and the scene stands the watchman
            // at 3.08 to match.
            m.Box(Palette.Wood, 1.7f, 0.15f, 1.7f, bevel: 0.04f).At(0, 3, 0);
            m.Block(Palette.Wood.Darker(0.1f), 1.7f, 0.5f, 0.1f).At(0, 3.3f, 0.8f).MirroredZ();
            m.Gable(Palette.Brick, 2, 0.6f, 2).At(0, 4.1f, 0);
            m.Rod(Palette.Bark, new(0.75f, 3, 0.75f), new(0.75f, 4.1f, 0.75f), 0.06f).MirroredX().MirroredZ();
        });

    /// <summary>A curved wall of sandbags, about 3 wide.</summary>
    public static Mesh Sandbags =>
        Model.Of(m =>
        {
            // Two rows of five bags. The lower row runs from x -1.2 to 1.2; the upper one is 0.36
            // higher and shifted by 0.6 * 0.5 - 0.25 = 0.05. The squared term bends the wall: z is
            // 0 at the middle bag and 0.06 * 4 = 0.24 at both ends.
            for (var row = 0; row < 2; row++)
            for (var i = 0; i < 5; i++)
                m.Capsule(Palette.Sand.Darker(0.1f * (i % 2)), 0.2f, 0.55f, 6)
                    .Turned(0, 0, 90)
                    .At((i - 2f + row * 0.5f) * 0.6f - row * 0.25f, 0.2f + row * 0.36f, 0.06f * (i - 2) * (i - 2));
        });
}

/*
 * Builds the army game's houses and scenery as meshes put together from primitives, with doors,
 * gate and banner on the -z side. Primitives are placed by their centres, so a part's y is half
 * its height plus the height of what it stands on. Houses take their shape from a level clamped to
 * 1 to 5, and ColourOf gives merging code the matching roof colour. Of and Fort also pass a tuple
 * holding the argument that their shape depends on.
 */
namespace Fairground.Games.Combat.MergeHouseArmy;

/// <summary>The five houses, growing from a cottage to a keep, their pad, the enemies' tower and the fort beyond.</summary>
static class ArmyHouseModels
{
    public const int Levels = 5;

    /// <summary>
    /// One roof per level, lowest first; it needs at least Levels entries, because ColourOf clamps
    /// to Levels and not to the array's length.
    /// </summary>
    static readonly Colour[] Roofs = [Palette.Red, Palette.Orange, Palette.Green, Palette.Purple, Palette.Gold];

    /// <summary>
    /// Levels out of range take the nearest end: 0 gives red, 7 gives gold. A merge of two level 4
    /// houses asks for level 5, which is index 3 + 1, gold.
    /// </summary>
    public static Colour ColourOf(int level) => Roofs[Math.Clamp(level, 1, Levels) - 1];

    /// <summary>A house of that level, its front toward -z, about 1.1 to 1.4 across.</summary>
    public static Mesh Of(int level) =>
        Model.Of(
            ("army house", Math.Clamp(level, 1, Levels)),
            m =>
            {
                // The same clamp as in the tuple above, so level 9 shares both tuple and shape
                // with level 5, and default can only mean level 5.
                switch (Math.Clamp(level, 1, Levels))
                {
                    case 1:
                        // The half turn brings the front of the shared house model round to -z,
                        // where the other levels have their doors.
                        m.Add(Buildings.House(Palette.Cream, Roofs[0])).Scaled(0.24f).Turned(0, 180, 0);
                        break;
                    case 2:
                        m.Add(Buildings.House(Palette.Yellow, Roofs[1])).Scaled(0.27f).Turned(0, 180, 0);
                        m.Block(Palette.White, 1.3f, 0.2f, 0.05f).At(0, 0.1f, -0.68f);
                        break;
                    case 3:
                        m.Box(Palette.Coral, 1.2f, 0.7f, 1.1f, bevel: 0.05f).At(0, 0.35f, 0);
                        // Raised by 0.7, the height of the coral box, so the small house sits on
                        // it as an upper floor.
                        m.Add(Buildings.House(Palette.Coral.Lighter(0.3f), Roofs[2]))
                            .Scaled(0.26f)
                            .Turned(0, 180, 0)
                            .At(0, 0.7f, 0);
                        // The box's front is at z = -0.55, so this pane, 0.05 thick, spans -0.585
                        // to -0.535: sunk in the wall, yet standing proud enough to be seen.
                        m.Block(Palette.Glass, 0.25f, 0.28f, 0.05f).At(0.32f, 0.4f, -0.56f).MirroredX();
                        m.Block(Palette.Bark, 0.28f, 0.45f, 0.05f).At(0, 0.23f, -0.56f);
                        break;
                    case 4:
                        m.Box(Palette.Cloud, 1.35f, 1.1f, 1.2f, bevel: 0.06f).At(0, 0.55f, 0);
                        m.Block(Palette.Glass, 0.24f, 0.32f, 0.05f).At(0.36f, 0.65f, -0.61f).MirroredX();
                        m.Block(Palette.Bark, 0.32f, 0.55f, 0.05f).At(0, 0.28f, -0.61f);
                        m.Cylinder(Palette.White, 0.22f, 1.5f, 6).At(0.6f, 0.75f, -0.5f).MirroredX();
                        // The turret below ends at 1.5 and this cone, 0.55 high about 1.78, starts
                        // at 1.505; moving or resizing one means moving the other.
                        m.Cone(Roofs[3], 0.32f, 0.55f, sides: 6).At(0.6f, 1.78f, -0.5f).MirroredX();
                        m.Gable(Roofs[3], 1.45f, 0.6f, 1.3f).At(0, 1.4f, 0);
                        break;
                    default:
                        m.Box(Palette.Stone.Lighter(0.3f), 1.4f, 1.3f, 1.3f, bevel: 0.05f).At(0, 0.65f, 0);
                        // Two mirrorings turn one corner block into four. Its underside is at
                        // 1.29, just inside the keep's top at 1.3, which leaves no gap.
                        m.Block(Palette.Stone.Lighter(0.15f), 0.26f, 0.22f, 0.26f)
                            .At(-0.55f, 1.4f, -0.52f)
                            .MirroredX()
                            .MirroredZ();
                        m.Cylinder(Palette.Stone.Lighter(0.45f), 0.3f, 2, 8).At(0, 1, 0);
                        m.Cone(Roofs[4], 0.42f, 0.6f, sides: 8).At(0, 2.3f, 0);
                        m.Block(Palette.Bark, 0.4f, 0.62f, 0.05f).At(0, 0.31f, -0.66f);
                        m.Block(Palette.Glass, 0.18f, 0.3f, 0.05f).At(0.42f, 0.8f, -0.66f).MirroredX();
                        // The pole starts inside the roof, whose tip is at 2.6, so it does not
                        // seem to float.
                        m.Rod(Palette.Charcoal, new(0, 2.55f, 0), new(0, 3.1f, 0), 0.03f, 4);
                        // Centred half its own width from the pole, so the flag flies to one side
                        // with its edge on the pole.
                        m.Block(Palette.Blue, 0.36f, 0.22f, 0.03f).At(0.18f, 2.96f, 0);
                        break;
                }
            }
        );

    /// <summary>A round stone pad with a white top, to stand a house on.</summary>
    public static Mesh Pad =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Stone, 0.78f, 0.12f, 14).At(0, 0.06f, 0);
            m.Cylinder(Palette.White, 0.68f, 0.04f, 14).At(0, 0.14f, 0);
            // The bar lies across the centre, so its quarter-turn copies form a cross; it rests on
            // the white top at 0.16.
            m.Block(Palette.Stone.Lighter(0.35f), 0.5f, 0.02f, 0.14f).At(0, 0.17f, 0).Ringed(4);
        });

    /// <summary>An enemy watchtower: a round stone tower under a red roof with a banner, 2.6 tall.</summary>
    public static Mesh Tower =>
        Model.Of(m =>
        {
            var (stone, red) = (Palette.Stone.Lighter(0.2f), Team.Red.Colour);
            m.Cylinder(stone.Darker(0.15f), 0.62f, 0.3f, 10, bevel: 0.05f).At(0, 0.15f, 0);
            m.Cylinder(stone, 0.5f, 1.7f, 10).At(0, 1.15f, 0);
            // Starts at 1.975, slightly below the shaft's top at 2, so the collar and shaft
            // overlap.
            m.Cylinder(stone.Lighter(0.15f), 0.62f, 0.25f, 10, bevel: 0.04f).At(0, 2.1f, 0);
            m.Block(stone.Lighter(0.15f), 0.2f, 0.2f, 0.2f).At(0, 2.33f, 0.52f).Ringed(6);
            m.Cone(red, 0.55f, 0.7f, sides: 10).At(0, 2.6f, 0);
            m.Block(Palette.Ink, 0.16f, 0.3f, 0.05f).At(0, 1.7f, -0.5f);
            m.Block(red, 0.5f, 0.7f, 0.04f).At(0, 1, -0.51f);
            // Turned a quarter about x to stand upright, and set further toward -z than the banner
            // so that it shows in front.
            m.Extrusion(Palette.White, Outline.Star(5, 0.14f, 0.06f), 0.02f).Turned(90, 0, 0).At(0, 1.05f, -0.53f);
        });

    /// <summary>The enemies' fort across the far end of the road.</summary>
    public static Mesh Fort(float width) =>
        Model.Of(
            ("army fort", width),
            m =>
            {
                var stone = Palette.Stone.Lighter(0.1f);
                m.Box(stone, width, 2.6f, 1.6f, bevel: 0.1f).At(0, 1.3f, 0);
                // Placed from the wall's end, so it follows the width: at width 8 the blocks stand
                // at x = -3.6 and 3.6.
                m.Block(stone.Lighter(0.15f), 0.5f, 0.45f, 0.5f)
                    .At(-width / 2 + 0.4f, 2.8f, -0.55f)
                    .MirroredX()
                    .MirroredZ();
                m.Block(Palette.Bark, 1.6f, 1.8f, 0.1f).At(0, 0.9f, -0.81f);
                foreach (var x in (float[])[-width / 2, width / 2])
                {
                    // Centred on the wall's ends, so the towers reach 1.1 past the given width on
                    // either side, and their roofs 1.3.
                    m.Cylinder(stone.Darker(0.1f), 1.1f, 4, 10).At(x, 2, 0);
                    m.Cone(Team.Red.Colour, 1.3f, 1.4f, sides: 10).At(x, 4.7f, 0);
                }
            }
        );
}

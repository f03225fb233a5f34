/*
 * Builds the fish game's meshes in code from simple solids. Each recipe passed to Model.Of adds
 * parts to m, and chained calls then stretch, turn and place a part, with MirroredX giving the
 * matching part on the other side of x = 0. Members with parameters also hand Model.Of the values
 * their recipe reads, so keep the two in step. DeepScene uses the catches twice, as swimmers and
 * as hung copies, and scales them itself, so a change of size or centre here shows in both and may
 * no longer suit the trigger boxes set there.
 */
namespace Fairground.Games.Runners.Fish;

/// <summary>
/// What lives in the deep water, the hook that fishes it, and the sea floor's scenery. Swimmers are centred on their
/// middle and face +z; the hook hangs from its line along +y.
/// </summary>
static class SeaModels
{
    /// <summary>A plump fish, its tail and fins a shade darker; striped ones have pale bands round the body.</summary>
    public static Mesh Fish(Colour body, Colour fins, bool isStriped) =>
        Model.Of(
            (body, fins, isStriped),
            m =>
            {
                var pale = body.Mixed(Palette.White, 0.75f);
                // The bands come from a sine along z that repeats about every 0.42 and paints pale
                // where it exceeds 0.55, roughly a third of each repeat. At z 0.04 the sine is
                // near 1, so pale; at z 0.25 it is near -1, so body colour.
                m.Sphere(body, 0.3f, 12)
                    .Scaled(0.55f, 1.05f, 1.6f)
                    .Painted(p => isStriped && MathF.Sin(p.Z * 15 + 1) > 0.55f ? pale : body);
                m.Sphere(body.Mixed(Palette.White, 0.5f), 0.2f, 10).Scaled(0.5f, 0.6f, 1.7f).At(0, -0.12f, 0.05f);
                // The outline is drawn with x as length, and the quarter turn about y carries +x
                // to -z. The tail thus runs back from z -0.42 to -0.8, and the point at x 0.3
                // between the two at 0.38 cuts the fork.
                m.Extrusion(fins, [new(0, 0), new(0.38f, 0.3f), new(0.3f, 0), new(0.38f, -0.3f)], 0.06f)
                    .Turned(0, 90, 0)
                    .At(0, 0, -0.42f);
                m.Extrusion(fins, [new(-0.22f, 0), new(0.18f, 0), new(0.14f, 0.2f)], 0.05f)
                    .Turned(0, 90, 0)
                    .At(0, 0.28f, 0);
                // With 60 degrees instead of 90 the fin points outward as well as back, so it
                // stands off the flank.
                m.Extrusion(fins, [new(0, 0), new(0.16f, 0.06f), new(0.14f, -0.1f)], 0.03f)
                    .Turned(0, 60, 0)
                    .At(0.16f, -0.08f, 0.1f)
                    .MirroredX();
                m.Sphere(Palette.White, 0.075f, 8).At(0.13f, 0.07f, 0.32f).MirroredX();
                // The pupil's centre is 0.05 from that of the white. With its radius of 0.042 it
                // reaches 0.092, beyond the white's 0.075, and so shows through the surface.
                m.Sphere(Palette.Ink, 0.042f, 6).At(0.17f, 0.07f, 0.35f).MirroredX();
                // The mouth sits at the very nose: the body's radius of 0.3 stretched by 1.6 ends
                // at z 0.48.
                m.Torus(fins.Darker(0.2f), 0.05f, 0.02f, 8, 4).Turned(90, 0, 0).At(0, -0.04f, 0.48f);
            }
        );

    /// <summary>The prize catch, in gold.</summary>
    public static Mesh GoldFish => Fish(Palette.Gold, Palette.Orange, isStriped: false);

    /// <summary>The commoner catch, in blue with pale stripes.</summary>
    public static Mesh BlueFish => Fish(Palette.Sky, Palette.Blue, isStriped: true);

    /// <summary>A red crab with its claws up, facing +z, which it never walks along.</summary>
    public static Mesh Crab =>
        Model.Of(m =>
        {
            var shell = Palette.Red;
            m.Sphere(shell, 0.28f, 10).Scaled(1, 0.5f, 0.8f);
            m.Sphere(shell.Lighter(0.3f), 0.2f, 8).Scaled(1, 0.3f, 0.8f).At(0, 0.08f, 0);
            // Three pairs of legs. The factors 1.3 and 1.5 fan the outer ones, the front leg going
            // from z 0.12 to 0.156 to 0.18, while the middle one stays straight because its z is
            // 0.
            foreach (var z in (float[])[-0.12f, 0, 0.12f])
            {
                m.Rod(shell.Darker(0.15f), new(0.22f, 0, z), new(0.38f, 0.05f, z * 1.3f), 0.03f, 5).MirroredX();
                // The shin starts at the point where the thigh ends, so move both together or the
                // knee comes apart. The feet end at y -0.14, level with the underside of the
                // shell.
                m.Rod(shell.Darker(0.15f), new(0.38f, 0.05f, z * 1.3f), new(0.46f, -0.14f, z * 1.5f), 0.025f, 5)
                    .MirroredX();
            }
            m.Rod(shell, new(0.18f, 0.02f, 0.16f), new(0.3f, 0.14f, 0.3f), 0.035f, 5).MirroredX();
            m.Sphere(shell, 0.1f, 8).Scaled(0.8f, 0.6f, 1.3f).At(0.32f, 0.2f, 0.36f).MirroredX();
            m.Cone(shell.Darker(0.1f), 0.05f, 0.14f, sides: 4).Turned(70, 0, 0).At(0.28f, 0.22f, 0.46f).MirroredX();
            m.Rod(shell, new(0.07f, 0.08f, 0.18f), new(0.08f, 0.22f, 0.2f), 0.018f, 4).MirroredX();
            m.Sphere(Palette.White, 0.045f, 6).At(0.08f, 0.24f, 0.2f).MirroredX();
            m.Sphere(Palette.Ink, 0.025f, 5).At(0.08f, 0.25f, 0.235f).MirroredX();
        });

    /// <summary>An old leather boot, toe along +z, with its laces loose.</summary>
    public static Mesh Boot =>
        Model.Of(m =>
        {
            var leather = Palette.Bark.Lighter(0.15f);
            m.Box(leather, 0.22f, 0.46f, 0.26f, bevel: 0.06f).At(0, 0.05f, -0.06f);
            m.Box(leather, 0.22f, 0.18f, 0.44f, bevel: 0.07f).At(0, -0.12f, 0.06f);
            m.Box(Palette.Charcoal, 0.24f, 0.05f, 0.48f, bevel: 0.02f).At(0, -0.22f, 0.06f);
            m.Box(Palette.Charcoal, 0.24f, 0.08f, 0.12f, bevel: 0.02f).At(0, -0.2f, -0.13f);
            m.Box(leather.Darker(0.2f), 0.24f, 0.06f, 0.28f, bevel: 0.02f).At(0, 0.27f, -0.06f);
            // The front of the leg is at z 0.07, so laces 0.02 deep and centred on 0.075 are
            // partly buried and stand out by 0.015.
            foreach (var y in (float[])[-0.04f, 0.06f, 0.16f])
                m.Block(Palette.Cream, 0.16f, 0.02f, 0.02f).At(0, y, 0.075f);
            m.Rod(Palette.Cream, new(0.04f, 0.18f, 0.08f), new(0.1f, 0.05f, 0.16f), 0.012f, 4);
        });

    /// <summary>A silver hook with a worm on it, hanging from its eye; the line goes up from it as far as asked.</summary>
    public static Mesh Hook(float line) =>
        Model.Of(
            line,
            m =>
            {
                const float Wire = 0.035f;
                var steel = Palette.Silver;
                m.Rod(steel, new(0, 0.55f, 0), new(0, -0.05f, 0), Wire);
                m.Torus(steel, 0.06f, Wire * 0.8f, 10, 4).Turned(0, 0, 90).At(0, 0.6f, 0);
                // The first point repeats the lower end of the shank, so the bend joins on without
                // a gap.
                Vector3[] bend =
                [
                    new(0, -0.05f, 0),
                    new(0.06f, -0.17f, 0),
                    new(0.18f, -0.2f, 0),
                    new(0.27f, -0.1f, 0),
                    new(0.28f, 0.08f, 0),
                ];
                // Starts at 1 because each rod runs from the point before: five points give four
                // rods.
                for (var i = 1; i < bend.Length; i++)
                    m.Rod(steel, bend[i - 1], bend[i], Wire);
                m.Cone(steel, 0.05f, 0.1f, sides: 4).Turned(0, 0, 30).At(0.25f, 0.06f, 0);
                m.Capsule(Palette.Pink, 0.06f, 0.34f, 6).Turned(0, 0, -35).At(0.1f, -0.1f, 0.02f);
                m.Capsule(Palette.Pink.Darker(0.1f), 0.055f, 0.26f, 6).Turned(0, 0, 30).At(0.25f, -0.02f, 0.02f);
                m.Sphere(Palette.Slate, 0.1f, 8).At(0, 0.9f, 0);
                // The line starts at the top of the eye, 0.6 plus its radius of 0.06, so the
                // length asked for must be well above 0.66. DeepScene asks for 30 and then scales
                // the whole by 1.6.
                m.Rod(Palette.White, new(0, 0.66f, 0), new(0, line, 0), 0.012f, 4);
            }
        );

    /// <summary>
    /// One unit across, leaving the real size to the emitter that throws it.
    /// </summary>
    public static Mesh Bubble => Model.Of(m => m.Sphere(Palette.White, 0.5f, 8));

    /// <summary>A clump of seaweed, each frond leaning its own way.</summary>
    public static Mesh Seaweed(Colour fronds) =>
        Model.Of(
            fronds,
            m =>
            {
                for (var frond = 0; frond < 5; frond++)
                {
                    // The angle is in radians: steps of 1.3 take five fronds to 5.2, most of the
                    // way round the clump. The remainder is taken before the multiplication, so
                    // the heights are 1.4, 1.9, 2.4, 1.4 and 1.9.
                    var (lean, height) = (frond * 1.3f, 1.4f + frond % 3 * 0.5f);
                    var base_ = new Vector3(MathF.Cos(lean) * 0.25f, 0, MathF.Sin(lean) * 0.25f);
                    var shade = frond % 2 == 0 ? fronds : fronds.Lighter(0.2f);
                    for (var piece = 0; piece < 4; piece++)
                    {
                        // The start uses the same formula as the end below, one piece earlier,
                        // which keeps the frond unbroken. Change the sway or the height step in
                        // both.
                        var from = base_ + new Vector3(MathF.Sin(piece * 1.7f + lean) * 0.15f, piece * height / 4, 0);
                        var to =
                            base_
                            + new Vector3(MathF.Sin((piece + 1) * 1.7f + lean) * 0.15f, (piece + 1) * height / 4, 0);
                        m.Rod(shade, from, to, 0.09f - piece * 0.015f, 5);
                    }
                }
            }
        );

    /// <summary>Branching coral: a few forked arms from a common foot.</summary>
    public static Mesh Coral(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Lump(colour.Darker(0.15f), 0.35f).Scaled(1, 0.5f, 1);
                for (var arm = 0; arm < 5; arm++)
                {
                    // Five arms 72 degrees apart, at 20, 92, 164, 236 and 308.
                    var way = arm * 72 + 20;
                    var (sin, cos) = MathF.SinCos(float.DegreesToRadians(way));
                    var foot = new Vector3(sin * 0.15f, 0.1f, cos * 0.15f);
                    // Odd arms rise 0.85 from the foot and even ones 0.6, so neighbouring elbows
                    // differ in height.
                    var elbow = foot + new Vector3(sin * 0.35f, 0.6f + arm % 2 * 0.25f, cos * 0.35f);
                    m.Rod(colour, foot, elbow, 0.09f, 6);
                    m.Rod(colour.Lighter(0.1f), elbow, elbow + new Vector3(sin * 0.25f, 0.4f, cos * 0.05f), 0.07f, 6);
                    // The second fork goes sideways: (-cos, sin) is at right angles to the arm's
                    // own direction (sin, cos).
                    m.Rod(colour.Lighter(0.1f), elbow, elbow + new Vector3(-cos * 0.2f, 0.35f, sin * 0.2f), 0.06f, 6);
                    // The knob sits on the tip of the first fork and repeats its offset, so the
                    // two must change together.
                    m.Sphere(colour.Lighter(0.3f), 0.08f, 6).At(elbow + new Vector3(sin * 0.25f, 0.4f, cos * 0.05f));
                }
            }
        );

    /// <summary>A starfish lying on the sand.</summary>
    public static Mesh Starfish =>
        Model.Of(m =>
        {
            // Ten points 36 degrees apart, alternately 0.4 and 0.16 from the centre, make five
            // arms. Point 0 is a tip at (0, 0.4) and point 1 a notch near (0.09, 0.13).
            var points = Enumerable
                .Range(0, 10)
                .Select(i =>
                {
                    var (sin, cos) = MathF.SinCos(i * MathF.PI / 5);
                    var reach = i % 2 == 0 ? 0.4f : 0.16f;
                    return new Vector2(sin * reach, cos * reach);
                })
                .ToArray();
            m.Extrusion(Palette.Orange, points, 0.08f).Turned(90, 0, 0).At(0, 0.04f, 0);
        });

    /// <summary>A scallop shell lying open side down.</summary>
    public static Mesh Shell =>
        Model.Of(m =>
        {
            var shell = Palette.Cream.Mixed(Palette.Pink, 0.35f);
            // The ribs fan out from z -0.2, where the hinge block is placed below: the colour
            // depends on the angle about that point and changes about every 13 degrees.
            m.Dome(shell, 0.2f, 9)
                .Scaled(1, 0.35f, 0.9f)
                .Painted(p => MathF.Sin(MathF.Atan2(p.X, p.Z + 0.2f) * 14) > 0 ? shell : shell.Darker(0.12f));
            m.Box(shell.Darker(0.1f), 0.12f, 0.04f, 0.08f, bevel: 0.01f).At(0, 0.02f, -0.2f);
        });

    /// <summary>A few pebbles in the sand.</summary>
    public static Mesh Pebbles =>
        Model.Of(m =>
        {
            m.Lump(Palette.Stone, 0.12f, 6).Scaled(1.2f, 0.5f, 1).At(0, 0.03f, 0);
            m.Lump(Palette.Slate.Lighter(0.3f), 0.08f, 5).Scaled(1, 0.6f, 1.2f).At(0.2f, 0.02f, 0.1f);
            m.Lump(Palette.Sand.Darker(0.2f), 0.07f, 5).Scaled(1.3f, 0.5f, 1).At(-0.15f, 0.02f, 0.16f);
        });

    /// <summary>A chest of gold on the sea floor, its lid open.</summary>
    public static Mesh Chest =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 1.6f, 0.9f, 1.1f, bevel: 0.08f).At(0, 0.45f, 0);
            // The band is 0.06 wider and deeper than the chest, so it stands out 0.03 on each side
            // instead of sharing the wood's faces.
            m.Block(Palette.Gold.Darker(0.2f), 1.66f, 0.12f, 1.16f).At(0, 0.3f, 0);
            // The heap is centred on the chest's top at y 0.9, so its lower half is hidden. Its
            // half widths of about 0.75 and 0.48 stay inside the rim at 0.8 and 0.55.
            m.Lump(Palette.Gold, 0.6f, 8).Scaled(1.25f, 0.45f, 0.8f).At(0, 0.9f, 0);
            m.Box(Palette.Wood.Darker(0.1f), 1.6f, 0.16f, 1.1f, bevel: 0.06f).Turned(-70, 0, 0).At(0, 1.35f, -0.75f);
            m.Box(Palette.Gold, 0.2f, 0.26f, 0.06f, bevel: 0.02f).At(0, 0.7f, 0.57f);
        });

    /// <summary>A fallen anchor, half sunk in the sand.</summary>
    public static Mesh Anchor =>
        Model.Of(m =>
        {
            var iron = Palette.Slate.Darker(0.2f);
            // The shank lies along z, and both arms below start from its end at z -1.3. The ring,
            // 0.28 in radius and centred on z 1.5, reaches back to 1.22 and so meets the other
            // end.
            m.Rod(iron, new(0, 0.2f, -1.3f), new(0, 0.2f, 1.2f), 0.12f, 8);
            m.Torus(iron, 0.28f, 0.07f, 10, 5).Turned(90, 0, 0).At(0, 0.3f, 1.5f);
            m.Rod(iron, new(-0.9f, 0.25f, 0.9f), new(0.9f, 0.25f, 0.9f), 0.08f, 6);
            m.Rod(iron, new(0, 0.2f, -1.3f), new(-0.8f, 0.25f, -0.6f), 0.1f, 6);
            m.Rod(iron, new(0, 0.2f, -1.3f), new(0.8f, 0.25f, -0.6f), 0.1f, 6);
            m.Cone(iron, 0.16f, 0.35f, sides: 4).Turned(90, 45, 0).At(-0.85f, 0.25f, -0.45f);
            m.Cone(iron, 0.16f, 0.35f, sides: 4).Turned(90, -45, 0).At(0.85f, 0.25f, -0.45f);
        });
}

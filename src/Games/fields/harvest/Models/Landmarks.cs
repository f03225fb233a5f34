/*
 * Builds scenery meshes from coloured primitives, with the ground at y = 0. Members that take
 * arguments pass them to Model.Of ahead of the recipe as well as using them inside it, so a new
 * parameter belongs in both places. Many parts overlap or stand a few hundredths proud of their
 * neighbours, which decides the surface that is seen, so a change to one size usually means
 * checking the parts around it.
 */
namespace Fairground.Games.Fields.Harvest;

/// <summary>The larger things that tell one field from another.</summary>
static class Landmarks
{
    /// <summary>A timbered tunnel into a crag, open toward +z.</summary>
    public static Mesh Mine(Colour rock) =>
        Model.Of(
            rock,
            m =>
            {
                m.Lump(rock, 3.6f).Scaled(1.1f, 1.2f, 0.7f).At(0, 0.5f, -1.3f);
                m.Lump(rock.Darker(0.1f), 2.4f).At(4.4f, 0.3f, -0.6f).MirroredX();
                // The black mouth ends at z = 1.6, behind the posts at 1.8 and the lintel at 1.9,
                // so it looks recessed. Its sides at x = 1.2 are hidden in the posts, which span
                // 1.1 to 1.5.
                m.Block(Palette.Ink, 2.4f, 2.5f, 1.4f).At(0, 1.25f, 0.9f);
                m.Box(Palette.Wood, 0.4f, 2.7f, 1.2f).At(1.3f, 1.35f, 1.2f).MirroredX();
                m.Box(Palette.Wood, 3.5f, 0.45f, 1.4f).At(0, 2.75f, 1.2f);
                m.Sphere(Palette.Yellow, 0.22f, 6).At(0, 2.35f, 1.85f);
            }
        );

    /// <summary>A track along z, centred.</summary>
    public static Mesh Rails(float length) =>
        Model.Of(
            length,
            m =>
            {
                // Sleepers lie 0.8 apart, the first 0.4 from the end. A length of 6 gives (int)7.5
                // = 7 of them, from z = -2.6 to 2.2, so a length that is no multiple of 0.8 leaves
                // a longer gap at the far end.
                m.Sheet(Palette.Bark, 1.4f, 0.28f)
                    .At(0, 0.01f, 0.4f - length / 2)
                    .Repeated((int)(length / 0.8f), new(0, 0, 0.8f));
                m.Block(Palette.Silver, 0.1f, 0.08f, length).At(0.45f, 0.04f, 0).MirroredX();
            }
        );

    public static Mesh OreCart =>
        Model.Of(m =>
        {
            // Four sides make the cone a square tub, wider at the top. It ends at y = 1.15, so the
            // load placed at 0.95 rises out of it.
            m.Cone(Palette.Slate, 0.75f, 0.8f, 1, 4).At(0, 0.75f, 0);
            m.Add(Wheels.Road(0.25f, 0.15f)).At(0.5f, 0.25f, 0.4f).MirroredX().MirroredZ();
            m.Add(Nature.Crystals(Palette.Pink)).Scaled(0.6f).At(0, 0.95f, 0);
        });

    /// <summary>A ruled page, centred.</summary>
    public static Mesh Page(float width, float depth) =>
        Model.Of(
            (width, depth),
            m =>
            {
                m.Sheet(Palette.White, width, depth);
                // Rules are 1 apart and start 1 from the edge: a depth of 8 gives 7, from z = -3
                // to 3. They lie 0.005 above the paper and the margin 0.01, so that no two sheets
                // share a plane.
                m.Sheet(Palette.Sky, width, 0.06f).At(0, 0.005f, 1 - depth / 2).Repeated((int)depth - 1, Axis.Forward);
                m.Sheet(Palette.Coral, 0.08f, depth).At(1.5f - width / 2, 0.01f, 0);
                m.Torus(Palette.Silver, 0.4f, 0.07f, 8, 4)
                    .Turned(0, 0, 90)
                    .At(0.6f - width / 2, 0.1f, depth / 2)
                    .Repeated((int)width, Axis.Right);
            }
        );

    public static Mesh Books(Colour cover) =>
        Model.Of(
            cover,
            m =>
            {
                // The lower book is gold whatever the cover; only the upper one takes the
                // argument. A book's label lies at 0.61, so the lift of 0.62 per layer just clears
                // it.
                foreach (var (layer, colour) in new[] { Palette.Gold, cover }.Index())
                    m.Group(book =>
                        {
                            book.Block(Palette.Cream, 2.3f, 0.4f, 3).At(0.05f, 0.3f, 0);
                            book.Block(colour, 2.5f, 0.1f, 3.2f).At(0, 0.05f, 0).Repeated(2, new(0, 0.5f, 0));
                            book.Block(colour, 0.12f, 0.6f, 3.2f).At(-1.2f, 0.3f, 0);
                            book.Sheet(Palette.White, 1.4f, 0.7f).At(0, 0.61f, 0.5f);
                        })
                        .Turned(0, 20 * layer, 0)
                        .At(0, 0.62f * layer, 0);
            }
        );

    public static Mesh Eraser =>
        Model.Of(m =>
        {
            m.Box(Palette.Coral, 1.7f, 0.45f, 0.8f).At(0, 0.22f, 0);
            // The sleeve is slightly taller and deeper than the rubber and reaches x = 0.9, past
            // its end at 0.85, so it covers that end completely.
            m.Box(Palette.Blue, 0.8f, 0.48f, 0.84f).At(0.5f, 0.22f, 0);
        });

    public static Mesh PaintPot(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Cylinder(Palette.White, 0.55f, 0.7f).At(0, 0.35f, 0);
                // The paint stands 0.04 above the pot, whose wider top shows as a white rim.
                m.Cylinder(paint, 0.44f, 0.74f).At(0, 0.37f, 0);
            }
        );

    public static Mesh FuelPump =>
        Model.Of(m =>
        {
            m.Block(Palette.Slate, 1.1f, 0.16f, 0.9f).At(0, 0.08f, 0);
            m.Box(Palette.Coral, 0.85f, 1.5f, 0.65f).At(0, 0.9f, 0);
            // Each block is 0.02 deeper than the one behind it, so a single block shows on both
            // the front and the back.
            m.Block(Palette.White, 0.6f, 0.5f, 0.69f).At(0, 1.2f, 0);
            m.Block(Palette.Ink, 0.42f, 0.14f, 0.71f).At(0, 1.26f, 0);
            m.Dome(Palette.Gold, 0.26f, 6).At(0, 1.65f, 0);
            m.Torus(Palette.Ink, 0.38f, 0.06f, 8, 3).Turned(90, 0, 0).At(0.45f, 0.8f, 0);
        });

    public static Mesh Rocket =>
        Model.Of(m =>
        {
            m.Lathe(Palette.White, [new(0, 0.6f), new(0.8f, 0.6f), new(1.15f, 2), new(0.95f, 3.8f)]);
            m.Cone(Palette.Red, 0.95f, 1.5f).At(0, 4.55f, 0);
            m.Sphere(Palette.Water, 0.45f).At(0, 2.8f, 0.8f);
            // The inner corners lie inside the hull so that no gap shows, and the outer tip
            // reaches y = 0 while the hull starts at 0.6: the fins carry the rocket.
            m.Extrusion(Palette.Red, [new(0.8f, 0.7f), new(1.9f, 0), new(1.8f, 1.2f), new(1, 2.2f)], 0.18f).Ringed(4);
        });
}

/*
 * Models the coffin, the grave with its lid, and the ring where soldiers appear, and turns two of
 * the shapes into icons. The coffin serves on the player's back, in the grave and as an icon, so a
 * change to its size or origin touches all three.
 */
namespace Fairground.Games.Shops.Graveyard;

static class GraveModels
{
    public static Sprite CoffinIcon => Icons.Of(Coffin, new(70, 20, 0));
    public static Sprite SkullIcon => Icons.Of(Skull, new(0, 0, 0));

    /// <summary>Lies along z, 1.5 long.</summary>
    public static Mesh Coffin =>
        Model.Of(m =>
        {
            Vector2[] outline =
            [
                new(-0.2f, -0.75f),
                new(0.2f, -0.75f),
                new(0.38f, 0.35f),
                new(0.22f, 0.75f),
                new(-0.22f, 0.75f),
                new(-0.38f, 0.35f),
            ];
            // The outline is drawn upright, so a quarter turn about x lays it along z. The body
            // fills heights 0 to 0.26, the lid goes up to 0.345, and the cross rests on that.
            m.Extrusion(Palette.Soil, outline, 0.26f).Turned(90, 0, 0).At(0, 0.13f, 0);
            m.Extrusion(Palette.Wood, outline, 0.09f).Turned(90, 0, 0).Scaled(1.1f, 1, 1.06f).At(0, 0.3f, 0);
            m.Block(Palette.Yellow, 0.1f, 0.03f, 0.75f).At(0, 0.36f, 0.1f);
            m.Block(Palette.Yellow, 0.4f, 0.03f, 0.1f).At(0, 0.36f, 0.27f);
        });

    /// <summary>A kerbed pit along x, with a skull on the stone behind it.</summary>
    public static Mesh OpenGrave =>
        Model.Of(m =>
        {
            m.Sheet(Palette.Ink.Darker(0.5f), 3, 1.6f).At(0, 0.02f, 0);
            m.Box(Palette.Silver, 3.4f, 0.32f, 0.26f).At(0, 0.16f, 0.85f).MirroredZ();
            m.Box(Palette.Silver, 0.26f, 0.32f, 1.7f).At(1.57f, 0.16f, 0).MirroredX();
            // The slab's front is at z 1.035, so the flattened skull at z 1 is about half sunk in
            // it.
            m.Add(CemeteryModels.Slab).Scaled(1.9f, 1.8f, 1.5f).At(0, 0, 1.2f);
            m.Add(Skull).Scaled(1, 1, 0.5f).At(0, 1.3f, 1);
            m.Cylinder(Palette.Cream, 0.1f, 0.5f, 6).At(1.5f, 0.55f, 0.85f).MirroredX();
            m.Cone(Palette.Yellow, 0.09f, 0.24f, sides: 5).At(1.5f, 0.94f, 0.85f).MirroredX();
        });

    public static Mesh Lid =>
        Model.Of(m =>
        {
            m.Box(Palette.Stone, 3, 0.4f, 1.55f, 0.12f).At(0, 0.3f, 0);
            // Lies 0.01 above the lid's top at 0.5, since two faces at one height would flicker.
            m.Sheet(Palette.Mint, 1.9f, 0.2f).At(0, 0.51f, 0);
            m.Sheet(Palette.Mint, 0.2f, 0.95f).At(0.45f, 0.51f, 0);
        });

    /// <summary>The ring of runes in which skeletons rise.</summary>
    public static Mesh Circle =>
        Model.Of(m =>
        {
            foreach (var radius in new[] { 2.35f, 1.75f })
                m.Lathe(Palette.Mint, [new(radius, 0.02f), new(radius - 0.07f, 0.02f)], 32);
            // The runes reach from 1.83 to 2.21 out, between the inner ring at 1.75 and the outer
            // ring's inner edge at 2.28.
            m.Patch(Palette.Mint, Outline.Star(4, 0.19f, 0.07f)).At(2.02f, 0.02f, 0).Ringed(12);
            m.Patch(Palette.Teal.Darker(0.25f), Outline.Star(7, 1.6f, 0.75f)).At(0, 0.02f, 0);
        });

    /// <summary>Faces -z.</summary>
    static Mesh Skull =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Cream, 0.42f);
            m.Box(Palette.Cream, 0.44f, 0.3f, 0.4f).At(0, -0.36f, -0.14f);
            m.Sphere(Palette.Ink, 0.125f, 7).At(0.17f, -0.04f, -0.32f).MirroredX();
            m.Block(Palette.Ink, 0.03f, 0.15f, 0.05f).At(0.07f, -0.43f, -0.34f).MirroredX();
        });
}

/*
 * Models the head of a person in one mesh: a sphere of skin, then a face or a skull, hair and
 * perhaps a hat. Head is the way in, and runs Face or Skull, and then Hair, as groups that are
 * modelled round the origin and moved to HeadCentre. Flat features go through OnFace, which lifts
 * a shape to the top of the head and tips it forward, so 0 degrees up is straight ahead and a
 * negative angle is nearer the chin. Face and Skull return early for the cheap form, so only what
 * stands before that return is in both forms.
 */
using static Fairground.Kit.People;

namespace Fairground.Kit;

// The head is modelled round its own middle, then lifted onto the neck.
internal sealed partial record PersonModel
{
    const float HeadRadius = 0.39f;
    const float HairRadius = 0.43f;

    /// <summary>Wider, since its broad facets would sink into the head.</summary>
    const float CheapHairRadius = 0.47f;

    /// <summary>
    /// Counted from the neck, the point that the head turns about. The head socket in People uses
    /// it too, so a hat mounted later sits where a hat modelled here does.
    /// </summary>
    public static Vector3 HeadCentre => new(0, 0.33f, 0.01f);

    int HeadSides => IsCheap ? 7 : 12;

    void Head(Model m)
    {
        m.Sphere(Look.Skin, HeadRadius, HeadSides).At(HeadCentre).InSlot(SkinSlot);
        m.Group(Look.Outfit == Outfit.Bones ? Skull : Face).At(HeadCentre);
        m.Group(Hair).At(HeadCentre).InSlot(HairSlot);
        if (Look.Hat != null)
            m.Add(Look.Hat).At(HeadCentre);
    }

    void Face(Model m)
    {
        OnFace(m.Disc(Palette.Ink, 0.05f, IsCheap ? 4 : 8).Scaled(1, 1, 1.45f), 22, 2).MirroredX();
        if (IsCheap)
            return;
        OnFace(m.Disc(Palette.White, 0.02f, 5), 21, 6, lift: 0.006f).MirroredX();
        OnFace(m.Disc(Look.Skin.Mixed(Palette.Coral, 0.55f), 0.055f, 6), 40, -14, lift: -0.004f).MirroredX();
        // A beard bulges past the face, so the mouth is lifted from 0.39 to 0.45 to lie on the
        // beard and not inside it.
        OnFace(
            m.Patch(Palette.Brick.Darker(0.3f), Outline.Arc(0.07f, default, 0, 180, 4)),
            0,
            -16,
            Look.HasBeard ? 0.06f : 0
        );
        if (!Look.HasGlasses)
            return;
        OnFace(m.Lathe(Palette.Ink, [new(0.13f, 0), new(0.1f, 0.01f)], 8), 22, 2, lift: 0.01f).MirroredX();
        OnFace(m.Sheet(Palette.Ink, 0.08f, 0.03f), 0, 4, lift: 0.025f);
    }

    void Skull(Model m)
    {
        // Deep sockets under a brow, a nose hole, cheekbones and a narrower jaw with a row of teeth.
        OnFace(m.Disc(Palette.Ink, 0.115f, IsCheap ? 6 : 9).Scaled(1, 1, 0.9f), 25, 7).MirroredX();
        OnFace(m.Disc(Palette.Ink, 0.05f, 3).Turned(0, 90, 0), 0, -12);
        m.Box(Look.Skin, 0.36f, 0.17f, 0.3f, bevel: 0.05f).At(0, -0.29f, 0.17f).InSlot(SkinSlot);
        if (IsCheap)
            return;
        m.Sphere(Look.Skin, 0.09f, 6).Scaled(1, 0.7f, 1).At(0.21f, -0.14f, 0.26f).MirroredX().InSlot(SkinSlot);
        // The jaw's front is at 0.17 + 0.3 / 2 = 0.32, so the line between the teeth and the gaps
        // sit a hair before it, each at its own depth.
        m.Sheet(Palette.Ink, 0.3f, 0.012f).Turned(90, 0, 0).At(0, -0.29f, 0.321f);
        m.Sheet(Palette.Ink, 0.014f, 0.1f).Turned(90, 0, 0).At(-0.1f, -0.29f, 0.322f).Repeated(5, new(0.05f, 0, 0));
    }

    void Hair(Model m)
    {
        // Comes before the exit for bald heads, so a bald person can still have a beard.
        if (Look.HasBeard)
            m.Sphere(Look.Hair, 0.3f, IsCheap ? 5 : 8).Scaled(1.08f, 0.72f, 0.9f).At(0, -0.2f, 0.16f);
        if (Look.HairStyle == HairStyle.Bald)
            return;

        // A cap tipped back from the brow; under a hat only the nape shows.
        Vector2[] cap =
        [
            new(0.33f, -0.02f),
            .. Outline.Arc(IsCheap ? CheapHairRadius : HairRadius, default, 0, 90, IsCheap ? 2 : 3),
        ];
        // Under a hat the cap shrinks and tips further back. 0.43 * 0.96 is about 0.41, still
        // outside the head's 0.39; a much smaller scale would sink it into the skin.
        if (Look.Hat == null)
            m.Lathe(Look.Hair, cap, HeadSides).Turned(-36, 0, 0);
        else
            m.Lathe(Look.Hair, cap, HeadSides).Scaled(0.96f).Turned(-62, 0, 0);

        var sides = IsCheap ? 4 : 7;
        switch (Look.HairStyle)
        {
            case HairStyle.Long:
                m.Sphere(Look.Hair, 0.4f, sides + 1).Scaled(1.18f, 0.95f, 0.85f).At(0, -0.14f, -0.16f);
                break;
            case HairStyle.Pigtails:
                m.Sphere(Look.Hair, 0.16f, sides)
                    .Scaled(1, 1.35f, 1)
                    .Turned(0, 0, 25)
                    .At(0.47f, -0.04f, -0.12f)
                    .MirroredX();
                break;
            // With a hat on, a bun or spikes match no case and are left out, since they would poke
            // through it.
            case HairStyle.Bun when Look.Hat == null:
                m.Sphere(Look.Hair, 0.19f, sides).At(0, 0.43f, -0.24f);
                break;
            case HairStyle.Spiky when Look.Hat == null:
                m.Cone(Look.Hair, 0.17f, 0.24f, sides: 4)
                    .Turned(-35, 0, -18)
                    .At(0.13f, 0.43f, 0.17f)
                    .Repeated(IsCheap ? 2 : 3, new(0, -0.02f, -0.2f))
                    .MirroredX();
                break;
        }
        if (Look.Hat == null && !IsCheap)
            m.Sphere(Look.Hair, 0.15f, 6).Scaled(1.7f, 0.75f, 1).Turned(25, 12, -16).At(0.06f, 0.27f, 0.25f);
    }

    /// <summary>Lays a flat shape on the face, so many degrees aside and up. The shape's +z points to the chin.</summary>
    static Shape OnFace(Shape flat, float aside, float up, float lift = 0) =>
        flat.At(0, HeadRadius + lift, 0).Turned(90 - up, aside, 0);
}

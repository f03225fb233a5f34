/*
 * Turns a look into the rig of a person, a body with a head, two arms and two legs. Rig is the way
 * in: it has Model.Of run Torso, Head, Arm and Leg, and sets each mesh at its joint. A limb is
 * modelled round the point it turns about, and the joints of the others are counted from the
 * body's, which is 0.5 above the floor. Colour and slot are chosen as a pair, because Recoloured
 * goes by slot: cloth that gives way to skin must change both.
 */
using static Fairground.Kit.People;

namespace Fairground.Kit;

/// <summary>Models the limbs of one look. The cheap form has fewer sides and no small details.</summary>
internal sealed partial record PersonModel(Look Look, bool IsCheap)
{
    const float Slimness = 0.82f;

    /// <summary>
    /// Counted from the shoulder. The hand sockets in People use it too, so held things stay in the
    /// modelled hand if this moves.
    /// </summary>
    public static Vector3 Hand => new(0, -0.41f, 0);

    bool IsBare => Look.Outfit is Outfit.Trunks or Outfit.Bones;
    int TorsoSides => IsCheap ? 6 : 10;
    int LimbSides => IsCheap ? 4 : 6;

    /// <summary>The limbs, in the order that <see cref="Clips"/> count on.</summary>
    public Rig Rig()
    {
        // One mesh serves both sides without mirroring, so a detail on one side of an arm or leg
        // would face the same way on both.
        var (arm, leg) = (Model.Of(this, Arm), Model.Of(this, Leg));
        // The body must come first, as the rig hangs the others on it. The names matter too: Mount
        // finds the limb for a socket by name.
        return new(
            new("body", Model.Of(this, Torso), new(0, 0.5f, 0)),
            new("head", Model.Of(this, Head), new(0, 0.55f, 0)),
            new("left arm", arm, new(-0.3f, 0.44f, 0)),
            new("right arm", arm, new(0.3f, 0.44f, 0)),
            new("left leg", leg, new(-0.15f, 0, 0)),
            new("right leg", leg, new(0.15f, 0, 0))
        );
    }

    void Torso(Model m)
    {
        // Asks for trunks rather than IsBare, because a skeleton keeps the shirt colour here as
        // the dark behind its ribs.
        var (top, topSlot) = Look.Outfit == Outfit.Trunks ? (Look.Skin, SkinSlot) : (Look.Shirt, ShirtSlot);
        // The height where top and trousers or skirt meet. Both profiles use it with the radius
        // 0.33, so no gap opens when overalls raise it.
        var waist = Look.Outfit == Outfit.Overalls ? 0.22f : 0.1f;
        Band(top, [new(0.33f, waist), new(0.3f, 0.44f), new(0.12f, 0.61f)]).InSlot(topSlot);
        if (Look.Outfit == Outfit.Dress)
            Band(Look.Shirt, [new(0, -0.16f), new(0.47f, -0.16f), new(0.33f, waist)]).InSlot(ShirtSlot);
        else
            Band(Look.Trousers, [new(0, -0.11f), new(0.3f, -0.06f), new(0.33f, waist)]).InSlot(TrousersSlot);

        switch (Look.Outfit)
        {
            case Outfit.Apron:
                Front(
                    Look.Accent,
                    [
                        new(-0.24f, -0.14f),
                        new(0.24f, -0.14f),
                        new(0.2f, 0.2f),
                        new(0.13f, 0.44f),
                        new(-0.13f, 0.44f),
                        new(-0.2f, 0.2f),
                    ]
                );
                Band(Look.Accent, [new(0.345f, 0.1f), new(0.338f, 0.19f)]);
                break;
            case Outfit.Overalls:
                // Deeper than the torso, which is about 0.51 through at this height, so one block
                // shows as a bib on the chest and on the back.
                m.Block(Look.Trousers, 0.3f, 0.2f, 0.52f).At(0, 0.3f, 0).InSlot(TrousersSlot);
                m.Block(Look.Trousers, 0.07f, 0.16f, 0.48f).At(0.13f, 0.46f, 0).MirroredX().InSlot(TrousersSlot);
                m.Disc(Palette.Gold, 0.035f, 6).Turned(90, 0, 0).At(0.1f, 0.35f, 0.265f).MirroredX();
                break;
            case Outfit.Suit:
                Front(Palette.White, [new(0, 0.2f), new(0.14f, 0.5f), new(-0.14f, 0.5f)]);
                // Set a little before the white collar, which would otherwise cover it or flicker
                // through it.
                Front(Look.Accent, [new(0, 0.14f), new(0.06f, 0.22f), new(0, 0.5f), new(-0.06f, 0.22f)])
                    .At(0, 0, 0.015f);
                break;
            case Outfit.Bones:
                // Ribs that narrow toward the neck round a dark hollow, a breastbone, collarbones and a pelvis.
                for (var rib = 0; rib < 4; rib++)
                {
                    var (y, reach) = (0.15f + rib * 0.085f, 0.35f - rib * rib * 0.012f);
                    Band(Look.Skin, [new(reach - 0.01f, y), new(reach, y + 0.05f)]).InSlot(SkinSlot);
                }
                Front(Look.Skin, [new(-0.035f, 0.13f), new(0.035f, 0.13f), new(0.045f, 0.5f), new(-0.045f, 0.5f)])
                    .InSlot(SkinSlot);
                m.Block(Look.Skin, 0.5f, 0.055f, 0.08f).At(0, 0.52f, 0.12f).InSlot(SkinSlot);
                Band(Look.Skin, [new(0.31f, -0.1f), new(0.345f, 0.04f)]).InSlot(SkinSlot);
                if (!IsCheap)
                    m.Cylinder(Look.Skin, 0.045f, 0.5f, 5).At(0, 0.3f, -0.2f).InSlot(SkinSlot);
                break;
        }

        Shape Band(Colour colour, Vector2[] profile) => m.Lathe(colour, profile, TorsoSides).Scaled(1, 1, Slimness);

        // Leans back 5 degrees to follow the chest, which narrows toward the neck.
        Shape Front(Colour colour, Vector2[] outline) =>
            m.Extrusion(colour, outline, 0.08f).Turned(-5, 0, 0).At(0, 0, 0.25f);
    }

    void Arm(Model m)
    {
        var (sleeve, slot) = IsBare ? (Look.Skin, SkinSlot) : (Look.Shirt, ShirtSlot);
        var radius = Look.Outfit == Outfit.Bones ? 0.06f : 0.115f;
        m.Lathe(sleeve, [new(radius * 0.85f, -0.36f), new(radius, 0), new(0, 0.09f)], LimbSides, isSmooth: true)
            .InSlot(slot);
        m.Sphere(Look.Skin, 0.125f, IsCheap ? 4 : 7).At(Hand).InSlot(SkinSlot);
        if (Look.Outfit == Outfit.Bones)
            m.Sphere(Look.Skin, 0.085f, IsCheap ? 4 : 6).At(0, -0.17f, 0).InSlot(SkinSlot);
    }

    void Leg(Model m)
    {
        // A dress bares the legs but not the arms, so it is asked for here and is no part of
        // IsBare.
        var (cloth, slot) =
            IsBare || Look.Outfit == Outfit.Dress ? (Look.Skin, SkinSlot) : (Look.Trousers, TrousersSlot);
        var radius = Look.Outfit == Outfit.Bones ? 0.07f : 0.14f;
        m.Lathe(cloth, [new(radius * 0.8f, -0.44f), new(radius, 0.04f)], LimbSides).InSlot(slot);
        // The hip is 0.5 above the floor, so the sole lands on y = 0. The toe reaches 0.16 * 1.45
        // + 0.05, about 0.28 forward, and the heel about 0.18 back.
        m.Dome(IsBare ? Look.Skin : Look.Shoes, 0.16f, IsCheap ? 4 : 7).Scaled(1, 1.15f, 1.45f).At(0, -0.5f, 0.05f);
        if (Look.Outfit == Outfit.Bones)
            m.Sphere(Look.Skin, 0.1f, IsCheap ? 4 : 6).At(0, -0.2f, 0.01f).InSlot(SkinSlot);
    }
}

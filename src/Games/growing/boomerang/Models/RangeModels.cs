namespace Fairground.Games.Growing.Boomerang;

/// <summary>The boomerang, the hinged targets and the hoops that catch boomerangs.</summary>
public static class RangeModels
{
    /// <summary>How high the middle of a target's face stands.</summary>
    public const float FaceHeight = 0.75f;

    /// <summary>Two curved arms at a wide angle, flat, centred on its bend.</summary>
    public static Mesh Boomerang =>
        Model.Of(m =>
        {
            foreach (var side in (int[])[-1, 1])
            {
                m.Box(Palette.Wood, 0.62f, 0.06f, 0.17f, bevel: 0.03f).At(0.27f, 0, 0).Turned(0, side * 55, 0);
                m.Box(Palette.Red, 0.14f, 0.07f, 0.18f, bevel: 0.02f).At(0.48f, 0, 0).Turned(0, side * 55, 0);
            }
            m.Box(Palette.Gold, 0.16f, 0.075f, 0.16f, bevel: 0.03f);
        });

    /// <summary>A round face of red and white rings on a post, with its hinge at the foot.</summary>
    public static Mesh Target =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.09f, FaceHeight, 0.09f, bevel: 0.02f).At(0, 0, 0.06f);
            m.Cylinder(Palette.Slate, 0.2f, 0.06f, 8).At(0, 0, 0.06f);
            Colour[] rings = [Palette.Red, Palette.White, Palette.Red, Palette.White, Palette.Gold];
            foreach (var (index, colour) in rings.Index())
                m.Cylinder(colour, 0.3f - 0.062f * index, 0.06f + 0.012f * index, 16)
                    .Turned(-90, 0, 0)
                    .At(0, FaceHeight, 0);
        });

    /// <summary>A striped hoop on two legs that a boomerang flies through.</summary>
    public static Mesh Hoop =>
        Model.Of(m =>
        {
            m.Torus(Palette.Purple, 0.6f, 0.07f, 18, 6).Turned(90, 0, 0).At(0, FaceHeight, 0);
            m.Torus(Palette.Yellow, 0.6f, 0.075f, 18, 6).Turned(90, 0, 0).At(0, FaceHeight, 0).Scaled(1, 1, 0.5f);
            foreach (var side in (int[])[-1, 1])
                m.Box(Palette.Slate, 0.08f, 0.25f, 0.08f).At(side * 0.45f, 0, 0);
        });

    /// <summary>A round woven mat with a fringe of red.</summary>
    public static Mesh Mat =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Red, 0.75f, 0.03f, 16);
            m.Cylinder(Palette.Straw, 0.65f, 0.04f, 16);
            m.Torus(Palette.Brick, 0.4f, 0.03f, 16, 4).At(0, 0.04f, 0);
        });

    /// <summary>A ring of stones round a little flag, where the boomerangs circle.</summary>
    public static Mesh Marker =>
        Model.Of(m =>
        {
            m.Lump(Palette.Stone, 0.3f, 6).Scaled(1, 0.6f, 1).At(0.35f, 0.08f, 0).Ringed(6);
            m.Rod(Palette.Wood, Vector3.Zero, new(0, 1.4f, 0), 0.04f);
            m.Box(Palette.Coral, 0.5f, 0.3f, 0.03f).At(0.25f, 1.22f, 0);
        });

    /// <summary>The raked sand inside a ring of that radius, with a white line just inside its edge.</summary>
    public static Mesh Raked(float ring) =>
        Model.Of(
            ring,
            (m, radius) =>
            {
                m.Disc(Palette.Sand.Lighter(0.35f), radius - 0.2f, 36).At(0, Heights.Path, 0);
                m.Band(Palette.White, Outline.Circle(radius - 0.2f, 36), Outline.Circle(radius - 0.45f, 36))
                    .At(0, Heights.Marking, 0);
            }
        );
}

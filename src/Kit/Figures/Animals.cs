namespace Fairground.Kit;

/// <summary>
/// Farm animals, in scale with the person. <c>Animals.Cow.Mesh</c> is one mesh; <c>stage.Animal(Animals.Cow)</c> lives,
/// by <see cref="AnimalClips"/>. The coat is in material slot 0.
/// </summary>
public static partial class Animals
{
    /// <summary>An idling animal: an unscaled node with the <see cref="Animator"/> on it.</summary>
    /// <param name="pivot">How far the node is above the feet.</param>
    public static Node Animal(this Stage stage, Rig kind, Vector3 at = default, float pivot = 0, float size = 1) =>
        kind.BuildOn(stage.Empty("animal", at), AnimalClips.Idle, pivot, size);

    /// <inheritdoc cref="Animal(Stage, Rig, Vector3, float, float)"/>
    public static Node Animal(this Node parent, Rig kind, Vector3 at = default, float pivot = 0, float size = 1) =>
        kind.BuildOn(parent.Empty("animal", at), AnimalClips.Idle, pivot, size);

    /// <param name="height">From the ground to the middle of the body, which every other place counts from.</param>
    /// <param name="hips">The right-hand ones; each has its match on the left.</param>
    static Rig Beast(
        float height,
        Mesh body,
        (Mesh Mesh, Vector3 At) head,
        (Mesh Mesh, Vector3 At) tail,
        Mesh leg,
        Vector3[] hips
    ) =>
        new([
            new("body", body, new(0, height, 0)),
            new("head", head.Mesh, head.At),
            new("tail", tail.Mesh, tail.At),
            .. hips.SelectMany(hip => new Limb[] { new("leg", leg, hip with { X = -hip.X }), new("leg", leg, hip) }),
        ]);

    static Vector3[] FourHips(float x, float y, float z) => [new(x, y, z), new(x, y, -z)];

    static Mesh Leg(Colour coat, Colour hoof, float radius, float length) =>
        Model.Of(
            (coat, hoof, radius, length),
            m =>
            {
                m.Lathe(coat, [new(radius * 0.9f, radius - length), new(radius * 1.15f, radius)], 6).InSlot();
                m.Cone(hoof, radius * 1.1f, radius, radius * 0.95f, 6).At(0, radius / 2 - length, 0);
            }
        );

    /// <summary>A pair of shining eyes, the right one at that point.</summary>
    static void Eyes(Model m, float radius, Vector3 at)
    {
        m.Sphere(Palette.Ink, radius, 6).Scaled(1, 1.25f, 1).At(at).MirroredX();
        m.Sphere(Palette.White, radius * 0.42f, 4).At(at + new Vector3(0.2f, 0.6f, 0.62f) * radius).MirroredX();
    }

    static void Nostrils(Model m, Colour colour, float radius, Vector3 at) =>
        m.Disc(colour, radius, 6).Turned(90, 0, 0).At(at).MirroredX();

    /// <summary>A pair of flat ovals, the right one at that point with its tip raised by so many degrees.</summary>
    static Shape Ears(Model m, Colour colour, float length, float raise, Vector3 at) =>
        m.Sphere(colour, length / 2, 6).Scaled(1, 0.4f, 0.62f).Turned(0, 0, raise).At(at).MirroredX();
}

/*
 * Builds the bridge mesh from planks spread along z, then a beam, posts and a rope rail made at
 * positive x and mirrored to the other side.
 */
namespace Fairground.Games.Combat.XRoad;

/// <summary>The wooden ways over the water between the islands.</summary>
static class CrossroadModels
{
    /// <summary>A plank bridge along z, centred on its origin, with posts and a rope rail along both sides.</summary>
    public static Mesh Bridge(float width, float length) =>
        Model.Of(
            (width, length, "bridge"),
            m =>
            {
                // The count is cut to a whole number and the planks stretch to fill the length:
                // 5.8 gives 11 planks about 0.53 apart.
                var planks = (int)(length / 0.5f);
                for (var i = 0; i < planks; i++)
                {
                    // The half step centres each plank in its share: length 6 has 12, from -2.75
                    // to 2.75.
                    var z = (i + 0.5f) * length / planks - length / 2;
                    var shade = i % 3 == 0 ? Palette.Wood.Darker(0.08f) : Palette.Wood;
                    m.Box(shade, width, 0.16f, length / planks - 0.05f, bevel: 0.03f).At(0, -0.16f, z);
                }
                m.Box(Palette.Bark, 0.18f, 0.22f, length, bevel: 0.04f).At(width / 2 - 0.09f, -0.3f, 0).MirroredX();
                var posts = (int)(length / 1.8f) + 1;
                for (var i = 0; i < posts; i++)
                {
                    // Dividing by one less than the count puts posts on both ends: length 6 has
                    // four, at -3, -1, 1 and 3.
                    var z = i * length / (posts - 1) - length / 2;
                    m.Cylinder(Palette.Bark, 0.09f, 0.95f, 6).At(width / 2 - 0.1f, -0.2f, z).MirroredX();
                    m.Cylinder(Palette.Bark, 0.13f, 0.9f, 6).At(width / 2 - 0.1f, -1.0f, z).MirroredX();
                }
                m.Rod(
                        Palette.Cream.Darker(0.2f),
                        new(width / 2 - 0.1f, 0.62f, -length / 2),
                        new(width / 2 - 0.1f, 0.62f, length / 2),
                        0.04f,
                        4
                    )
                    .MirroredX();
            }
        );
}

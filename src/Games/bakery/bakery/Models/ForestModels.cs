/*
 * Builds the meshes for standing timber, a pile of logs and a campfire, using Model.Of with a
 * callback that adds the parts and puts them in place.
 */
namespace Fairground.Games.Bakery.Farm;

static class ForestModels
{
    /// <summary>Twice its size, as trees stand at half scale. The red band says that it may be felled.</summary>
    public static Mesh Timber(Colour needles) =>
        Model.Of(
            needles,
            m =>
            {
                m.Cone(Palette.Soil, 1.15f, 0.7f, 0.75f, 7).At(0, 0.35f, 0);
                m.Cone(Palette.Soil, 0.75f, 3.4f, 0.6f, 7).At(0, 2.3f, 0);
                m.Cylinder(Palette.Red, 0.78f, 0.4f, 7).At(0, 1.2f, 0);
                // The tiers shrink in radius from 2.3 to 1.75 to 1.2 and rise by 1.35, half their
                // height of 2.7, so neighbours overlap.
                for (var tier = 0; tier < 3; tier++)
                    m.Cone(needles.Lighter(tier * 0.1f), 2.3f - tier * 0.55f, 2.7f, sides: 7)
                        .Faceted()
                        .Turned(0, tier * 25, 0)
                        .At(0, 4.7f + tier * 1.35f, 0);
            }
        );

    public static Mesh LogPile =>
        Model.Of(m =>
        {
            // The layers hold 3, 2 and 1 logs and start at x = -0.52, -0.26 and 0, which centres
            // them over one another.
            for (var layer = 0; layer < 3; layer++)
                m.Add(Nature.Log()).At((layer - 2) * 0.26f, layer * 0.43f, 0).Repeated(3 - layer, Axis.Right * 0.52f);
        });

    public static Mesh Campfire =>
        Model.Of(m =>
        {
            m.Lump(Palette.Stone, 0.2f, 5).At(0.6f, 0.1f, 0).Ringed(8);
            m.Rod(Palette.Bark, new(0.4f, 0, 0), new(0, 0.45f, 0), 0.08f, 5).Ringed(4);
        });
}

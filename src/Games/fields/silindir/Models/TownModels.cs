/*
 * Makes the repeating pieces of the street: a strip of paving and a shop, both BlockLength long,
 * so that copies set that far apart join without gaps. Road marks and kerb colours are laid out to
 * carry on across the joint.
 */
namespace Fairground.Games.Fields.Silindir;

/// <summary>The street itself, in blocks of one shop's width.</summary>
static class TownModels
{
    public const float BlockLength = 5.6f;

    const float Slab = BlockLength / 4;

    /// <summary>Road, striped kerbs and pavements, side by side in one layer.</summary>
    public static Mesh Paving(float roadWidth) =>
        Model.Of(
            roadWidth,
            m =>
            {
                const int SlabsAcross = 3;
                var edge = roadWidth / 2;
                m.Sheet(Palette.Asphalt, roadWidth, BlockLength).At(0, Heights.Path, 0);
                // The two dashes cover 0.7 to 2.1 either side of the middle. The gap between them
                // is 1.4, and so is the gap to the next block's dash.
                m.Sheet(Palette.White, 0.16f, Slab).At(0, Heights.Marking, Slab).MirroredZ();
                // Four kerbstones are an even number, so red and white still alternate where two
                // blocks meet.
                foreach (var (index, at) in new Area(0, BlockLength, Axis.Right * (edge + 0.15f)).Grid(1, 4).Index())
                    m.Block(index % 2 == 0 ? Palette.Red : Palette.White, 0.36f, 0.5f, Slab).At(at).MirroredX();
                var pavement = Area.Between(edge, edge + SlabsAcross * Slab, -BlockLength / 2, BlockLength / 2);
                foreach (var (index, at) in pavement.Grid(SlabsAcross, 4).Index())
                    m.Sheet(index % 2 == 0 ? Palette.Cream : Palette.Sand, Slab, Slab).At(at).MirroredX();
            }
        );

    /// <summary>Its front stands on z = 0.</summary>
    public static Mesh Shop(Colour walls, Colour awning) =>
        Model.Of(
            (walls, awning),
            m =>
            {
                const int Stripes = 7;
                const float Height = 4;
                m.Block(walls, BlockLength, Height, 6).At(0, Height / 2, -3);
                m.Block(awning.Darker(0.1f), BlockLength, 0.3f, 0.5f).At(0, Height, -0.1f);
                m.Sheet(Palette.Glass.Darker(0.15f), 2.6f, 1.4f).Turned(90, 0, 0).At(-0.8f, 1.3f, 0.02f);
                m.Sheet(Palette.Soil, 1, 2).Turned(90, 0, 0).At(1.5f, 1, 0.02f);
                // Seven stripes of 0.65 fill the 4.55 width, and the odd count gives both ends the
                // awning's colour.
                foreach (var (index, at) in new Area(4.55f, 0, new(0, 2.6f, 0.55f)).Grid(Stripes, 1).Index())
                    m.Sheet(index % 2 == 0 ? awning : Palette.White, 0.65f, 1.3f).Turned(28, 0, 0).At(at);
            }
        );
}

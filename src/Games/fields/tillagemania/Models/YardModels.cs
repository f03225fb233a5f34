/*
 * Builds farmyard props from simple solids placed in code, and each property runs Model.Of
 * whenever it is read.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>What stands and lies about the farmyard.</summary>
static class YardModels
{
    public static Mesh FuelTank =>
        Model.Of(m =>
        {
            m.Capsule(Palette.Cloud, 0.7f, 2.6f, 10).Turned(90, 0, 0).At(0, 1.35f, 0);
            m.Cylinder(Palette.Red, 0.73f, 0.25f).Turned(90, 0, 0).At(0, 1.35f, 0.5f).MirroredZ();
            m.Cylinder(Palette.Charcoal, 0.2f, 0.2f, 8).At(0, 2.08f, 0);
            m.Block(Palette.Slate, 0.14f, 1, 0.14f).At(0.5f, 0.5f, 0.6f).MirroredX().MirroredZ();
        });

    /// <summary>Last year's straw in rolls, two below and one on top.</summary>
    public static Mesh Rick =>
        Model.Of(m =>
        {
            Roll().At(0.66f, 0.65f, 0).MirroredX();
            // Rolls of radius 0.65 touch when their centres are 1.3 apart. From (0.66, 0.65) to
            // (0, 1.75) is about 1.28, so the top roll sinks slightly into the pair below instead
            // of floating.
            Roll().At(0, 1.75f, 0);

            Shape Roll() =>
                m.Group(roll =>
                    {
                        roll.Cylinder(Palette.Straw, 0.65f, 1.4f, 10, bevel: 0.1f);
                        // Each inner cylinder is 0.02 longer than the one around it, so its ends
                        // stand proud and show as rings.
                        roll.Cylinder(Palette.Tan, 0.4f, 1.42f);
                        roll.Cylinder(Palette.Straw, 0.25f, 1.44f);
                    })
                    .Turned(90, 0, 0);
        });

    public static Mesh TyreMarks =>
        Model.Of(m =>
            m.Sheet(Palette.Sand.Darker(0.12f), 0.5f, 0.14f)
                .Turned(0, 20, 0)
                .At(0.9f, 0, -1.5f)
                .Repeated(9, new(0, 0, 0.35f))
                .MirroredX()
        );
}

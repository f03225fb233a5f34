/*
 * Models the ground around the pool and the objects that stand on it, each composed from simple
 * solids. Every member returns a mesh made by Model.Of. Grounds takes its hole from
 * SwimScene.Water, so the terrace follows the pool's size, and GuardChair reuses Ring as the
 * lifebelt on its side. The standing models have their base at about y = 0, so they can be placed
 * straight on a floor.
 */
namespace Fairground.Games.Shops.Swim;

/// <summary>The terrace's furniture and toys.</summary>
static class LidoModels
{
    /// <summary>
    /// The top of the chair's seat: its box is 0.14 thick and centred 0.07 lower.
    /// </summary>
    public const float GuardSeat = 1.9f;

    /// <summary>A chequered terrace with a hole for the pool, and lawn round it as far as the camera sees.</summary>
    public static Mesh Grounds =>
        Model.Of(m =>
        {
            const int Columns = 14;
            const int Rows = 22;
            const float Tile = 1.2f;
            const float Lawn = 30;
            var terrace = new Area(Columns * Tile, Rows * Tile, new(0, Heights.Floor, -0.6f));
            Colour[] glazes = [Palette.Cream, Palette.Cream.Mixed(Palette.Coral, 0.2f)];
            // Shrinking the water by half a tile keeps tiles whose centre is just inside the edge,
            // which would otherwise leave a gap of up to 0.6. Adding the row number to the index
            // shifts the pattern by one per row; with 14 columns, an even number, the colours
            // would otherwise form stripes.
            foreach (var (index, spot) in terrace.Grid(Columns, Rows).Index())
                if (!SwimScene.Water.Grown(-Tile / 2).Contains(spot))
                    m.Sheet(glazes[(index + index / Columns) % 2], Tile, Tile).At(spot);
            m.Sheet(Palette.Grass, terrace.Width, Lawn).At(0, Heights.Floor, terrace.Far + Lawn / 2);
            // Side lawns are 90 long, enough to run past both ends of the terrace.
            m.Sheet(Palette.Grass, Lawn, 3 * Lawn).At(terrace.Right + Lawn / 2, Heights.Floor, 0).MirroredX();
        });

    public static Mesh GuardChair =>
        Model.Of(m =>
        {
            // One leg, leaning inward from foot to seat, is mirrored twice to make four.
            m.Rod(Palette.White, new(0.6f, 0, 0.6f), new(0.38f, GuardSeat, 0.35f), 0.07f).MirroredX().MirroredZ();
            // Rungs at heights 0.45, 0.9 and 1.35 step back 0.06 each time, which follows the lean
            // of the legs.
            m.Block(Palette.White, 1, 0.08f, 0.12f).At(0, 0.45f, 0.54f).Repeated(3, new(0, 0.45f, -0.06f));
            m.Box(Palette.Red, 1, 0.14f, 0.9f).At(0, GuardSeat - 0.07f, 0);
            m.Box(Palette.Red, 1, 0.8f, 0.12f).At(0, GuardSeat + 0.35f, -0.45f);
            m.Add(Ring).Scaled(0.55f).Turned(0, 0, 90).At(-0.55f, 1.1f, 0);
        });

    /// <summary>
    /// Quarters alternate: red where x and z have the same sign, white elsewhere. Lifting by the
    /// tube's 0.24 sets the ring on the ground.
    /// </summary>
    public static Mesh Ring =>
        Model.Of(m =>
            m.Torus(Palette.White, 0.6f, 0.24f, sides: 16)
                .Faceted(point => point.X * point.Z > 0 ? Palette.Red : Palette.White)
                .At(0, 0.24f, 0)
        );

    /// <summary>
    /// Two opposite quarters are white; of the others, the one with positive x is blue and the last
    /// is gold. The colours are chosen before the turn, so the pattern tilts with the ball.
    /// </summary>
    public static Mesh Ball =>
        Model.Of(m =>
            m.Sphere(Palette.White, 0.45f, sides: 12)
                .Faceted(point =>
                    point.X * point.Z > 0 ? Palette.White
                    : point.X > 0 ? Palette.Blue
                    : Palette.Gold
                )
                .Turned(20, 0, 25)
                .At(0, 0.45f, 0)
        );

    public static Mesh Flamingo =>
        Model.Of(m =>
        {
            m.Torus(Palette.Pink, 0.62f, 0.3f).At(0, 0.3f, 0);
            m.Capsule(Palette.Pink, 0.17f, 1.3f).At(0, 0.95f, 0.66f);
            m.Sphere(Palette.Pink, 0.29f).At(0, 1.6f, 0.76f);
            m.Cone(Palette.Ink, 0.15f, 0.42f, sides: 6).Turned(115, 0, 0).At(0, 1.5f, 1.15f);
            m.Cone(Palette.Magenta, 0.24f, 0.6f, sides: 6).Turned(-45, 0, 0).At(0, 0.65f, -0.9f);
        });

    /// <summary>A changing hut with striped boards.</summary>
    public static Mesh Hut(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                // Seven boards of 0.25 fill the width of 1.75 exactly, and the odd number puts the
                // hut's own paint at both corners.
                foreach (var (index, spot) in new Area(1.75f, 0).Grid(7, 1).Index())
                    m.Block(index % 2 == 0 ? paint : Palette.White, 0.25f, 2.3f, 1.6f).At(spot.X, 1.15f, 0);
                m.Gable(Palette.White, 1.75f, 0.6f, 1.6f).At(0, 2.6f, 0);
                // The gable rises 0.6 over a half width of 0.875, a slope of about 34 degrees, so
                // the roof boards lie along it.
                m.Box(paint, 1.25f, 0.12f, 1.9f).Turned(0, 0, -34).At(0.48f, 2.64f, 0).MirroredX();
                m.Box(paint.Darker(0.25f), 0.8f, 1.7f, 0.1f).At(0, 0.9f, 0.82f);
                m.Cylinder(Palette.Cream, 0.17f, 0.14f, sides: 8).Turned(90, 0, 0).At(0, 1.35f, 0.83f);
            }
        );

    /// <summary>Its head end is toward -z.</summary>
    public static Mesh Lounger(Colour towel) =>
        Model.Of(
            towel,
            m =>
            {
                m.Block(Palette.White, 0.1f, 0.3f, 0.1f).At(0.45f, 0.15f, 0.8f).MirroredX().MirroredZ();
                m.Box(Palette.White, 1.15f, 0.12f, 2.3f).At(0, 0.3f, 0);
                m.Box(towel, 0.95f, 0.1f, 1.4f).At(0, 0.4f, 0.4f);
                // The back rest is a second piece of towel, tilted up where the flat part ends.
                m.Box(towel, 0.95f, 0.1f, 1).Turned(25, 0, 0).At(0, 0.6f, -0.72f);
            }
        );
}

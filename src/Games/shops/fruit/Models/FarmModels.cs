/*
 * Shapes the orchard's furnishings: tree beds, the stall, the tool rack, the cider press and the
 * string of lamps. Orchard places them, and the stall and rack reuse the crate, apple and basket
 * from AppleModels. LampLine and Lamps are separate meshes so that the bulbs alone can glow, and
 * both take their points from Wire, which keeps the bulbs on the cable.
 */
namespace Fairground.Games.Shops.Fruit;

/// <summary>What stands in and round the orchard. Fronts face the camera.</summary>
static class FarmModels
{
    const float LineLength = 12;
    const int LampCount = 12;

    /// <summary>A ring of straw mulch.</summary>
    public static Mesh TreeBed =>
        Model.Of(m =>
        {
            // The two discs differ in height by 0.015, since surfaces in one plane would flicker.
            m.Disc(Palette.Lime.Mixed(Palette.Straw, 0.5f), 1.6f).At(0, 0.01f, 0);
            m.Disc(Palette.Wood, 0.95f, 12).At(0, 0.025f, 0);
        });

    public static Mesh Stall =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 2.8f, 0.9f, 1.1f).At(0, 0.45f, 0);
            m.Add(AppleModels.Crate).Turned(-18, 0, 0).At(0.68f, 0.85f, -0.15f).MirroredX();
            m.Block(Palette.Cream, 0.12f, 2.7f, 0.12f).At(1.35f, 1.35f, 0.5f).MirroredX();
            // Seven strips of 0.43 cover the awning's width of 3. Even ones are red, so both ends
            // match, and each gets a rounded flap of its own colour at the front.
            foreach (var (index, spot) in new Area(3, 0).Grid(7, 1).Index())
            {
                var cloth = index % 2 == 0 ? Palette.Red : Palette.Cream;
                m.Block(cloth, 0.43f, 0.07f, 1.1f).Turned(-20, 0, 0).At(spot.X, 2.65f, 0.25f);
                m.Cylinder(cloth, 0.21f, 0.06f, 8).Turned(90, 0, 0).At(spot.X, 2.44f, -0.27f);
            }
            m.Add(AppleModels.Apple).Scaled(1.6f).At(0, 2.75f, 0.45f);
        });

    /// <summary>Ladders and baskets that wait for the hired hands.</summary>
    public static Mesh ToolRack =>
        Model.Of(m =>
        {
            m.Block(Palette.Bark, 0.14f, 1.9f, 0.14f).At(1.1f, 0.95f, 0.4f).MirroredX();
            m.Block(Palette.Wood, 2.4f, 0.28f, 0.08f).At(0, 0.6f, 0.4f).Repeated(4, new(0, 0.36f, 0));
            // Grouped so that rails and rungs are built upright and then lean by 20 degrees as one
            // piece.
            m.Group(ladder =>
                {
                    ladder.Block(Palette.Cream, 0.09f, 2.6f, 0.09f).At(0.3f, 1.3f, 0).MirroredX();
                    ladder.Block(Palette.Cream, 0.6f, 0.08f, 0.08f).At(0, 0.35f, 0).Repeated(6, new(0, 0.4f, 0));
                })
                .Turned(20, 0, 0)
                .At(0.6f, 0, -0.4f);
            m.Add(AppleModels.Basket).At(-0.9f, 0.1f, -0.2f).Repeated(2, new(0.75f, 0, -0.1f));
        });

    public static Mesh CiderPress =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Stone, 1.1f, 0.3f).At(0, 0.15f, 0);
            m.Cylinder(Palette.Tan, 0.75f, 0.9f).At(0, 0.75f, 0);
            m.Torus(Palette.Charcoal, 0.76f, 0.05f, 10, 4).At(0, 0.5f, 0).Repeated(2, new(0, 0.5f, 0));
            m.Block(Palette.Bark, 0.2f, 2.1f, 0.25f).At(0.95f, 1.05f, 0).MirroredX();
            m.Box(Palette.Bark, 2.3f, 0.28f, 0.32f).At(0, 2, 0);
            m.Rod(Palette.Silver, new(0, 1.2f, 0), new(0, 2.5f, 0), 0.09f);
            m.Torus(Palette.Red, 0.4f, 0.07f, 10, 4).At(0, 2.5f, 0);
        });

    /// <summary>Poles with a wire that sags between them, along x.</summary>
    public static Mesh LampLine =>
        Model.Of(m =>
        {
            // Poles stand at x = -6, 0 and 6. Their height comes from Wire(0), which is 3, the
            // height the wire also has at the middle and the far end.
            m.Rod(Palette.Bark, new(-LineLength / 2, 0, 0), Wire(0), 0.08f, 5).Repeated(3, new(LineLength / 2, 0, 0));
            for (var lamp = 0; lamp < LampCount; lamp++)
                m.Rod(Palette.Ink, Wire(lamp), Wire(lamp + 1), 0.025f, 3);
        });

    public static Mesh Lamps =>
        Model.Of(m =>
        {
            // The half step hangs each bulb midway between two wire points, and the drop of 0.15
            // puts it just under the cable.
            for (var lamp = 0; lamp < LampCount; lamp++)
                m.Sphere(lamp % 2 == 0 ? Palette.Yellow : Palette.Cream, 0.17f, 5)
                    .At(Wire(lamp + 0.5f) + Axis.Down * 0.15f);
        });

    /// <summary>
    /// Takes a float so that the division keeps its fraction. The wire dips twice along its length:
    /// lamp 0 gives x = -6 and y = 3, lamp 3 gives x = -3 and y = 3 - 0.7 = 2.3, and lamp 6 is back
    /// at 3 over the middle pole.
    /// </summary>
    static Vector3 Wire(float lamp) =>
        new((lamp / LampCount - 0.5f) * LineLength, 3 - 0.7f * MathF.Abs(MathF.Sin(lamp / LampCount * MathF.Tau)), 0);
}

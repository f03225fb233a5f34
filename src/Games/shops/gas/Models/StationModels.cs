/*
 * Builds the station's scenery and its fuel cans out of simple shapes. Can picks one of three
 * shapes by fuel and colours it through Paint, while Tank and Rack leave their main parts in a
 * slot that gasObj paints when it starts. GasScene places the cans, tanks, racks and pumps, and
 * Forecourt the rest. Several measures here are repeated in those two classes, such as the spacing
 * on the rack, the paved end of the island and the height of the pylon's red head, so change them
 * together.
 */
namespace Fairground.Games.Shops.Gas;

static class StationModels
{
    /// <summary>The colours of gas, LPG and diesel.</summary>
    public static readonly IReadOnlyList<Colour> Paints = [Palette.Red, Palette.Blue, Palette.Gold];

    /// <summary>
    /// The fuel's Type is the index, so the order of Paints must stay that of the Type numbers: 0
    /// red, 1 blue, 2 gold.
    /// </summary>
    public static Colour Paint(this Fuel fuel) => Paints[fuel.Type];

    /// <summary>A jerrycan, a gas bottle or a small drum, 0.7 high.</summary>
    public static Mesh Can(this Fuel fuel) =>
        Model.Of(
            fuel,
            m =>
            {
                var paint = fuel.Paint();
                if (fuel == Fuel.Gas)
                {
                    m.Box(paint, 0.54f, 0.56f, 0.34f).At(0, 0.28f, 0);
                    // One bar turned by 45 degrees and its mirror image make a cross. Its depth of
                    // 0.36 against the can's 0.34 lets it stand 0.01 proud on both faces.
                    m.Block(Palette.White, 0.36f, 0.06f, 0.36f).Turned(0, 0, 45).MirroredX().At(0, 0.28f, 0);
                    m.Block(paint.Darker(), 0.28f, 0.08f, 0.1f).At(-0.08f, 0.62f, 0);
                    m.Rod(Palette.Ink, new(0.15f, 0.52f, 0), new(0.27f, 0.7f, 0), 0.06f);
                }
                else if (fuel == Fuel.Lpg)
                {
                    m.Capsule(paint, 0.26f, 0.64f).At(0, 0.3f, 0);
                    m.Cylinder(Palette.White, 0.27f, 0.1f, 8).At(0, 0.3f, 0);
                    m.Cylinder(Palette.Cloud, 0.11f, 0.14f, 6).At(0, 0.64f, 0);
                }
                else
                {
                    m.Cylinder(paint, 0.26f, 0.64f, 8).At(0, 0.32f, 0);
                    // The step of 0.28 puts the two hoops at heights 0.18 and 0.46, and their
                    // radius is 0.02 more than the drum's, so they show.
                    m.Cylinder(Palette.Charcoal, 0.28f, 0.06f, 8).At(0, 0.18f, 0).Repeated(2, new(0, 0.28f, 0));
                    m.Disc(Palette.Charcoal, 0.07f, 6).At(0.1f, 0.65f, 0);
                }
            }
        );

    /// <summary>An upright tank with a pipe that runs down toward +x. Its paint is in slot 0.</summary>
    public static Mesh Tank =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Slate, 0.72f, 0.25f).At(0, 0.12f, 0);
            // Parts marked with InSlot take the colour that gasObj sets, so the same mesh serves
            // the three fuels; the other parts keep the colour given here.
            m.Cylinder(Palette.Silver, 0.64f, 1.5f, 12).At(0, 0.95f, 0).InSlot();
            m.Dome(Palette.Silver, 0.64f, 12).Scaled(1, 0.6f, 1).At(0, 1.7f, 0).InSlot();
            m.Cylinder(Palette.White, 0.66f, 0.3f, 12).At(0, 1.3f, 0);
            m.Cylinder(Palette.Cloud, 0.2f, 0.14f, 8).At(0, 2.1f, 0);
            // The pipe starts at x 0.5, inside the tank's radius of 0.64, so no gap shows at the
            // joint. The next rod takes it from there down to the ground.
            m.Rod(Palette.Slate, new(0.5f, 0.7f, 0), new(1.25f, 0.7f, 0), 0.11f);
            m.Rod(Palette.Slate, new(1.25f, 0.8f, 0), new(1.25f, 0, 0), 0.13f);
            m.Torus(Palette.Silver, 0.18f, 0.05f, 8, 4).At(1.25f, 0.88f, 0).InSlot();
        });

    /// <summary>Where four cans of a kind wait. Its paint is in slot 0.</summary>
    public static Mesh Rack =>
        Model.Of(m =>
        {
            m.Box(Palette.Silver, 3.2f, 0.1f, 0.9f).At(0, 0.03f, 0).InSlot();
            // The four squares lie at x -1.125, -0.375, 0.375 and 1.125. The step of 0.75 must
            // equal that of the Heap in GasScene.Line, or cans would miss their squares.
            m.Sheet(Palette.Cream, 0.62f, 0.66f).At(-1.125f, 0.09f, 0).Repeated(4, new(0.75f, 0, 0));
        });

    /// <summary>A round-shouldered pump with a glass globe on top.</summary>
    public static Mesh Pump =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 1.3f, 0.2f, 0.9f).At(0, 0.1f, 0);
            m.Box(Palette.Red, 1.1f, 1.9f, 0.7f, bevel: 0.2f).At(0, 1.05f, 0);
            // From here the depths grow from 0.74 to 0.76 to 0.78, so that panel, screen and
            // digits each stand out from the one behind, on the front and the back alike.
            m.Block(Palette.White, 0.8f, 0.6f, 0.74f).At(0, 1.45f, 0);
            m.Block(Palette.Ink, 0.66f, 0.36f, 0.76f).At(0, 1.47f, 0);
            m.Block(Palette.Lime, 0.12f, 0.22f, 0.78f).At(-0.19f, 1.47f, 0).Repeated(3, new(0.19f, 0, 0));
            m.Extrusion(Palette.Gold, Outline.Star(5, 0.3f, 0.14f), 0.76f).At(0, 0.7f, 0);
            m.Sphere(Palette.Cream, 0.36f, 8).At(0, 2.3f, 0);
            m.Cylinder(Palette.Gold, 0.37f, 0.12f, 8).At(0, 2.3f, 0);
            m.Torus(Palette.Ink, 0.34f, 0.06f, 8, 4).Turned(90, 0, 0).Scaled(0.7f, 1.4f, 1).At(0.74f, 0.9f, 0);
            m.Block(Palette.Gold, 0.18f, 0.34f, 0.18f).At(0.64f, 1.4f, 0);
        });

    /// <summary>A strip of lawn between two lanes, paved at the end where its pump stands.</summary>
    public static Mesh Island =>
        Model.Of(m =>
        {
            // The lawn lies 0.015 above the white base, so both stay visible. It covers x -0.95 to
            // 3.65 and leaves the base bare from -3.8 to -0.95, around the pump's place at -2.2.
            m.Patch(Palette.White, Outline.RoundedBox(7.6f, 1.3f, 0.6f)).At(0, 0.01f, 0);
            m.Patch(Palette.Grass, Outline.RoundedBox(4.6f, 1, 0.45f)).At(1.35f, 0.025f, 0);
            // Yellow flowers fall at x -0.2 and 2, pink ones at 0.9 and 3.1, so the colours
            // alternate every 1.1.
            m.Add(Nature.Flowers(Palette.Yellow)).At(-0.2f, 0, 0).Repeated(2, new(2.2f, 0, 0));
            m.Add(Nature.Flowers(Palette.Pink)).At(0.9f, 0, 0).Repeated(2, new(2.2f, 0, 0));
        });

    /// <summary>Red and white paint along x, where the tarmac ends.</summary>
    public static Mesh Kerb =>
        Model.Of(m =>
        {
            // Twenty sheets share a length of 16, which gives 0.8 each, the width of a sheet, so
            // red and white meet without gaps.
            foreach (var (index, spot) in new Area(16, 0).Grid(20, 1).Index())
                m.Sheet(index % 2 == 0 ? Palette.Red : Palette.White, 0.8f, 0.3f).At(spot);
        });

    /// <summary>The joints between the depot's concrete slabs.</summary>
    public static Mesh Joints =>
        Model.Of(m =>
        {
            // Five joints run in depth at x -4.6, -2.3, 0, 2.3 and 4.6; the mirrored pair below
            // crosses them at z 1.15 and -1.15.
            m.Sheet(Palette.Sand.Darker(0.08f), 0.06f, 7).At(-4.6f, Heights.Floor, -0.1f).Repeated(5, new(2.3f, 0, 0));
            m.Sheet(Palette.Sand.Darker(0.08f), 14, 0.06f).At(0, Heights.Floor, 1.15f).MirroredZ();
        });

    /// <summary>Paint on the ground that points along -x.</summary>
    public static Mesh LaneArrow =>
        Model.Of(m =>
            m.Patch(
                    Palette.White,
                    [
                        new(-1, 0),
                        new(-0.2f, 0.5f),
                        new(-0.2f, 0.16f),
                        new(0.9f, 0.16f),
                        new(0.9f, -0.16f),
                        new(-0.2f, -0.16f),
                        new(-0.2f, -0.5f),
                    ]
                )
                .At(0, 0.03f, 0)
        );

    /// <summary>The tall sign that is read from afar, with a price row for each fuel.</summary>
    public static Mesh Pylon =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 1.4f, 2.6f, 0.35f).At(0, 1.3f, 0);
            m.Box(Palette.Red, 1.7f, 1.1f, 0.45f).At(0, 3.05f, 0);
            foreach (var (row, paint) in Paints.Index())
            {
                // Rows go down by 0.55, to heights 2.1, 1.55 and 1, which keeps three of them on
                // the white panel that ends at 2.6. A fourth paint would reach 0.45.
                m.Block(paint, 0.3f, 0.4f, 0.38f).At(-0.42f, 2.1f - row * 0.55f, 0);
                m.Block(Palette.Ink, 0.74f, 0.4f, 0.38f).At(0.2f, 2.1f - row * 0.55f, 0);
                m.Block(Palette.Lime, 0.13f, 0.24f, 0.4f).At(0, 2.1f - row * 0.55f, 0).Repeated(3, new(0.2f, 0, 0));
            }
        });
}

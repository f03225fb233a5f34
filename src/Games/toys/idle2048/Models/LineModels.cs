namespace Fairground.Games.Toys.Idle2048;

/// <summary>The production line: the boxes, the chute they come from, the paint arch, the stamper, the crusher and the till.</summary>
static class LineModels
{
    /// <summary>A taped carton a unit on each side, standing on y = 0; its sides are in the slot that paint fills.</summary>
    public static Mesh Box =>
        Model.Of(m =>
        {
            m.Box(Palette.Tan, 1, 1, 1, bevel: 0.08f).At(0, 0.5f, 0).InSlot();
            m.Block(Palette.Cream, 0.22f, 0.03f, 1.02f).At(0, 1, 0);
            m.Block(Palette.Cream, 0.22f, 0.4f, 0.03f).At(0, 0.8f, -0.505f).MirroredZ();
        });

    /// <summary>A hopper on a post behind a belt along +x, whose mouth hangs over the belt's start.</summary>
    public static Mesh Chute(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(paint, 0.3f, 3.2f, 0.3f, bevel: 0.08f).At(0, 1.6f, 0.95f);
                m.Box(paint, 0.3f, 0.3f, 1.1f, bevel: 0.08f).At(0, 3.05f, 0.45f);
                m.Lathe(
                    paint.Lighter(0.12f),
                    [new(0.42f, 2.05f), new(0.75f, 2.75f), new(0.78f, 3.25f), new(0.66f, 3.25f), new(0.36f, 2.15f)],
                    8
                );
                m.Torus(Palette.Yellow, 0.44f, 0.05f, 10, 4).At(0, 2.06f, 0);
            }
        );

    /// <summary>A post behind a belt along +x whose arm holds a can of each paint and a nozzle over the belt.</summary>
    public static Mesh PaintArch =>
        Model.Of(m =>
        {
            m.Box(Palette.Cloud, 0.3f, 2.8f, 0.3f, bevel: 0.08f).At(0, 1.4f, 0.95f);
            m.Box(Palette.Slate, 0.4f, 0.2f, 1.25f, bevel: 0.06f).At(0, 2.7f, 0.45f);
            foreach (var (colour, x) in new[] { (Palette.Yellow, -0.33f), (Palette.Lime, 0f), (Palette.Sky, 0.33f) })
            {
                m.Cylinder(colour, 0.15f, 0.4f, 10, bevel: 0.03f).At(x, 2.8f, 0.95f);
                m.Cylinder(Palette.Silver, 0.16f, 0.04f, 10).At(x, 3.2f, 0.95f);
            }
            m.Cone(Palette.Charcoal, 0.14f, 0.3f, 0.05f, 8).Turned(180, 0, 0).At(0, 2.62f, 0);
        });

    /// <summary>The frame that a stamper rides in, behind a belt along +x: a post and an arm over the belt.</summary>
    public static Mesh StamperFrame =>
        Model.Of(m =>
        {
            m.Box(Palette.Orange, 0.4f, 4.25f, 0.4f, bevel: 0.1f).At(0, 2.125f, 1.05f);
            m.Box(Palette.Orange, 0.7f, 0.45f, 1.6f, bevel: 0.1f).At(0, 4.05f, 0.35f);
            m.Cylinder(Palette.Silver, 0.2f, 0.25f, 10).At(0, 3.65f, 0);
        });

    /// <summary>A stamper's head, its face at y = 0, with the rod that rises through the gantry's beam.</summary>
    public static Mesh StamperHead =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 0.95f, 0.12f, 0.95f, bevel: 0.03f).At(0, 0.06f, 0);
            m.Box(Palette.Slate, 1.05f, 0.45f, 1.05f, bevel: 0.08f).At(0, 0.34f, 0);
            m.Box(Palette.Gold, 0.8f, 0.08f, 0.8f, bevel: 0.02f).At(0, 0.6f, 0);
            m.Cylinder(Palette.Silver, 0.12f, 1.6f, 8).At(0, 0.62f, 0);
        });

    /// <summary>A crusher over a belt along z: two low housings, either side of the box, and a hazard-striped lip.</summary>
    public static Mesh Crusher =>
        Model.Of(m =>
        {
            m.Box(Palette.Red, 0.4f, 1.25f, 1f, bevel: 0.1f).At(0.85f, 0.625f, 0).MirroredX();
            m.Box(Palette.Red.Darker(0.1f), 0.46f, 0.1f, 1.05f, bevel: 0.04f).At(0.85f, 1.28f, 0).MirroredX();
            m.Box(Palette.Yellow, 1.95f, 0.12f, 0.16f).At(0, 1.05f, 0.5f);
            for (var stripe = 0; stripe < 5; stripe++)
                m.Block(Palette.Ink, 0.18f, 0.125f, 0.17f).At(-0.8f + stripe * 0.4f, 1.05f, 0.5f);
        });

    /// <summary>A toothed roller about z, for either side of the crusher.</summary>
    public static Mesh Roller =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.26f, 1.1f, 10).Turned(90, 0, 0).At(0, 0, -0.55f);
            m.Box(Palette.Stone, 0.1f, 0.68f, 1.1f).Ringed(4, Axis.Forward);
        });

    /// <summary>The till that the bills fly into: a green cash chest with an open top and a coin on its front.</summary>
    public static Mesh Till =>
        Model.Of(m =>
        {
            m.Box(Palette.Green, 1.6f, 1.1f, 1.6f, bevel: 0.12f).At(0, 0.55f, 0);
            m.Box(Palette.Charcoal, 1.2f, 0.04f, 1.2f).At(0, 1.1f, 0);
            m.Box(Palette.Leaf, 1.7f, 0.14f, 1.7f, bevel: 0.05f).At(0, 1.05f, 0);
            m.Cylinder(Palette.Gold, 0.34f, 0.06f, 16).Turned(90, 0, 0).At(0, 0.55f, -0.83f);
            m.Block(Palette.Straw, 0.1f, 0.3f, 0.02f).At(0, 0.55f, -0.87f);
        });

    /// <summary>A gear wheel about x, for the outside of the crusher's housings.</summary>
    public static Mesh Gear =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Gold, 0.36f, 0.12f, 12).Turned(0, 0, 90);
            m.Box(Palette.Gold.Darker(0.1f), 0.12f, 0.92f, 0.14f).Ringed(4, Axis.Right);
            m.Cylinder(Palette.Charcoal, 0.1f, 0.16f, 8).Turned(0, 0, 90);
        });
}

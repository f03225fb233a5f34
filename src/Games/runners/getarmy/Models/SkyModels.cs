/*
 * Builds the valley's aircraft from simple solids. The three planes share Fuselage for the hull
 * and add their own wings; Trainer and Bomber finish with Tail, while Jet carries twin fins
 * instead. Propeller and Rockets are separate meshes that no plane here includes, so their sizes
 * and offsets have to suit the plane they are put on.
 */
namespace Fairground.Games.Runners.GetArmy;

/// <summary>The planes of the valley, each facing +z with its middle at the origin, and what falls off them.</summary>
static class SkyModels
{
    /// <summary>A small propeller plane, 2.4 across the wings, in its paint with a stripe.</summary>
    public static Mesh Trainer(Colour paint, Colour stripe) =>
        Model.Of(
            (paint, stripe),
            (m, colours) =>
            {
                var (body, band) = colours;
                Fuselage(m, body, band, length: 1.3f, girth: 0.34f);
                m.Box(body, 2.4f, 0.09f, 0.55f, bevel: 0.04f).At(0, -0.05f, 0.15f);
                // Centred at 0.95 and 0.5 wide, the stripe ends at 1.2, flush with the wingtip;
                // being 0.01 thicker and deeper than the wing keeps their faces from coinciding
                // and flickering.
                m.Box(band, 0.5f, 0.1f, 0.56f, bevel: 0.04f).At(0.95f, -0.05f, 0.15f).MirroredX();
                Tail(m, body, band, -1.05f, span: 0.95f);
                m.Cylinder(Palette.Charcoal, 0.16f, 0.12f, 10).Turned(90, 0, 0).At(0, 0, 1.3f);
            }
        );

    /// <summary>A bigger plane with an engine under each wing, 3 across.</summary>
    public static Mesh Bomber(Colour paint, Colour stripe) =>
        Model.Of(
            (paint, stripe),
            (m, colours) =>
            {
                var (body, band) = colours;
                Fuselage(m, body, band, length: 1.6f, girth: 0.4f);
                m.Box(body, 3, 0.1f, 0.6f, bevel: 0.05f).At(0, 0, 0.1f);
                m.Box(band, 0.4f, 0.11f, 0.61f, bevel: 0.05f).At(1.3f, 0, 0.1f).MirroredX();
                m.Cylinder(band, 0.16f, 0.8f, 10).Turned(90, 0, 0).At(0.8f, -0.12f, 0.55f).MirroredX();
                m.Cylinder(Palette.Charcoal, 0.1f, 0.08f, 8).Turned(90, 0, 0).At(0.8f, -0.12f, 0.62f).MirroredX();
                Tail(m, body, band, -1.3f, span: 1.2f);
            }
        );

    /// <summary>A jet with swept wings and a glowing exhaust, 2.8 across.</summary>
    public static Mesh Jet(Colour paint, Colour stripe) =>
        Model.Of(
            (paint, stripe),
            (m, colours) =>
            {
                var (body, band) = colours;
                Fuselage(m, body, band, length: 1.7f, girth: 0.32f);
                // The outline is drawn flat in x and y, then the quarter turn lays its y along z:
                // the leading edge runs from z 0.5 at the root back to -0.5 at the tip.
                m.Extrusion(body, [new(0.2f, 0.5f), new(1.4f, -0.5f), new(1.4f, -0.8f), new(0.2f, -0.6f)], 0.08f)
                    .Turned(90, 0, 0)
                    .MirroredX();
                m.Extrusion(band, [new(0.9f, -0.1f), new(1.4f, -0.5f), new(1.4f, -0.8f), new(0.9f, -0.6f)], 0.09f)
                    .Turned(90, 0, 0)
                    .MirroredX();
                // Leaned before it is moved, so it tilts about its own middle; mirroring last
                // gives the second fin the opposite lean.
                m.Box(band, 0.07f, 0.5f, 0.45f, bevel: 0.03f).Turned(0, 0, 14).At(0.2f, 0.3f, -1.2f).MirroredX();
                m.Cylinder(Palette.Orange, 0.18f, 0.1f, 10).Turned(90, 0, 0).At(0, 0, -1.72f);
            }
        );

    /// <summary>A two-bladed propeller facing +z, for the front of a plane.</summary>
    public static Mesh Propeller =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 0.95f, 0.09f, 0.03f, bevel: 0.02f);
            m.Sphere(Palette.Silver, 0.09f, 6).At(0, 0, 0.03f);
        });

    /// <summary>Two rockets hung under a jet's wings.</summary>
    public static Mesh Rockets =>
        Model.Of(m =>
        {
            // At x 0.8 and 0.14 down, the rockets hang just below Jet's wing, so moving that wing
            // means moving these.
            m.Cylinder(Palette.White, 0.07f, 0.8f, 6).Turned(90, 0, 0).At(0.8f, -0.14f, -0.1f).MirroredX();
            m.Cone(Palette.Red, 0.07f, 0.16f, 0, 6).Turned(90, 0, 0).At(0.8f, -0.14f, 0.7f).MirroredX();
        });

    /// <summary>
    /// Stretches a sphere of radius girth along z, so length is half the hull: 1.3 puts the nose at
    /// 1.3 and the tail end at -1.3.
    /// </summary>
    static void Fuselage(Model m, Colour body, Colour band, float length, float girth)
    {
        m.Sphere(body, girth, 12).Scaled(1, 1, length / girth);
        m.Cylinder(band, girth * 1.02f, 0.18f, 12).Turned(90, 0, 0).At(0, 0, length * 0.45f);
        m.Sphere(Palette.Glass, girth * 0.6f, 8).Scaled(0.9f, 0.8f, 1.6f).At(0, girth * 0.62f, length * 0.15f);
    }

    /// <summary>
    /// The fin's foot, at about 0.035, starts inside the hull so no gap shows; z has to stay short
    /// of the hull's end.
    /// </summary>
    static void Tail(Model m, Colour body, Colour band, float z, float span)
    {
        m.Box(body, span, 0.07f, 0.3f, bevel: 0.03f).At(0, 0.05f, z);
        m.Box(band, 0.07f, 0.45f, 0.38f, bevel: 0.03f).At(0, 0.26f, z - 0.03f);
    }
}

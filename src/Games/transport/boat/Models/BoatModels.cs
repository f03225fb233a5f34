/*
 * Builds the ferry game's meshes out of simple solids, each member returning one finished model
 * for the scene code to place. Models that move have their front toward positive z: the ferry's
 * bow and the shark's eyes lie there. Ferry cuts its hull, deck and rail from the one outline in
 * Deck, and Boatyard stands on a Jetty. Land, Rock and Jetty take their measures or colours from
 * the caller, so that each level can shape its own shores.
 */
namespace Fairground.Games.Transport.Boat;

/// <summary>What floats has the waterline at y = 0.</summary>
static class BoatModels
{
    /// <summary>
    /// The hull seen from above, as x and z, from the stern at -1.5 round to the bow at 1.85 and
    /// back. The points must stay in order round the edge, since the rail joins each to the next.
    /// </summary>
    static readonly Vector2[] Deck =
    [
        new(-0.62f, -1.5f),
        new(0.62f, -1.5f),
        new(0.82f, -1.1f),
        new(0.85f, 0.4f),
        new(0.58f, 1.25f),
        new(0, 1.85f),
        new(-0.58f, 1.25f),
        new(-0.85f, 0.4f),
        new(-0.82f, -1.1f),
    ];

    public static Mesh Ferry =>
        Model.Of(m =>
        {
            // A pale rim on the water: at its widest it reaches 0.85 * 1.2 = 1.02 from the middle,
            // and the hull covers all but its edge.
            m.Patch(Palette.Glass, Deck).Scaled(1.2f, 1, 1.1f).At(0, 0.01f, 0);
            // The outline is extruded upright, then laid flat. The warp draws in only the points
            // below 0.2, so the hull narrows from 0.85 at the deck to about 0.71 at the waterline.
            m.Extrusion(Palette.White, Deck, 0.5f)
                .Turned(90, 0, 0)
                .At(0, 0.25f, 0)
                .Warped(point => point.Y < 0.2f ? point * 0.84f : point)
                .Faceted();
            m.Patch(Palette.Tan.Lighter(0.2f), Deck).Scaled(0.95f, 1, 0.97f).At(0, 0.51f, 0);
            // Pairs each point with its successor, and the last with the first, so the rail closes
            // all the way round.
            foreach (var (from, to) in Deck.Zip([.. Deck[1..], Deck[0]]))
                m.Rod(Palette.Red, new(from.X, 0.56f, from.Y), new(to.X, 0.56f, to.Y), 0.14f, 5);
            // The benches are 0.55 apart, like the rows of seats in Ferry.Build (1.65 / 3), so the
            // two must change together.
            m.Block(Palette.Blue, 1.3f, 0.12f, 0.3f).At(0, 0.57f, -1.05f).Repeated(3, Axis.Forward * 0.55f);
            m.Box(Palette.Glass, 0.8f, 0.42f, 0.08f).Turned(-20, 0, 0).At(0, 0.75f, 1.2f);
            m.Box(Palette.Charcoal, 0.4f, 0.55f, 0.4f).At(0, 0.5f, -1.68f);
            m.Torus(Palette.Orange, 0.2f, 0.08f, 8, 4).Turned(0, 0, 90).At(0.88f, 0.34f, -0.3f).MirroredX();
        });

    public static Mesh Shark =>
        Model.Of(m =>
        {
            // The profile gives radius and height. The quarter turn lays the height along z, which
            // puts the thick end forward.
            m.Lathe(
                    Palette.Slate,
                    [new(0, -1), new(0.14f, -0.8f), new(0.4f, 0), new(0.36f, 0.5f), new(0, 1.05f)],
                    8,
                    isSmooth: true
                )
                .Turned(90, 0, 0);
            // Turning the fins by 90 about y sends x to -z: an outline's larger x lies nearer the
            // tail, so this fin leans backward and the next one ends the body.
            m.Extrusion(Palette.Charcoal, [new(-0.3f, 0.3f), new(0.35f, 0.3f), new(0.4f, 1)], 0.1f).Turned(0, 90, 0);
            m.Extrusion(Palette.Charcoal, [new(0.75f, 0), new(1.15f, 0), new(1.35f, 0.65f)], 0.08f).Turned(0, 90, 0);
            m.Patch(Palette.Slate, [new(0.3f, 0.35f), new(0.85f, -0.25f), new(0.3f, -0.1f)])
                .At(0, 0.05f, 0)
                .MirroredX();
            m.Sphere(Palette.White, 0.08f, 5).At(0.2f, 0.2f, 0.62f).MirroredX();
            m.Patch(Palette.White, [new(0, 1.3f), new(0.75f, 0.45f), new(0, 1.08f)]).At(0, 0.02f, 0).MirroredX();
        });

    public static Mesh Foam => Model.Of(m => m.Patch(Palette.Glass.Lighter(0.4f), Outline.Star(9, 1.25f, 1.08f)));

    /// <summary>A shed on a raft, with a crane.</summary>
    public static Mesh Boatyard =>
        Model.Of(m =>
        {
            // The raft is raised by 0.4, and the shed and barrels stand at the same 0.4. Change
            // all three together.
            m.Add(Jetty(2.8f, 3.6f)).At(0, 0.4f, 0);
            m.Add(Buildings.Shed(Palette.Cream, Palette.Purple)).Scaled(0.65f).At(0, 0.4f, -0.5f);
            m.Add(Props.Barrel(Palette.Red)).Scaled(0.6f).At(0.7f, 0.4f, 1.2f).MirroredX();
        });

    public static Mesh Hut =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Wood, 1.7f, 2, 10).At(0, 1, 0);
            m.Block(Palette.Bark, 0.9f, 1.5f, 0.3f).At(0, 0.75f, 1.55f);
            m.Cone(Palette.Straw.Darker(0.08f), 2.5f, 1.1f, 1.2f).At(0, 2.4f, 0).Faceted();
            m.Cone(Palette.Straw, 1.6f, 1.3f).At(0, 3.4f, 0).Faceted();
        });

    public static Mesh Igloo =>
        Model.Of(m =>
        {
            // The sine stays within -1 and 1, so the shade varies between 0.1 and 0.9 with height
            // and x, and neighbouring facets differ without any random numbers.
            m.Dome(Palette.White, 2.2f, 12)
                .Faceted(point => Palette.Glass.Lighter(0.5f + 0.4f * MathF.Sin(point.Y * 7 + point.X * 2)));
            m.Cylinder(Palette.White, 1, 1.4f).Turned(90, 0, 0).At(0, 0.2f, 2);
            m.Cylinder(Palette.Navy, 0.68f, 0.1f).Turned(90, 0, 0).At(0, 0.2f, 2.7f);
            m.Add(Props.Flag(Palette.Red)).Scaled(0.5f).At(0, 2.1f, 0);
        });

    /// <summary>Ragged land along z with round ends, its beach and the shallows. They are rings, so none lies under another.</summary>
    public static Mesh Land(float length, float radius, Colour top, Colour beach, Colour shallows) =>
        Model.Of(
            (length, radius, top, beach, shallows),
            m =>
            {
                // The bands run from the middle outward, each beginning at the radius where the
                // last one ends. For a radius of 2 the edges lie at 1.85, 2.4, 2.55 and 3.1.
                Band(top, new(radius - 0.15f, Bank.Height), new(0, Bank.Height));
                Band(beach, new(radius + 0.4f, 0.02f), new(radius - 0.15f, Bank.Height));
                Band(Palette.White, new(radius + 0.55f, 0.01f), new(radius + 0.4f, 0.02f));
                Band(shallows, new(radius + 1.1f, -0.01f), new(radius + 0.55f, -0.01f));

                void Band(Colour colour, Vector2 outer, Vector2 inner) =>
                    m.Lathe(colour, [outer, inner], 22).Warped(Stretched).Faceted();

                // First pushes the edge in or out by up to 0.16 in five waves, with the length as
                // phase so that banks of different lengths differ. Then it parts the ring: with a
                // length of 10, a point at z = 1 moves on by 5 and one at z = -1 back by 5, which
                // leaves straight sides between. The wave depends on the angle alone, so bands
                // that share an edge stay joined.
                Vector3 Stretched(Vector3 point) =>
                    point
                    + point.Flat().Unit() * 0.16f * MathF.Sin(5 * MathF.Atan2(point.X, point.Z) + length)
                    + Axis.Forward * length / 2 * Math.Clamp(point.Z * 50, -1, 1);
            }
        );

    /// <summary>A crag that is as wide at any depth to which it may be sunk.</summary>
    public static Mesh Rock(Colour stone) =>
        Model.Of(
            stone,
            m =>
            {
                m.Lump(stone, 0.85f).Scaled(1, 2.1f, 1).At(0, 0.3f, 0);
                m.Lump(stone.Darker(0.12f), 0.45f, 6).Scaled(1, 2.6f, 1).At(0.6f, 0.3f, -0.3f);
            }
        );

    /// <summary>Planks on posts, their top at y = 0.</summary>
    public static Mesh Jetty(float width, float depth) =>
        Model.Of(
            (width, depth),
            m =>
            {
                // Rounds down, then divides the depth evenly: 3.1 gives 6 planks about 0.52 apart,
                // each 0.04 narrower than that for the gap. A depth under 0.45 gives none.
                var planks = (int)(depth / 0.45f);
                foreach (var (i, spot) in new Area(width, depth).Grid(1, planks).Index())
                    m.Block(Palette.Wood.Lighter(0.12f + i % 2 * 0.12f), width, 0.16f, depth / planks - 0.04f)
                        .At(0, -0.06f, spot.Z);
                // One corner post, mirrored both ways to make four.
                m.Cylinder(Palette.Soil, 0.15f, 1.1f, 6)
                    .At(width / 2, -0.15f, depth / 2 - 0.15f)
                    .MirroredX()
                    .MirroredZ();
            }
        );
}
